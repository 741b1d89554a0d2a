namespace Yantian.Clan;

/// <summary>
/// The clan's yearly tax: assessed on New Year's Day unless the player is emperor, paid on the
/// tax panel within 201 days, or collected by force with a fifth more as a fine.
/// </summary>
public sealed class 家族赋税
{
    static JiazuData D => JiazuData.Instance;
    static PlayerData P => PlayerData.Instance;
    static GameUIManager G => GameUIManager.Instance;
    static void 提示(string txt) => G.弹出提示(txt);
    const string 铜钱不足提示 = JiazuManager.铜钱不足提示;

    /// <summary>The days the government gives to pay an assessment, counted from the assessment day itself.</summary>
    public const int 缴纳期限 = 201;

    public const string 通知 = "官府通知：请您及时缴纳赋税。";

    /// <summary>Set by today's assessment until its notice is logged below the month's header.</summary>
    bool 赋税通知待发;

    /// <summary>New Year's Day, after the clan has aged: this year's tax joins whatever is still owed.</summary>
    public void 产生()
    {
        if (P.获取玩家身份序号() == 身份码.皇帝) return;
        D.设置待缴赋税(金额.加(D.获取待缴赋税(), D.获取预估赋税()));
        D.设置待缴赋税期限(缴纳期限);
        赋税通知待发 = true;
    }

    /// <summary>
    /// The assessment's notice, logged once the New Year's month header has replaced the log, so that
    /// the header does not wipe it the moment it is written.
    /// </summary>
    public void 发出通知()
    {
        if (!赋税通知待发) return;
        赋税通知待发 = false;
        G.新增日志(通知);
    }

    /// <summary>The fine of a forced collection: a fifth of the amount owed, in single precision, cut toward zero.</summary>
    public static long 罚金(long 待缴) => 金额.份额(待缴, 0.2f);

    /// <summary>Every day: the term runs down and, at its end, the tax and its fine leave the purse, even into debt.</summary>
    public void 强征()
    {
        long 待缴 = D.获取待缴赋税();
        if (待缴 < 1) return;
        if (D.获取待缴赋税期限() > 0) D.设置待缴赋税期限(D.获取待缴赋税期限() - 1);
        if (D.获取待缴赋税期限() > 0) return;
        long 罚 = 罚金(待缴);
        P.扣除玩家铜钱(金额.加(待缴, 罚));
        G.新增日志("官府通知：由于您拖欠赋税，并未按照规定期限内缴纳，现强制征收铜钱<color=black>" + 待缴 + "</color>文，处罚铜钱<color=black>" + 罚 + "</color>文。");
        D.设置待缴赋税(0);
        D.设置待缴赋税期限(0);
    }

    /// <summary>The pay button's checks: something is owed and the player's own copper covers all of it.</summary>
    public static bool 可缴纳赋税()
    {
        if (D.获取待缴赋税() <= 0) { 提示("您没有待缴赋税！"); return false; }
        if (P.获取玩家铜钱() < D.获取待缴赋税()) { 提示(铜钱不足提示); return false; }
        return true;
    }

    /// <summary>All or nothing, from the player's purse, never the clan's.</summary>
    public bool 缴纳()
    {
        if (!可缴纳赋税()) return false;
        P.扣除玩家铜钱(D.获取待缴赋税());
        D.设置待缴赋税(0);
        D.设置待缴赋税期限(0);
        提示("您成功缴纳赋税！");
        return true;
    }
}
