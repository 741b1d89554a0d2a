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

    public void 新增日志(string txt)
    {
        游戏界面_日志内容显示.Text = 游戏界面_日志内容显示.Text + "\r\n" + txt;
        游戏界面_日志滑动条.Value = -1.2f;
    }

    public void 重置日志内容()
    {
        游戏界面_日志内容显示.Text = 主界面日志默认内容;
        游戏界面_日志滑动条.Value = -1.2f;
    }

    /// <summary>On day 1 the log is replaced by the month's header; the month's lines follow it.</summary>
    public void 显示月初日志()
    {
        var t = TimeData.Instance;
        游戏界面_日志内容显示.Text =
            $"{t.纪年年号}<color=black>{t.纪年年份}</color>年     <color=black>{t.日期年}</color>年<color=black>{t.日期月}</color>月";
    }

    /// <summary>A short notice that fades and is gone two seconds after it appears.</summary>
    public void 弹出提示(string txt)
    {
        var toast = Widget.Instantiate(弹出提示预制体, 系统画布);
        ((TextView)toast[0]).Text = txt;
        // A toast opened while others still show sits a little lower, so none hides another.
        int shown = 系统画布.Children.Count(c => c.Name == 弹出提示预制体.Name && c != toast);
        float y0 = toast.Rect.Y + 72 * (shown % 4);
        ui.Clock.Tween(提示时长, p =>
        {
            float t = p * 提示时长;
            toast.Alpha = t < 0.15f ? t / 0.15f : t > 提示时长 - 0.5f ? MathF.Max(0, (提示时长 - t) / 0.5f) : 1f;
            toast.Rect = toast.Rect with { Y = y0 - 24 * p };
        });
        toast.Destroy(提示时长);
    }

    public const float 提示时长 = 2.0f;

    public void 刷新游戏主界面tips显示()
    {
        int k = RandomRange(1, 15);
        游戏界面_tips显示.Text = "游戏tips:<color=black>" + tips[k - 1] + "</color>";
    }

    /// <summary>
    /// The list pattern every list screen uses: clear the rows, then one row per record that passes the
    /// screen's filter, its text views filled by child index, its button first selecting the row
    /// and then calling the screen's row handler.
    /// </summary>
    public static void 生成列表<T>(Widget 列表, NoItem 行模板, IEnumerable<T> 记录, Func<T, int> 序号,
        Func<T, string[]> 文本, Action 行处理, Func<T, bool>? 筛选 = null) =>
        Table.Fill(列表, 行模板, 记录, 文本, (row, r) =>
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
