/*
 * Builds the title screen and the windows reached from it, and holds the handlers their buttons
 * run. 建立开始界面 must run before any handler, since it stores the platform and fills the panel
 * fields; it also needs 游戏主界面 to exist, because one version line is placed there. Most windows
 * open and close through a single toggle handler, which also serves as their close action. A new
 * game goes from the title menu to character creation, where 角色创建_进入 checks the input, resets the
 * game data and swaps the title for the main screen.
 */
namespace Yantian.Core;

/// <summary>The title screen, character creation and the pages reached from the title screen.</summary>
public sealed partial class GameUIManager
{
    /// <summary>
    /// Null until 建立开始界面 runs, like the other controls declared here, so nothing may touch them
    /// earlier.
    /// </summary>
    public Panel 开始界面 = null!;
    public Panel 角色创建界面 = null!;
    public Panel 继续游戏界面 = null!;
    public Panel 新手教程界面 = null!;
    public Panel 游戏礼包界面 = null!;
    public Panel 关于游戏界面 = null!;
    public Panel 查看群号界面 = null!;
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

    /// <summary>
    /// Indexed by the background dropdown's value minus one, because option 0 is the prompt; the
    /// order must match the dropdown's options.
    /// </summary>
    public static readonly string[] 出身介绍 =
    [
        "你的父亲是一名普普通通的百姓，以四处打工为生，你深知只能靠自己闯荡。",
        "你的父亲原是一名地主，以经营田产为生，后家道中落，你继承了父亲所剩的田产。",
        "你的父亲原是一名商人，以经商贸易为生，后家道中落，你继承了父亲所剩的产业。",
    ];

    IPlatform platform = null!;

    /// <summary>A framed window over the screens, centred, hidden until opened (then drawn above the others); Esc and its close button run <paramref name="关闭"/>.</summary>
    public Panel 新建窗口(string 名称, string 标题, float 宽, float 高, Action? 关闭 = null)
    {
        // The veil spans the whole canvas and is what callers receive, so showing or hiding it
        // takes the framed box with it.
        var veil = ui.Screens.Add(new FloatingPanel(名称, new RectF(0, 0, UiRoot.CanvasWidth, UiRoot.CanvasHeight), Skin.Dim) { Modal = true, Active = false });
        // The default can only be chosen here because it is the veil's own Hide.
        关闭 ??= veil.Hide;
        // This must stay the veil's first child: 窗口内容 finds the box by index 0.
        var box = veil.Add(new Panel(名称 + "_窗口", new RectF((UiRoot.CanvasWidth - 宽) / 2, (UiRoot.CanvasHeight - 高) / 2, 宽, 高), Skin.Wood));
        box.Add(new TextView(名称 + "_标题", new RectF(0, 18, 宽, 44), 标题, 30) { Align = HAlign.Center, Color = Palette.Vermilion });
        box.Add(new Button(名称 + "_关闭按钮", new RectF(宽 - 104, 18, 84, 42), "关闭") { FontSize = 22 }).OnClick.AddListener(关闭);
        // Esc shares the close button's action, so a caller's own handler runs either way.
        veil.OnEscape = 关闭;
        return veil;
    }

    /// <summary>The framed box inside a window, where its content goes.</summary>
    public static Panel 窗口内容(Panel 窗口) => (Panel)窗口[0];

    void 建立开始界面(IPlatform platform)
    {
        // Stored before any window is built, because 建立群号界面 reads platform.Config while building.
        this.platform = platform;
        开始界面 = ui.Screens.Add(new Panel("开始界面", new RectF(0, 0, UiRoot.CanvasWidth, UiRoot.CanvasHeight), Skin.Paper));
        开始界面.Add(new TextView("开始界面_标题", new RectF(0, 70, 1280, 110), "砚田纪事2", 88) { Align = HAlign.Center, Color = Palette.InkBlack });
        开始界面.Add(new TextView("开始界面_副标题", new RectF(0, 180, 1280, 40), "一方砚田，半世春秋", 28) { Align = HAlign.Center, Color = Palette.Vermilion });

        var 菜单 = 开始界面.Add(new Panel("开始界面_菜单", new RectF(490, 250, 300, 0)) { StackSpacing = 12 });
        void 菜单项(string name, string label, Action a, Skin skin = Skin.Button) =>
            菜单.Add(new Button(name, new RectF(0, 0, 300, 50), label, skin) { FontSize = 26 }).OnClick.AddListener(a);
        菜单项("开始界面_新游戏按钮", "新 游 戏", 新游戏, Skin.SealButton);
        菜单项("开始界面_继续游戏按钮", "继续游戏", 继续游戏);
        菜单项("开始界面_新手教程按钮", "新手教程", 控制新手教程界面显示);
        // The lambda looks up Instance at the click, so the settings manager need not exist while
        // the menu is being built.
        菜单项("开始界面_设置按钮", "声音设置", () => ShezhiManager.Instance.控制设置界面显示());
        菜单项("开始界面_退出游戏按钮", "退出游戏", 退出游戏);

        var 副菜单 = 开始界面.Add(new Panel("开始界面_副菜单", new RectF(340, 640, 600, 44)));
        // Labels and actions are paired by index, so both arrays must change together. Four
        // buttons of width 140 at steps of 152 end at 3 × 152 + 140 = 596, inside the 600-wide
        // panel; a fifth would overrun it.
        string[] labels = ["隐私政策", "关于游戏", "玩家群", "礼包码"];
        Action[] actions = [打开隐私政策, 控制关于游戏界面显示, 控制查看群号界面显示, 控制游戏礼包界面显示];
        for (int i = 0; i < labels.Length; i++)
            副菜单.Add(new Button("开始界面_" + labels[i] + "按钮", new RectF(i * 152, 0, 140, 44), labels[i]) { FontSize = 22 }).OnClick.AddListener(actions[i]);

        开始界面版本号信息显示 = 开始界面.Add(new TextView("开始界面版本号信息显示", new RectF(20, 684, 500, 30), "", 20));
        游戏界面版本号信息显示 = 游戏主界面.Add(new TextView("游戏界面版本号信息显示", new RectF(800, 132, 468, 36), "", 18) { Align = HAlign.Right, VAlign = VAlign.Middle, Color = Palette.Muted });

        建立角色创建界面();
        // No close action is passed, so closing just hides the window and skips the slot refresh
        // that 控制继续游戏界面显示 does.
        继续游戏界面 = 新建窗口("继续游戏界面", "继续游戏", 640, 420);
        建立文本窗口(ref 新手教程界面, "新手教程界面", "新手教程", GameTexts.新手教程, 控制新手教程界面显示);
        建立文本窗口(ref 关于游戏界面, "关于游戏界面", "关于游戏", GameTexts.关于游戏, 控制关于游戏界面显示);
        建立礼包界面();
        建立群号界面();
    }

    /// <summary>
    /// The field is passed by ref so that it holds the new window. The close action may be a
    /// handler that reads this same field, since it does so only when run.
    /// </summary>
    void 建立文本窗口(ref Panel 窗口, string 名称, string 标题, string 文本, Action 关闭)
    {
        窗口 = 新建窗口(名称, 标题, 820, 560, 关闭);
        窗口内容(窗口).Add(new ScrollArea(名称 + "_内容区域", new RectF(30, 76, 760, 456),
            new TextView(名称 + "_内容", new RectF(10, 0, 720, 0), 文本, 22) { AutoHeight = true, LineSpacing = 1.1f }, Skin.PaperInset));
    }

    void 建立角色创建界面()
    {
        角色创建界面 = 新建窗口("角色创建界面", "创建角色", 640, 520, 控制角色创建界面显示);
        var box = 窗口内容(角色创建界面);
        box.Add(new TextView("角色创建_姓氏标签", new RectF(50, 90, 100, 48), "姓氏", 24) { VAlign = VAlign.Middle });
        角色创建_姓氏输入框 = box.Add(new InputField("角色创建_姓氏输入框", new RectF(150, 90, 160, 48), "如：张") { MaxLength = 4 });
        box.Add(new TextView("角色创建_名称标签", new RectF(330, 90, 80, 48), "名字", 24) { VAlign = VAlign.Middle });
        角色创建_名称输入框 = box.Add(new InputField("角色创建_名称输入框", new RectF(410, 90, 180, 48), "如：三") { MaxLength = 6 });
        box.Add(new TextView("角色创建_出身标签", new RectF(50, 160, 100, 48), "出身", 24) { VAlign = VAlign.Middle });
        角色创建_身份选择框 = box.Add(new Dropdown("角色创建_身份选择框", new RectF(150, 160, 440, 48), "请选择出身", "百姓之子", "地主之子", "商人之子"));
        角色创建_身份选择框.OnValueChanged.AddListener(_ => 刷新角色创建界面身份介绍显示());
        角色创建_身份介绍显示 = box.Add(new TextView("角色创建_身份介绍显示", new RectF(50, 230, 540, 180), "", 22) { LineSpacing = 1.1f });
        box.Add(new Button("角色创建_进入按钮", new RectF(220, 430, 200, 56), "进入游戏", Skin.SealButton) { FontSize = 26 }).OnClick.AddListener(角色创建_进入);
        // Fills in the introduction for the initial choice, as the listener only answers later
        // changes; the text view must already exist.
        刷新角色创建界面身份介绍显示();
    }

    void 建立礼包界面()
    {
        游戏礼包界面 = 新建窗口("游戏礼包界面", "礼包兑换", 560, 300, 控制游戏礼包界面显示);
        var box = 窗口内容(游戏礼包界面);
        box.Add(new TextView("游戏礼包_说明", new RectF(40, 80, 480, 36), "请输入礼包码，每个礼包码每局游戏可兑换一次。", 20));
        游戏礼包_激活码输入框 = box.Add(new InputField("游戏礼包_激活码输入框", new RectF(40, 130, 480, 50), "礼包码") { MaxLength = 32 });
        box.Add(new Button("游戏礼包_确定按钮", new RectF(180, 210, 200, 54), "兑 换", Skin.SealButton)).OnClick.AddListener(() => PlayerManager.Instance.游戏礼包_确定激活());
    }

    void 建立群号界面()
    {
        查看群号界面 = 新建窗口("查看群号界面", "玩家群", 560, 320, 控制查看群号界面显示);
        var box = 窗口内容(查看群号界面);
        box.Add(new TextView("查看群号_说明", new RectF(40, 80, 480, 60), "欢迎加入玩家交流群，反馈问题、交流心得。选择一个群后点击“加入”，将在浏览器中打开。", 20));
        var names = platform.Config.GroupNames;
        // There are always five options, so an option's index is the group number 加群 uses. A
        // missing or empty configured name gets a numbered one: with only two names configured,
        // options 3 and 4 read 玩家交流3群 and 玩家交流4群.
        加群群组选择框 = box.Add(new Dropdown("加群群组选择框", new RectF(40, 150, 480, 48),
            [ "请选择玩家群", .. Enumerable.Range(1, 4).Select(i => i <= names.Length && names[i - 1].Length > 0 ? names[i - 1] : $"玩家交流{i}群") ]));
        box.Add(new Button("查看群号_加入按钮", new RectF(180, 228, 200, 54), "加 入", Skin.SealButton)).OnClick.AddListener(加群);
    }

    // ---- handlers -----------------------------------------------------------------------

    public void 新游戏() => 控制角色创建界面显示();
    public void 控制角色创建界面显示() => 角色创建界面.Toggle();
    public void 继续游戏() => 控制继续游戏界面显示();

    public void 控制继续游戏界面显示()
    {
        // Slot states are read again before the toggle, so the window never opens on old ones;
        // this also happens when the toggle closes it.
        CunDangManager.Instance.刷新全部存档状态();
        继续游戏界面.Toggle();
    }

    public void 控制存档界面显示()
    {
        CunDangManager.Instance.刷新全部存档状态();
        CunDangManager.Instance.存档界面.Toggle();
    }

    public void 控制游戏礼包界面显示() => 游戏礼包界面.Toggle();
    public void 控制关于游戏界面显示() => 关于游戏界面.Toggle();
    public void 控制查看群号界面显示() => 查看群号界面.Toggle();
    public void 控制新手教程界面显示() => 新手教程界面.Toggle();

    public void 打开隐私政策()
    {
        var c = CunDangManager.Instance;
        c.隐私政策界面.Show();
        c.隐私政策界面滑动条.Value = 1.5f;
        // Each opening starts with the box unticked, so agreement has to be given again.
        隐私政策选择框.IsOn = false;
    }

    public void 控制隐私政策状态()
    {
        // Follows the box both ways: a tick saves the consent state, clearing it deletes the saved
        // state.
        if (隐私政策选择框.IsOn) CunDangManager.Instance.保存隐私政策状态();
        else CunDangManager.Instance.删除隐私政策状态();
    }

    /// <summary>Opens one of the configured group links; nothing typed or shown on screen ever becomes a link.</summary>
    public void 加群()
    {
        int n = 加群群组选择框.Value;
        if (n == 0) { 弹出提示("请选择欲加入的官方群！"); return; }
        if (platform.Config.GroupLink(n) is { } link) platform.OpenLink(link);
        else
        {
            platform.DebugLog($"group link {n} is not configured");
            弹出提示("该群暂未开放，请选择其他群！");
        }
    }

    /// <summary>
    /// Quitting is handed to the prompt as a callback rather than run here.
    /// </summary>
    public void 退出游戏() => TiShiManager.Instance.打开提示("您确定要退出游戏吗？", 退出游戏逻辑);
    public void 退出游戏逻辑() => platform.Quit();

    public void 返回主界面() => TiShiManager.Instance.打开提示("您确定要返回主界面吗？", 返回主界面逻辑);

    public void 返回主界面逻辑()
    {
        开始界面.Show();
        游戏主界面.Hide();
        RewardManager.Instance.显示插屏广告();
    }

    public void 刷新角色创建界面身份介绍显示()
    {
        int v = 角色创建_身份选择框.Value;
        // Value 2 shows 出身介绍[1], the landlord's text; 0, or anything outside 1 to 3, shows the
        // prompt and keeps the array index in range.
        角色创建_身份介绍显示.Text = "出身介绍\r\n<color=black>" + (v is >= 1 and <= 3 ? 出身介绍[v - 1] : "请选择出身") + "</color>";
    }

    public void 角色创建_进入()
    {
        // All three checks return before anything is changed, so a refused entry leaves the
        // current log and game data as they were.
        if (角色创建_姓氏输入框.Text.Length == 0) { 弹出提示("姓氏不可为空！"); return; }
        if (角色创建_名称输入框.Text.Length == 0) { 弹出提示("名称不可为空！"); return; }
        if (角色创建_身份选择框.Value == 0) { 弹出提示("请选择出身！"); return; }
        // The log is cleared before the data is set up, so lines written by the later steps are
        // kept.
        重置日志内容();
        PlayerData.Instance.初始化全部数据(角色创建_姓氏输入框.Text, 角色创建_名称输入框.Text, 角色创建_身份选择框.Value);
        CunDangManager.Instance.开始新游戏();
        角色创建界面.Hide();
        开始界面.Hide();
        游戏主界面.Show();
        // This call and the next are toggles: they open the tutorial and the save panel only if
        // those are closed at this point.
        控制新手教程界面显示();
        控制存档界面显示();
        刷新游戏主界面tips显示();
    }

    /// <summary>The version lines of the title and main screens.</summary>
    public void 写入版本号()
    {
        // Both lines stay blank until this runs, and it needs the platform and both text views
        // from 建立开始界面.
        开始界面版本号信息显示.Text = "版本号:<color=black>" + platform.Version + "</color>(测试版)";
        游戏界面版本号信息显示.Text = "《" + platform.ProductName + "》版本号:<color=black>" + platform.Version + "</color>(测试版)";
    }
}
