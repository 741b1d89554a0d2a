namespace Yantian.Core;

public static partial class 悬浮说明
{
    /// <summary>The achievements and their exchange shop. The screen passes the figures in.</summary>
    public static class 成就
    {
        static string 黑(object v) => "<color=black>" + v + "</color>";

        static string 单位(string 测值) => 测值 switch { "白银" => "两", "农田" => "亩", _ => "点" };

        /// <summary>
        /// An achievement's row: its condition, what the player has of the figure it measures, and
        /// the points it pays once. The grade is the post number, 18 being 正一品.
        /// </summary>
        public static string 条件(string 名称, string 条件, int 点数, string 测值, long 现有, long 目标, bool 达成)
        {
            string 进度 = 测值 == "官职品级"
                ? (现有 <= 0 ? "现未任官" : "现居第" + 黑(现有) + "级（共十八级，正一品为第18级）")
                : "现有" + 测值 + 黑(现有) + 单位(测值);
            string 差 = 达成 ? "已达成，成就点" + 黑(点数) + "点已发放；数值再降也不会失去。"
                : 现有 >= 目标 ? "条件已满足，下一日核验时即发放成就点" + 黑(点数) + "点。"
                : 测值 == "官职品级" ? "尚未达成；达成后下一日核验即得成就点" + 黑(点数) + "点。"
                : "尚差" + 黑(目标 - 现有) + 单位(测值) + "；达成后下一日核验即得成就点" + 黑(点数) + "点。";
            return "【" + 名称 + "】" + 条件 + "。\r\n" + 进度 + "。" + 差;
        }

        public static string 兑换入口(int 成就点, bool 有玉玺) =>
            "成就兑换：以成就点换取铜钱、白银、军功值、功勋值、政绩值、声望值、农田或传国玉玺。现有成就点" + 黑(成就点) + "点。" +
            (有玉玺 ? "\r\n您已拥有传国玉玺。" : "\r\n自立所需的传国玉玺价成就点188点。");

        /// <summary>An exchange item: its price against the points held; the seal says it is held and may be bought again.</summary>
        public static string 兑换(string 所得, int 价格, int 成就点, bool 已有玉玺)
        {
            string 够否 = 成就点 >= 价格 ? "，足够。" : "，尚差" + 黑(价格 - 成就点) + "点。";
            string 附 = 已有玉玺 ? "\r\n您已拥有传国玉玺；再兑换仍照价扣除成就点。" : "";
            return "兑换" + 所得 + "：耗成就点" + 黑(价格) + "点，现有" + 黑(成就点) + "点" + 够否 + 附;
        }
    }
}
