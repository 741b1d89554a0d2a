namespace Yantian.Tests;

/// <summary>
/// Draws given by the test, checked against the bounds the game asks for. A draw named by its rule
/// takes the values scripted for that rule first (<see cref="For"/>), then the shared queue in the
/// order the game asks; once both have run out, the value resting for its rule, else the lower bound.
/// </summary>
public sealed class ScriptedRandom : IRandomSource
{
    readonly Queue<int> draws = new();
    readonly Dictionary<抽签, Queue<int>> named = new();
    /// <summary>Every draw asked for, in order: its bounds.</summary>
    public List<(int Min, int Max)> Calls { get; } = new();
    /// <summary>Every draw asked for, in order: the rule that asked and its bounds.</summary>
    public List<(抽签 Rule, int Min, int Max)> Named { get; } = new();

    /// <summary>
    /// Draws given for a rule once the test's own have run out, instead of the lower bound: the
    /// market street's daily chances (the pawnshop's new offer, the silver ratio's move) then rest
    /// on days a test did not script them, so they neither add lines nor take other steps' draws.
    /// </summary>
    public Dictionary<抽签, int> Resting { get; } = new()
    {
        [JieshiManager.抽签码.典当铺新增农田] = 4,
        [JieshiManager.抽签码.银钱比例变动] = 1,
    };

    public ScriptedRandom(params int[] values) { foreach (var v in values) draws.Enqueue(v); }
    public void Enqueue(params int[] values) { foreach (var v in values) draws.Enqueue(v); }

    /// <summary>Values for the draws of one rule, taken before the shared queue whenever that rule draws.</summary>
    public ScriptedRandom For(抽签 rule, params int[] values)
    {
        if (!named.TryGetValue(rule, out var q)) named[rule] = q = new Queue<int>();
        foreach (var v in values) q.Enqueue(v);
        return this;
    }

    /// <summary>How many draws the rule has asked for so far.</summary>
    public int Count(抽签 rule) => Named.Count(c => c.Rule == rule);

    /// <summary>A draw asked for without its rule's name (the game names every one).</summary>
    public static readonly 抽签 Unnamed = new("(unnamed)");

    public int Next(int min, int max) => Next(Unnamed, min, max);

    public int Next(抽签 rule, int min, int max)
    {
        Calls.Add((min, max));
        Named.Add((rule, min, max));
        int v;
        if (named.TryGetValue(rule, out var q) && q.Count > 0) v = q.Dequeue();
        else if (draws.Count > 0) v = draws.Dequeue();
        else return Resting.TryGetValue(rule, out int rest) ? rest : min;
        if (v < min || v >= max) throw new InvalidOperationException($"scripted draw {v} of {rule} outside [{min}, {max})");
        return v;
    }

    public float NextFloat(抽签 rule, float min, float max) => Rand.小数(min, max, Next(rule, 0, Rand.小数刻度 + 1));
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
        IAccountService? accounts = null, ILockFile? lockFile = null)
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
            LockFile = lockFile,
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
    /// <summary>The log as the main screen shows it (read again first, as after any change of state).</summary>
    public string LogText
    {
        get
        {
            Ui.Refresh();
            return Gui.游戏界面_日志内容显示.Text;
        }
    }

    /// <summary>Dialogs currently open, oldest first.</summary>
    public List<TiShiDst> Dialogs => Gui.系统画布.Children.OfType<TiShiDst>().ToList();

    public void Dispose()
    {
        Host.Dispose();
        try { Directory.Delete(folder, true); } catch (IOException) { }
    }
}
