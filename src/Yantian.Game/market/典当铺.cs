using MessagePack;
using static Yantian.Market.街市;

namespace Yantian.Market;

/// <summary>A plot of farmland the pawnshop offers for sale.</summary>
[MessagePackObject]
public sealed class 农田买入属性
{
    [Key(1)] public int 序号;
    [Key(2)] public int 农田亩数;
    [Key(3)] public long 每亩价格;
}

/// <summary>The pawnshop: a changing list of farmland offers to buy, and the clan's idle land bought at a flat price.</summary>
public sealed class 典当铺
{
    public const int 最多农田买入 = 20;
    public const long 农田卖出每亩价格 = 2000;

    public List<农田买入属性> 农田买入列表 = new();
    public int 农田买入序号基数 = 1;

    /// <summary>A new game's pawnshop: no offers.</summary>
    public void 初始化()
    {
        农田买入列表 = new();
        农田买入序号基数 = 1;
    }

    public int 获取序号() => 农田买入序号基数++;

    public void 新增农田(int 亩数, long 每亩价格) =>
        农田买入列表.Add(new 农田买入属性 { 序号 = 获取序号(), 农田亩数 = 亩数, 每亩价格 = 每亩价格 });

    public 农田买入属性? 查找农田(int 序号) => 农田买入列表.FirstOrDefault(o => o.序号 == 序号);

    public void 移除农田(int 序号)
    {
        if (查找农田(序号) is { } o) 农田买入列表.Remove(o);
    }

    public int 亩数(int 序号) => 查找农田(序号)?.农田亩数 ?? 0;
    /// <summary>The whole plot's price; 0 for an offer that is gone.</summary>
    public long 价格(int 序号) => 查找农田(序号) is { } o ? 总价(o) : 0;
    public static long 总价(农田买入属性 o) => 金额.乘(o.每亩价格, o.农田亩数) ?? long.MaxValue;

    /// <summary>Daily: now and then a new plot is offered (never a 21st), and with more than five one goes.</summary>
    public void 每日刷新()
    {
        if (农田买入列表.Count < 最多农田买入 && RandomRange(JieshiManager.抽签码.典当铺新增农田, 0, 21) <= 3)
        {
            int 亩 = RandomRange(JieshiManager.抽签码.典当铺农田亩数, 1, 6);
            新增农田(亩, RandomRange(JieshiManager.抽签码.典当铺农田价格, 2000, 4001));
        }
        if (农田买入列表.Count > 5 && RandomRange(JieshiManager.抽签码.典当铺撤下农田, 0, 6) == 1)
            农田买入列表.RemoveAt(RandomRange(JieshiManager.抽签码.典当铺撤下位置, 0, 农田买入列表.Count));
    }

    /// <summary>An offer row's click: asks about buying the plot of that row.</summary>
    public void 询问买入(int 序号)
    {
        if (查找农田(序号) == null) { 提示("此农田已不在售！"); return; }
        确认("您确定要买入农田<color=black>" + 亩数(序号) + "</color>亩吗？这将花费铜钱<color=black>" + 价格(序号) + "</color>文！", () => 买入(序号));
    }

    /// <summary>Buys the offer the question named; one that has gone meanwhile is refused.</summary>
    public void 买入(int 序号)
    {
        if (查找农田(序号) == null) { 提示("此农田已不在售！"); return; }
        int 亩 = 亩数(序号);
        long 花费 = 价格(序号);
        if (P.获取玩家铜钱() < 花费) { 提示(铜钱不足提示); return; }
        P.扣除玩家铜钱(花费);
        D.增加家族私田(亩);
        移除农田(序号);
        提示("您成功买入农田！");
    }

    bool 农田闲置()
    {
        if (D.获取农田状态() == 农田状态码.闲置) return true;
        提示("农田不处于闲置状态！");
        return false;
    }

    /// <summary>The sell button, with the mu typed; <paramref name="卖出后"/> runs once the sale is made.</summary>
    public void 询问卖出(string 文本, Action? 卖出后 = null)
    {
        if (!农田闲置()) return;
        if (!AmountInput.取数额(文本, "请您输入农田亩数！", out long x)) return;
        if (金额.乘(x, 农田卖出每亩价格) is not { } 所得) { 提示("农田亩数不足！"); return; }
        确认("您确定要卖出农田<color=black>" + x + "</color>亩吗？这将获得铜钱<color=black>" + 所得 + "</color>文！",
            () => { if (卖出(x)) 卖出后?.Invoke(); });
    }

    /// <summary>Sells the mu the question named, if the land still lies idle and the clan still owns them; whether it sold.</summary>
    public bool 卖出(long x)
    {
        if (!农田闲置()) return false;
        if (x <= 0) { 提示("请您输入农田亩数！"); return false; }
        if (D.获取家族私田() < x || 金额.乘(x, 农田卖出每亩价格) is not { } 所得) { 提示("农田亩数不足！"); return false; }
        D.扣除家族私田(x);
        P.增加玩家铜钱(所得);
        提示("您成功卖出农田！");
        return true;
    }
}
