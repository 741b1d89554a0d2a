namespace Yantian.Core;

/// <summary>
/// What the clan's, the estate's, the studies' and the prefectures' figures say when the pointer rests
/// on them: what each is, what raises and lowers it, and, where the rules compose it, its parts. The
/// screens pass the figures in as plain values.
/// </summary>
public static partial class 悬浮说明
{
    static string 族黑(object 值) => "<color=black>" + 值 + "</color>";

    // ---- the clan list and a member's details ---------------------------------------------

    public static string 容纳人数(int 在世人数, int 可容纳, string 房屋) =>
        "家中在世人数（含您本人）与房屋可容纳人数。\r\n现有" + 族黑(在世人数) + "人，" + 房屋 + "可容纳" + 族黑(可容纳) + "人。\r\n" +
        "娶妻、纳妾、传承都须房屋尚有空位；在家族资产中升级房屋可容纳更多人。";

    public const string 成员姓名 = "家族成员的姓名。点击在世成员可查看详情，并可花费铜钱100文为其更名（只改名，不改姓）。";

    public static string 成员年龄(int 年龄) =>
        "成员现年" + 族黑(年龄) + "岁。每年元旦家族在世成员年长一岁，同时寿元减少一年；寿元耗尽即逝世。";

    public static string 成员健康值(int 健康值) =>
        "成员的健康值，现为" + 族黑(健康值) + "，最高100。\r\n" +
        "降低：每月初一、初十、二十各有五分之一的可能下降1–2点；家族粮食不足时，在世成员每日下降1点。\r\n" +
        "恢复：管家每日照看（初级、中级管家+1，高级管家+2）；请医诊治每人恢复5–10点。\r\n" +
        "健康值降至0及以下时，每日折损寿元一年。";

    public static string 成员关系(string 关系) =>
        "此成员与您的关系：" + 族黑(关系) + "。父母为家中长辈；正妻仅可有一位，纳妾须先有正妻；子女由妻妾所生，随您的姓氏。";

    public static string 成员状态(string 状态) =>
        "成员现下的状态：" + 族黑(状态) + "。\r\n按健康值而定：60及以上良好，30–59抱恙，0–29重疾，0以下濒死；寿元耗尽即为已逝。";

    public static string 成婚状态(string 状态, bool 儿子) =>
        "子女现为" + 族黑(状态) + "。\r\n子女年满16岁可婚配：" +
        (儿子 ? "儿子娶妻需铜钱10000文，声望+100。" : "女儿出嫁可得聘礼10000–15000文，声望+50，出嫁后离开家族。");

    public static string 成婚年数(int 年数) =>
        "成婚至今" + 族黑(年数) + "年，已婚者每年元旦加一年。\r\n已婚的儿子继承家业时，其妻随之入族；成婚满1年另有一子（年龄为成婚年数减一），满21年再添一子。";

    public static string 成员能力(string 能力, int 数值) =>
        能力 + "，现为" + 族黑(数值) + "点，没有上限。\r\n" +
        "6–15岁的儿子每月初十、二十可集体培养（每人铜钱20文）或自动培养，每次随机一项能力+1–2点。\r\n" +
        (能力 == "商业能力" ? "担任商队头领时计入商队收益。" : "") + "儿子继承家业时，" + 能力 switch
        {
            "军事能力" => "军事能力计入新家主的军功值。",
            "政治能力" => "政治能力计入新家主的政绩值。",
            _ => "每点商业能力化为铜钱10文。",
        };

    // ---- the estate ---------------------------------------------------------------------

    public static string 房屋等级(string 房屋, int 可容纳, string 下一级, string 升级花费) =>
        "家族的房屋：" + 族黑(房屋) + "，可容纳" + 族黑(可容纳) + "人（含您本人）。\r\n" +
        (下一级.Length == 0 ? "房屋已至顶级。" : "升级至" + 下一级 + "需" + 升级花费 + "。");

    public static string 家族储钱(long 铜钱) =>
        "家族自有的铜钱" + 族黑(铜钱) + "文，与您身上的现钱分开。\r\n" +
        "增加：从现钱存入；每月二十八日可务工成员的务工所得；俸禄发往家族者。\r\n" +
        "减少：取出到现钱；每月初一的佣人薪资；托管时管家耕种农田、高级管家代购粮食；私取府库被揭发时尽数查抄。";

    public static string 家族储银(long 白银) =>
        "家族自有的白银" + 族黑(白银) + "两，与您身上的白银分开。\r\n增加：从您的白银存入。减少：取出到您的白银；私取府库被揭发时尽数查抄。\r\n升级房屋花费的是您身上的白银。";

    /// <summary>The granary with the days it lasts at today's use: living people (the player included) × 1 斤.</summary>
    public static string 家族储粮(long 粮食, long 日耗, int 在世人数) =>
        "家族存粮" + 族黑(粮食) + "斤。\r\n" +
        "每日消耗：在世" + 族黑(在世人数) + "人（含您本人）× 每人1斤 = " + 族黑(日耗) + "斤，" +
        "按此可食用" + 族黑(日耗 > 0 ? 粮食 / 日耗 : 0) + "日。\r\n" +
        "增加：九月十五秋收；粮铺购粮；高级管家在存粮将尽时代购15日之粮；身为皇帝时每月初一的皇室供给（在世家人每人65斤）。\r\n减少：每日食用；在粮铺卖出；私取府库被揭发时查抄七成。\r\n" +
        "粮食不足一日所需时不再扣减，全家健康值每日下降1点，请及时到粮铺购粮。";

    public static string 家族农田(long 亩, long 耕种成本) =>
        "家族私田" + 族黑(亩) + "亩，可在典当铺买卖、在钱庄抵押。\r\n" +
        "每年可耕种一次（每亩35文，共" + 族黑(耕种成本) + "文）或出租一次（无需成本，只分得四成收成）。\r\n" +
        "九月十五秋收，每亩收粮225–310斤，缴纳3%税粮；亦有颗粒无收之年。每亩每年另计赋税40文。";

    /// <summary>The monthly wages: 100 文 a guard plus the steward's wage.</summary>
    public static string 预估钱耗(long 月耗, long 侍卫人数, string 管家, long 管家月薪) =>
        "每月初一支付的佣人薪资：侍卫" + 族黑(侍卫人数) + "人 × 100文 + 管家（" + 管家 + "）" + 族黑(管家月薪) + "文 = " + 族黑(月耗) + "文/月。\r\n" +
        "先从家族储钱支付，不足时从您的现钱支付；两者皆不足，管家与侍卫便会辞职。";

    /// <summary>The daily grain use: living people (the player included) × 1 斤.</summary>
    public static string 预估粮耗(long 日耗, int 在世人数) =>
        "家族每日消耗的粮食：在世" + 族黑(在世人数) + "人（含您本人）× 每人1斤 = " + 族黑(日耗) + "斤/日。\r\n" +
        "娶妻、纳妾、添丁使其增加，成员逝世或离家使其减少。";

    public static string 家族农田状态(string 状态, bool 托管) =>
        "农田现为" + 族黑(状态) + "。\r\n" +
        "闲置的农田可选择耕种（盈亏自负，得全部收成）或出租（只分得四成收成）；九月十五秋收后农田回到闲置。\r\n" +
        (托管 ? "农田已托管：管家在家族储钱足够时代为耕种，否则出租。" : "雇有中级或高级管家时，可在家族事务中开启农田托管。");

    // ---- studies ------------------------------------------------------------------------

    public static string 学业点数(int 点数) =>
        "学业点，现有" + 族黑(点数) + "点。学习一级学业消耗1点学业点并花费铜钱。\r\n每月初一恢复为1点，不可累积，用或不用都不会留到下月。";

    /// <summary>What a study opens, by its name.</summary>
    static string 学业效用(string 名称) => 名称 switch
    {
        "经商" => "经商每级使商队每次交易多得铜钱30文；组建商队须经商达到5级。",
        "剑术" => "剑术达到10级方可在行动中论剑。",
        "骑术" => "骑术达到10级方可在行动中赛马。",
        "话术" => "话术达到10级方可在行动中说书。",
        "文学" => "文学达到2级方可任职文官；达到10级方可比文。",
        "武学" => "武学达到2级方可任职武官；达到10级方可比武。",
        _ => "",
    };

    public static string 学业等级(string 名称, int 等级, int 最高等级, int 学习费用) =>
        名称 + "，现为" + 族黑(等级) + "级，最高" + 族黑(最高等级) + "级。\r\n" + 学业效用(名称) + "\r\n" +
        (等级 >= 最高等级 ? "此学业已满级。" : "升至" + (等级 + 1) + "级需学业点1点、铜钱" + 族黑(学习费用) + "文（100文 × 当前等级 + 100文）。");

    // ---- prefectures --------------------------------------------------------------------

    public const string 府县名称 = "府县的名称。点击查看此地的人口、兵力与各项数值，并可花费白银提升关系。";
    public const string 府县省份 = "府县所属的省份：北直隶、南直隶直属京师，其余各省设布政司。";

    public static string 府县归属(string 国号) =>
        "占领此地的国家：" + 族黑(国号) + "。此地的赋税每年元旦缴入其国库，人口与兵力计入其国力；宣布独立或攻城之后可易主。";

    public static string 府县人口(long 人口) =>
        "此地人口" + 族黑(人口) + "人。每日随机浮动（增34–50人或减10–30人）；每年元旦征税时，免税增100–150人，低税增50–75人，高税减100–150人。\r\n" +
        "人口越多，缴纳的白银越多（每人0.4两），国家的拥兵上限也越高。";

    public static string 府县兵力(long 兵力) =>
        "此地驻防兵力" + 族黑(兵力) + "人，计入国家的总兵力与军事实力；每名兵士每月耗白银1两、每日耗粮食1斤。\r\n皇帝可在兵力调动中将驻军与可调动兵力互转。";

    public static string 府县商业(int 商业发展) =>
        "商业发展" + 族黑(商业发展) + "，最高300。每年缴纳铜钱（商业×100文）与部分白银（商业×11两），再乘赋税等级的倍率。\r\n" +
        "您为皇帝时每月初一可能增长；高税每年降低3点。";

    public static string 府县农业(int 农业发展) =>
        "农业发展" + 族黑(农业发展) + "，最高300。每年缴纳粮食（农业×75000斤），再乘赋税等级的倍率。\r\n" +
        "您为皇帝时每月初一可能增长；高税每年降低3点。";

    public static string 府县军心(int 军心值) =>
        "此地军心" + 族黑(军心值) + "，0–100。每月初一可能增长1点；安抚军心可使国中各地军心+10。";

    public static string 府县民心(int 民心值) =>
        "此地民心" + 族黑(民心值) + "，0–100。每月初一可能增长1点；安抚民心可使国中各地民心+10。\r\n" +
        "每年元旦征税时，免税+6，低税+3，中税+1，高税−30。";

    public static string 府县治安(int 治安值) =>
        "此地治安" + 族黑(治安值) + "，0–100。每月初一可能增长1点。\r\n每年元旦征税时，免税+5，低税+2，中税+1，高税−20。";

    /// <summary>The level's factor on a prefecture's yearly revenue: exempt 0, low 0.5, middle 1, high 1.2.</summary>
    static float 赋税倍率(string 等级) => 等级 switch { "低税" => 0.5f, "中税" => 1f, "高税" => 1.2f, _ => 0f };

    /// <summary>The tax level in force and what this year's collection would take at it.</summary>
    public static string 府县赋税(string 等级, bool 随国家, long 人口, int 商业发展, int 农业发展)
    {
        // In single precision, as the yearly collection reckons it.
        float f = 赋税倍率(等级);
        long 铜钱 = (long)(f * (商业发展 * 100)), 白银 = (long)(f * ((float)人口 * 0.4f + 商业发展 * 11)), 粮食 = (long)(f * (农业发展 * 75000));
        return "此地的赋税等级：" + 族黑(等级) + (随国家 ? "（随国家的赋税等级）" : "（此地的特殊税率）") + "。\r\n" +
            "每年元旦按倍率征收（免税0，低税0.5，中税1，高税1.2），按现值约为：\r\n" +
            "铜钱 商业" + 商业发展 + "×100×" + f + " = " + 族黑(铜钱) + "文\r\n" +
            "白银 （人口" + 人口 + "×0.4 + 商业" + 商业发展 + "×11）×" + f + " = " + 族黑(白银) + "两\r\n" +
            "粮食 农业" + 农业发展 + "×75000×" + f + " = " + 族黑(粮食) + "斤\r\n" +
            "税轻则人口与民心渐增，高税则人口流失、民心与治安骤降。";
    }

    public static string 府县关系(int 关系值) =>
        "您与此地的关系" + 族黑(关系值) + "，最高100。提升关系每次花费白银40两，关系+1、声望+10。\r\n" +
        "关系达到100的大明府县，在您宣布独立时有一半的可能归附于您。";
}

/// <summary>Tooltips on a field list's lines, chosen by each line's label.</summary>
public static class 逐行悬浮说明
{
    /// <summary>
    /// Each line whose label <paramref name="说明"/> knows explains itself, label and value alike. The
    /// list makes its lines again when its labels change, so the tooltips are set again after every
    /// refresh of the list (registered after its binding) on the lines that lack one.
    /// </summary>
    public static FieldList WithLineTooltips(this FieldList fields, Func<string, Func<string>?> 说明)
    {
        fields.OnRefresh(() =>
        {
            for (int i = 0; i < fields.Count; i++)
            {
                var label = fields.LabelAt(i);
                if (label.Tooltip != null || 说明(label.Text) is not { } text) continue;
                label.Tooltip = text;
                fields.ValueAt(i).Tooltip = text;
            }
        });
        return fields;
    }
}
