namespace Yantian.Tests;

/// <summary>Draws given by the test, checked against the bounds the game asks for; the lower bound once they run out.</summary>
public sealed class ScriptedRandom : IRandomSource
{
    readonly Queue<int> draws = new();
    public List<(int Min, int Max)> Calls { get; } = new();

    /// <summary>
    /// Draws given for these bounds once the test's own have run out, instead of the lower bound:
    /// the market street's daily chances (the pawnshop's new offer, the silver ratio's move) then
    /// rest on days a test did not script them, so they neither add lines nor take other steps' draws.
    /// </summary>
    public Dictionary<(int Min, int Max), int> Resting { get; } = new() { [(0, 21)] = 4, [(0, 51)] = 1 };

    public ScriptedRandom(params int[] values) { foreach (var v in values) draws.Enqueue(v); }
    public void Enqueue(params int[] values) { foreach (var v in values) draws.Enqueue(v); }

    public int Next(int min, int max)
    {
        Calls.Add((min, max));
        if (draws.Count == 0) return Resting.TryGetValue((min, max), out int rest) ? rest : min;
        int v = draws.Dequeue();
        if (v < min || v >= max) throw new InvalidOperationException($"scripted draw {v} outside [{min}, {max})");
        return v;
    }
}

/// <summary>A whole game, headless, in a temporary data folder; thrown away after the test.</summary>
public sealed class TestGame : IDisposable
{
    public GameHost Host { get; }
    public HeadlessPlatform Platform { get; }
    public ScriptedRandom Random { get; }
    public InstantAdService? Ads { get; private set; }
    readonly string folder;

    /// <param name="banner">Whether the banner strip stays along the bottom; the other tests look at the screens at their full height, as after the player closed it.</param>
    public TestGame(ScriptedRandom? random = null, bool adsComplete = true, bool newGame = true, GameConfig? config = null, string? dataFolder = null,
        bool banner = false, Func<UiRoot, IAdService>? ads = null, Func<UiRoot, IAdService>? secondAds = null, AdMode? adMode = null,
        IAccountService? accounts = null)
    {
        folder = dataFolder ?? Path.Combine(Path.GetTempPath(), "yantian-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        Platform = new HeadlessPlatform(folder) { Config = config ?? TestConfig };
        Random = random ?? new ScriptedRandom();
        Host = GameHost.Start(new GameOptions
        {
            Platform = Platform,
            Random = Random,
            Ads = ads ?? (_ => adsComplete ? (Ads = new InstantAdService()) : new AbandonedAdService()),
            SecondAds = secondAds,
            AdMode = adMode,
            Accounts = accounts == null ? null : (_, _) => accounts,
        });
        if (!banner) RewardManager.Instance.横幅.removeBannerAd();
        Host.Frame(0);
        if (newGame)
        {
            NewGame("李", "守拙", 1);
            Host.Press("存档界面_关闭按钮");
            Host.Press("新手教程界面_关闭按钮");
            Host.Frame(0);
        }
    }

    public static readonly GameConfig TestConfig = new()
    {
        GiftCode1 = "yantianji",
        GiftCode2 = "mingchaoa",
        GroupLinks = ["https://example.org/g1", "javascript:alert(1)", "", "http://example.org/g4"],
    };

    /// <summary>Title screen → new game → names and background → enter, as a player does it.</summary>
    public void NewGame(string surname, string name, int background)
    {
        Host.Press("开始界面_新游戏按钮");
        Gui.角色创建_姓氏输入框.Text = "";
        Gui.角色创建_名称输入框.Text = "";
        Host.Type("角色创建_姓氏输入框", surname);
        Host.Type("角色创建_名称输入框", name);
        Host.Choose("角色创建_身份选择框", background);
        Host.Press("角色创建_进入按钮");
    }

    public CunDangManager Slots => CunDangManager.Instance;
    public string DataFolder => folder;

    /// <summary>Texts of the toasts on screen, oldest first.</summary>
    public List<string> Toasts => Gui.系统画布.Children.Where(w => w.Name == "弹出提示").Select(w => ((TextView)w[0]).Text).ToList();

    public UiRoot Ui => Host.Ui;
    public PlayerData Player => PlayerData.Instance;
    public TimeData Time => TimeData.Instance;
    public GameUIManager Gui => GameUIManager.Instance;

    public void SetDate(int y, int m, int d) => Time.设置日期(y, m, d);
    public string Date => $"{Time.日期年}-{Time.日期月}-{Time.日期日}";
    public string LogText => Gui.游戏界面_日志内容显示.Text;

    /// <summary>Dialogs currently open, oldest first.</summary>
    public List<TiShiDst> Dialogs => Gui.系统画布.Children.OfType<TiShiDst>().ToList();

    public void Dispose()
    {
        Host.Dispose();
        try { Directory.Delete(folder, true); } catch (IOException) { }
    }
}
