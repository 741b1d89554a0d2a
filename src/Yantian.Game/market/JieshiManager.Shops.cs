namespace Yantian.Market;

/// <summary>The grain shop's and the pawnshop's operations as the game calls them, done by <see cref="粮铺"/> and <see cref="典当铺"/>.</summary>
public sealed partial class JieshiManager
{
    public const int 最多农田买入 = 典当铺.最多农田买入;
    public const long 农田卖出每亩价格 = 典当铺.农田卖出每亩价格;

    public void 粮铺_买入粮食逻辑(long x) => 粮铺.买入(x);
    public void 粮铺_卖出粮食逻辑(long x) => 粮铺.卖出(x);

    /// <summary>Daily: now and then a new plot is offered, and with more than five one goes.</summary>
    public void 每日刷新典当铺农田买卖逻辑() => 典当铺.每日刷新();
    public void 典当铺_买入农田逻辑(int 序号) => 典当铺.买入(序号);
    /// <summary>Sells the mu the question named; whether the sale was made.</summary>
    public bool 典当铺_卖出农田逻辑(long x) => 典当铺.卖出(x);
}
