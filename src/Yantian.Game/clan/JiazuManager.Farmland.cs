namespace Yantian.Clan;

/// <summary>Farmland: cultivation, lease, trusteeship, the harvest, grain and wages.</summary>
public sealed partial class JiazuManager
{
    public const long 耕种成本 = 35;

    /// <summary>35 文 a 亩 of the clan's land; null when it is past any purse (too much to pay).</summary>
    static long? 耕种总成本() => 金额.乘(耕种成本, D.获取家族私田());

    /// <summary>
    /// Shows the reason itself when it refuses, so callers only need to return.
    /// </summary>
    static bool 农田可决定()
    {
        if (D.获取家族私田() <= 0) { 提示("您并未拥有农田！"); return false; }
        if (D.获取农田状态() != 农田状态码.闲置) { 提示("农田不处于闲置状态！"); return false; }
        return true;
    }

    public void 家族资产_农田耕种()
    {
        if (!农田可决定()) return;
        确认("您确定要耕种农田吗？您将盈亏自负，种田成本为:35文/亩，您需花费铜钱<color=black>" + (耕种总成本() ?? long.MaxValue) + "</color>文！", 家族资产_农田耕种逻辑);
    }

    public void 家族资产_农田耕种逻辑()
    {
        if (!农田可决定()) return;
        if (耕种总成本() is { } 成本 && P.获取玩家铜钱() >= 成本)
        {
            P.扣除玩家铜钱(成本);
            D.设置农田状态(农田状态码.耕种);
            提示("农田耕种完成，请您静待秋收！");
        }
        else 提示(铜钱不足提示);
    }

    public void 家族资产_农田出租()
    {
        if (!农田可决定()) return;
        确认("您确定要出租农田吗？秋收后您将获得所出租农田40%的粮食收成！", 家族资产_农田出租逻辑);
    }

    public void 家族资产_农田出租逻辑()
    {
        if (!农田可决定()) return;
        D.设置农田状态(农田状态码.出租);
        提示("农田出租完成，请您静待秋收！");
    }

    /// <summary>Every day; on 15 September the farmland yields, less the 3 % grain tax, and goes back to idle.</summary>
    public void 家族农田秋收逻辑()
    {
        var t = TimeData.Instance;
        if (t.日期月 != 9 || t.日期日 != 15) return;
        if (D.获取家族私田() > 0)
        {
            int R = RandomRange(抽签码.秋收灾害, 0, 101);
            if (R > 5)
            {
                int 状态 = D.获取农田状态();
                if (状态 == 农田状态码.耕种)
                {
                    int Y = RandomRange(抽签码.秋收亩产, 225, 311);
                    long 产出 = 金额.乘(D.获取家族私田(), Y) ?? long.MaxValue;
                    long 税粮 = 金额.截断(产出 * 0.03);
                    long 剩余 = 金额.减(产出, 税粮);
                    GuojiaData.Instance.增加国家粮食(P.获取玩家国家序号(), 税粮);
                    D.增加家族粮食(剩余);
                    G.新增日志("农田通知：您的农田现已丰收！\r\n粮食产出:<color=black>" + 产出 + "</color>斤\r\n税粮缴纳(3%):<color=black>" + 税粮 + "</color>斤\r\n粮食剩余:<color=black>" + 剩余 + "</color>斤");
                }
                else if (状态 == 农田状态码.出租)
                {
                    int Y = RandomRange(抽签码.秋收亩产, 225, 311);
                    long 分获 = 金额.截断((double)D.获取家族私田() * Y * 0.4);
                    long 税粮 = 金额.截断(分获 * 0.03);
                    long 剩余 = 金额.减(分获, 税粮);
                    GuojiaData.Instance.增加国家粮食(P.获取玩家国家序号(), 税粮);
                    D.增加家族粮食(剩余);
                    G.新增日志("农田通知：您的农田现已丰收！由于您将农田出租，仅能分获40%的粮食！\r\n分获粮食:<color=black>" + 分获 + "</color>斤\r\n税粮缴纳(3%):<color=black>" + 税粮 + "</color>斤\r\n粮食剩余:<color=black>" + 剩余 + "</color>斤");
                }
            }
            else G.新增日志("农田通知：因自然灾害导致农田颗粒无收。");
        }
        D.设置农田状态(农田状态码.闲置);
    }

    /// <summary>Every day: one 斤 a living person; when the granary cannot cover it, everyone living goes hungry.</summary>
    public void 家族资产粮食消耗逻辑()
    {
        long N = D.获取家族粮食日耗();
        if (D.获取家族粮食() >= N)
        {
            D.扣除家族粮食(N);
            return;
        }
        // The player has no member record, so the loop below would miss them; a short granary is
        // left untouched.
        P.扣除玩家健康值(1);
        foreach (var m in D.家族成员列表)
            if (m.成员生命值 > 0) D.扣除家族成员健康值(m.成员序号, 1);
        G.新增日志("系统通知：家族储备粮食不足，家族成员健康值正在下降，请您及时补充存粮！");
    }

    /// <summary>The first of each month: the servants are paid from the clan's purse, else the player's; else they leave.</summary>
    public void 家族铜钱月支逻辑()
    {
        // Three guards and a 中级 steward cost 3 * 100 + 600 = 900 文. One purse must cover the whole
        // sum; it is not split between the two.
        long M = D.获取家族铜钱月耗();
        if (M < 1) return;
        if (D.获取家族铜钱() >= M)
        {
            D.扣除家族铜钱(M);
            G.新增日志("家族通知：本次从家族储钱成功支付佣人薪资，家族储钱剩余:<color=black>" + D.获取家族铜钱() + "</color>文。");
        }
        else if (P.获取玩家铜钱() >= M)
        {
            P.扣除玩家铜钱(M);
            G.新增日志("家族通知：由于家族储钱不足，本次从现钱成功支付佣人薪资。");
        }
        else
        {
            D.设置家族管家类型(管家类型码.无);
            D.扣除家族侍卫(D.获取家族侍卫人数());
            G.新增日志("家族通知：由于家族储钱及现钱皆不足支付佣人薪资，管家及侍卫现已辞职。");
        }
    }

    public void 家族事务_农田托管()
    {
        // The steward codes rise with grade, so a plain comparison shuts out both no steward and
        // 初级.
        if (D.获取家族管家类型() < 管家类型码.中级) { 提示("您没有雇佣中级/高级管家！"); return; }
        if (D.获取家族私田() <= 0) { 提示("您没有农田！"); return; }
        确认(D.获取农田托管状态() ? "您确定要关闭农田托管吗？"
            : "您确定要开启农田托管吗？如果您的家族资产拥有足够的耕种成本(铜钱)管家将帮你自动耕种，否则将出租。", 家族事务_农田托管逻辑);
    }

    public void 家族事务_农田托管逻辑()
    {
        if (D.获取农田托管状态())
        {
            D.设置农田托管状态(false);
            提示("您成功关闭农田托管！");
        }
        else
        {
            D.设置农田托管状态(true);
            提示("您成功开启农田托管！");
        }
    }

    /// <summary>Every day, under trusteeship: idle farmland is cultivated from the clan's purse when it can pay, else leased.</summary>
    public void 农田托管判断逻辑()
    {
        if (!D.获取农田托管状态()) return;
        if (D.获取家族管家类型() < 管家类型码.中级 || D.获取家族私田() < 1)
        {
            D.设置农田托管状态(false);
            return;
        }
        if (D.获取农田状态() != 农田状态码.闲置) return;
        if (耕种总成本() is not { } 成本 || D.获取家族铜钱() < 成本)
        {
            D.设置农田状态(农田状态码.出租);
            G.新增日志("家族通知：由于家族储钱不足，您的管家为您选择了出租农田。");
        }
        else
        {
            D.扣除家族铜钱(成本);
            D.设置农田状态(农田状态码.耕种);
            G.新增日志("家族通知：您的管家为您选择了耕种农田，花费家族储钱<color=black>" + 成本 + "</color>文。");
        }
    }
}
