namespace Yantian.Market;

/// <summary>The grain shop (grain for copper at one price) and the pawnshop (farmland offers to buy, idle land to sell).</summary>
public sealed partial class JieshiManager
{
    public const int 最多农田买入 = 20;
    public const long 农田卖出每亩价格 = 2000;

    // ---- grain ----------------------------------------------------------------------------

    public void 粮铺_买入粮食()
    {
        if (!AmountInput.取数额(粮铺_粮食输入框.Text, "请您输入粮食斤数！", out long x)) return;
        if (金额.乘(x, 粮食价格) is not { } 花费) { 提示(铜钱不足提示); return; }
        确认("您确定要购买粮食<color=black>" + x + "</color>斤吗？这将花费铜钱<color=black>" + 花费 + "</color>文！", () => 粮铺_买入粮食逻辑(x));
    }

    /// <summary>Buys the jin the question named at the price of the moment.</summary>
    public void 粮铺_买入粮食逻辑(long x)
    {
        if (x <= 0) { 提示("请您输入粮食斤数！"); return; }
        if (金额.乘(x, 粮食价格) is not { } 花费 || P.获取玩家铜钱() < 花费) { 提示(铜钱不足提示); return; }
        P.扣除玩家铜钱(花费);
        D.增加家族粮食(x);
        提示("您成功购买粮食！");
        刷新粮铺界面UI显示();
    }

    public void 粮铺_卖出粮食()
    {
        if (!AmountInput.取数额(粮铺_粮食输入框.Text, "请您输入粮食斤数！", out long x)) return;
        if (金额.乘(x, 粮食价格) is not { } 所得) { 提示("家族储粮不足！"); return; }
        确认("您确定要卖出粮食<color=black>" + x + "</color>斤吗？这将获得铜钱<color=black>" + 所得 + "</color>文！", () => 粮铺_卖出粮食逻辑(x));
    }

    /// <summary>Sells the jin the question named from the clan's granary.</summary>
    public void 粮铺_卖出粮食逻辑(long x)
    {
        if (x <= 0) { 提示("请您输入粮食斤数！"); return; }
        if (D.获取家族粮食() < x || 金额.乘(x, 粮食价格) is not { } 所得) { 提示("家族储粮不足！"); return; }
        D.扣除家族粮食(x);
        增加铜钱(所得);
        提示("您成功卖出粮食！");
        刷新粮铺界面UI显示();
    }

    // ---- farmland -------------------------------------------------------------------------

    /// <summary>Daily: now and then a new plot is offered (never a 21st), and with more than five one goes.</summary>
    public void 每日刷新典当铺农田买卖逻辑()
    {
        if (农田买入列表.Count < 最多农田买入 && RandomRange(抽签码.典当铺新增农田, 0, 21) <= 3)
        {
            int 亩数 = RandomRange(1, 6);
            新增农田买入列表土地(亩数, RandomRange(2000, 4001));
        }
        if (农田买入列表.Count > 5 && RandomRange(0, 6) == 1)
            农田买入列表.RemoveAt(RandomRange(0, 农田买入列表.Count));
    }

    /// <summary>An offer row's click: asks about buying the plot of that row.</summary>
    public void 典当铺_买入农田()
    {
        int 序号 = 预操作买入农田号 = G.统一序号;
        if (查找农田(序号) == null) { 农田已售出(); return; }
        确认("您确定要买入农田<color=black>" + 获取典当铺农田买入亩数(序号) + "</color>亩吗？这将花费铜钱<color=black>" + 获取典当铺农田买入价格(序号) + "</color>文！",
            () => 典当铺_买入农田逻辑(序号));
    }

    void 农田已售出()
    {
        提示("此农田已不在售！");
        if (典当铺_农田买入界面.Active) 生成典当铺农田买入列表();
    }

    /// <summary>Buys the offer the question named; one that has gone meanwhile is refused.</summary>
    public void 典当铺_买入农田逻辑(int 序号)
    {
        if (查找农田(序号) == null) { 农田已售出(); return; }
        int 亩数 = 获取典当铺农田买入亩数(序号);
        long 价格 = 获取典当铺农田买入价格(序号);
        if (P.获取玩家铜钱() < 价格) { 提示(铜钱不足提示); return; }
        P.扣除玩家铜钱(价格);
        D.增加家族私田(亩数);
        移除农田买入列表土地(序号);
        提示("您成功买入农田！");
        刷新典当铺界面UI显示();
        if (典当铺_农田买入界面.Active) 生成典当铺农田买入列表();
    }

    bool 农田闲置()
    {
        if (D.获取农田状态() == 农田状态码.闲置) return true;
        提示("农田不处于闲置状态！");
        return false;
    }

    public void 典当铺_卖出农田()
    {
        if (!农田闲置()) return;
        if (!AmountInput.取数额(典当铺_农田卖出输入框.Text, "请您输入农田亩数！", out long x)) return;
        if (金额.乘(x, 农田卖出每亩价格) is not { } 所得) { 提示("农田亩数不足！"); return; }
        确认("您确定要卖出农田<color=black>" + x + "</color>亩吗？这将获得铜钱<color=black>" + 所得 + "</color>文！", () => 典当铺_卖出农田逻辑(x));
    }

    /// <summary>Sells the mu the question named, if the land still lies idle and the clan still owns them.</summary>
    public void 典当铺_卖出农田逻辑(long x)
    {
        if (!农田闲置()) return;
        if (x <= 0) { 提示("请您输入农田亩数！"); return; }
        if (D.获取家族私田() < x || 金额.乘(x, 农田卖出每亩价格) is not { } 所得) { 提示("农田亩数不足！"); return; }
        D.扣除家族私田(x);
        增加铜钱(所得);
        提示("您成功卖出农田！");
        刷新典当铺界面UI显示();
        典当铺_农田卖出输入框.Text = "";
    }
}
