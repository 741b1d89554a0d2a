/*
 * Feeds broken and partial settings to GameConfig and checks that each unusable value is replaced
 * on its own while its neighbours survive. Load reads a file and Parse takes text; both report
 * fallbacks through the callback they are given, which the tests collect in a list. Further tests
 * set nulls directly on the object, start a whole game on a damaged configuration and use its gift
 * code and group screens, and go through the advertising block with its own defaults.
 */
namespace Yantian.Tests;

/// <summary>game.json as a player or a packager might leave it: nothing in it may stop the game.</summary>
public sealed class ConfigTests
{
    /// <summary>
    /// The rows below damage this text with Replace, which changes every match and silently does
    /// nothing when there is none, so keep spacing and quotes in step with them. Replacing true
    /// hits both loginEnabled and ads.enabled, so those rows log more than the one message they
    /// name.
    /// </summary>
    const string Full = """
        { "giftCode1": "yantianji", "giftCode2": "wanliyuan",
          "groupNames": ["一群", "二群", "三群", "四群"],
          "groupLinks": ["https://a.example/1", "https://a.example/2", "https://a.example/3", "https://a.example/4"],
          "loginEnabled": true,
          "ads": { "enabled": true, "countdownSeconds": 5, "appId": "app", "appKey": "key",
                   "bannerPlacement": "b1", "interstitialPlacement": "i1", "videoPlacement": "v1",
                   "secondGameId": "g2", "secondAdUnit": "u2", "secondTestMode": false } }
        """;

    /// <summary>json → the values read, and the key each logged fallback names ("" for none).</summary>
    public static TheoryData<string, string, string, string, string, bool, string> Files => new()
    {
        { Full, "yantianji", "wanliyuan", "一群|二群|三群|四群", "https://a.example/1|https://a.example/2|https://a.example/3|https://a.example/4", true, "" },
        { "null", "", "", "", "", false, "not an object" },
        { "[1, 2]", "", "", "", "", false, "not an object" },
        { "\"yantianji\"", "", "", "", "", false, "not an object" },
        { "{ \"giftCode1\": ", "", "", "", "", false, "not valid JSON" },
        { "{}", "", "", "", "", false, "giftCode1 missing" },
        { Full.Replace("\"yantianji\"", "null"), "", "wanliyuan", "一群|二群|三群|四群", "https://a.example/1|https://a.example/2|https://a.example/3|https://a.example/4", true, "giftCode1 is null" },
        { Full.Replace("\"wanliyuan\"", "123456789"), "yantianji", "", "一群|二群|三群|四群", "https://a.example/1|https://a.example/2|https://a.example/3|https://a.example/4", true, "giftCode2 is a number" },
        { Full.Replace("\"二群\"", "null"), "yantianji", "wanliyuan", "一群||三群|四群", "https://a.example/1|https://a.example/2|https://a.example/3|https://a.example/4", true, "groupNames[1] is null" },
        { Full.Replace("[\"一群\", \"二群\", \"三群\", \"四群\"]", "null"), "yantianji", "wanliyuan", "", "https://a.example/1|https://a.example/2|https://a.example/3|https://a.example/4", true, "groupNames is null" },
        { Full.Replace("\"https://a.example/3\"", "{}"), "yantianji", "wanliyuan", "一群|二群|三群|四群", "https://a.example/1|https://a.example/2||https://a.example/4", true, "groupLinks[2] is an object" },
        { Full.Replace("[\"https://a.example/1\", \"https://a.example/2\", \"https://a.example/3\", \"https://a.example/4\"]", "\"https://a.example/1\""), "yantianji", "wanliyuan", "一群|二群|三群|四群", "", true, "groupLinks is text" },
        { Full.Replace("true", "null"), "yantianji", "wanliyuan", "一群|二群|三群|四群", "https://a.example/1|https://a.example/2|https://a.example/3|https://a.example/4", false, "loginEnabled is null" },
        { Full.Replace("true", "\"yes\""), "yantianji", "wanliyuan", "一群|二群|三群|四群", "https://a.example/1|https://a.example/2|https://a.example/3|https://a.example/4", false, "loginEnabled is text" },
    };

    [Theory]
    [MemberData(nameof(Files))]
    public void Each_value_that_cannot_be_used_falls_back_alone_and_is_logged(string json, string code1, string code2, string names, string links, bool login, string logged)
    {
        // A fresh name for each case keeps runs from sharing a file; the finally block deletes it
        // even when an assertion fails.
        string path = Path.Combine(Path.GetTempPath(), "yantian-config-" + Guid.NewGuid().ToString("N") + ".json");
        File.WriteAllText(path, json);
        var log = new List<string>();
        try
        {
            var c = GameConfig.Load(path, log.Add);
            Assert.Equal(code1, c.GiftCode1);
            Assert.Equal(code2, c.GiftCode2);
            // Joining with a bar shows that a bad element keeps its place as an empty string: a
            // null second name gives 一群||三群|四群, so later names still line up with their links. A
            // list that is unusable as a whole becomes empty and joins to nothing.
            Assert.Equal(names, string.Join("|", c.GroupNames));
            Assert.Equal(links, string.Join("|", c.GroupLinks));
            Assert.Equal(login, c.LoginEnabled);
            // A good file must log nothing. Otherwise one line has to name both the key and the
            // file path; other lines are allowed, since an empty object lacks many keys at once.
            if (logged.Length == 0) Assert.Empty(log);
            else Assert.Contains(log, l => l.Contains(logged) && l.Contains(path));
        }
        finally { File.Delete(path); }
    }

    [Fact]
    public void A_configuration_built_with_nulls_holds_no_null()
    {
        // Setting the properties directly goes round the parser, so the configuration object
        // itself has to turn nulls into empty strings and lists.
        var c = new GameConfig { GiftCode1 = null!, GiftCode2 = null!, GroupNames = null!, GroupLinks = [null!, "https://a.example/2"] };
        Assert.Equal("", c.GiftCode1);
        Assert.Equal("", c.GiftCode2);
        Assert.Empty(c.GroupNames);
        Assert.Equal(["", "https://a.example/2"], c.GroupLinks);
        // Group numbers start at 1, so this asks for the first link, the one that was null, and
        // gets null instead of an empty address.
        Assert.Null(c.GroupLink(1));
        Assert.False(GameConfig.IsValidGiftCode(null));
    }

    [Fact]
    public void Start_up_groups_and_redeeming_work_with_a_file_full_of_nulls()
    {
        var log = new List<string>();
        var config = GameConfig.Parse("""{ "giftCode1": null, "giftCode2": "wanliyuan", "groupNames": [null, "二群"], "groupLinks": [null, null], "loginEnabled": null }""", log.Add);
        Assert.Equal(6, log.Count);   // giftCode1, groupNames[0], groupLinks[0], groupLinks[1], loginEnabled, ads
        // Handing the configuration to the fixture takes the fallback values through the real
        // start-up, before any screen is opened.
        using var g = new TestGame(config: config);
        g.Host.Press("游戏界面_礼包按钮");
        g.Host.Type("游戏礼包_激活码输入框", "wanliyuan");
        g.Host.Press("游戏礼包_确定按钮");
        g.Host.Type("游戏礼包_激活码输入框", "x");   // appended: "wanliyuanx"
        g.Host.Press("游戏礼包_确定按钮");
        // The second code still works although the first was null. The input keeps its text after
        // a success, which is why the next attempt fails.
        Assert.Equal(["激活成功，铜钱+1288！", "礼包码错误！"], g.Toasts);
        g.Host.Press("游戏礼包界面_关闭按钮");

        g.Host.Press("游戏界面_返回主界面按钮");
        g.Ui.Click(Assert.Single(g.Dialogs).确定按钮);
        g.Host.Press("开始界面_玩家群按钮");
        // Entry 0 comes before the groups, so option n is group n. The null name shows a numbered
        // default, while group 2 keeps its configured name.
        Assert.Equal("玩家交流1群", g.Host.Get<Dropdown>("加群群组选择框").Options[1]);
        Assert.Equal("二群", g.Host.Get<Dropdown>("加群群组选择框").Options[2]);
        g.Host.Choose("加群群组选择框", 1);
        g.Host.Press("查看群号_加入按钮");
        // Group 1 has no link, so joining must end in a message and leave the platform's list of
        // opened links empty.
        Assert.Equal("该群暂未开放，请选择其他群！", g.Toasts[^1]);
        Assert.Empty(g.Platform.OpenedLinks);
    }

    /// <summary>
    /// The placement and unit names differ from the defaults, so the first row proves they are
    /// read. The switch and countdown equal theirs; the row with false and 12.5 covers those.
    /// </summary>
    const string Ads = """{ "enabled": true, "countdownSeconds": 5, "appId": "a", "appKey": "k", "bannerPlacement": "b", "interstitialPlacement": "i", "videoPlacement": "v", "secondGameId": "g", "secondAdUnit": "u", "secondTestMode": true }""";

    /// <summary>
    /// Values are not converted: the text "5" is refused although it looks like a number, and "no"
    /// leaves the switch at its default of true. A countdown of 0 lies below the range of 1 to 60
    /// and becomes 5.
    /// </summary>
    [Theory]
    // the "ads" value | switch, countdown, video placement, second unit | what the log names ("" for nothing)
    [InlineData(Ads, true, 5.0, "v", "u", "")]
    [InlineData("null", true, 5.0, "rewarded", "rewarded2", "ads is null")]
    [InlineData("{}", true, 5.0, "rewarded", "rewarded2", "ads.enabled missing")]
    [InlineData("""{ "enabled": false, "countdownSeconds": 12.5, "videoPlacement": null }""", false, 12.5, "rewarded", "rewarded2", "ads.videoPlacement is null")]
    [InlineData("""{ "enabled": "no", "countdownSeconds": 0 }""", true, 5.0, "rewarded", "rewarded2", "ads.countdownSeconds is out of 1–60")]
    [InlineData("""{ "countdownSeconds": "5" }""", true, 5.0, "rewarded", "rewarded2", "ads.countdownSeconds is text")]
    public void Advertising_settings_fall_back_one_by_one(string ads, bool enabled, double seconds, string video, string unit, string logged)
    {
        var log = new List<string>();
        // With two dollar signs only doubled braces interpolate, so the single ones remain part of
        // the JSON.
        var c = GameConfig.Parse($$"""{ "ads": {{ads}} }""", log.Add).Ads;
        Assert.Equal((enabled, seconds, video, unit), (c.Enabled, c.CountdownSeconds, c.VideoPlacement, c.SecondAdUnit));
        // The sample holds nothing but the advertising block, so missing gift codes and groups are
        // logged as well. Keeping only lines that begin with ads lets the first row demand
        // silence.
        var adsLines = log.Where(l => l.StartsWith("ads")).ToList();
        if (logged.Length == 0) Assert.Empty(adsLines);
        else Assert.Contains(adsLines, l => l.Contains(logged));
        // Null means no mode was given on the command line, so the switch in the file decides.
        Assert.Equal(enabled ? AdMode.Local : AdMode.Off, c.Mode(null));
        Assert.Equal(AdMode.Abandon, c.Mode(AdMode.Abandon));   // the command line wins
    }
}
