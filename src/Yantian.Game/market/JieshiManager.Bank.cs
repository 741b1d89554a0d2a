namespace Yantian.Market;

/// <summary>The bank's operations as the game calls them, done by <see cref="钱庄"/>.</summary>
public sealed partial class JieshiManager
{
    public const int 存款期限 = 钱庄.存款期限;
    public const double 存款利率 = 钱庄.存款利率;
    public const long 最低存款 = 钱庄.最低存款;
    public const long 每亩借款 = 钱庄.每亩借款;
    public const int 借款期限 = 钱庄.借款期限;
    public const long 兑换券价格 = 钱庄.兑换券价格;

    /// <summary>Deposits the amount the question named.</summary>
    public void 钱庄_存入存款逻辑(long v) => 钱庄.存入(v);
    /// <summary>Daily: matured deposits are paid with their interest, the others count down.</summary>
    public void 钱庄存款判断逻辑() => 钱庄.每日存款到期();

    public static long 提前取出所得(long 本金) => 钱庄.提前取出所得(本金);
    public void 钱庄_存款提前取出逻辑(int 序号) => 钱庄.提前取出(序号);

    public static (long 借出, long 应还)? 借款数额(long 亩数) => 钱庄.借款数额(亩数);
    public void 钱庄_抵押农田逻辑(long 亩数) => 钱庄.抵押(亩数);
    public void 钱庄_还款逻辑(long v) => 钱庄.还款(v);
    /// <summary>Daily: an open loan counts down, warns at five days and forfeits its land at the end.</summary>
    public void 钱庄借款判断逻辑() => 钱庄.每日借款到期();

    public void 钱庄_购买兑换券逻辑() => 钱庄.购买兑换券();
    public void 钱庄_兑换逻辑(int 方向, long x) => 钱庄.兑换(方向, x);
    /// <summary>Daily: the silver ratio's drift.</summary>
    public void 钱庄汇率跌涨逻辑() => 钱庄.每日汇率跌涨();
}
