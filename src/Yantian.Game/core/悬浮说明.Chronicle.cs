/*
 * Composes the chronicle's hover texts from figures passed in as arguments, reading no game state
 * itself. Fixed explanations are constants; the methods choose their wording by flags and numbers.
 * Values are coloured through 黑, whose output is rich text.
 */
namespace Yantian.Core;

public static partial class 悬浮说明
{
    /// <summary>The family's chronicle: its charts, tree and kept logs. The screen passes the figures in.</summary>
    public static class 纪事
    {
        /// <summary>
        /// Inserts the value unescaped, so free text such as a person's name must be escaped before
        /// it comes here.
        /// </summary>
        static string 黑(object v) => "<color=black>" + v + "</color>";

        public const string 走势页 = "走势：家主历年的钱财、家业、身体与功名，每年元旦记下一次，家主逝世之日再记一次。";
        public const string 家谱页 = "家谱：历代家主、父母、妻妾与子女；已故者灰色，点选在册之人可看详情。";
        public const string 往事页 = "往事：一生的要事（婚娶、添丁、丧事、升迁、爵位、自立、兵事），与近十二个月的日志。";
        public const string 代数 = "家主一代传一代：家主逝世、由成年之子继承后，便是新的一代。年录与要事都记着是第几代。";
        public const string 要事轴 = "要事：婚娶、添丁、丧事、仕途、爵位、自立与兵事，记下当日的日志，终身保留。朱印为喜事与功名，墨点为丧事。";
        public const string 往月翻页 = "翻看更早或更近一个月的日志。每月初一，上月的日志收存起来，保留最近十二个月。";
        public const string 往月 = "往月日志：每月初一日志清空前收存的上月日志，保留最近十二个月，存档时一并保存。";

        public const string 值轴 = "纵轴：所选数值的刻度，分四格，每格一个整数（1、2、2.5或5乘10的幂）；大数以万、亿、兆（万亿）、京（万兆）计，低于零者带负号。";
        public const string 年轴 = "横轴：年份，上为当时的年号与年数；改元之年换年号（如隆庆改万历，称帝的家主由儿子继承时也改元）。朱色竖线是家主换代之处。";

        public static string 指标(string 名称, string 说明, bool 国家项) =>
            "【" + 名称 + "】" + 说明 + (国家项 ? "\r\n只在你称帝之后记录。" : "\r\n每年元旦记下当时的数值。");

        /// <summary>
        /// 注 picks the words after the year: 当下 and 卒年 have their own, anything else reads as New
        /// Year's Day. The generation shows only from the second on: year 1570, generation 2 and an
        /// empty 注 give （1570年元旦） followed by 第2代家主.
        /// </summary>
        public static string 读数(string 纪年, int 年, int 代, string 注, string 名称, long 值, string 单位) =>
            纪年 + "（" + 黑(年) + "年" + (注 == "当下" ? "，至今" : 注 == "卒年" ? "，家主逝世之日" : "元旦") + "）" +
            (代 > 1 ? "  第" + 黑(代) + "代家主" : "") + "\r\n" + 名称 + "：" + 黑(值.ToString("#,0")) + 单位;

        public static string 无记录(string 名称, bool 国家项) =>
            国家项 ? 名称 + "只在你称帝之后记录，现在尚无记录。" : 名称 + "尚无记录：每年元旦记下一次。";

        public static string 读法(string 名称) => "指向图中的某一年可看当年的" + 名称 + "；指向下方的要事可看当日的日志。";

        public static string 家谱成员(string 称谓, string 姓名, string 年份, bool 在世, bool 在册) =>
            称谓 + "：" + 黑(RichText.Escape(姓名)) + "，" + 年份 + (在世 ? "，在世。" : "，已故。") +
            (在册 ? "点选可看详情。" : "此人已不在家族名册中，只留名于家谱。");

        /// <summary>
        /// 月数 counts months back from the current log, 0 being the current month.
        /// </summary>
        public static string 往月日志(int 月数) =>
            (月数 == 0 ? "日志现在显示本月。" : "日志现在显示" + 黑(月数) + "个月前的一页。") +
            "\r\n每月初一日志清空，上月的日志收存起来，可用‹ ›翻看最近十二个月；纪事界面的往事页也可翻看。";
    }
}
