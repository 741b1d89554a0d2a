namespace Yantian.Trade;

/// <summary>
/// The trade screen's rules: forming caravans, loading and staffing them, choosing a leader,
/// dispatching them with a departure and a travel pass, disbanding, and ransoming a robbed one.
/// Each action asks first; its confirmed work takes the caravan the question named and checks
/// again, since the caravan may have changed while the question was open.
/// </summary>
public sealed partial class MaoyiManager
{
    public static MaoyiManager Instance { get; private set; } = null!;

    public const int 每月出行次数 = 4;
    public const int 组建人数 = 30;
    public const int 最少成员 = 10;
    public const int 组建费用 = 500;
    public const int 文书费用 = 100;
    public const int 最低货物 = 1000;
    public const int 经商门槛 = 5;
    public const int 遇劫窗口 = 20;
    public const int 赎回期限 = 31;
    public const int 领队最低年龄 = 16;

    /// <summary>The caravan being formed: people not yet assigned, members, guards (not saved).</summary>
    public int 临时待分配人员, 临时成员, 临时护卫;
    /// <summary>The caravan whose detail panel is open.</summary>
    public int 预操作商队号;
    /// <summary>The member last chosen in the leader list.</summary>
    public int 预操作商队领队号;
    /// <summary>The caravan a free ransom's advertisement is for, bound when its question was confirmed.</summary>
    public int 待赎商队号;

    static PlayerData P => PlayerData.Instance;
    static MaoyiData D => MaoyiData.Instance;
    static GameUIManager G => GameUIManager.Instance;
    static void 提示(string s) => G.弹出提示(s);
    static void 询问(string s, Action a) => TiShiManager.Instance.打开提示(s, a);

    public MaoyiManager(GameUIManager gui)
    {
        Instance = this;
        建立界面(gui);
        RewardManager.Instance.登记奖励(奖励码.贸易出行次数, 出行次数奖励);
        RewardManager.Instance.登记奖励(奖励码.免费赎回商队, 免费赎回奖励);
    }

    // ---- forming ---------------------------------------------------------------------------

    public void 开始组建() => (临时待分配人员, 临时成员, 临时护卫) = (组建人数, 0, 0);

    public void 我的队伍_增加护卫() { if (临时待分配人员 <= 0) 提示("待分配人数不足！"); else { 临时待分配人员--; 临时护卫++; } }
    public void 我的队伍_增加成员() { if (临时待分配人员 <= 0) 提示("待分配人数不足！"); else { 临时待分配人员--; 临时成员++; } }
    public void 我的队伍_减少成员() { if (临时成员 <= 0) 提示("成员人数不足！"); else { 临时成员--; 临时待分配人员++; } }
    public void 我的队伍_减少护卫() { if (临时护卫 <= 0) 提示("护卫人数不足！"); else { 临时护卫--; 临时待分配人员++; } }

    public void 我的队伍_组建商队()
    {
        if (XueyeData.Instance.获取学业等级(学业码.经商) < 经商门槛) { 提示("【经商】等级需达到5级！"); return; }
        询问("您确定要组建商队吗？商队成员不可低于<color=black>10</color>人，且需花费铜钱<color=black>500</color>文！", 我的队伍_组建商队逻辑);
    }

    /// <summary>Forms the caravan of the forming panel: every person assigned, 10 members or more, fewer than 30 caravans, 500 copper.</summary>
    public void 我的队伍_组建商队逻辑()
    {
        var 拒 = 组建商队(临时待分配人员, 临时成员, 临时护卫);
        if (拒.Length > 0) { 提示(拒); return; }
        控制我的队伍界面显示();
        提示("组建成功！");
    }

    /// <summary>Forms a caravan of these people; the refusal (a toast), or "" when it is formed.</summary>
    public string 组建商队(int 待分配, int 成员, int 护卫)
    {
        if (待分配 > 0) return "存在未分配人员！";
        if (成员 <= 9) return "成员需达到10人！";
        if (D.获取商队总数量() >= MaoyiData.最多商队) return "最多组建30支商队！";
        if (P.获取玩家铜钱() < 组建费用) return "您的铜钱不足！";
        P.扣除玩家铜钱(组建费用);
        D.新增商队(D.获取贸易商队序号基数(), 成员, 护卫, 0, 0, 0, 0, 0);
        return "";
    }

    // ---- goods and people ------------------------------------------------------------------

    bool 待命(int 序号)
    {
        if (D.查找商队(序号) is { 状态: 商队状态码.待命 }) return true;
        提示("商队不处于待命状态！");
        return false;
    }

    public void 商队详情_装载货物(int 序号, long X)
    {
        if (X <= 0) { 提示("请输入数额！"); return; }
        询问("您确定要采购并装载一批价值铜钱<color=black>" + X + "</color>文的货物吗？", () => 商队详情_装载货物逻辑(序号, X));
    }

    /// <summary>Buys goods worth X and loads them: the total stays within 1,000,000 (X is compared with the room left, so a huge X cannot wrap the sum).</summary>
    public bool 商队详情_装载货物逻辑(int 序号, long X)
    {
        if (X <= 0) { 提示("请输入数额！"); return false; }
        if (!待命(序号)) return false;
        var c = D.查找商队(序号)!;
        if (X > MaoyiData.货物上限 - c.货物价值) { 提示("货物总值不可超过100万文！"); return false; }
        if (P.获取玩家铜钱() < X) { 提示("您的铜钱不足！"); return false; }
        P.扣除玩家铜钱(X);
        c.货物价值 += (int)X;
        提示("装载完成！");
        return true;
    }

    public void 商队详情_卸下货物(int 序号, long X)
    {
        if (X <= 0) { 提示("请输入数额！"); return; }
        询问("您确定要卸下并卖出一批价值铜钱<color=black>" + X + "</color>文的货物吗？", () => 商队详情_卸下货物逻辑(序号, X));
    }

    /// <summary>Sells goods worth X back at face value.</summary>
    public bool 商队详情_卸下货物逻辑(int 序号, long X)
    {
        if (X <= 0) { 提示("请输入数额！"); return false; }
        if (!待命(序号)) return false;
        var c = D.查找商队(序号)!;
        if (c.货物价值 < X) { 提示("已装载货物总值不足！"); return false; }
        c.货物价值 -= (int)X;
        P.增加玩家铜钱(X);
        提示("卸下完成！");
        return true;
    }

    /// <summary>1 member +1, 2 guard +1, 3 member −1, 4 guard −1; at most 30 people, nothing paid.</summary>
    public void 商队详情_人员操作(int 序号, int 操作)
    {
        if (!待命(序号)) return;
        var c = D.查找商队(序号)!;
        switch (操作)
        {
            case 1 or 2 when c.成员 + c.护卫 >= 组建人数: 提示("商队人员总数不可超过30人！"); break;
            case 1: c.成员++; break;
            case 2: c.护卫++; break;
            case 3 when c.成员 <= 0: 提示("商队成员人数不足！"); break;
            case 3: c.成员--; break;
            case 4 when c.护卫 <= 0: 提示("商队护卫人数不足！"); break;
            case 4: c.护卫--; break;
        }
    }

    // ---- dispatch, passes, departures ------------------------------------------------------

    public static string? 出行询问(int 目的地) => MaoyiData.查找目的地(目的地) is { } d
        ? "您确定要出行<color=black>" + d.名称 + "</color>吗？出行此地需<color=black>" + d.天数 + "</color>天，被劫风险<color=black>" + d.风险 + "</color>，收益<color=black>" + d.收益 + "</color>！"
        : null;

    public void 商队详情_出行(int 序号, int 目的地)
    {
        if (出行询问(目的地) is not { } 问) { 提示("请选择目的地！"); return; }
        询问(问, () => 商队详情_出行逻辑(序号, 目的地));
    }

    /// <summary>Sends the caravan on its way: a departure and a pass, 30 people with 10 members or more, goods of 1000 or more.</summary>
    public bool 商队详情_出行逻辑(int 序号, int 目的地)
    {
        if (MaoyiData.查找目的地(目的地) is not { } d) { 提示("请选择目的地！"); return false; }
        if (!待命(序号)) return false;
        var c = D.查找商队(序号)!;
        string? 拒 = P.获取玩家贸易出行次数() <= 0 ? "可出行次数不足！"
            : P.获取玩家贸易通行文书() <= 0 ? "通行文书不足！"
            : c.成员 + c.护卫 < 组建人数 ? "商队人员总数不足30人！"
            : c.成员 <= 9 ? "商队成员不可低于10人！"
            : c.货物价值 < 最低货物 ? "货物总值需达到1000文！"
            : null;
        if (拒 != null) { 提示(拒); return false; }
        c.目的地 = d.序号;
        c.商队剩余期限 = d.天数;
        P.设置玩家贸易出行次数(P.获取玩家贸易出行次数() - 1);
        P.设置玩家贸易通行文书(P.获取玩家贸易通行文书() - 1);
        c.状态 = 商队状态码.出行;
        if (商队详情界面.Active) 控制商队详情界面显示();
        提示("商队现已出行！");
        return true;
    }

    public void 贸易_购买通关文书() => 询问("您确定要办理通行文书吗？您需花费铜钱<color=black>100</color>文！", 贸易_购买通关文书逻辑);

    public void 贸易_购买通关文书逻辑()
    {
        if (P.获取玩家铜钱() < 文书费用) { 提示("您的铜钱不足！"); return; }
        P.扣除玩家铜钱(文书费用);
        P.设置玩家贸易通行文书(金额.加一(P.获取玩家贸易通行文书()));
        提示("办理通行文书完成！");
    }

    public void 贸易_获取商队出行次数() => 询问("您确定要观看广告获取出行次数*10吗？每年仅限一次！", 贸易_获取出行次数逻辑);

    public void 贸易_获取出行次数逻辑()
    {
        if (P.获取玩家可否免费获取贸易次数状态()) RewardManager.Instance.SetID(奖励码.贸易出行次数);
        else 提示("每年仅限一次！");
    }

    /// <summary>Reward 9, after a completed advertisement: ten more departures, once a year.</summary>
    void 出行次数奖励()
    {
        P.设置玩家贸易出行次数(金额.加(P.获取玩家贸易出行次数(), 10));
        提示("您成功获取出行次数*10！");
        P.设置玩家可否免费获取贸易次数状态(false);
    }
}
