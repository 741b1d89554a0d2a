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

    /// <summary>A panel that keeps the size of the layer it stands on, room for a bottom strip included.</summary>
    sealed class 铺满面板(string name, Skin skin) : FloatingPanel(name, new RectF(0, 0, UiRoot.CanvasWidth, UiRoot.CanvasHeight), skin)
    {
        public override void Measure(ITextMeasurer m)
        {
            base.Measure(m);
            if (Parent is { } p) Rect = Rect with { W = p.Rect.W, H = p.Rect.H };
        }
    }

    void 建立界面(GameUIManager gui)
    {
        var layer = gui.开始界面.Parent!;
        防沉迷保护背景 = layer.Add(new 铺满面板("防沉迷保护背景", Skin.Paper) { Modal = true, Active = false, OnEscape = () => { } });
        // The name above the login panel, the reason below it.
        防沉迷保护背景.AddText("防沉迷保护背景_标题", "砚田纪事2", TextStyle.Heading.Sized(72), new RectF(0, 40, UiRoot.CanvasWidth, 96));
        防沉迷保护背景.AddText("防沉迷保护背景_说明", "请登录并通过防沉迷认证后进入游戏", TextStyle.Section.Sized(26), new RectF(0, 580, UiRoot.CanvasWidth, 40));

        登录界面 = gui.新建窗口("登录界面", "账号", 560, 330, 关闭按钮);
        var box = 登录界面.Content;
        box.Padding = new Insets(40, 10, 40, 30);
        登录界面_未登录框 = box.AddColumn("登录界面_未登录框", 0, 220, 16);
        登录界面_未登录框.AddText("登录界面_未登录说明", "您尚未登录。\r\n登录并通过防沉迷认证后即可进入游戏。", TextStyle.Body with { Align = HAlign.Center }, 0, 90);
        登录界面_未登录框.AddSpacer();
        // Leaving stays possible while the title screen is covered.
        var 按钮行 = 登录界面_未登录框.AddRow("登录界面_未登录按钮行", 54, 24);
        按钮行.AddButton("登录界面_登录按钮", "登 录", OnTapLoginButtonClick, 200, 54, Skin.SealButton);
        按钮行.AddButton("登录界面_退出按钮", "退出游戏", gui.退出游戏, 200, 54);
        登录界面_已登录框 = box.AddColumn("登录界面_已登录框", 0, 220, 16);
        登录界面_用户信息显示 = 登录界面_已登录框.AddText("登录界面_用户信息显示", "", TextStyle.Value with { LineSpacing = 1.2f }, 0, 90);
        登录界面_已登录框.AddSpacer();
        登录界面_已登录框.AddButton("登录界面_登出按钮", "登 出", 登录界面_登出, 200, 54);
        登录界面_已登录框.Hide();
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
        if (a != null)
            登录界面_用户信息显示.Text = "用户名称：<color=black>" + RichText.Escape(a.显示名称) + "</color>\r\n用户渠道：<color=black>" + 渠道名称 + "</color>";
    }

    public void 关闭登录界面()
    {
        登录界面.Hide();
        防沉迷保护背景.Hide();
    }
}
