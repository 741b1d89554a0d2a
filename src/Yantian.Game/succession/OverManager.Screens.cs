namespace Yantian.Succession;

/// <summary>The death screen and the heir list, and the handlers that open, answer and close them.</summary>
public sealed partial class OverManager
{
    public Window 死亡界面 = null!;
    public TextView 死亡原因显示 = null!, 死亡生平显示 = null!;
    public Window 继承界面 = null!;
    public RecordTable<家族成员属性, NoItem> 继承表 = null!;
    public NoItem 继承信息条预制体 = null!;
    public Panel 继承列表父物体 = null!;

    void 建立界面(GameUIManager gui)
    {
        // Answered only by its own choices: no close button, and Esc does nothing.
        死亡界面 = new Window(gui.Ui.Screens, "死亡界面", "逝 世", 720, 0, closable: false);
        var box = 死亡界面.Content;
        var 纸 = box.AddSheet("死亡界面_纸", 660, 0, new Insets(24, 24, 24, 24), 16);
        纸.Fit = true;
        纸.Cross = CrossAlign.Stretch;
        死亡生平显示 = 纸.AddParagraph("死亡界面_生平显示", "", TextStyle.Body.Sized(25) with { Align = HAlign.Center, LineSpacing = 1.25f })
            .Bind(初始化死亡介绍);
        死亡原因显示 = 纸.AddText("死亡界面_原因显示", "", TextStyle.Value with { Align = HAlign.Center }, 0, 36).Bind(初始化死亡原因);
        box.AddParagraph("死亡界面_说明", "年满十六岁的儿子可继承家业与家财；寿数未尽者可观看广告复活；删档则此生就此作罢。",
            TextStyle.Note with { Wrap = true });
        var 按钮 = box.AddRow("死亡界面_按钮行", ControlSize.Action.H, 24);
        死亡界面.DefaultButton = 按钮.AddButton("死亡界面_继承按钮", "子嗣继承", 控制继承界面显示, ControlSize.Button, Skin.SealButton);
        按钮.AddButton("死亡界面_复活按钮", "广告复活", 死亡界面_复活, ControlSize.Button);
        按钮.AddButton("死亡界面_删档按钮", "删档离开", 死亡界面_删档, ControlSize.Button);

        继承界面 = gui.新建窗口("继承界面", "选择继承人", 760, 0, 控制继承界面显示);
        var 列 = 继承界面.Content;
        继承表 = new RecordTable<家族成员属性, NoItem>(列, "继承界面", "继承行",
        [
            new("姓名", ColumnWidth.Rest, m => RichText.Escape(m.成员姓氏 + m.成员名称)),
            new("年龄", ColumnWidth.Px(110), m => m.成员年龄 + "岁"),
            new("军事", ColumnWidth.Px(110), m => m.军事能力.ToString()),
            new("政治", ColumnWidth.Px(110), m => m.政治能力.ToString()),
            new("商业", ColumnWidth.Px(110), m => m.商业能力.ToString()),
        ], 660, 46, 5 * 46 + 4, (n, r) => new NoItem(n, r));
        ((TextView)继承表.Template[0]).ShrinkToFit = true;   // a name of any length in its cell
        GameUIManager.绑定列表(继承表, () => 继承人, m => m.成员序号, 继承_确定继承);
        (继承信息条预制体, 继承列表父物体) = (继承表.Template, 继承表.List);
        列.AddText("继承界面_无人", "家中没有年满十六岁的儿子，无人可以继承。", TextStyle.Label with { Align = HAlign.Center }, 0, 40)
            .BindShown(() => !继承人.Any());
        列.AddText("继承界面_说明", "继承人接掌家业与家财，爵位唯世袭可传，官阶高于九品者降六级，功名折损。", TextStyle.Note, 0, 36);
    }

    /// <summary>The life has ended: the death screen opens on its summary and cause, then an interstitial is shown.</summary>
    public void 打开死亡界面()
    {
        XingdongManager.Instance.行动界面.Hide();   // an odd job may be the day a life ends
        P.设置玩家存活状态(false);
        if (!死亡界面.Active) 控制死亡界面显示();
        RewardManager.Instance.showchaping();
    }

    /// <summary>Opens or closes the death screen; it reads the life's summary and cause as it opens.</summary>
    public void 控制死亡界面显示() => 死亡界面.Toggle();

    /// <summary>Opens or closes the heir list; a fallen state has nothing to pass on.</summary>
    public void 控制继承界面显示()
    {
        if (继承界面.Active) { 继承界面.Hide(); return; }
        if (!国家尚存) { G.弹出提示("国家已灭亡，无法继承！"); return; }
        继承界面.Show();
    }

    /// <summary>The heir list reads the clan again now (it does so by itself as it opens and after every change).</summary>
    public void 生成继承列表() => 继承列表父物体.RefreshBindings();
    public void 销毁继承列表() => 继承列表父物体.DestroyChildren();

    /// <summary>An heir's row: asks whether that son is to inherit, and on OK he does.</summary>
    public void 继承_确定继承()
    {
        int 序号 = 预操作继承号 = G.统一序号;
        if (继承问题(序号) is not { } 问题) return;
        TiShiManager.Instance.打开提示(问题, () =>
        {
            if (!继承_确定继承逻辑(序号)) return;
            继承界面.Hide();
            死亡界面.Hide();
            G.弹出提示("继承完成！");
        });
    }

    void 复活奖励()
    {
        if (!复活()) return;
        死亡界面.Hide();
        G.弹出提示("您成功复活！");
    }

    public void 死亡界面_删档() => TiShiManager.Instance.打开提示("您确定要返回主界面并删档吗？", 死亡界面_删档逻辑);

    /// <summary>The slot in use goes with its backup; the title screen opens.</summary>
    public void 死亡界面_删档逻辑()
    {
        if (P.获取玩家存活状态()) return;
        CunDangManager.Instance.删除存档();
        继承界面.Hide();
        死亡界面.Hide();
        G.开始界面.Show();
        G.游戏主界面.Hide();
        G.弹出提示("感谢您的体验！");
    }
}
