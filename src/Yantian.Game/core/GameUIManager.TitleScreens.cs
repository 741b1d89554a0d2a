namespace Yantian.Core;

/// <summary>The title screen, character creation and the pages reached from the title screen.</summary>
public sealed partial class GameUIManager
{
    public Panel 开始界面 = null!;
    public Window 角色创建界面 = null!;
    public Window 继续游戏界面 = null!;
    public Window 新手教程界面 = null!;
    public Window 游戏礼包界面 = null!;
    public Window 关于游戏界面 = null!;
    public Window 查看群号界面 = null!;
    public InputField 角色创建_姓氏输入框 = null!;
    public InputField 角色创建_名称输入框 = null!;
    public InputField 游戏礼包_激活码输入框 = null!;
    /// <summary>Option 0: no background chosen; 1–3 the backgrounds.</summary>
    public Dropdown 角色创建_身份选择框 = null!;
    /// <summary>Option 0: no group chosen; 1–4 the groups.</summary>
    public Dropdown 加群群组选择框 = null!;
    public Toggle 隐私政策选择框 = null!;
    public TextView 开始界面版本号信息显示 = null!;
    public TextView 游戏界面版本号信息显示 = null!;
    public TextView 角色创建_身份介绍显示 = null!;
    /// <summary>The account panel's button; shown only when login is turned on.</summary>
    public Button 开始界面_登录按钮显示 = null!;

    public static readonly string[] 出身介绍 =
    [
        "你的父亲是一名普普通通的百姓，以四处打工为生，你深知只能靠自己闯荡。",
        "你的父亲原是一名地主，以经营田产为生，后家道中落，你继承了父亲所剩的田产。",
        "你的父亲原是一名商人，以经商贸易为生，后家道中落，你继承了父亲所剩的产业。",
    ];

    IPlatform platform = null!;

    /// <summary>A framed window over the screens, centred, hidden until opened (then drawn above the others); Esc and its close button run <paramref name="关闭"/>. Its parts go in its <see cref="Window.Content"/>.</summary>
    public Window 新建窗口(string 名称, string 标题, float 宽, float 高, Action? 关闭 = null) => new(ui.Screens, 名称, 标题, 宽, 高, 关闭);

    void 建立开始界面(IPlatform platform)
    {
        this.platform = platform;
        开始界面 = ui.Screens.Add(new Panel("开始界面", new RectF(0, 0, UiRoot.CanvasWidth, UiRoot.CanvasHeight), Skin.Paper));
        // An ink-wash landscape over the lower part of the page, beneath everything else on it.
        开始界面.Put(new Panel("开始界面_山水", new RectF(0, 250, UiRoot.CanvasWidth, UiRoot.CanvasHeight - 250), Skin.Landscape));
        // The name, the motto and the menu down the middle; the small buttons along the foot.
        var 版面 = 开始界面.Put(new Column("开始界面_版面", new RectF(0, 0, UiRoot.CanvasWidth, UiRoot.CanvasHeight))
        { Padding = new Insets(0, 70, 0, 36) });
        // The name with a red seal beside it; a gap as wide as the seal on its other side keeps the name centred.
        var 题 = 版面.AddRow("开始界面_标题行", 110, 24);
        题.AddGap(52);
        题.AddText("开始界面_标题", "砚田纪事2", TextStyle.Heading.Sized(88), 440, 110);
        题.AddText("开始界面_印章", "砚\n田", TextStyle.OnWood.Sized(26) with { LineSpacing = 0.9f }, 52, 84).Skin = Skin.Stamp;
        版面.AddText("开始界面_副标题", "一方砚田，半世春秋", TextStyle.Section.Sized(28), 0, 40);
        版面.AddGap(30);
        var 菜单 = 版面.Put(new Column("开始界面_菜单", new RectF(0, 0, 300, 0)) { Spacing = 12, Fit = true });
        void 菜单项(string name, string label, Action a, Skin skin = Skin.Button) => 菜单.AddButton(name, label, a, 300, 50, skin, 26);
        菜单项("开始界面_新游戏按钮", "新 游 戏", 新游戏, Skin.SealButton);
        菜单项("开始界面_继续游戏按钮", "继续游戏", 继续游戏);
        菜单项("开始界面_新手教程按钮", "新手教程", 控制新手教程界面显示);
        菜单项("开始界面_设置按钮", "声音设置", () => ShezhiManager.Instance.控制设置界面显示());
        菜单项("开始界面_退出游戏按钮", "退出游戏", 退出游戏);
        版面.AddSpacer();

        var 副菜单 = 版面.AddRow("开始界面_副菜单", 44, 12);
        string[] labels = ["隐私政策", "关于游戏", "玩家群", "礼包码"];
        Action[] actions = [打开隐私政策, 控制关于游戏界面显示, 控制查看群号界面显示, 控制游戏礼包界面显示];
        for (int i = 0; i < labels.Length; i++)
            副菜单.AddButton("开始界面_" + labels[i] + "按钮", labels[i], actions[i], 140, 44);
        开始界面_登录按钮显示 = 副菜单.AddButton("开始界面_登录按钮", "账号", () => 打开登录界面(), 140, 44);

        开始界面版本号信息显示 = 开始界面.AddText("开始界面版本号信息显示", "", TextStyle.Label.Sized(20), new RectF(20, 684, 500, 30))
            .Bind(() => "版本号:<color=black>" + platform.Version + "</color>(测试版)");
        游戏界面版本号信息显示 = 游戏界面_日期栏.AddText("游戏界面版本号信息显示", "", TextStyle.Note.Sized(18) with { Align = HAlign.Right }, 468, 36)
            .Bind(() => "《" + platform.ProductName + "》版本号:<color=black>" + platform.Version + "</color>(测试版)");
        游戏界面版本号信息显示.AutoWidth = true;   // as wide as it reads: the warnings take the rest of the date line

        建立角色创建界面();
        建立文本窗口(ref 新手教程界面, "新手教程界面", "新手教程", GameTexts.新手教程, 控制新手教程界面显示);
        建立文本窗口(ref 关于游戏界面, "关于游戏界面", "关于游戏", GameTexts.关于游戏, 控制关于游戏界面显示);
        建立礼包界面();
        建立群号界面();
    }

    void 建立文本窗口(ref Window 窗口, string 名称, string 标题, string 文本, Action 关闭)
    {
        窗口 = 新建窗口(名称, 标题, 820, 0, 关闭);
        窗口.Content.AddScrollText(名称 + "_内容区域", 名称 + "_内容", 文本, TextStyle.Body, 760, 456);
    }

    void 建立角色创建界面()
    {
        角色创建界面 = 新建窗口("角色创建界面", "创建角色", 640, 0, 控制角色创建界面显示);
        var box = 角色创建界面.Content;
        box.Padding = new Insets(50, 22, 50, 34);
        box.Spacing = 22;
        var 姓名 = box.AddRow("角色创建_姓名行", 48, 0, Justify.Start);
        姓名.AddText("角色创建_姓氏标签", "姓氏", TextStyle.Label, 90, 0);
        角色创建_姓氏输入框 = 姓名.Put(new InputField("角色创建_姓氏输入框", new RectF(0, 0, 160, 48), "如：张") { MaxLength = 4, ShowsCount = true });
        姓名.AddSpacer();
        姓名.AddText("角色创建_名称标签", "名字", TextStyle.Label, 80, 0);
        角色创建_名称输入框 = 姓名.Put(new InputField("角色创建_名称输入框", new RectF(0, 0, 200, 48), "如：三") { MaxLength = 6, ShowsCount = true });
        var 出身 = box.AddRow("角色创建_出身行", 48, 0, Justify.Start);
        出身.AddText("角色创建_出身标签", "出身", TextStyle.Label, 90, 0);
        角色创建_身份选择框 = 出身.Put(new Dropdown("角色创建_身份选择框", new RectF(0, 0, 450, 48), "请选择出身", "百姓之子", "地主之子", "商人之子"));
        // The background chosen, told in a few words: read again at every choice.
        角色创建_身份介绍显示 = box.AddText("角色创建_身份介绍显示", "", TextStyle.Body, 0, 180).Bind(() => 出身介绍文本(角色创建_身份选择框.Value));
        角色创建界面.DefaultButton = box.AddButton("角色创建_进入按钮", "进入游戏", 角色创建_进入, ControlSize.Action, Skin.SealButton, 26);
        角色创建界面.FirstInput = 角色创建_姓氏输入框;
    }

    void 建立礼包界面()
    {
        游戏礼包界面 = 新建窗口("游戏礼包界面", "礼包兑换", 560, 0, 控制游戏礼包界面显示);
        var box = 游戏礼包界面.Content;
        box.Padding = new Insets(40, 12, 40, 34);
        box.AddText("游戏礼包_说明", "请输入礼包码，每个礼包码每局游戏可兑换一次。", TextStyle.Label.Sized(20), 0, 36);
        游戏礼包_激活码输入框 = box.Put(new InputField("游戏礼包_激活码输入框", new RectF(0, 0, 0, ControlSize.Field.H), "礼包码") { MaxLength = 32 });
        box.AddGap(4);
        游戏礼包界面.DefaultButton = box.AddButton("游戏礼包_确定按钮", "兑 换", () => PlayerManager.Instance.游戏礼包_确定激活(), ControlSize.Action, Skin.SealButton);
        游戏礼包界面.FirstInput = 游戏礼包_激活码输入框;
    }

    void 建立群号界面()
    {
        查看群号界面 = 新建窗口("查看群号界面", "玩家群", 560, 0, 控制查看群号界面显示);
        var box = 查看群号界面.Content;
        box.Padding = new Insets(40, 12, 40, 34);
        box.AddText("查看群号_说明", "欢迎加入玩家交流群，反馈问题、交流心得。选择一个群后点击“加入”，将在浏览器中打开。", TextStyle.Body.Sized(20) with { LineSpacing = 1f }, 0, 60);
        var names = platform.Config.GroupNames;
        加群群组选择框 = box.Put(new Dropdown("加群群组选择框", new RectF(0, 0, 0, 48),
            [ "请选择玩家群", .. Enumerable.Range(1, 4).Select(i => i <= names.Length && names[i - 1].Length > 0 ? names[i - 1] : $"玩家交流{i}群") ]));
        box.AddGap(4);
        box.AddButton("查看群号_加入按钮", "加 入", 加群, ControlSize.Action, Skin.SealButton);
    }

    // ---- handlers -----------------------------------------------------------------------

    public void 新游戏() => 控制角色创建界面显示();
    public void 控制角色创建界面显示() => 角色创建界面.Toggle();
    public void 继续游戏() => 控制继续游戏界面显示();

    public void 控制继续游戏界面显示() => 切换读档界面();
    public void 控制存档界面显示() => 切换存档界面();

    public void 控制游戏礼包界面显示() => 游戏礼包界面.Toggle();
    public void 控制关于游戏界面显示() => 关于游戏界面.Toggle();
    public void 控制查看群号界面显示() => 查看群号界面.Toggle();
    public void 控制新手教程界面显示() => 新手教程界面.Toggle();

    public void 打开隐私政策() => 打开隐私政策界面();
    public void 控制隐私政策状态() => 隐私政策同意变更();

    /// <summary>The group chosen in the box, opened by <see cref="加入群组"/>.</summary>
    public void 加群() => 加入群组(加群群组选择框.Value);

    public void 退出游戏() => TiShiManager.Instance.打开提示("您确定要退出游戏吗？", 退出游戏逻辑);
    public void 退出游戏逻辑() => platform.Quit();

    public void 返回主界面() => TiShiManager.Instance.打开提示("您确定要返回主界面吗？", 返回主界面逻辑);

    public void 返回主界面逻辑()
    {
        开始界面.Show();
        游戏主界面.Hide();
        回到标题时();
    }

    /// <summary>The background's introduction reads the choice again now (it does so by itself at every choice).</summary>
    public void 刷新角色创建界面身份介绍显示() => 角色创建_身份介绍显示.RefreshBindings();

    static string 出身介绍文本(int 出身) =>
        "出身介绍\r\n<color=black>" + (出身 is >= 出身码.百姓之子 and <= 出身码.商人之子 ? 出身介绍[出身 - 1] : "请选择出身") + "</color>";

    /// <summary>The names typed and the background chosen start a new game, and the main screen opens on it with the tutorial and the slot panel.</summary>
    public void 角色创建_进入() => 进入游戏(角色创建_姓氏输入框.Text, 角色创建_名称输入框.Text, 角色创建_身份选择框.Value);

    /// <summary>A new game with these names and background, as character creation starts it (tools start one this way too).</summary>
    public void 进入游戏(string 姓氏, string 名称, int 出身)
    {
        if (!开始新游戏(姓氏, 名称, 出身)) return;
        角色创建界面.Hide();
        开始界面.Hide();
        游戏主界面.Show();
        控制新手教程界面显示();
        控制存档界面显示();
    }

    /// <summary>The version lines of the title and main screens read the platform's version again now (they do so by themselves as they are shown).</summary>
    public void 写入版本号()
    {
        开始界面版本号信息显示.RefreshBindings();
        游戏界面版本号信息显示.RefreshBindings();
    }
}
