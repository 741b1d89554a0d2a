using MessagePack;

namespace Yantian.Events;

/// <summary>One achievement. Keys are the field numbers.</summary>
[MessagePackObject]
public sealed class 成就属性
{
    [Key(1)] public int 序号;
    [Key(2)] public string 名称 = "";
    /// <summary>The condition as the list shows it.</summary>
    [Key(3)] public string 条件 = "";
    /// <summary>The reward as the list shows it.</summary>
    [Key(4)] public string 奖励 = "";
    /// <summary>Reached; once true it stays true.</summary>
    [Key(5)] public bool 状态;
}

/// <summary>
/// The twenty-two achievements: each is checked every day until it is reached and then pays its
/// points once; the points buy copper, silver, merit, fame, farmland or the imperial seal.
/// </summary>
public sealed partial class ChengjiuManager
{
    public static ChengjiuManager Instance { get; private set; } = null!;

    public const int 成就数 = 22;

    public List<成就属性> 成就列表 = new();
    /// <summary>The exchange item chosen last; not saved. The confirmation carries its own item.</summary>
    public int 预操作成就兑换号;

    static PlayerData P => PlayerData.Instance;
    static GameUIManager G => GameUIManager.Instance;

    public ChengjiuManager(GameUIManager gui)
    {
        Instance = this;
        初始化数据();
        建立界面(gui);
    }

    /// <summary>What an achievement measures, the figure it must reach and the points it pays.</summary>
    public enum 成就测值 { 白银, 政绩值, 军功值, 功勋值, 声望值, 农田, 官职品级 }

    public readonly record struct 成就定义(int 序号, string 名称, string 条件, 成就测值 测值, long 目标, int 点数)
    {
        public string 奖励 => "成就点*" + 点数;
    }

    /// <summary>The achievements in list order.</summary>
    public static readonly IReadOnlyList<成就定义> 成就表 =
    [
        new(1, "小有财富", "白银达到1888两", 成就测值.白银, 1888, 8),
        new(2, "数到手软", "白银达到18888两", 成就测值.白银, 18888, 18),
        new(3, "坐拥金山", "白银达到38888两", 成就测值.白银, 38888, 28),
        new(4, "富可敌国", "白银达到88888两", 成就测值.白银, 88888, 38),
        new(5, "汗马功劳", "政绩值达到888", 成就测值.政绩值, 888, 8),
        new(6, "丰功伟绩", "政绩值达到1888", 成就测值.政绩值, 1888, 18),
        new(7, "功标青史", "政绩值达到3888", 成就测值.政绩值, 3888, 28),
        new(8, "鞍甲之劳", "军功值达到888", 成就测值.军功值, 888, 8),
        new(9, "战功彪炳", "军功值达到1888", 成就测值.军功值, 1888, 18),
        new(10, "不世之功", "军功值达到3888", 成就测值.军功值, 3888, 28),
        new(11, "建功立业", "功勋值达到188", 成就测值.功勋值, 188, 8),
        new(12, "赫赫之功", "功勋值达到388", 成就测值.功勋值, 388, 18),
        new(13, "功勋卓著", "功勋值达到688", 成就测值.功勋值, 688, 28),
        new(14, "不朽之功", "功勋值达到1388", 成就测值.功勋值, 1388, 38),
        new(15, "小有名气", "声望值达到388", 成就测值.声望值, 388, 8),
        new(16, "声名显赫", "声望值达到888", 成就测值.声望值, 888, 18),
        new(17, "名扬四海", "声望值达到1888", 成就测值.声望值, 1888, 28),
        new(18, "举世闻名", "声望值达到3888", 成就测值.声望值, 3888, 38),
        new(19, "良田百亩", "农田达到1百亩", 成就测值.农田, 100, 8),
        new(20, "良田千亩", "农田达到1千亩", 成就测值.农田, 1000, 18),
        new(21, "良田万亩", "农田达到1万亩", 成就测值.农田, 10000, 28),
        new(22, "位高权重", "官职品级达到正一品", 成就测值.官职品级, 18, 18),   // post number 18 is 正一品
    ];

    public static 成就定义? 查找定义(int 序号) => 序号 >= 1 && 序号 <= 成就表.Count ? 成就表[序号 - 1] : null;

    /// <summary>A new game: the 22 achievements, none reached.</summary>
    public void 初始化数据()
    {
        成就列表 = new();
        foreach (var d in 成就表) 新增成就(d.序号, d.名称, d.条件, d.奖励);
    }

    public void 新增成就(int 序号, string 名称, string 条件, string 奖励) =>
        成就列表.Add(new 成就属性 { 序号 = 序号, 名称 = 名称, 条件 = 条件, 奖励 = 奖励 });

    /// <summary>The player's figure an achievement measures, as it stands now.</summary>
    public static long 当前值(成就测值 测值) => 测值 switch
    {
        成就测值.白银 => P.获取玩家白银(),
        成就测值.政绩值 => P.获取玩家政绩值(),
        成就测值.军功值 => P.获取玩家军功值(),
        成就测值.功勋值 => P.获取玩家功勋值(),
        成就测值.声望值 => P.获取玩家声望值(),
        成就测值.农田 => JiazuData.Instance.获取家族私田(),
        成就测值.官职品级 => P.获取玩家官职序号(),
        _ => 0,
    };

    /// <summary>Whether the achievement's condition holds today; false for a number that is none.</summary>
    public bool 返回成就条件判断结果(int 序号) => 查找定义(序号) is { } d && 当前值(d.测值) >= d.目标;

    /// <summary>The achievement's points added to the player's; nothing for a number that is none.</summary>
    public void 成就完成奖励逻辑(int 序号)
    {
        if (查找定义(序号) is { } d) P.设置玩家成就点(金额.加(P.获取玩家成就点(), d.点数));
    }

    /// <summary>Every day: each open achievement whose condition now holds is reached, paid and logged, in list order.</summary>
    public void 成就完成逻辑()
    {
        foreach (var c in 成就列表)
        {
            if (c.状态 || !返回成就条件判断结果(c.序号)) continue;
            c.状态 = true;
            成就完成奖励逻辑(c.序号);
            G.新增日志("成就通知：<color=black>" + c.名称 + "</color>已达成，奖励已自动发放。");
        }
    }

    public static string 状态显示(bool 状态) => 状态 ? "达成" : "未达成";
}
