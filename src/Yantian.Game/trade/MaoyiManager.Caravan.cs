namespace Yantian.Trade;

public sealed partial class MaoyiManager
{
    public void 商队详情_解散(int 序号) => 询问("您确定要解散此商队吗？", () => 商队详情_解散逻辑(序号));

    /// <summary>Disbands an idle, empty caravan; nothing is refunded and its number is not given again.</summary>
    public bool 商队详情_解散逻辑(int 序号)
    {
        if (!待命(序号)) return false;
        if (D.获取商队货物总值(序号) > 0) { 提示("请卸下已装载的所有货物！"); return false; }
        D.删除商队(序号);
        if (商队详情界面.Active) 控制商队详情界面显示();
        提示("商队解散完成！");
        return true;
    }

    // ---- leaders ---------------------------------------------------------------------------

    /// <summary>Whether a clan member may lead a caravan: a living son above 15 who leads none yet.</summary>
    public static bool 可任领队(家族成员属性 m) =>
        m.成员年龄 >= 领队最低年龄 && m.成员生命值 > 0 && m.成员关系序号 == 成员关系码.子 && D.获取商队领队可用状态(m.成员序号);

    public static IEnumerable<家族成员属性> 可选领队() => JiazuData.Instance.家族成员列表.Where(可任领队);

    /// <summary>The leader's commercial ability stored in the caravan: 20 for a hired stranger.</summary>
    public void 计算商队领队商业能力(int 序号) => D.设置商队领队商业能力(序号, MaoyiData.返回商队领队商业能力(D.获取商队领队序号(序号)));

    public void 商队领队_指派领队(int 序号, int 成员序号)
    {
        预操作商队领队号 = 成员序号;
        询问("您确定要指派<color=black>" + MaoyiData.返回商队领队名称(成员序号) + "</color>为商队领队吗？", () => 商队领队_指派领队逻辑(序号, 成员序号));
    }

    /// <summary>Makes the member the idle caravan's leader, if the member may still lead.</summary>
    public bool 商队领队_指派领队逻辑(int 序号, int 成员序号)
    {
        if (!待命(序号)) return false;
        if (JiazuData.Instance.家族成员列表.Find(m => m.成员序号 == 成员序号) is not { } m || !可任领队(m)) return false;
        D.设置商队领队序号(序号, 成员序号);
        领队已定(序号);
        return true;
    }

    public void 商队领队_更换NPC(int 序号) => 询问("您确定要指派<color=black>NPC</color>为商队领队吗？", () => 商队领队_更换NPC逻辑(序号));

    public bool 商队领队_更换NPC逻辑(int 序号)
    {
        if (!待命(序号)) return false;
        D.设置商队领队序号(序号, 0);
        领队已定(序号);
        return true;
    }

    void 领队已定(int 序号)
    {
        if (商队领队界面.Active) 控制商队领队界面显示();
        提示("指派完成！");
        计算商队领队商业能力(序号);
    }

    // ---- ransom ----------------------------------------------------------------------------

    public void 商队详情_花费赎回(int 序号) =>
        询问("您确定要花费铜钱<color=black>" + D.获取商队被劫赎金(序号) + "</color>文赎回被劫商队吗？", () => 商队详情_花费赎回逻辑(序号));

    /// <summary>Pays a robbed caravan's ransom; a caravan no longer held (ransomed, or lost) is left as it is.</summary>
    public bool 商队详情_花费赎回逻辑(int 序号)
    {
        if (D.查找商队(序号) is not { 状态: 商队状态码.被劫 } c) return false;
        if (P.获取玩家铜钱() < c.被劫赎金) { 提示("您的铜钱不足！"); return false; }
        P.扣除玩家铜钱(c.被劫赎金);
        赎回(c);
        return true;
    }

    public void 商队详情_免费赎回(int 序号) => 询问("您确定要通过观看广告免费赎回被劫商队吗？", () => 商队详情_免费赎回逻辑(序号));

    /// <summary>Asks for the advertisement for this caravan, if it is still held.</summary>
    public bool 商队详情_免费赎回逻辑(int 序号)
    {
        if (D.查找商队(序号) is not { 状态: 商队状态码.被劫 }) return false;
        待赎商队号 = 序号;
        RewardManager.Instance.SetID(奖励码.免费赎回商队);
        return true;
    }

    /// <summary>Reward 10, after a completed advertisement: the caravan it was asked for goes free, if robbers still hold it.</summary>
    void 免费赎回奖励()
    {
        if (D.查找商队(待赎商队号) is { 状态: 商队状态码.被劫 } c) 赎回(c);
    }

    /// <summary>Free again, with its goods; the hired stranger the robbery left stays its leader.</summary>
    void 赎回(贸易属性 c)
    {
        c.状态 = 商队状态码.待命;
        c.被劫赎金 = 0;
        c.被劫剩余期限 = 0;
        提示("您成功赎回商队！");
    }
}
