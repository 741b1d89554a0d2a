namespace Yantian.Events;

/// <summary>The hereditary-nobility offer and the four duty events of an official.</summary>
public sealed partial class EventManager
{
    static GuanjueManager O => GuanjueManager.Instance;

    public void 触发事件4() => 触发事件("爵位性质",
        "您当前的爵位是流爵，不可传于后代，您可通过观看广告将您的爵位变为世袭爵位，可世世代代传承。\r\n【机会仅此一次】",
        "观看获取", "放弃获取", 事件4_1, 事件4_2);

    /// <summary>Granted only when the advertisement is watched to its end; the reward closes the panel.</summary>
    public void 事件4_1() => RewardManager.Instance.SetID(奖励码.世袭爵位);

    public void 事件4_2()
    {
        G.弹出提示("您放弃了世袭！");
        关闭随机事件();
    }

    public void 触发事件5() => 触发事件("政务", "下属来报，有一段城墙年久失修，请求拨款修缮，预计需花费白银5000两。", "批准", "不准", () => 拨款(5000), 不准);
    public void 触发事件6() => 触发事件("政务", "下属来报，辖区发生自然灾害，民房遭到损坏，请求拨款赈灾，预计花费10000两。", "批准", "不准", () => 拨款(10000), 不准);
    public void 触发事件7() => 触发事件("军务", "下属来报，军中有士兵私自出营，被哨兵发现。", "按军规处置", "下不为例", 事件7_1, 事件7_2);
    public void 触发事件8() => 触发事件("军务", "下属来报，有一村民声称其子被山匪抓走，山匪向其索要赎资。", "出兵剿匪", "置之不顾", 事件8_1, 事件8_2);

    /// <summary>Paid from the civil post's silver reserve; without enough the panel stays.</summary>
    void 拨款(int 白银)
    {
        var 职 = O.文职;
        if (职.储备白银 < 白银) { G.弹出提示("府库储银不足！"); return; }
        职.扣除储备白银(白银);
        职.增加官职点(1);
        职.增加人心(1);
        G.弹出提示("政绩值+1，民心+1！");
        结束任务事件();
    }

    void 不准()
    {
        O.文职.扣除人心(1);
        G.弹出提示("您没有批准！民心-1");
        结束任务事件();
    }

    void 事件7_1()
    {
        O.武职.增加人心(1);
        G.弹出提示("军心+1！");
        结束任务事件();
    }

    void 事件7_2()
    {
        PlayerData.Instance.增加玩家铜钱(10);
        O.武职.扣除人心(1);
        G.弹出提示("军心-1 铜钱+10");
        结束任务事件();
    }

    /// <summary>The bandits are beaten in five draws of six.</summary>
    void 事件8_1()
    {
        var 职 = O.武职;
        if (RandomRange(抽签码.剿匪胜负, 0, 6) != 0)
        {
            职.增加人心(20);
            职.增加官职点(1);
            G.弹出提示("打赢了！军心+20 军功值+1");
        }
        else
        {
            职.扣除人心(20);
            G.弹出提示("打败了！军心-20");
        }
        结束任务事件();
    }

    void 事件8_2()
    {
        O.武职.扣除人心(5);
        G.弹出提示("军心-5");
        结束任务事件();
    }

    /// <summary>The choice is a press: the post's window under the panel reads the new figures by itself.</summary>
    void 结束任务事件() => 关闭随机事件();
}
