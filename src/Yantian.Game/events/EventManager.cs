namespace Yantian.Events;

/// <summary>
/// The event panel: a title, a text and one to three choices. There is a single panel, so an
/// event raised while another is showing replaces it and the first one's choice is never made.
/// </summary>
public sealed partial class EventManager
{
    public static EventManager Instance { get; private set; } = null!;

    public EventManager(UiRoot ui)
    {
        Instance = this;
        建立界面(ui);
    }

    static GameUIManager G => GameUIManager.Instance;

    // ---- the panel ------------------------------------------------------------------------

    /// <summary>Hides the three choices, drops their old handlers, shows the panel.</summary>
    public void 打开随机事件界面()
    {
        按钮1显示.Hide();
        按钮2显示.Hide();
        按钮3显示.Hide();
        按钮1.OnClick.RemoveAllListeners();
        按钮2.OnClick.RemoveAllListeners();
        按钮3.OnClick.RemoveAllListeners();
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

    // ---- historical events ----------------------------------------------------------------

    /// <summary>No historical event is shown yet.</summary>
    public void 史实事件触发方法() { }

    public void 关闭史实事件() => 关闭随机事件();

    // ---- event 1: a funeral ---------------------------------------------------------------

    /// <summary>A clan member has died: the notice with the day's date and three funerals at different costs.</summary>
    public void 触发事件1(string 亲戚关系, string 亲戚姓名, int 年龄)
    {
        var t = TimeData.Instance;
        string 内容 = "您的<color=black>" + 亲戚关系 + RichText.Escape(亲戚姓名) + "</color>于<color=black>" + t.日期年 + "</color>年<color=black>" + t.日期月 +
            "</color>月<color=black>" + t.日期日 + "</color>日逝世，终年<color=black>" + 年龄 +
            "</color>岁。\r\n规模宏大：<color=black>花费铜钱2000文</color>\r\n大操大办：<color=black>花费铜钱1000文</color>\r\n一切从简：<color=black>无费用</color>";
        触发事件("哀讯", 内容, "规模宏大", "大操大办", "一切从简", 事件1_规模宏大, 事件1_大操大办, 事件1_一切从简);
    }

    public void 事件1_规模宏大() => 操办丧事(2000, 40, "您选择了规模宏大！声望值+40");
    public void 事件1_大操大办() => 操办丧事(1000, 20, "您选择了大操大办！声望值+20");

    public void 事件1_一切从简()
    {
        G.弹出提示("您选择了一切从简！");
        关闭随机事件();
    }

    /// <summary>A paid funeral; without the money the panel stays for another choice.</summary>
    void 操办丧事(long 花费, int 声望, string 消息)
    {
        var p = PlayerData.Instance;
        if (p.获取玩家铜钱() < 花费) { G.弹出提示("您的铜钱不足！"); return; }
        p.扣除玩家铜钱(花费);
        p.增加玩家声望值(声望);
        G.弹出提示(消息);
        关闭随机事件();
    }
}
