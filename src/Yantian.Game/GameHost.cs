namespace Yantian;

public sealed class GameOptions
{
    public required IPlatform Platform { get; init; }
    /// <summary>Seed for the game's random draws; a random seed when null (it is written to the debug log).</summary>
    public int? Seed { get; init; }
    /// <summary>Overrides the random source entirely (scripted draws in tests).</summary>
    public IRandomSource? Random { get; init; }
    /// <summary>Glyph metrics of the renderer; fixed-width metrics headless.</summary>
    public ITextMeasurer? Measurer { get; init; }
    /// <summary>The main advertising service; the one of the mode when null.</summary>
    public Func<UiRoot, IAdService>? Ads { get; init; }
    /// <summary>The second rewarded service, asked when the main one has no video ready; the one of the mode when null.</summary>
    public Func<UiRoot, IAdService>? SecondAds { get; init; }
    /// <summary>Overrides game.json's advertising switch (<c>--ads instant|abandon|off</c>).</summary>
    public AdMode? AdMode { get; init; }
    /// <summary>The account service of the login; the local stand-in when null.</summary>
    public Func<UiRoot, IPlatform, IAccountService>? Accounts { get; init; }
    /// <summary>The file operations of the save slots; the real disk when null.</summary>
    public ISlotDisk? SlotDisk { get; init; }
    /// <summary>How Config/game.lock is opened; the real file system when null.</summary>
    public ILockFile? LockFile { get; init; }
}

/// <summary>
/// The composition root: builds every store and manager once, in a fixed order, builds the
/// screens and runs the start-up sequence. Tests and tools start a whole game with one call.
/// </summary>
public sealed partial class GameHost : IDisposable
{
    public static GameHost Current { get; private set; } = null!;

    public UiRoot Ui { get; }
    public IPlatform Platform { get; }
    readonly CunDangManager slots;

    GameHost(GameOptions o)
    {
        Platform = o.Platform;
        Ui = new UiRoot();
        Driver = new UiDriver(Ui);
        if (o.Measurer != null) Ui.Measurer = o.Measurer;
        Ui.TooltipTerm = 词 => 悬浮说明.术语.GetValueOrDefault(词);   // the words a tooltip may explain further
        Ui.Clipboard = Platform.ClipboardText;

        if (o.Random != null) Rand.Source = o.Random;
        else
        {
            int seed = o.Seed ?? Environment.TickCount;
            Rand.Source = new SeededRandom(seed);
            Platform.DebugLog($"random seed {seed}");
        }

        // Stores first, then managers: each manager builds its screens as it is made.
        new PlayerData();
        new TimeData();
        new ChanyeData();
        new JiazuData();
        new CityData();
        new GuojiaData();
        new XueyeData();
        new MaoyiData();
        new JishiData();
        var gui = new GameUIManager(Ui, Platform);
        new TiShiManager();
        new TimeManager(日程());
        new PlayerManager(gui, Platform);
        slots = new CunDangManager(Platform, gui, o.SlotDisk, o.LockFile);
        var 广告模式 = Platform.Config.Ads.Mode(o.AdMode);
        new RewardManager(Ui, Platform, 广告模式,
            o.Ads?.Invoke(Ui) ?? RewardManager.服务(广告模式, Ui, Platform, "local"),
            o.SecondAds?.Invoke(Ui) ?? RewardManager.服务(广告模式, Ui, Platform, "local-2"));
        new TapTapLoginManager(gui, Platform, o.Accounts?.Invoke(Ui, Platform) ?? new LocalAccountService(Ui, Platform));
        new ShezhiManager(Platform, gui, Ui);
        new ChanyeManager(gui);
        new JiazuManager(gui);
        new XueyeManager(gui);
        new XingdongManager(gui);
        new CityManager(gui);
        new GuojiaManager(gui);
        new GuanjueManager(gui);
        new JieshiManager(gui);
        new ChengjiuManager(gui);
        new MaoyiManager(gui);
        new OverManager(gui);
        new JishiManager(gui);
        // Last, so that an event is drawn above every other window.
        new EventManager(Ui);

        连接(gui);

        Ui.DefaultButton = PlayerManager.Instance.游戏界面_完成回合按钮;
        添加功能按钮(gui);
        添加警示(gui);
    }

    /// <summary>The right-hand column of the main screen, one button per screen.</summary>
    static void 添加功能按钮(GameUIManager gui)
    {
        gui.添加功能按钮("游戏界面_角色按钮", "角色", PlayerManager.Instance.控制角色界面显示);
        gui.添加功能按钮("游戏界面_家族按钮", "家族", JiazuManager.Instance.控制家族界面显示);
        gui.添加功能按钮("游戏界面_家族资产按钮", "家族资产", JiazuManager.Instance.控制家族资产界面显示);
        gui.添加功能按钮("游戏界面_学业按钮", "学业", XueyeManager.Instance.控制学业界面显示);
        gui.添加功能按钮("游戏界面_行动按钮", "行动", XingdongManager.Instance.控制行动界面显示);
        gui.添加功能按钮("游戏界面_府县按钮", "府县", CityManager.Instance.控制府县界面显示);
        gui.添加功能按钮("游戏界面_国家按钮", "国家", GuojiaManager.Instance.控制国家界面显示);
        gui.添加功能按钮("游戏界面_官爵按钮", "官爵", GuanjueManager.Instance.控制官爵界面显示);
        gui.添加功能按钮("游戏界面_产业按钮", "产业", ChanyeManager.Instance.控制产业界面显示);
        gui.添加功能按钮("游戏界面_街市按钮", "街市", JieshiManager.Instance.控制街市界面显示);
        gui.添加功能按钮("游戏界面_贸易按钮", "贸易", MaoyiManager.Instance.控制贸易界面显示);
        gui.添加功能按钮("游戏界面_成就按钮", "成就", ChengjiuManager.Instance.控制成就界面显示);
        gui.添加功能按钮("游戏界面_纪事按钮", "纪事", JishiManager.Instance.控制纪事界面显示);
        gui.添加功能按钮("游戏界面_礼包按钮", "礼包", gui.控制游戏礼包界面显示);
        gui.添加功能按钮("游戏界面_设置按钮", "声音设置", ShezhiManager.Instance.控制设置界面显示);
        gui.添加功能按钮("游戏界面_存档按钮", "存档", gui.控制存档界面显示);
        gui.添加功能按钮("游戏界面_返回主界面按钮", "返回主界面", gui.返回主界面);
    }

    /// <summary>Start-up: version lines, the title screen, music.</summary>
    public static GameHost Start(GameOptions options)
    {
        Current?.Dispose(); // the game it replaces lets its data folder go
        var host = new GameHost(options);
        Current = host;
        var gui = GameUIManager.Instance;
        gui.写入版本号();
        gui.游戏主界面.Hide();
        gui.开始界面.Show();
        ShezhiManager.Instance.音乐播放器.Play();
        RewardManager.Instance.启动广告();
        TapTapLoginManager.Instance.启动();
        CunDangManager.Instance.提示目录占用();
        return host;
    }

    /// <summary>Ends the game: its lock on the data folder is released.</summary>
    public void Dispose() => slots.释放目录();

    /// <summary>Starts a new game the way character creation does (for tools and benchmarks), then closes the start-up windows.</summary>
    public void NewGame(string 姓氏, string 名称, int 出身)
    {
        GameUIManager.Instance.进入游戏(姓氏, 名称, 出身);
        GameUIManager.Instance.新手教程界面.Hide();
        CunDangManager.Instance.存档界面.Hide();
    }

    /// <summary>Once per frame: time for animations and timers. The screens' texts are bound to the state and read again only when it changes.</summary>
    public void Frame(double seconds) => Ui.Clock.Advance(seconds);

    // ---- acting as a player --------------------------------------------------------------

    /// <summary>Presses, types, chooses and reads by widget name, the way a player would; scripts use the same driver.</summary>
    public UiDriver Driver { get; }

    public Widget? Find(string name) => Driver.Find(name);
    public T Get<T>(string name) where T : Widget => Driver.Get<T>(name);
    public void Press(string name) => Driver.Press(name);
    public void Type(string name, string text) => Driver.Type(name, text);
    public void Choose(string name, int option) => Driver.Choose(name, option);

    /// <summary>What the player reads on a widget, markup removed.</summary>
    public string Text(string name) => Driver.Text(name);
}
