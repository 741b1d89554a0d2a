namespace Yantian.Trade;

public sealed partial class MaoyiManager
{
    /// <summary>What a completed journey pays: gross before the trade tax, the 3% tax to the state, the rest to the player.</summary>
    public readonly record struct 收益(long 税前, long 商税, long 税后);

    /// <summary>The sale plus 30 per commerce level, 25 per member, the leader's ability and the destination's bonus; 3% of it is the state's.</summary>
    public static 收益 计算收益(int 售价, int 经商等级, int 成员, int 头领能力, int 货物价值, int 目的地)
    {
        long 加成 = MaoyiData.查找目的地(目的地) is { } d ? 金额.截断(货物价值 * d.加成) : 0;
        long 税前 = 金额.总和([售价, 30L * 经商等级, 25L * 成员, 头领能力, 加成]);
        long 商税 = 金额.截断(税前 * 0.03);
        return new(税前, 商税, 金额.减(税前, 商税));
    }

    /// <summary>First of every month: four departures again, whatever was left.</summary>
    public void 每月恢复贸易出行次数() => P.设置玩家贸易出行次数(每月出行次数);

    /// <summary>Every day: travelling caravans move on, arrive and sell, or meet disasters and robbers; then robbed ones count down to their loss.</summary>
    public void 每日贸易判断逻辑()
    {
        foreach (var c in D.贸易列表.ToList())
        {
            if (c.状态 != 商队状态码.出行) continue;
            if (c.商队剩余期限 < 1) 归来(c);
            else 在途(c);
        }
        foreach (var c in D.贸易列表.ToList())
        {
            if (c.状态 != 商队状态码.被劫) continue;
            if (c.被劫剩余期限 < 1)
            {
                D.贸易列表.Remove(c);
                G.新增日志("商队通知：由于您迟迟未赎回被劫商队，被劫商队已全体遇害。");
            }
            else c.被劫剩余期限 -= 1;
        }
    }

    void 归来(贸易属性 c)
    {
        int 目的地 = c.目的地;
        c.商队剩余期限 = 0;
        c.状态 = 商队状态码.待命;
        c.目的地 = 目的地码.无;
        float v = c.货物价值;
        int 售价 = 金额.至32位((long)RandomRange(抽签码.售价, v - 0.1f * v, 0.1f * v + v));
        var r = 计算收益(售价, XueyeData.Instance.获取学业等级(学业码.经商), c.成员, c.头领能力, c.货物价值, 目的地);
        c.货物价值 = 0;
        G.新增日志("商队通知：序号<color=black>" + c.序号 + "</color>商队已经完成任务，税前收益(铜钱):<color=black>" + r.税前
            + "</color>文，缴纳商税(3%):<color=black>" + r.商税 + "</color>文，税后收益(铜钱):<color=black>" + r.税后 + "</color>文。");
        GuojiaData.Instance.增加国家铜钱(P.获取玩家国家序号(), r.商税);
        P.增加玩家铜钱(r.税后);
    }

    void 在途(贸易属性 c)
    {
        c.商队剩余期限 -= 1;
        if (RandomRange(抽签码.自然灾害, 0, 111) == 0)
        {
            c.商队剩余期限 = 金额.加(c.商队剩余期限, RandomRange(抽签码.灾害延期, 1, 10));
            G.新增日志("商队通知：商队出行途中遇到自然灾害，商队将延期完成任务。");
        }
        if (c.商队剩余期限 > 遇劫窗口 || MaoyiData.查找目的地(c.目的地) is not { } d) return;
        if (RandomRange(抽签码.遇劫, 0, d.遇劫上限) != 0) return;
        int 劫匪 = RandomRange(抽签码.劫匪人数, d.劫匪下限, d.劫匪上限);
        if (c.护卫 >= 劫匪)
        {
            G.新增日志("商队通知：您的护卫成功将劫匪击退。");
            return;
        }
        c.商队剩余期限 = 0;
        c.状态 = 商队状态码.被劫;
        c.目的地 = 目的地码.无;
        c.被劫剩余期限 = 赎回期限;
        c.被劫赎金 = 金额.至32位((long)(c.货物价值 * 0.2f));
        if (c.头领序号 != 0) G.新增日志("商队通知：在商队护卫与劫匪交战时，领队独自突围！");
        c.头领序号 = 0;
        G.新增日志("商队通知：您的商队护卫未能击退劫匪，劫匪人数众多，商队现已被扣，请及时处理。");
    }

    /// <summary>Every day after the clan's work: a caravan whose leader has died (or left the clan) is led by a hired stranger.</summary>
    public void 每日商队领队合法判断逻辑()
    {
        foreach (var c in D.贸易列表)
        {
            if (c.头领序号 == 0 || JiazuData.Instance.获取家族成员生命值(c.头领序号) > 0) continue;
            c.头领序号 = 0;
            c.头领能力 = MaoyiData.雇佣领队能力;
            G.新增日志("商队通知：序号<color=black>" + c.序号 + "</color>商队领队已逝，自动为您更换为NPC。");
        }
    }
}
