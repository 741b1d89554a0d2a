namespace Yantian.Services;

/// <summary>The protective background and the login panel with its two boxes.</summary>
public sealed partial class TapTapLoginManager
{
    /// <summary>Covers the title screen until the check passes; Esc does nothing on it.</summary>
    public FloatingPanel 防沉迷保护背景 = null!;
    public Window 登录界面 = null!;
    public Column 登录界面_未登录框 = null!;
    public Column 登录界面_已登录框 = null!;
    public TextView 登录界面_用户信息显示 = null!;

    /// <summary>The account whose name the logged-in box shows; null while none has been read.</summary>
    账号? 所示账号;

    /// <summary>A panel that keeps the size of the layer it stands on, room for a bottom strip included, and so does the column it holds.</summary>
    sealed class 铺满面板(string name, Skin skin) : FloatingPanel(name, new RectF(0, 0, UiRoot.CanvasWidth, UiRoot.CanvasHeight), skin)
    {
        public override void Measure(ITextMeasurer m)
        {
            base.Measure(m);
            if (Parent is { } p) Rect = Rect with { W = p.Rect.W, H = p.Rect.H };
            foreach (var c in Children)
                if (c is Column col)
                {
                    col.Rect = col.Rect with { W = Rect.W, H = Rect.H };
                    col.Arrange();
                }
        }
    }

    void 建立界面(GameUIManager gui)
    {
        var layer = gui.开始界面.Parent!;
        防沉迷保护背景 = layer.Add(new 铺满面板("防沉迷保护背景", Skin.Paper) { Modal = true, Active = false, OnEscape = () => { } });
        // The name at the top, the reason at the foot, the login panel between them.
        var 版面 = 防沉迷保护背景.Add(new Column("防沉迷保护背景_版面", 防沉迷保护背景.Rect) { Padding = new Insets(0, 40, 0, 40) });
        版面.AddText("防沉迷保护背景_标题", "砚田纪事2", TextStyle.Heading.Sized(72), 0, 96);
        版面.AddSpacer();
        版面.AddText("防沉迷保护背景_说明", "请登录并通过防沉迷认证后进入游戏", TextStyle.Section.Sized(26), 0, 40);

        // One of the two boxes is shown; the window takes its height.
        登录界面 = gui.新建窗口("登录界面", "账号", 560, 0, 关闭按钮);
        var box = 登录界面.Content;
        box.Padding = new Insets(40, 10, 40, 30);
        登录界面_未登录框 = 框(box, "登录界面_未登录框");
        登录界面_未登录框.AddText("登录界面_未登录说明", "您尚未登录。\r\n登录并通过防沉迷认证后即可进入游戏。", TextStyle.Body with { Align = HAlign.Center }, 0, 72);
        // Leaving stays possible while the title screen is covered.
        var 按钮行 = 登录界面_未登录框.AddRow("登录界面_未登录按钮行", ControlSize.Action.H, 24);
        按钮行.AddButton("登录界面_登录按钮", "登 录", OnTapLoginButtonClick, ControlSize.Action, Skin.SealButton);
        按钮行.AddButton("登录界面_退出按钮", "退出游戏", gui.退出游戏, ControlSize.Action);
        登录界面_已登录框 = 框(box, "登录界面_已登录框");
        登录界面_用户信息显示 = 登录界面_已登录框.AddText("登录界面_用户信息显示", "", TextStyle.Value with { LineSpacing = 1.2f }, 0, 72)
            .Bind(() => 所示账号 is { } a ? "用户名称：<color=black>" + RichText.Escape(a.显示名称) + "</color>\r\n用户渠道：<color=black>" + 渠道名称 + "</color>" : "");
        登录界面_已登录框.AddButton("登录界面_登出按钮", "登 出", 登录界面_登出, ControlSize.Action);
        登录界面_已登录框.Hide();
    }

    static Column 框(Column box, string 名称)
    {
        var c = box.AddColumn(名称, 0, 0, 16);
        c.Fit = true;
        return c;
    }

    /// <summary>The panel's close button and Esc: the panel closes only once the check has passed, so it never lifts the protection.</summary>
    void 关闭按钮()
    {
        if (防沉迷保护背景.Active) return;
        关闭登录界面();
    }

    public void 打开登录界面未登录框()
    {
        防沉迷保护背景.Show();
        登录界面.Show();
        登录界面.CloseButton!.Hide();
        登录界面_已登录框.Hide();
        登录界面_未登录框.Show();
        登录界面.DefaultButton = 登录界面_未登录框.Find<Button>("登录界面_登录按钮");
    }

    public async Task 打开登录界面已登录框()
    {
        登录界面.Show();
        登录界面.CloseButton!.Active = !防沉迷保护背景.Active;
        登录界面_未登录框.Hide();
        登录界面_已登录框.Show();
        登录界面.DefaultButton = null;
        账号? a = null;
        try { a = await 服务.获取当前账号(); }
        catch (Exception) { platform.DebugLog("本地无有效用户信息"); }
        // The service may answer after the input that asked: the box reads the account at the next layout.
        所示账号 = a;
        gui.Ui.StateChanged();
    }

    public void 关闭登录界面()
    {
        登录界面.Hide();
        防沉迷保护背景.Hide();
    }
}
