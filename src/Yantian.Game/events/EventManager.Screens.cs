namespace Yantian.Events;

public sealed partial class EventManager
{
    public Window 随机事件界面 = null!;
    public TextView 标题显示 = null!;
    public TextView 内容显示 = null!;
    public Scrollbar 滑动条 = null!;
    public Panel 按钮1显示 = null!, 按钮2显示 = null!, 按钮3显示 = null!;
    public TextView 按钮1文本 = null!, 按钮2文本 = null!, 按钮3文本 = null!;
    public Button 按钮1 = null!, 按钮2 = null!, 按钮3 = null!;

    void 建立界面(UiRoot ui)
    {
        // A modal window with no close button: an event is answered by one of its choices. Esc is
        // taken here so that it never closes a window lying under the event.
        随机事件界面 = new Window(ui.Screens, "随机事件界面", "", 760, 0, closable: false, frameName: "随机事件_窗口", titleName: "随机事件_标题显示");
        标题显示 = 随机事件界面.Title;
        var box = 随机事件界面.Content;
        var 区域 = box.AddScrollText("随机事件_内容区域", "随机事件_内容显示", "", TextStyle.Value with { LineSpacing = 1.15f }, 660, 272, 14, "随机事件_内容页");
        内容显示 = (TextView)区域.Content[0];
        滑动条 = 区域.Scrollbar;

        // The shown choices sit side by side in the middle, under the text.
        box.AddGap(6);
        var 选项行 = box.AddRow("随机事件_选项行", 62, 30);
        (Panel, TextView, Button) 选项(int n)
        {
            var 显示 = 选项行.Put(new Panel("随机事件_按钮" + n + "显示", new RectF(0, 0, 200, 62)) { Active = false });
            var 按钮 = 显示.Add(new Button("随机事件_按钮" + n, new RectF(0, 0, 200, 62), "", Skin.Button));
            var 文本 = 按钮.AddText("随机事件_按钮" + n + "文本", "", TextStyle.OnWood.Sized(26), new RectF(0, 0, 200, 62));
            return (显示, 文本, 按钮);
        }
        (按钮1显示, 按钮1文本, 按钮1) = 选项(1);
        (按钮2显示, 按钮2文本, 按钮2) = 选项(2);
        (按钮3显示, 按钮3文本, 按钮3) = 选项(3);
    }

    // ---- the panel: one title, one text, up to three choices ------------------------------

    /// <summary>Hides the three choices, drops their old handlers, shows the panel.</summary>
    public void 打开随机事件界面()
    {
        按钮1显示.Hide();
        按钮2显示.Hide();
        按钮3显示.Hide();
        按钮1.OnClick.RemoveAllListeners();
        按钮2.OnClick.RemoveAllListeners();
        按钮3.OnClick.RemoveAllListeners();
        说明(null, null, null);
        随机事件界面.Show();
    }

    public void 关闭随机事件() => 随机事件界面.Hide();

    void 设置内容(string 标题, string 内容)
    {
        标题显示.Text = 标题;
        内容显示.Text = 内容;
    }

    static void 设置选项(Panel 显示, TextView 文本, Button 按钮, string 选项标题, Action 选项事件)
    {
        文本.Text = 选项标题;
        按钮.OnClick.AddListener(选项事件);
        显示.Show();
    }

    /// <summary>One choice, on the middle button.</summary>
    public void 触发事件(string 标题, string 内容, string 选项1标题, Action 选项1事件)
    {
        打开随机事件界面();
        设置内容(标题, 内容);
        设置选项(按钮2显示, 按钮2文本, 按钮2, 选项1标题, 选项1事件);
    }

    /// <summary>Two choices, on the middle and right buttons.</summary>
    public void 触发事件(string 标题, string 内容, string 选项1标题, string 选项2标题, Action 选项1事件, Action 选项2事件)
    {
        打开随机事件界面();
        设置内容(标题, 内容);
        设置选项(按钮2显示, 按钮2文本, 按钮2, 选项1标题, 选项1事件);
        设置选项(按钮3显示, 按钮3文本, 按钮3, 选项2标题, 选项2事件);
    }

    /// <summary>Three choices, left to right; the text is shown from its top.</summary>
    public void 触发事件(string 标题, string 内容, string 选项1标题, string 选项2标题, string 选项3标题,
        Action 选项1事件, Action 选项2事件, Action 选项3事件)
    {
        打开随机事件界面();
        设置内容(标题, 内容);
        设置选项(按钮1显示, 按钮1文本, 按钮1, 选项1标题, 选项1事件);
        设置选项(按钮2显示, 按钮2文本, 按钮2, 选项2标题, 选项2事件);
        设置选项(按钮3显示, 按钮3文本, 按钮3, 选项3标题, 选项3事件);
        滑动条.Value = 1.2f;
    }

    /// <summary>What the event's title and text, and its two choices, say when hovered; none for an event that explains nothing.</summary>
    void 说明(Func<string>? 事件说明, Func<string>? 选项1说明, Func<string>? 选项2说明)
    {
        标题显示.Tooltip = 事件说明;
        内容显示.Tooltip = 事件说明;
        按钮2.Tooltip = 选项1说明;
        按钮3.Tooltip = 选项2说明;
    }

    static bool 有广告 => RewardManager.Instance.模式 != AdMode.Off;

    void 说明成长礼包()
    {
        static int 余下() => RewardManager.Instance.推送次数;
        说明(() => 悬浮说明.成长礼包(余下()), () => 悬浮说明.礼包领取(悬浮说明.成长礼包奖励, 有广告), () => 悬浮说明.放弃成长礼包(余下()));
    }

    void 说明新年礼包() =>
        说明(() => 悬浮说明.新年礼包(PlayerData.Instance.获取玩家生命值()), () => 悬浮说明.礼包领取(悬浮说明.新年礼包奖励, 有广告), () => 悬浮说明.放弃新年礼包);

    // ---- event 1's choices ---------------------------------------------------------------

    public void 事件1_规模宏大() => 丧事选项(2000, 40, "您选择了规模宏大！声望值+40");
    public void 事件1_大操大办() => 丧事选项(1000, 20, "您选择了大操大办！声望值+20");

    public void 事件1_一切从简()
    {
        G.弹出提示("您选择了一切从简！");
        关闭随机事件();
    }

    /// <summary>The panel closes once the funeral is paid; without the money it stays for another choice.</summary>
    void 丧事选项(long 花费, int 声望, string 消息)
    {
        if (操办丧事逻辑(花费, 声望, 消息)) 关闭随机事件();
    }
}
