namespace Yantian.Succession;

/// <summary>
/// The end of a life: the daily death check, the death screen's texts, succession by an adult son,
/// revival after an advertisement, and deleting the save.
/// </summary>
public sealed partial class OverManager
{
    public static OverManager Instance { get; private set; } = null!;

    /// <summary>The <c>成员序号</c> of the heir the last confirmation named.</summary>
    public int 预操作继承号;

    /// <summary>Temporary relations of the heir's wife and sons while the deceased's household is cleared.</summary>
    public static class 继承关系码 { public const int 新妻 = 8, 新子 = 9; }

    /// <summary>The draws of a succession, each named by the rule that makes it.</summary>
    public static class 抽签码
    {
        /// <summary>The heir's wife's lifespan: the heir's own −5 … +7.</summary>
        public static readonly 抽签 继承妻子寿命 = new("继承妻子寿命");
        /// <summary>The heir's first son's lifespan: 70–95.</summary>
        public static readonly 抽签 继承长子寿命 = new("继承长子寿命");
        /// <summary>The heir's second son's lifespan: 70–85.</summary>
        public static readonly 抽签 继承次子寿命 = new("继承次子寿命");
    }

    public OverManager(GameUIManager gui)
    {
        Instance = this;
        建立界面(gui);
        RewardManager.Instance.登记奖励(奖励码.复活, 复活奖励);
    }

    static PlayerData P => PlayerData.Instance;
    static JiazuData D => JiazuData.Instance;
    static GuojiaData S => GuojiaData.Instance;
    static GameUIManager G => GameUIManager.Instance;

    bool 国家尚存 => S.获取国家国家状态(P.获取玩家国家序号());

    // ---- the death check ---------------------------------------------------------------

    /// <summary>The head has died: told the death's words and cause before the death screen opens and the slot is saved.</summary>
    public Action<string, string> 逝世时 = (_, _) => { };
    /// <summary>An heir has taken the dead head's place.</summary>
    public Action 继承时 = () => { };

    /// <summary>The last step of every day: health, lifespan or mood below 1, or the player's state gone, end the life; the dead state is saved into the slot in use.</summary>
    public void 判断死亡逻辑()
    {
        if (!P.获取玩家存活状态()) return;
        bool 死亡 = P.获取玩家健康值() < 1 || P.获取玩家生命值() < 1 || P.获取玩家心情值() < 1 || !国家尚存;
        if (!死亡) return;
        逝世时(初始化死亡介绍(), 死亡原因());
        打开死亡界面();
        CunDangManager.Instance.游戏中存档();
    }

    /// <summary>A loaded save whose player has died opens on the death screen.</summary>
    public void 读档后逻辑()
    {
        if (!P.获取玩家存活状态()) 打开死亡界面();
    }

    /// <summary>"<c>name</c>于<c>era</c>…年…月…日逝世，终年…岁！"</summary>
    public static string 初始化死亡介绍()
    {
        var t = TimeData.Instance;
        return "<color=black>" + RichText.Escape(P.获取玩家姓名()) + "</color>于" + t.纪年年号 + "<color=black>" + t.纪年年份 +
            "</color>年，<color=black>" + t.日期年 + "</color>年<color=black>" + t.日期月 + "</color>月<color=black>" + t.日期日 +
            "</color>日逝世，终年<color=black>" + P.获取玩家年龄() + "</color>岁！";
    }

    public static string 初始化死亡原因() => "逝世原因：<color=black>" + 死亡原因() + "</color>";

    /// <summary>
    /// What ended the life. While the state stands, the later of the tests that hold wins: mood over
    /// lifespan over health. A fallen state names the last of its failures that holds.
    /// </summary>
    public static string 死亡原因()
    {
        int 国 = P.获取玩家国家序号();
        string 原因 = "";
        if (S.获取国家国家状态(国))
        {
            if (P.获取玩家健康值() <= 0) 原因 = "重疾而逝【健康极低】";
            if (P.获取玩家生命值() <= 0) 原因 = "寿终正寝【生命上限】";
            if (P.获取玩家心情值() <= 0) 原因 = "郁郁而终【心情极低】";
            return 原因;
        }
        原因 = "国破【国家灭亡】";
        if (S.获取国家军心(国) <= 0) 原因 = "国破【军心为0】";
        if (金额.加(S.获取国家可调动兵力(国), S.获取国家地方兵力(国)) <= 0) 原因 = "国破【兵力为0】";
        if (S.获取国家民心(国) <= 0) 原因 = "国破【民心为0】";
        if (S.获取国家稳定(国) <= 0) 原因 = "国破【稳定为0】";
        if (S.获取国家粮食(国) <= 0) 原因 = "国破【粮食为0】";
        if (S.获取国家人口(国) <= 0) 原因 = "国破【人口为0】";
        long 铜钱 = S.获取国家铜钱(国), 白银 = S.获取国家白银(国);
        if (铜钱 <= 0 && 白银 <= 0 || 铜钱 < -499999 || 白银 <= -100000) 原因 = "国破【经济崩溃】";
        return 原因;
    }

    // ---- succession ----------------------------------------------------------------------

    /// <summary>A son older than 15 who is alive may inherit.</summary>
    public static bool 可继承(家族成员属性 m) => m.成员关系序号 == 成员关系码.子 && m.成员年龄 > 15 && m.成员生命值 > 0;

    /// <summary>The sons who may inherit, in the clan's order.</summary>
    public static IEnumerable<家族成员属性> 继承人 => D.家族成员列表.Where(可继承);

    /// <summary>Why a succession cannot go ahead now, or null: the player alive again, the state fallen, the heir gone or no longer fit.</summary>
    string? 继承受阻(int 序号)
    {
        if (P.获取玩家存活状态()) return "继承已完成！";
        if (!国家尚存) return "国家已灭亡，无法继承！";
        if (D.查找家族成员(序号) is not { } 嗣 || !可继承(嗣)) return "该继承人已不在！";
        return null;
    }

    /// <summary>The question that names the heir, or null (with the toast) when he cannot inherit.</summary>
    string? 继承问题(int 序号)
    {
        if (继承受阻(序号) is { } 问题) { G.弹出提示(问题); return null; }
        return "您确定要让<color=black>" + RichText.Escape(D.获取家族成员姓氏(序号) + D.获取家族成员名称(序号)) + "</color>继承吗？";
    }

    /// <summary>
    /// The son the question named takes the player's place: the deceased becomes the father and his
    /// first wife the mother, the heir's own household joins, the deceased's wives and children
    /// leave, honours shrink and the heir's talents are added. Refused, changing nothing, unless the
    /// player is dead and that son can still inherit.
    /// </summary>
    /// <returns>Whether the heir took the player's place.</returns>
    public bool 继承_确定继承逻辑(int 序号)
    {
        if (继承受阻(序号) is { } 问题) { G.弹出提示(问题); return false; }
        var 嗣 = D.查找家族成员(序号)!;
        var 族 = D.家族成员列表;

        // 1. The deceased becomes the father: dead, his death already told by the death screen.
        if (族.FirstOrDefault(m => m.成员序号 == 1) is { } 父)
        {
            (父.成员姓氏, 父.成员名称, 父.成员年龄) = (P.获取玩家姓氏(), P.获取玩家名称(), P.获取玩家年龄());
            (父.成员生命值, 父.成员健康值) = (-100, 0);
        }
        // 2. His first wife becomes the mother, with her own life and health.
        if (族.FirstOrDefault(m => m.成员关系序号 == 成员关系码.妻) is { } 妻)
        {
            if (族.FirstOrDefault(m => m.成员序号 == 2) is { } 母)
                (母.成员姓氏, 母.成员名称, 母.成员年龄, 母.成员生命值, 母.成员健康值) = (妻.成员姓氏, 妻.成员名称, 妻.成员年龄, 妻.成员生命值, 妻.成员健康值);
            else
                D.新增家族成员(D.获取家族成员序号基数(), 妻.成员姓氏, 妻.成员名称, 妻.成员年龄, 妻.成员健康值, 妻.成员生命值, 成员关系码.母);
        }
        // 3. The heir takes the player's place; his wife and sons join under temporary relations.
        var (军事, 政治, 商业) = (嗣.军事能力, 嗣.政治能力, 嗣.商业能力);
        P.设置玩家姓氏(嗣.成员姓氏);
        P.设置玩家名称(嗣.成员名称);
        P.设置玩家年龄(嗣.成员年龄);
        P.设置玩家健康值(嗣.成员健康值);
        P.设置玩家生命值(嗣.成员生命值);
        int 寿 = 嗣.成员生命值;
        if (嗣.成婚状态)
        {
            int 妻龄 = 嗣.成员年龄 - 3 > 18 ? 嗣.成员年龄 - 3 : 16;
            string 姓 = D.返回随机姓氏(), 名 = D.返回随机女名();
            int 妻寿 = Math.Max(1, RandomRange(抽签码.继承妻子寿命, 寿 - 5, 寿 + 8));
            D.新增家族成员(D.获取家族成员序号基数(), 姓, 名, 妻龄, 100, 妻寿, 继承关系码.新妻);
        }
        if (嗣.成婚年数 >= 1)
        {
            string 名 = D.返回随机男名();
            D.新增家族成员(D.获取家族成员序号基数(), 嗣.成员姓氏, 名, 嗣.成婚年数 - 1, 100, RandomRange(抽签码.继承长子寿命, 70, 96), 继承关系码.新子);
        }
        if (嗣.成婚年数 >= 21)
        {
            string 名 = D.返回随机男名();
            D.新增家族成员(D.获取家族成员序号基数(), 嗣.成员姓氏, 名, 嗣.成婚年数 - 21, 100, RandomRange(抽签码.继承次子寿命, 70, 86), 继承关系码.新子);
        }
        // 4–5. The deceased's wives, concubines and children leave (the heir among them); the heir's household takes their places.
        族.RemoveAll(m => m.成员关系序号 is 成员关系码.妻 or 成员关系码.妾 or 成员关系码.子 or 成员关系码.女);
        foreach (var m in 族)
            m.成员关系序号 = m.成员关系序号 switch { 继承关系码.新妻 => 成员关系码.妻, 继承关系码.新子 => 成员关系码.子, var r => r };
        // 6. A title for life ends with its holder; a hereditary one passes on.
        if (P.获取玩家爵位序号() > 0 && P.获取玩家爵位性质序号() != 爵位码.世袭)
        {
            P.设置玩家爵位体系序号(爵位码.无体系);
            P.设置玩家爵位性质序号(爵位码.无性质);
            P.设置玩家爵位序号(0);
        }
        // 7. A post above grade 9 passes on six grades lower.
        if (P.获取玩家官职序号() > 9) P.设置玩家官职序号(P.获取玩家官职序号() - 6);
        // 8. A new emperor begins a new era.
        if (P.获取玩家身份序号() == 身份码.皇帝)
        {
            TimeData.Instance.设置纪年年号("新纪");
            TimeData.Instance.设置纪年年份(1);
        }
        // 9–10. Honours shrink, then the heir's talents are added.
        P.设置玩家功勋值((int)(P.获取玩家功勋值() * 0.4f));
        P.设置玩家政绩值((int)(P.获取玩家政绩值() * 0.6f));
        P.设置玩家军功值((int)(P.获取玩家军功值() * 0.6f));
        P.设置玩家声望值((int)(P.获取玩家声望值() * 0.6f));
        P.增加玩家政绩值(政治);
        P.增加玩家军功值(军事);
        P.增加玩家铜钱(金额.乘(商业, 10) ?? 0);
        // 11–13.
        D.家族怀孕列表.Clear();
        P.增加玩家心情值(50);
        P.设置玩家存活状态(true);
        继承时();
        return true;
    }

    // ---- revival and deletion -----------------------------------------------------------

    /// <summary>Why the character cannot be revived, or null.</summary>
    string? 复活受阻()
    {
        if (!国家尚存) return "国家已灭亡，无法复活！";
        if (P.获取玩家生命值() <= 0) return "您的寿命已达上限！";
        return null;
    }

    public void 死亡界面_复活()
    {
        if (复活受阻() is { } 问题) { G.弹出提示(问题); return; }
        TiShiManager.Instance.打开提示("您确定要通过观看广告复活吗？", 死亡界面_复活逻辑);
    }

    /// <summary>Asks for the advertisement; the reward revives. Refused again if the state fell or the lifespan ran out meanwhile, or the player lives.</summary>
    public void 死亡界面_复活逻辑()
    {
        if (P.获取玩家存活状态()) return;
        if (复活受阻() is { } 问题) { G.弹出提示(问题); return; }
        RewardManager.Instance.SetID(奖励码.复活);
    }

    /// <summary>Reward 1: health and mood 80, alive again; the lifespan stays as it was. Nothing for a player who lives.</summary>
    /// <returns>Whether the character came back to life.</returns>
    public bool 复活()
    {
        if (P.获取玩家存活状态()) return false;
        P.设置玩家健康值(80);
        P.设置玩家心情值(80);
        P.设置玩家存活状态(true);
        return true;
    }
}
