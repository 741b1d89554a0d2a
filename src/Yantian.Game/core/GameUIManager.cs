namespace Yantian.Core;

/// <summary>
/// The game's screens and the shared means every screen reports through: the log, toasts,
/// the tip line and the selected row of a list.
/// </summary>
public sealed partial class GameUIManager
{
    public static GameUIManager Instance { get; private set; } = null!;

    public const string 主界面日志默认内容 =
        "欢迎各位小伙伴体验《砚田纪事2》测试版，本游戏因正处于测试阶段，各位小伙伴可能会在游戏过程中会遇到一些游戏Bug，如果小伙伴们在游戏中遇到了游戏Bug或其他问题以及游戏建议等可以加入我们的玩家交流群一起探讨，祝各位小伙伴游戏愉快！";

    public static readonly string[] tips =
    [
        "每回合时间可以切换日或旬！",
        "您有任何问题可以加入官方群探讨！",
        "官方抖音账号:<color=blue>inkpine27</color>，欢迎您搜索并关注，可抢先获得更新及新游预告！",
        "更新前请您详细阅读版本更新内容，避免存档纠纷！",
        "本存档所有特殊权限仅本存档有效！",
        "如果您无法观看广告请重新启动，若仍然无法观看请加入官方群反馈！",
        "如果官员积压军务/政务达到10件将面临严重惩罚！",
        "如果官员属地军心/民心低于50将不会获得每年奖励的功勋值哦！",
        "官员在符合条件的情况下每年会根据官职品级给予不同的随机点数的功勋值，时多时少！",
        "官员可在官职界面-特殊选项中调整俸禄的发放途径！",
        "官员可在官职界面-特殊选项中招募师爷帮您自动处理事务！",
        "欢迎您体验本工作室其他游戏《砚田纪事》、《烽台远戍：铁衣》！",
        "您每年需在家族赋税界面缴纳赋税哦！",
        "自立所需的传国玉玺可在成就界面-成就兑换界面获得！",
    ];

    /// <summary>The identifier of the list row the player picked last.</summary>
    public int 统一序号;

    readonly UiRoot ui;

    /// <summary>The interface tree the screens are in; <see cref="UiRoot.StateChanged"/> on it has the shown panels read the state again.</summary>
    public UiRoot Ui => ui;

    public GameUIManager(UiRoot ui, IPlatform platform)
    {
        Instance = this;
        this.ui = ui;
        系统画布 = ui.SystemLayer;
        建立界面();
        建立开始界面(platform);
    }

    /// <summary>Toasts and dialogs are created here, above every screen.</summary>
    public Widget 系统画布 { get; }

    /// <summary>
    /// A new game with the names typed and the background chosen: a name of spaces only is no name
    /// and is refused as an empty one, with its toast, and so is a background not chosen.
    /// </summary>
    public bool 开始新游戏(string 姓氏, string 名称, int 出身)
    {
        if (string.IsNullOrWhiteSpace(姓氏)) { 弹出提示("姓氏不可为空！"); return false; }
        if (string.IsNullOrWhiteSpace(名称)) { 弹出提示("名称不可为空！"); return false; }
        if (出身 is < 出身码.百姓之子 or > 出身码.商人之子) { 弹出提示("请选择出身！"); return false; }
        重置日志内容();
        PlayerData.Instance.初始化全部数据(姓氏, 名称, 出身);
        新游戏开始时();
        刷新游戏主界面tips显示();
        return true;
    }

    /// <summary>Opens one of the configured group links (1–4); nothing typed or shown on screen ever becomes a link.</summary>
    public void 加入群组(int 群号)
    {
        if (群号 == 0) { 弹出提示("请选择欲加入的官方群！"); return; }
        if (platform.Config.GroupLink(群号) is { } link) platform.OpenLink(link);
        else
        {
            platform.DebugLog($"group link {群号} is not configured");
            弹出提示("该群暂未开放，请选择其他群！");
        }
    }

    /// <summary>The main screen's log as the rules wrote it: the month's header or the opening text, and every line since (the screen shows it through <see cref="日志显示内容"/>).</summary>
    public string 日志内容 { get; private set; } = "";

    /// <summary>Whether the log is to show its last lines at the next refresh (a new game, a new month, another kind chosen); otherwise new lines follow only a view that was at the end.</summary>
    public bool 日志待滚动 { get; set; }

    public void 新增日志(string txt)
    {
        日志内容 = 日志内容 + "\r\n" + txt;
        日志条目.Add(txt);
        日志版本++;
        日志写入时(txt);
    }

    public void 重置日志内容()
    {
        日志内容 = 主界面日志默认内容;
        换页(主界面日志默认内容);
        日志待滚动 = true;
    }

    /// <summary>The log shows its last lines (on day 1, after the month's header).</summary>
    public void 日志滚动到底() => 日志待滚动 = true;

    /// <summary>On day 1 the log is replaced by the month's header; the month's lines follow it.</summary>
    public void 显示月初日志()
    {
        var t = TimeData.Instance;
        日志换页时(日志标题 == 主界面日志默认内容 ? 上月标题(t) : 日志标题, 日志条目.ToArray());
        日志内容 = $"{t.纪年年号}<color=black>{t.纪年年份}</color>年     <color=black>{t.日期年}</color>年<color=black>{t.日期月}</color>月";
        换页(日志内容);
    }

    /// <summary>The opening page's month when it is put away (it had the opening text for its header).</summary>
    static string 上月标题(TimeData t) => t.日期月 == 1 ? $"<color=black>{t.日期年 - 1}</color>年<color=black>12</color>月" : $"<color=black>{t.日期年}</color>年<color=black>{t.日期月 - 1}</color>月";

    /// <summary>The main screen's tip line as it reads now.</summary>
    public string 提示内容 { get; private set; } = "";

    // The tip line is drawn anew every day: its fifteen texts are composed once.
    static readonly string[] 提示行 = [.. tips.Select(t => "游戏tips:<color=black>" + t + "</color>")];

    public void 刷新游戏主界面tips显示()
    {
        int k = RandomRange(PlayerManager.抽签码.每日提示, 1, 15);
        提示内容 = 提示行[k - 1];
    }

    /// <summary>
    /// A table's rows bound to its records: at every refresh while it is shown one row per record
    /// (that passes <paramref name="筛选"/>), rebuilt only when what they show changed; a row's click
    /// first stores its record's <c>序号</c> in <see cref="统一序号"/>, then runs <paramref name="行处理"/>.
    /// </summary>
    public static RecordTable<T, NoItem> 绑定列表<T>(RecordTable<T, NoItem> 表, Func<IEnumerable<T>> 记录, Func<T, int> 序号,
        Action 行处理, Func<T, bool>? 筛选 = null) =>
        表.Bind(记录, 序号, (row, r) =>
        {
            row.序号 = 序号(r);
            row.OnClick.AddListener(row.设置序号);
            row.OnClick.AddListener(行处理);
        }, 筛选);
}

/// <summary>A list row that remembers which record it shows.</summary>
public sealed class NoItem : Button
{
    public int 序号;
    public NoItem(string name = "", RectF rect = default) : base(name, rect, "", Skin.RowButton) { }
    public void 设置序号() => GameUIManager.Instance.统一序号 = 序号;
}
