/*
 * Composes the realm's hover texts from figures the caller has already worked out, wrapping the
 * live ones in colour markup through 黑. The methods share no state and can be called in any order.
 * Apart from halving the population in 国力, totals and costs are printed as passed, so each must
 * agree with the rule spelled out beside it. Rates and thresholds are literals inside the
 * sentences, and changing a rule elsewhere does not update them.
 */
namespace Yantian.Core;

/// <summary>
/// What the realm's windows say when hovered: the state's figures, the treasury, the measures of
/// domestic affairs and the exchanges. The screen passes the figures in; nothing here reads a store.
/// </summary>
public static partial class 悬浮说明
{
    /// <summary>The realm: the overview, donations, domestic affairs, the economy and taxes.</summary>
    public static class 国家
    {
        /// <summary>
        /// Hides the outer class's 黑 within 国家; taking object lets int, long and string figures
        /// share one helper.
        /// </summary>
        static string 黑(object v) => "<color=black>" + v + "</color>";

        // ---- the overview ----------------------------------------------------------------------

        public static string 国号(string 国号, bool 皇帝) =>
            "国号：" + 黑(国号) + "。\r\n" +
            (皇帝 ? "您自立之日以您的姓名为国号；在内政中花费国库白银10000两可另拟国号。" : "您所属国家的名号。自立为帝之后，此处便是您的国家。");

        /// <summary>
        /// The total is not summed here: 国力 should equal 军事 + 人口 / 2 + 经济. The half is integer
        /// division, so 100001 people show as 50000, and a caller that rounds otherwise makes the
        /// parts disagree with the total.
        /// </summary>
        public static string 国力(long 国力, long 军事, long 人口, long 经济) =>
            "国力：" + 黑(国力) + "。\r\n军事实力" + 黑(军事) + "，加人口的一半" + 黑(人口 / 2) + "，加经济实力" + 黑(经济) + "。" +
            "\r\n兵马、人口与国库增减，国力随之涨落。";

        public static string 人口(long 人口, long 拥兵上限) =>
            "人口：" + 黑(人口) + "人，国中各府县人口之和。\r\n轻税之地人口增长，高税之地人口流失；攻取府县亦得其人口。" +
            "\r\n拥兵之数不得超过人口的一成，现为" + 黑(拥兵上限) + "人。";

        public static string 赋税(string 等级) =>
            "全国的赋税等级：" + 黑(等级) + "。\r\n每年正月初一各府县按所行等级纳税入国库：免税不收，低税收五成，中税照常，高税多收两成。" +
            "\r\n未设特殊税率的府县随此等级；皇帝可在内政的赋税调整中更改。";

        /// <summary>
        /// Shows the raw stocks rather than the points they yield; by the stated rates 20000文, 10两
        /// and 5000斤 give 10 + 5 + 5 = 20.
        /// </summary>
        public static string 经济实力(long 经济, long 铜钱, long 白银, long 粮食) =>
            "经济实力：" + 黑(经济) + "。\r\n国库储钱" + 黑(铜钱) + "文每2000文计一点，储银" + 黑(白银) + "两每2两计一点，储粮" + 黑(粮食) + "斤每1000斤计一点。" +
            "\r\n每年征税增加，兵马的月俸与日粮消耗。";

        public static string 军事实力(long 军事, long 驻军, long 可调动) =>
            "军事实力：" + 黑(军事) + "。\r\n各府县驻军" + 黑(驻军) + "人与可调动兵力" + 黑(可调动) + "人各计一半。" +
            "\r\n征兵、战事与攻城使它增减。";

        public static string 稳定(int 稳定, int 军心, int 民心) =>
            "稳定：" + 黑(稳定) + "/100。\r\n为帝之后，每月初一军心或民心低于60各降1～2点，高于80各升1～2点；现军心" + 黑(军心) + "、民心" + 黑(民心) + "。" +
            "\r\n跌至0国家即灭亡。";

        public static string 军心(int 军心) =>
            "国家军心：" + 黑(军心) + "/100，全国兵马的士气。\r\n低于60使稳定下降，高于80使稳定回升；皇帝可在内政中以国库白银安抚。跌至0国家即灭亡。";

        public static string 民心(int 民心) =>
            "国家民心：" + 黑(民心) + "/100，天下百姓的拥戴。\r\n低于60使稳定下降，高于80使稳定回升；皇帝可在内政中以国库储钱安抚。跌至0国家即灭亡。";

        // ---- donations -------------------------------------------------------------------------

        public static string 捐献现有(long 铜钱, long 白银, long 粮食, string 国号) =>
            "可捐之物：您的铜钱" + 黑(铜钱) + "文、白银" + 黑(白银) + "两，家族储粮" + 黑(粮食) + "斤。" +
            "\r\n捐献得声望值；唯白银缴入" + 黑(国号) + "的国库，铜钱与粮食散与百姓，不入国库。";

        /// <summary>
        /// The 10 points are fixed for every kind of gift; only the size of a portion varies,
        /// through 每份.
        /// </summary>
        public static string 捐献种类(string 名, string 单位, long 每份, bool 入国库) =>
            "捐献" + 名 + "：每" + 黑(每份) + 单位 + "得声望值" + 黑(10) + "点，不足一份的零头不计声望，照样捐出。" +
            (入国库 ? "\r\n所捐白银缴入国库。" : "\r\n所捐之物不入国库。");

        // ---- domestic affairs ------------------------------------------------------------------

        public static string 储钱(long 铜钱) =>
            "国库储钱：" + 黑(铜钱) + "文。\r\n每年正月初一征收商税入库；安抚民心、兑换白银、购买储粮耗之。储钱储银皆空，或储钱欠至五十万文，国家即灭亡。";

        public static string 储银(long 白银) =>
            "国库储银：" + 黑(白银) + "两。\r\n每年正月初一按人口与商业征收入库，百姓捐献亦入库；兵士月俸、安抚军心、拟定国号年号耗之。储银欠至十万两，国家即灭亡。";

        public static string 储粮(long 粮食) =>
            "国库储粮：" + 黑(粮食) + "斤。\r\n每年正月初一按农业征收入库，可用储钱购买；兵士每日耗之。储粮耗尽，国家即灭亡。";

        public static string 储钱消耗(long 月耗) =>
            "每月初一自国库支出的铜钱：" + 黑(月耗) + "文。\r\n身为皇帝，在世的家眷每人每月由国库支给1000文。";

        public static string 储银消耗(long 月耗) =>
            "每月初一自国库支出的白银：" + 黑(月耗) + "两。\r\n驻军与可调动兵力每人每月1两。";

        /// <summary>
        /// 日耗 also covers the family's 65斤 each, so it can exceed 兵力: 20000 soldiers and 4
        /// relatives make 20260.
        /// </summary>
        public static string 储粮消耗(long 日耗, long 兵力) =>
            "每日自国库支出的粮食：" + 黑(日耗) + "斤。\r\n兵士" + 黑(兵力) + "人每人每日1斤；身为皇帝，在世的家眷每人每日另耗65斤。";

        public static string 安抚军心(long 花费, long 白银) =>
            "安抚军心：花费国库白银" + 黑(花费) + "两（每名兵士1两），国家军心+5，国中各府县军心+10，皆至多100。\r\n国库现有白银" + 黑(白银) + "两。";

        /// <summary>
        /// A null 花费 means there is no figure to show, and the phrase for a cost beyond the
        /// treasury takes its place; zero is still printed as a number.
        /// </summary>
        public static string 安抚民心(long? 花费, long 铜钱) =>
            "安抚民心：花费国库储钱" + (花费 is long v ? 黑(v) : "（超出国库所能）") + "文（每人200文），国家民心+5，国中各府县民心+10，皆至多100。\r\n国库现有储钱" + 黑(铜钱) + "文。";

        public static string 拟定(long 白银) =>
            "另拟国号或改元年号，每次花费国库白银10000两，国库须多于此数。\r\n国库现有白银" + 黑(白银) + "两。";

        public const string 经济调整 = "经济调整：以恒定比价在国库的储钱、储银与储粮之间兑换。";

        // ---- the economy -----------------------------------------------------------------------

        public static string 国库(long 铜钱, long 白银, long 粮食) =>
            "国库现有储钱" + 黑(铜钱) + "文、储银" + 黑(白银) + "两、储粮" + 黑(粮食) + "斤。\r\n兑换只在国库之内，不动您与家族的钱粮。";

        /// <summary>
        /// Buying and selling use the same rate, so changing 10000文 to 10两 and back loses nothing;
        /// keep this text and the next in step.
        /// </summary>
        public const string 钱换银 = "储钱换银：每两白银耗国库储钱1000文。填写所换白银的两数。";
        public const string 银换钱 = "储银换钱：每两白银换得国库储钱1000文。填写所出白银的两数。";
        public const string 买粮 = "购买储粮：每斤粮食耗国库储钱2文。填写所买粮食的斤数。";
        public const string 卖粮 = "卖出储粮：每斤粮食换得国库储钱2文。填写所卖粮食的斤数。";
    }
}
