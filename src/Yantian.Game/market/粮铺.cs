using static Yantian.Market.街市;

namespace Yantian.Market;

/// <summary>The grain shop: grain for the clan's granary bought and sold at one price.</summary>
public sealed class 粮铺
{
    /// <summary>Copper per jin of grain, for buying and selling alike.</summary>
    public long 粮食价格 = 2;

    public void 初始化() => 粮食价格 = 2;

    /// <summary>The buy button, with the jin typed.</summary>
    public void 询问买入(string 文本)
    {
        if (!AmountInput.取数额(文本, "请您输入粮食斤数！", out long x)) return;
        if (金额.乘(x, 粮食价格) is not { } 花费) { 提示(铜钱不足提示); return; }
        确认("您确定要购买粮食<color=black>" + x + "</color>斤吗？这将花费铜钱<color=black>" + 花费 + "</color>文！", () => 买入(x));
    }

    /// <summary>Buys the jin the question named at the price of the moment.</summary>
    public void 买入(long x)
    {
        if (x <= 0) { 提示("请您输入粮食斤数！"); return; }
        if (金额.乘(x, 粮食价格) is not { } 花费 || P.获取玩家铜钱() < 花费) { 提示(铜钱不足提示); return; }
        P.扣除玩家铜钱(花费);
        D.增加家族粮食(x);
        提示("您成功购买粮食！");
    }

    /// <summary>The sell button, with the jin typed.</summary>
    public void 询问卖出(string 文本)
    {
        if (!AmountInput.取数额(文本, "请您输入粮食斤数！", out long x)) return;
        if (金额.乘(x, 粮食价格) is not { } 所得) { 提示("家族储粮不足！"); return; }
        确认("您确定要卖出粮食<color=black>" + x + "</color>斤吗？这将获得铜钱<color=black>" + 所得 + "</color>文！", () => 卖出(x));
    }

    /// <summary>Sells the jin the question named from the clan's granary.</summary>
    public void 卖出(long x)
    {
        if (x <= 0) { 提示("请您输入粮食斤数！"); return; }
        if (D.获取家族粮食() < x || 金额.乘(x, 粮食价格) is not { } 所得) { 提示("家族储粮不足！"); return; }
        D.扣除家族粮食(x);
        P.增加玩家铜钱(所得);
        提示("您成功卖出粮食！");
    }
}
