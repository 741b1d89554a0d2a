using MessagePack;
using static Yantian.Market.街市;

namespace Yantian.Market;

/// <summary>A fixed-term deposit at the bank.</summary>
[MessagePackObject]
public sealed class 钱庄存款属性
{
    [Key(1)] public int 序号;
    [Key(2)] public long 本金;
    [Key(3)] public long 到期可获;
    [Key(4)] public int 到期天数;
    [Key(5)] public int 存款类型;
}

/// <summary>The bank's one loan account: what is owed, the land it holds and the days left.</summary>
[MessagePackObject]
public sealed class 钱庄借款属性
{
    [Key(1)] public long 未还借款;
    [Key(2)] public long 已抵押农田;
    [Key(3)] public int 剩余天数;
}

/// <summary>The currencies a deposit can be in.</summary>
public static class 存款类型码
{
    public const int 铜钱 = 1, 白银 = 2;
}

/// <summary>
/// The bank: fixed-term deposits paid with interest at maturity, the one mortgage loan on the
/// clan's land, exchange coupons, and silver against copper at a ratio that drifts day by day.
/// </summary>
public sealed class 钱庄
{
    public const int 存款期限 = 365;
    public const double 存款利率 = 0.03;
    public const long 最低存款 = 1000;
    public const long 每亩借款 = 1500;
    /// <summary>What a mortgaged mu costs to repay: the loan and a quarter on top.</summary>
    public const long 每亩应还 = 1875;
    public const int 借款期限 = 180;
    public const long 兑换券价格 = 80;

    /// <summary>The deposit choice: nothing chosen yet, or copper.</summary>
    public static class 存入币种码 { public const int 未选 = 0, 铜钱 = 1; }
    /// <summary>The exchange direction: nothing chosen yet, copper to silver, silver to copper.</summary>
    public static class 兑换方向码 { public const int 未选 = 0, 铜钱换白银 = 1, 白银换铜钱 = 2; }

    public List<钱庄存款属性> 存款列表 = new();
    /// <summary>Always exactly one record: the loan account.</summary>
    public List<钱庄借款属性> 借款数据 = [new()];
    public int 存入序号基数 = 1;
    /// <summary>Copper per tael of silver, drifting day by day.</summary>
    public int 银钱比例 = 1000;
    public int 兑换券 = 1;

    /// <summary>A new game's bank: no deposits, no loan, the ratio at 1000 and one coupon.</summary>
    public void 初始化()
    {
        存款列表 = new();
        借款数据 = [new()];
        存入序号基数 = 1;
        银钱比例 = 1000;
        兑换券 = 1;
    }

    // ---- deposits -----------------------------------------------------------------------

    public int 获取存入序号() => 存入序号基数++;

    /// <summary>A deposit paying 本金 × rate on top of the principal, truncated, at maturity.</summary>
    public void 新增存款(int 序号, long 本金, double 利率, int 类型, int 天数) =>
        存款列表.Add(new 钱庄存款属性
        {
            序号 = 序号, 本金 = 本金, 到期可获 = 金额.截断(本金 * 利率 + 本金), 到期天数 = 天数, 存款类型 = 类型,
        });

    public 钱庄存款属性? 查找存款(int 序号) => 存款列表.FirstOrDefault(d => d.序号 == 序号);
    public long 存款本金(int 序号) => 查找存款(序号)?.本金 ?? 0;
    public int 存款期限天数(int 序号) => 查找存款(序号)?.到期天数 ?? 0;
    public long 存款总额(int 类型) => 金额.总和(存款列表.Where(d => d.存款类型 == 类型).Select(d => d.本金));

    /// <summary>The treasury's confiscation: every deposit is gone, nothing paid out.</summary>
    public void 清空存款() => 存款列表.Clear();

    /// <summary>The deposit button: the currency chosen and the amount typed, checked before the question.</summary>
    public void 询问存入(int 币种, string 文本)
    {
        if (!存款可存(币种, 文本, out long v)) return;
        确认("您确定要存入铜钱<color=black>" + v + "</color>文吗？", () => 存入(v));
    }

    /// <summary>The currency is copper and the amount at least the minimum; the toast otherwise (another currency: nothing).</summary>
    static bool 存款可存(int 币种, string 文本, out long v)
    {
        v = 0;
        if (币种 == 存入币种码.未选) { 提示("请选择存入类型！"); return false; }
        if (币种 != 存入币种码.铜钱) return false;
        var (状态, 数额) = AmountInput.读取(文本);
        if (状态 == 数额状态.非数字) return false;
        if (状态 == 数额状态.须输入 || 数额 < 最低存款) { 提示("最低需存入1000文！"); return false; }
        v = 数额;
        return true;
    }

    /// <summary>Deposits the amount the question named.</summary>
    public void 存入(long v)
    {
        if (v < 最低存款) { 提示("最低需存入1000文！"); return; }
        if (P.获取玩家铜钱() < v) { 提示(铜钱不足提示); return; }
        P.扣除玩家铜钱(v);
        新增存款(获取存入序号(), v, 存款利率, 存款类型码.铜钱, 存款期限);
        提示("存入成功！");
    }

    /// <summary>Daily: a deposit whose days have run out is paid with its interest and removed; the others count down.</summary>
    public void 每日存款到期()
    {
        for (int i = 0; i < 存款列表.Count;)
        {
            var d = 存款列表[i];
            if (d.到期天数 > 0) { d.到期天数--; i++; continue; }
            存款列表.RemoveAt(i);
            if (d.存款类型 == 存款类型码.铜钱)
            {
                P.增加玩家铜钱(d.到期可获);
                日志("钱庄通知：您序号为<color=black>" + d.序号 + "</color>的存款到期，已为您自动取出，连本带息共取出铜钱<color=black>" + d.到期可获 + "</color>文。");
            }
            else if (d.存款类型 == 存款类型码.白银)
            {
                P.增加玩家白银(d.到期可获);
                日志("钱庄通知：您序号为<color=black>" + d.序号 + "</color>的存款到期，已为您自动取出，连本带息共取出白银<color=black>" + d.到期可获 + "</color>两。");
            }
        }
    }

    /// <summary>A deposit row's click: asks about withdrawing the deposit of that row.</summary>
    public void 询问提前取出(int 序号)
    {
        if (查找存款(序号) == null) { 提示("此存款已不存在！"); return; }
        确认(" 您确定要提前取出序号为<color=black>" + 序号 + "</color>的存款吗？\r\n请注意：提前取出不会获得利息且会损失10%的本金。", () => 提前取出(序号));
    }

    /// <summary>What an early withdrawal pays: the principal less a tenth, the tenth reckoned in single precision and truncated.</summary>
    public static long 提前取出所得(long 本金) => 金额.减(本金, 金额.份额(本金, 0.1f));

    /// <summary>Withdraws the deposit the question named, without interest and less a tenth; nothing if it is gone.</summary>
    public void 提前取出(int 序号)
    {
        var d = 查找存款(序号);
        if (d == null || d.存款类型 is not (存款类型码.铜钱 or 存款类型码.白银)) { 提示("此存款已不存在！"); return; }
        存款列表.Remove(d);
        long 所得 = 提前取出所得(d.本金);
        const string 前文 = "钱庄通知：您提前取出了序号为<color=black>";
        const string 中文 = "</color>的存款，由于提前取出，并未获得任何利息且损失10%的本金，最终取出";
        if (d.存款类型 == 存款类型码.铜钱)
        {
            P.增加玩家铜钱(所得);
            日志(前文 + 序号 + 中文 + "铜钱<color=black>" + 所得 + "</color>文。");
        }
        else
        {
            P.增加玩家白银(所得);
            日志(前文 + 序号 + 中文 + "白银<color=black>" + 所得 + "</color>两。");
        }
        提示("提前取出成功！");
    }

    // ---- the mortgage loan ----------------------------------------------------------------

    public 钱庄借款属性 借款 => 借款数据[0];

    /// <summary>What a loan on these acres hands out and what it costs to repay; null beyond 64 bits.</summary>
    public static (long 借出, long 应还)? 借款数额(long 亩数) =>
        金额.乘(亩数, 每亩借款) is { } 借出 && 金额.乘(亩数, 每亩应还) is { } 应还 ? (借出, 应还) : null;

    /// <summary>The land must lie idle and no loan be open; the toast otherwise.</summary>
    bool 可以抵押()
    {
        if (D.获取农田状态() != 农田状态码.闲置) { 提示("农田不处于闲置状态！"); return false; }
        if (借款.未还借款 > 0) { 提示("您当前有借款未还清！"); return false; }
        return true;
    }

    /// <summary>The mortgage button, with the acres typed.</summary>
    public void 询问抵押(string 文本)
    {
        if (!可以抵押()) return;
        if (!AmountInput.取数额(文本, "请您输入农田亩数！", out long 亩数)) return;
        if (借款数额(亩数) is not var (借出, 应还)) { 提示("您的农田亩数不足！"); return; }
        确认("您确定要抵押农田<color=black>" + 亩数 + "</color>亩，借出铜钱<color=black>" + 借出 + "</color>文吗？期限<color=black>180</color>天，到期需还铜钱<color=black>" + 应还 + "</color>文！",
            () => 抵押(亩数));
    }

    /// <summary>Mortgages the acres the question named, after the same checks again: a second loan never replaces an open one.</summary>
    public void 抵押(long 亩数)
    {
        if (!可以抵押()) return;
        if (亩数 <= 0 || D.获取家族私田() < 亩数 || 借款数额(亩数) is not var (借出, 应还)) { 提示("您的农田亩数不足！"); return; }
        借款.剩余天数 = 借款期限;
        借款.已抵押农田 = 亩数;
        借款.未还借款 = 应还;
        D.扣除家族私田(亩数);
        P.增加玩家铜钱(借出);
        提示("借款完成！");
        日志("钱庄通知：您借出了铜钱<color=black>" + 借出 + "</color>文。");
    }

    /// <summary>The repayment button, with the amount typed.</summary>
    public void 询问还款(string 文本)
    {
        if (借款.未还借款 <= 0) { 提示("您没有未还借款！"); return; }
        if (!AmountInput.取数额(文本, "请您输入数额！", out long v)) return;
        确认("您确定要偿还铜钱<color=black>" + v + "</color>文吗？", () => 还款(v));
    }

    /// <summary>Repays the amount the question named; the whole debt paid returns the land.</summary>
    public void 还款(long v)
    {
        if (借款.未还借款 <= 0) { 提示("您没有未还借款！"); return; }
        if (v <= 0) { 提示("请您输入数额！"); return; }
        if (借款.未还借款 < v) { 提示("您没有这么多的借款！"); return; }
        if (P.获取玩家铜钱() < v) { 提示(铜钱不足提示); return; }
        P.扣除玩家铜钱(v);
        借款.未还借款 = 金额.减(借款.未还借款, v);
        提示("还款完成！");
        if (借款.未还借款 > 0) return;
        D.增加家族私田(借款.已抵押农田);
        借款.已抵押农田 = 0;
        借款.剩余天数 = 0;
        日志("钱庄通知：您还清了所有借款，所抵农田已返还。");
    }

    /// <summary>Daily: an open loan counts down, warns at five days and forfeits its land at the end.</summary>
    public void 每日借款到期()
    {
        if (借款.未还借款 <= 0) return;
        借款.剩余天数--;
        if (借款.剩余天数 == 5) 日志("钱庄通知：您即将逾期，请及时还清借款。");
        if (借款.剩余天数 > 0) return;
        借款.剩余天数 = 0;
        借款.已抵押农田 = 0;
        借款.未还借款 = 0;
        日志("钱庄通知：您并未在期限内还清借款，所抵农田已被收缴。");
    }

    // ---- exchange -------------------------------------------------------------------------

    public void 询问购买兑换券() => 确认("您确定要花费铜钱<color=black>80</color>文购买一张兑换券吗？", 购买兑换券);

    public void 购买兑换券()
    {
        if (P.获取玩家铜钱() < 兑换券价格) { 提示(铜钱不足提示); return; }
        P.扣除玩家铜钱(兑换券价格);
        兑换券 = 金额.加一(兑换券);
        提示("购买成功，兑换券+1！");
    }

    /// <summary>The exchange button, with the direction chosen and the silver typed.</summary>
    public void 询问兑换(int 方向, string 文本)
    {
        if (方向 == 兑换方向码.未选) { 提示("请选择兑换类型！"); return; }
        if (方向 is not (兑换方向码.铜钱换白银 or 兑换方向码.白银换铜钱)) return;
        if (!AmountInput.取数额(文本, "请输入白银数额！", out long x)) return;
        // Copper beyond 64 bits is more than anyone holds.
        if (金额.乘(x, 银钱比例) is not { } 铜钱) { 提示(方向 == 兑换方向码.白银换铜钱 ? "您的白银不足！" : 铜钱不足提示); return; }
        确认(方向 == 兑换方向码.白银换铜钱
                ? "您确定要将白银<color=black>" + x + "</color>两兑换为铜钱<color=black>" + 铜钱 + "</color>文吗？"
                : "您确定要将铜钱<color=black>" + 铜钱 + "</color>文兑换为白银<color=black>" + x + "</color>两吗？",
            () => 兑换(方向, x));
    }

    /// <summary>Exchanges the silver amount and direction the question named, at the ratio of the moment, for one coupon.</summary>
    public void 兑换(int 方向, long x)
    {
        if (兑换券 <= 0) { 提示("您的兑换券不足！"); return; }
        if (x <= 0) { 提示("请输入白银数额！"); return; }
        var 铜钱 = 金额.乘(x, 银钱比例);
        if (方向 == 兑换方向码.白银换铜钱)
        {
            if (P.获取玩家白银() < x || 铜钱 == null) { 提示("您的白银不足！"); return; }
            P.扣除玩家白银(x);
            兑换券 = 金额.减(兑换券, 1);
            P.增加玩家铜钱(铜钱.Value);
        }
        else if (方向 == 兑换方向码.铜钱换白银)
        {
            if (铜钱 == null || P.获取玩家铜钱() < 铜钱) { 提示(铜钱不足提示); return; }
            P.扣除玩家铜钱(铜钱.Value);
            兑换券 = 金额.减(兑换券, 1);
            P.增加玩家白银(x);
        }
        else return;   // nothing exchanged, nothing reported
        提示("兑换成功！");
    }

    /// <summary>Daily: one day in 51 the ratio moves by 3–10, and past its bounds it is set anew within them.</summary>
    public void 每日汇率跌涨()
    {
        if (RandomRange(JieshiManager.抽签码.银钱比例变动, 0, 51) != 0) return;
        const int 下跌 = 1;
        int 方向 = RandomRange(JieshiManager.抽签码.银钱比例涨跌, 0, 2);
        int 幅度 = RandomRange(JieshiManager.抽签码.银钱比例幅度, 3, 11);
        if (方向 == 下跌)
        {
            银钱比例 -= 幅度;
            if (银钱比例 <= 900) 银钱比例 = RandomRange(JieshiManager.抽签码.银钱比例跌破重定, 930, 981);
        }
        else
        {
            银钱比例 += 幅度;
            if (银钱比例 >= 1100) 银钱比例 = RandomRange(JieshiManager.抽签码.银钱比例涨破重定, 980, 1100);
        }
        日志("钱庄通知：白银与铜钱的兑换比例发生了变化,现为白银1两:铜钱<color=black>" + 银钱比例 + "</color>文！");
    }
}
