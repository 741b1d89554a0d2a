namespace Yantian.Chronicle;

/// <summary>
/// The family's chronicle: on 1 January and at the head's death it takes the year's figures, it
/// keeps the log lines that mark a life and the finished months' logs, and at a succession it
/// records the dead head among the earlier ones. None of it changes anything in the game.
/// </summary>
public sealed partial class JishiManager
{
    public static JishiManager Instance { get; private set; } = null!;

    public JishiManager(GameUIManager gui)
    {
        Instance = this;
        建立界面(gui);
    }

    static PlayerData P => PlayerData.Instance;
    static JiazuData J => JiazuData.Instance;
    static GuojiaData S => GuojiaData.Instance;
    static JishiData D => JishiData.Instance;
    static TimeData T => TimeData.Instance;

    /// <summary>The figures the chronicle draws, in the order of their tabs.</summary>
    public static readonly IReadOnlyList<纪事指标> 指标表 =
    [
        new(纪事指标码.铜钱, "铜钱", "文", "你随身的铜钱：俸禄、营生、行动所得与花费都在其中。"),
        new(纪事指标码.白银, "白银", "两", "你随身的白银：钱庄兑换、商队与赏赐所得。"),
        new(纪事指标码.家族铜钱, "家族铜钱", "文", "家族资产里的铜钱：务工、田租存入，佣人工钱、赋税支出。"),
        new(纪事指标码.家族白银, "家族白银", "两", "家族资产里的白银。"),
        new(纪事指标码.家族粮食, "家族粮食", "斤", "家族的存粮：秋收与买入增加，每人每日食用一斤。"),
        new(纪事指标码.家族农田, "家族农田", "亩", "家族的私田：买卖、继承与查抄使它增减。"),
        new(纪事指标码.健康, "健康", "", "你的健康：每旬降低，医馆、调养与礼包回复。"),
        new(纪事指标码.心情, "心情", "", "你的心情：每月降低，亲人逝世时大减，看戏、修身回复。"),
        new(纪事指标码.声望, "声望", "", "你的声望：行善、科举与功业所得，承嗣时留下六成。"),
        new(纪事指标码.官品, "官品", "", "你的官职品级：晋升加一，官降、罢免减少；承嗣时高于九品者降六品。"),
        new(纪事指标码.爵位, "爵位", "", "你的爵位等级：晋升加一；非世袭的爵位随家主而去。"),
        new(纪事指标码.家族人口, "家族人口", "人", "在世的家人，连你在内：婚娶、添丁增加，逝世减少。"),
        new(纪事指标码.国家铜钱, "国库铜钱", "文", "你称帝后国库的铜钱：每年征税，军饷与供给支出。"),
        new(纪事指标码.国家白银, "国库白银", "两", "你称帝后国库的白银。"),
        new(纪事指标码.国家粮食, "国库粮食", "斤", "你称帝后国库的粮食：征税增加，军粮消耗。"),
        new(纪事指标码.国家人口, "国家人口", "人", "你称帝后国中的人口：各府县人口之和。"),
        new(纪事指标码.国家兵力, "国家兵力", "人", "你称帝后的兵力：可调动兵力与地方兵力之和。"),
    ];

    /// <summary>The figures as they stand now, in the order of <see cref="纪事指标码"/>; the state's only for an emperor.</summary>
    public static List<long> 当前数值()
    {
        var v = new List<long>(纪事指标码.总数)
        {
            P.获取玩家铜钱(), P.获取玩家白银(), J.获取家族铜钱(), J.获取家族白银(), J.获取家族粮食(), J.获取家族私田(),
            P.获取玩家健康值(), P.获取玩家心情值(), P.获取玩家声望值(), P.获取玩家官职序号(), P.获取玩家爵位序号(),
            J.获取家族成员存活人数(),
        };
        if (P.获取玩家身份序号() == 身份码.皇帝)
        {
            int 国 = P.获取玩家国家序号();
            v.AddRange([S.获取国家铜钱(国), S.获取国家白银(国), S.获取国家粮食(国), S.获取国家人口(国), 金额.加(S.获取国家可调动兵力(国), S.获取国家地方兵力(国))]);
        }
        return v;
    }

    static 纪事年录属性 今日年录(bool 卒年) => new()
    {
        年 = T.日期年, 纪年年号 = T.纪年年号, 纪年年份 = T.纪年年份, 代 = D.代数, 数值 = 当前数值(), 卒年 = 卒年,
        年内日 = 年内日(T.日期月, T.日期日),
    };

    /// <summary>How many days into its year a date lies, by months of thirty days: enough to place it on a chart.</summary>
    public static int 年内日(int 月, int 日) => (月 - 1) * 30 + 日 - 1;

    /// <summary>1 January, after the New Year's rules: the year's figures as the old year left them.</summary>
    public void 年终纪事逻辑() => D.记录年录(今日年录(false));

    /// <summary>The head died: his last figures, the moment, and his life kept for the heir's succession.</summary>
    public void 逝世纪事逻辑(string 介绍, string 原因)
    {
        D.记录年录(今日年录(true));
        记要事(要事类别码.逝世, 介绍 + "（" + 原因 + "）");
        int 岁 = P.获取玩家年龄();
        D.记录逝世(new 纪事先祖属性
        {
            代 = D.代数, 姓名 = P.获取玩家姓名(), 生年 = T.日期年 - 岁, 卒年 = T.日期年, 享年 = 岁, 死因 = 原因,
        });
    }

    /// <summary>An heir took the dead head's place: the dead one joins the earlier heads, and the heir's rule is a moment of its own.</summary>
    public void 继承纪事逻辑()
    {
        // A death from before the chronicle was kept (a save made on the death screen) is read from the father's record the succession made of him.
        var 先祖 = D.待录先祖 ?? (J.家族成员列表.FirstOrDefault(m => m.成员关系序号 == 成员关系码.父) is { } 父
            ? new 纪事先祖属性 { 姓名 = 父.成员姓氏 + 父.成员名称, 生年 = T.日期年 - 父.成员年龄, 卒年 = T.日期年, 享年 = 父.成员年龄 }
            : new 纪事先祖属性 { 姓名 = "先父", 生年 = T.日期年, 卒年 = T.日期年 });
        先祖.代 = D.代数;
        D.记录继承(先祖);
        记要事(要事类别码.继承, "家族通知：<color=black>" + RichText.Escape(P.获取玩家姓名()) + "</color>继承<color=black>" + RichText.Escape(先祖.姓名) +
            "</color>的家业，为第<color=black>" + D.代数 + "</color>代家主。");
    }

    // ---- the log -------------------------------------------------------------------------

    /// <summary>How a log line is known to mark a life: its kind, the start it has, and a word it must hold (none: any).</summary>
    public readonly record struct 要事识别(int 类别, string 开头, string 含 = "");

    /// <summary>The log lines kept for the whole life; the rest go with their month.</summary>
    public static readonly IReadOnlyList<要事识别> 要事识别表 =
    [
        new(要事类别码.婚姻, "家族通知：您娶了"),
        new(要事类别码.婚姻, "家族通知：您纳了"),
        new(要事类别码.出生, "家族通知：您的儿子出生"),
        new(要事类别码.出生, "家族通知：您的女儿出生"),
        new(要事类别码.逝世, "家族通知：您的", "逝世"),
        new(要事类别码.官职, "官职通知：您的官职品级晋升"),
        new(要事类别码.官职, "官职通知：您积压", "官"),
        new(要事类别码.官职, "官职通知：你被揭发"),
        new(要事类别码.爵位, "爵位通知："),
        new(要事类别码.自立, "自立通知："),
        new(要事类别码.战事, "大事记："),
        new(要事类别码.战事, "国家通知：", "灭亡"),
    ];

    /// <summary>The kind of moment a log line marks, or 0 for a line that goes with its month.</summary>
    public static int 要事类别(string 行)
    {
        foreach (var k in 要事识别表)
            if (行.StartsWith(k.开头, StringComparison.Ordinal) && (k.含.Length == 0 || 行.Contains(k.含, StringComparison.Ordinal)))
                return k.类别;
        return 0;
    }

    /// <summary>Every line the log is given: the ones that mark a life are kept with their date.</summary>
    public void 日志写入(string 行)
    {
        int 类别 = 要事类别(行);
        if (类别 != 0) 记要事(类别, 行);
    }

    /// <summary>A month ended: its page is kept among the last twelve.</summary>
    public void 日志换页(string 标题, IReadOnlyList<string> 行) => D.收存往月(标题, 行);

    /// <summary>The page <paramref name="序"/> months back, for the main screen's log.</summary>
    public static (string 标题, IReadOnlyList<string> 行)? 往月页(int 序) => D.往月页(序);

    void 记要事(int 类别, string 文本) => D.记录要事(new 纪事要事属性
    {
        年 = T.日期年, 月 = T.日期月, 日 = T.日期日, 类别 = 类别, 代 = D.代数, 文本 = 文本,
    });
}
