namespace Yantian.Core;

/// <summary>
/// What the interface says when the pointer rests on a value or a term: one table of texts, one
/// partial file an area. The texts are rich text; a function takes the plain figures the screen
/// passes in and composes the figure's parts. The words of <see cref="术语"/> found inside a text
/// can themselves be hovered.
/// </summary>
public static partial class 悬浮说明
{
    static string 黑(object 值) => "<color=black>" + 值 + "</color>";
    /// <summary>A name in brackets after a figure, left out when there is none.</summary>
    static string 附注(string 名) => 名 is "" or "无" ? "" : "（" + 名 + "）";

    /// <summary>The terms a tooltip's own text may explain further, word → explanation.</summary>
    public static readonly IReadOnlyDictionary<string, string> 术语 = new Dictionary<string, string>
    {
        ["声望"] = "声望值：乡里士林对您的称许。行善、为儿子娶妻、嫁女皆可增长；任职文官或武官须声望值15点以上。",
        ["官职点"] = "官职点：文官的政绩值或武官的军功值，随所任官职而定。批阅事务、捐献、扩大派系影响可得；晋升官阶凭它。",
        ["功勋值"] = "功勋值：朝廷对官员的嘉奖。任官者每年正月初一按品级得之（属地民心或军心低于50则无），派系奖励亦有；够数即可晋升爵位，晋升不耗。",
        ["政绩值"] = "政绩值：文官的官职点。批阅政务每件得5～7点；晋升文官官阶凭它；辞官减七成，积压政务遭贬减两成。",
        ["军功值"] = "军功值：武官的官职点。批阅军务每件得5～7点；晋升武官官阶凭它；辞官减七成，积压军务遭贬减两成。",
        ["成就点"] = "成就点：每项成就达成之日自动获得一次，可在成就兑换中换取铜钱、白银、军功值、功勋值、政绩值、声望值、农田或传国玉玺。",
        ["学业点"] = "学业点：每月初一恢复为1点，不可积攒；提升一门学业一级耗1点及铜钱。",
        ["通行文书"] = "通行文书：商队每次出行耗1份；在贸易中以铜钱100文办理一份。",
        ["商税"] = "商税：商队归来时税前收益的3%，缴入玩家所属国家的国库，余下归玩家。",
        ["铜钱"] = "铜钱（文）：日常花用之钱。俸禄、贸易、出售所得；求学、置办、医治、听戏皆耗铜钱。",
        ["白银"] = "白银（两）：大额之钱。可在钱庄与铜钱兑换，每次耗一张兑换券，比价每日涨跌；升级房屋、扩大派系影响用白银。",
        ["粮食"] = "粮食（斤）：家族储粮，家中每人每日都要吃；秋收入仓，粮铺可买。",
        ["健康值"] = "健康值：最高100。每月初一、初十、二十各降1～2点；到医馆医治可回复。低于1即身故。",
        ["心情值"] = "心情值：最高100。每月初一降1～2点，家人离世时骤降10～20点；到戏院听曲可回复。低于1即身故。",
        ["生命值"] = "生命值：余下的寿数（年），每逢正月初一减一年；减到0即寿终。",
        ["寿命"] = "寿命：即生命值，余下的寿数（年），每逢正月初一减一年。",
        ["民心"] = "民心：百姓的拥戴，0～100。文官属地的民心每月初一增1，低于50则当年不得功勋值；国家的民心低于60使稳定下降，高于80使稳定回升，跌至0国家即灭亡。",
        ["军心"] = "军心：军队的士气，0～100。武官属地的军心每月初一增1，低于50则当年不得功勋值；国家的军心低于60使稳定下降，高于80使稳定回升，跌至0国家即灭亡。",
        ["稳定"] = "稳定：国家的安定，0～100。为帝之后每月初一随国家的军心、民心升降；跌至0国家即灭亡。",
        ["特殊税率"] = "特殊税率：皇帝为某一府县另定的赋税等级；设定之后此地不再随全国的赋税等级。",
        ["待批事务"] = "待批事务：文官的待批政务、武官的待批军务，每月增加；积压到10件以上，月初即遭贬一级。",
        ["待批政务"] = "待批政务：文官每月新增的政务，每批阅一件得政绩值5～7点；积压到10件以上月初遭贬。",
        ["待批军务"] = "待批军务：武官每月新增的军务，每批阅一件得军功值5～7点；积压到10件以上月初遭贬。",
        ["农田状态"] = "农田状态：闲置、耕种或出租。耕种每亩耗铜钱35文，秋收归家族；出租则家族只得四成；所得皆纳粮税百分之三。",
        ["可调动兵力"] = "可调动兵力：国家直辖、不驻守府县的兵马。招募新兵与驻军转调时增加，解散、派驻与战斗伤亡时减少；亲征与攻城须20000人以上。",
        ["拥兵上限"] = "拥兵上限：国家人口的十分之一，驻军与可调动兵力合计不得超过它。",
        ["纳贡"] = "纳贡：被征服的外邦每年正月初一向皇帝的国库上贡白银10万两。",
    };

    /// <summary>A term's explanation without its own word in front, to follow a figure's first line.</summary>
    static string 释义(string 词)
    {
        string 文 = 术语[词];
        int 冒号 = 文.IndexOf('：');
        return 冒号 < 0 ? 文 : 文[(冒号 + 1)..];
    }

    // ---- The player's values: the player panel and the attribute panel ----

    public static string 年龄(int 岁, int 余寿) =>
        "年龄：" + 黑(岁) + "岁，每逢正月初一长一岁。\r\n按余下的寿命" + 黑(余寿) + "年计，约享年" + 黑(岁 + 余寿) + "岁。";

    public static string 身份(string 身份名) =>
        "身份：" + 黑(身份名) + "。\r\n平民任职文官或武官即为官员；辞官或遭罢免则复为平民。";

    public static string 官职品级(string 官职名, string 体系名) =>
        "官阶：" + 黑(官职名) + 附注(体系名) +
        "。\r\n积累官职点可晋升；辞官或积压事务遭贬降。每月官俸按品级发放。";

    public static string 爵位(string 爵位名, string 性质名) =>
        "爵位：" + 黑(爵位名) + 附注(性质名) +
        "。\r\n以功勋值晋升，每月领爵禄；流爵止于一身，世爵可传子孙。";

    /// <summary>The player's health on (月, 日): the figure, then the day it falls next (the 10th, the 20th or the 1st).</summary>
    public static string 健康值(int 值, int 月, int 日)
    {
        var (m, d) = 日 < 10 ? (月, 10) : 日 < 20 ? (月, 20) : (月 % 12 + 1, 1);
        return "健康值：" + 黑(值) + "/100，下次" + 黑(m + "月" + d + "日") + "降1～2点。" +
               "\r\n每月初一、初十、二十各降1～2点；到街市医馆医治可回复。低于1即身故。";
    }

    /// <summary>The player's mood in month 月: the figure, then the 1st of the next month, when it falls.</summary>
    public static string 心情值(int 值, int 月) =>
        "心情值：" + 黑(值) + "/100，下次" + 黑(月 % 12 + 1 + "月1日") + "降1～2点。" +
        "\r\n每月初一降1～2点，家人离世时骤降10～20点；到街市戏院听曲可回复。低于1即身故。";

    public static string 生命值(int 值) =>
        "生命值：" + 黑(值) + "年，即余下的寿命，每逢正月初一减一年；减到0即寿终。";

    public static string 铜钱(long 文) =>
        "铜钱：" + 黑(文) + "文，随身花用。\r\n俸禄（若发往自身）、贸易、出售所得，身为皇帝时每月初一的皇室供给（在世家人每人1000文）；求学、医治、听戏、置办皆耗铜钱。";

    public static string 白银(long 两) =>
        "白银：" + 黑(两) + "两。\r\n钱庄可与铜钱兑换（每次耗一张兑换券），比价每日涨跌；升级房屋、扩大派系影响用白银。";

    public static string 声望值(int 值) => "声望值：" + 黑(值) + "点。\r\n" + 释义("声望");

    public static string 功勋值(int 值) => "功勋值：" + 黑(值) + "点。\r\n" + 释义("功勋值");

    public static string 政绩值(int 值) => "政绩值：" + 黑(值) + "点。\r\n" + 释义("政绩值");

    public static string 军功值(int 值) => "军功值：" + 黑(值) + "点。\r\n" + 释义("军功值");

    public static string 成就点(int 值) => "成就点：" + 黑(值) + "点。\r\n" + 释义("成就点");

    public static string 官职体系(string 体系名) =>
        "官职体系：" + 黑(体系名.Length > 0 ? 体系名 : "无") + "。\r\n文官积政绩值，武官积军功值；辞官后可另择。";

    public static string 爵位性质(string 性质名) =>
        "爵位性质：" + 黑(性质名.Length > 0 ? 性质名 : "无") + "。\r\n流爵止于一身；世爵可由继承人承袭。";

    public static string 爵位体系(string 体系名) =>
        "爵位体系：" + 黑(体系名.Length > 0 ? 体系名 : "无") + "。\r\n功臣爵以功勋值晋升；宗室爵为皇族所有。";

    public const string 传国玉玺 = "传国玉玺：自立为帝所必需，可用成就点兑换。";

    public static string 姓名(string 国号) => "您所扮演的人物，属" + 黑(国号) + "。\r\n点开角色可看装备与属性。";
}
