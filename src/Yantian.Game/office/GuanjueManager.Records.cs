namespace Yantian.Office;

/// <summary>The post records and the faction record: one of each at most, every accessor on the first.</summary>
public sealed partial class GuanjueManager
{
    public static GuanjueManager Instance { get; private set; } = null!;

    public List<文官属性> 文官数据 = new();
    public List<武官属性> 武官数据 = new();
    public List<官职派系属性> 官职派系数据 = new();

    public GuanjueManager(GameUIManager gui)
    {
        Instance = this;
        建立界面(gui);
        登记奖励();
    }

    static PlayerData P => PlayerData.Instance;
    static GameUIManager G => GameUIManager.Instance;

    /// <summary>A new game: no post records and no faction.</summary>
    public void 初始化数据()
    {
        文官数据 = new();
        武官数据 = new();
        官职派系数据 = new();
    }

    // A record that is missing reads as zeros and a write to it goes to a throwaway record, so nothing throws before a post is taken.
    文官属性 文 => 文官数据.Count > 0 ? 文官数据[0] : new();
    武官属性 武 => 武官数据.Count > 0 ? 武官数据[0] : new();
    官职派系属性 派 => 官职派系数据.Count > 0 ? 官职派系数据[0] : new();

    static int 限百(long v) => (int)Math.Clamp(v, 0, 100);

    public int 获取文官官职属地序号() => 文.官职属地;
    public void 设置文官官职属地(int v) => 文.官职属地 = v;
    public int 获取文官人口() => 文.人口;
    public void 设置文官人口(int v) => 文.人口 = v;
    public int 获取文官民心() => 文.民心;
    public void 设置文官民心值(int v) => 文.民心 = v;
    public void 增加文官民心值(int v) => 文.民心 = 文.民心 + (long)v > 100 ? 100 : 文.民心 + v;
    public void 扣除文官民心值(int v) => 文.民心 = 文.民心 - (long)v < 0 ? 0 : 文.民心 - v;
    public int 获取文官储备铜钱() => 文.储备铜钱;
    public void 设置文官储备铜钱(int v) => 文.储备铜钱 = v;
    public int 获取文官储备白银() => 文.储备白银;
    public void 设置文官储备白银(int v) => 文.储备白银 = v;
    public void 增加文官储备白银(int v) => 文.储备白银 = 金额.加(文.储备白银, v);
    public void 扣除文官储备白银(int v) => 文.储备白银 = 金额.加(文.储备白银, -(long)v);
    public int 获取文官储备粮食() => 文.储备粮食;
    public void 设置文官储备粮食(int v) => 文.储备粮食 = v;
    public int 获取文官待批政务() => 文.待批政务;
    public void 设置文官待批政务(int v) => 文.待批政务 = v;

    public int 获取武官官职属地序号() => 武.官职属地;
    public void 设置武官官职属地(int v) => 武.官职属地 = v;
    public int 获取武官兵力() => 武.兵力;
    public void 设置武官兵力(int v) => 武.兵力 = v;
    public int 获取武官军心() => 武.军心;
    public void 设置武官军心值(int v) => 武.军心 = v;
    public void 增加武官军心值(int v) => 武.军心 = 武.军心 + (long)v > 100 ? 100 : 武.军心 + v;
    public void 扣除武官军心值(int v) => 武.军心 = 武.军心 - (long)v < 0 ? 0 : 武.军心 - v;
    public int 获取武官储备铜钱() => 武.储备铜钱;
    public void 设置武官储备铜钱(int v) => 武.储备铜钱 = v;
    public int 获取武官储备白银() => 武.储备白银;
    public void 设置武官储备白银(int v) => 武.储备白银 = v;
    public void 增加武官储备白银(int v) => 武.储备白银 = 金额.加(武.储备白银, v);
    public void 扣除武官储备白银(int v) => 武.储备白银 = 金额.加(武.储备白银, -(long)v);
    public int 获取武官储备粮食() => 武.储备粮食;
    public void 设置武官储备粮食(int v) => 武.储备粮食 = v;
    public int 获取武官待批军务() => 武.待批军务;
    public void 设置武官待批军务(int v) => 武.待批军务 = v;

    public int 获取我的派系序号() => 派.我的派系;
    public void 设置我的派系序号(int v) => 派.我的派系 = v;
    public int 获取第一派系影响力() => 派.第一派系势力值;
    public void 设置第一派系影响力(int v) => 派.第一派系势力值 = v;
    public int 获取第二派系影响力() => 派.第二派系势力值;
    public void 设置第二派系影响力(int v) => 派.第二派系势力值 = v;

    /// <summary>A new civil post: territory, population and reserves drawn afresh, one affair waiting, and a new faction record.</summary>
    public void 初始化文官属性()
    {
        文官数据.Clear();
        int 属地 = RandomRange(1, 141);
        int 人口 = RandomRange(18000, 60001);
        文官数据.Add(new 文官属性 { 官职属地 = 属地, 人口 = 人口, 民心 = 100, 储备铜钱 = 1000000, 储备白银 = 50000, 储备粮食 = 50000, 待批政务 = 1 });
        初始化官职派系数据属性();
    }

    public void 初始化武官属性()
    {
        武官数据.Clear();
        武官数据.Add(new 武官属性 { 官职属地 = RandomRange(1, 141), 兵力 = 200, 军心 = 100, 储备铜钱 = 1000000, 储备白银 = 50000, 储备粮食 = 50000, 待批军务 = 1 });
        初始化官职派系数据属性();
    }

    public void 初始化官职派系数据属性()
    {
        官职派系数据.Clear();
        int 一 = RandomRange(20, 51);
        int 二 = RandomRange(20, 51);
        官职派系数据.Add(new 官职派系属性 { 第一派系势力值 = 一, 第二派系势力值 = 二, 我的派系 = 派系码.无 });
    }

    // ---- the player's post points ----------------------------------------------------------

    static int 体系 => P.获取玩家官职体系序号();
    static int 品级 => P.获取玩家官职序号();

    /// <summary>政绩值 for a civil, 军功值 for a military official; 0 without a post.</summary>
    static int 官职点 => 体系 switch
    {
        官职体系码.文官 => P.获取玩家政绩值(),
        官职体系码.武官 => P.获取玩家军功值(),
        _ => 0,
    };

    /// <summary>Adds post points to the figure of the current system, stopping at the field's limit.</summary>
    static void 增加官职点(long 点)
    {
        if (体系 == 官职体系码.文官) 增加政绩值(点);
        else if (体系 == 官职体系码.武官) 增加军功值(点);
    }

    static void 增加政绩值(long 点) => P.设置玩家政绩值(金额.加(P.获取玩家政绩值(), 点));
    static void 增加军功值(long 点) => P.设置玩家军功值(金额.加(P.获取玩家军功值(), 点));
    static void 增加功勋值(long 点) => P.设置玩家功勋值(金额.加(P.获取玩家功勋值(), 点));
}
