namespace Yantian.Core;

/// <summary>
/// What officialdom's figures say when hovered: what each is, what raises and lowers it, and the
/// parts of the figure shown. The screen passes the figures in; nothing here reads a store.
/// </summary>
public static partial class 悬浮说明
{
    /// <summary>Officialdom: entry, the post, nobility, the factions and the treasury.</summary>
    public static class 官场
    {
        static string 黑(object v) => "<color=black>" + v + "</color>";

        // ---- entering office -------------------------------------------------------------------

        public static string 入仕学业(string 学业, int 等级) =>
            "【" + 学业 + "】学业等级，现为" + 黑(等级) + "级。" + (学业 == "文学" ? "任职文官" : "任职武官") + "须达2级" +
            (等级 >= 2 ? "，已够。" : "，尚差" + 黑(2 - 等级) + "级。") + "研读学业可提升学业点，学业点满即升级。";

        public static string 入仕声望(int 声望) =>
            "入仕须声望满15点，现有" + 黑(声望) + "点" + (声望 >= 15 ? "，已够。" : "，尚差" + 黑(15 - 声望) + "点。") + "入仕不耗声望。";

        public static string 入仕铜钱(long 铜钱) =>
            "任职需花费铜钱200文，现有" + 黑(铜钱) + "文" + (铜钱 >= 200 ? "，足够。" : "，尚差" + 黑(200 - 铜钱) + "文。");

        public const string 官爵概况 =
            "官职与爵位各自独立：官职凭官职点晋升，辞官、罢免则失；爵位凭功勋值晋升，辞官、罢免仍保留，唯府库事败削爵，流爵身故而除。";

        // ---- the post --------------------------------------------------------------------------

        /// <summary>The grade: the points the next grade asks (0 at the top) and the monthly salary.</summary>
        public static string 官职品级(string 品级名, int 品级, string 点名, int 现有点, int 所需点, string 下一品名, long 月俸)
        {
            string 晋升 = 品级 >= 18 ? "已是正一品，官至极品。"
                : 点名 + "满" + 黑(所需点) + "点可晋升" + 下一品名 + "，现有" + 黑(现有点) + "点" +
                  (现有点 >= 所需点 ? "，已可晋升。" : "，尚差" + 黑(所需点 - 现有点) + "点。");
            return "官职品级：" + 品级名 + "，共十八品，自从九品至正一品。" + 晋升 + "晋升不耗官职点。\r\n每月初一发官职俸禄铜钱" + 黑(月俸) +
                   "文。积压事务满十件则官降一级，从九品则罢免。";
        }

        public static string 官职属地(string 府县) =>
            "官职属地：" + 府县 + "。每次任职由朝廷委派一府县，辞官后再任职则另行委派。";

        public const string 管辖人口 =
            "属地百姓的人数。任职时一万八千至六万，此后每日增长5至8人。";

        public static string 管辖兵力(int 品级, int 兵力) =>
            "所统军队的兵力 = 品级" + 黑(品级) + " × 600 = " + 黑(金额.乘(品级, 600) ?? long.MaxValue) + "人，每日按品级重算（初任之日为200人）。现有" + 黑(兵力) + "人。";

        /// <summary>民心 or 军心: 0–100, one a month, the events move it, the yearly merit asks 50.</summary>
        public static string 人心(string 心名, string 为谁, int 值) =>
            心名 + "：属地" + 为谁 + "对您的拥戴，在0至100之间，现为" + 黑(值) + "。每月初一+1；批阅事务偶遇差事，如何处置可升可降。\r\n每年正月初一" +
            心名 + "低于50，当年不得功勋值" + (值 < 50 ? "，眼下正低于50。" : "。");

        /// <summary>The post points: what earns them and what costs them.</summary>
        public static string 官职点(string 点名, string 事务, int 值) =>
            点名 + "即您的官职点，现有" + 黑(值) + "点，用于晋升官职。\r\n增加：亲自批阅" + 事务 + "每件+5至7；自动处理每件+7；捐献、扩大派系影响及派系年赏。\r\n" +
            "减少：积压遭官降一级扣两成；罢免、辞官或府库事败扣七成（扣" + 黑(金额.份额(值, 0.7f)) + "点）；身故传承时留六成。";

        public static string 储备白银(int 两, bool 文职) =>
            "属地府库的储备白银，现有" + 黑(两) + "两。" + (文职 ? "批阅政务偶遇差事，拨银赈济从中支取；" : "") +
            "每年正月初一重置为150000两。府库提取动用的并非这笔储备。";

        /// <summary>The pending affairs against the ten that cost a grade or the post.</summary>
        public static string 待批事务(string 事务, string 点名, int 件数, int 品级)
        {
            string 罚 = 品级 > 1 ? "官降一级，" + 点名 + "扣两成" : "罢免官职，" + 点名 + "扣七成";
            return "待批" + 事务 + "：" + 黑(件数) + "/10件。每月初一新增2至4件；亲自批阅每件-1，自动处理全部清空。\r\n" +
                   "每月初一新事务到后若积压满10件，则" + 罚 + "；积压不减，下月再罚。" +
                   (件数 >= 10 ? "眼下已满十件，请尽快批阅！" : 件数 >= 7 ? "眼下已有" + 件数 + "件，下月新事务一到便可能满十件。" : "");
        }

        public static string 官职晋升(string 点名, int 现有点, int 所需点, bool 已最高) => 已最高
            ? "正一品已是极品，无可再升。"
            : "晋升须" + 点名 + "满" + 黑(所需点) + "点，现有" + 黑(现有点) + "点" +
              (现有点 >= 所需点 ? "，可以晋升。" : "，尚差" + 黑(所需点 - 现有点) + "点。") + "晋升不耗" + 点名 + "。";

        // ---- nobility --------------------------------------------------------------------------

        public static string 爵位等级(string 爵名, int 现有功勋, int 所需功勋, string 下一爵名, bool 已最高) => 已最高
            ? "爵位：" + 爵名 + "，已是最高爵位。"
            : "爵位：" + 爵名 + "。功勋值满" + 黑(所需功勋) + "点可晋升" + 下一爵名 + "，现有" + 黑(现有功勋) + "点" +
              (现有功勋 >= 所需功勋 ? "，已可晋升。" : "，尚差" + 黑(所需功勋 - 现有功勋) + "点。") + "晋升不耗功勋值；辞官、罢免不失爵位。";

        public static string 爵位体系(string 体系名) =>
            "爵位体系：" + 体系名 + "。功臣爵凭功勋值晋封，伯、侯、公三等；宗室爵为宗亲之爵，凡八等。";

        public static string 爵位性质(string 性质名) =>
            "爵位性质：" + 性质名 + "。流爵终身，身故即除；世袭可传于继承人。初封伯爵时，可借观看广告改为世袭。";

        /// <summary>The month's payment: the noble allowance and the post's salary, and where they go.</summary>
        public static string 爵位待遇(long 爵俸, long 官俸, string 途径) =>
            "每月初一发放：爵位供给" + 黑(爵俸) + "文 + 官职俸禄" + 黑(官俸) + "文 = " + 黑(金额.加(爵俸, 官俸)) + "文，发给" + 途径 +
            "。伯1200文、侯2400文、公3500文。";

        public static string 功勋值(int 功勋, int 品级, string 心名) =>
            "功勋值现有" + 黑(功勋) + "点，用于晋升爵位。\r\n增加：每年正月初一，任官且" + (心名 == "" ? "民心或军心" : 心名) + "不低于50者得品级+6至品级+11点" +
            (品级 > 0 ? "（今为" + 黑(品级 + 6) + "至" + 黑(品级 + 11) + "点）" : "（无官职则无）") + "；派系年赏1至15点。\r\n减少：府库提取事败扣七成；身故传承时留四成。";

        public static string 自动处理事务(bool 有权限, bool 开启) =>
            "开启后每日自动批阅全部待批事务，每件官职点+7，不会积压，也不遇差事。" +
            (开启 ? "现已开启。" : 有权限 ? "现未开启，可随时开启。" : "未开启；须先观看广告取得权限，此后可随意开关。");

        public static string 俸禄途径(string 途径) =>
            "官职俸禄与爵位供给每月初一发放，现发给" + 途径 + "：个人则入您的铜钱，家族则入家族资产。";

        // ---- the factions ----------------------------------------------------------------------

        public static string 我的派系(string 派系名, bool 已加入) =>
            (已加入 ? "您属" + 派系名 + "。" : "尚未加入派系；加入时随机归入一号或二号派系，不能自选，入后不能更换。") +
            "官至正四品方可入派；丢官后再任官职，派系从头来过。";

        /// <summary>One faction's influence beside the other's.</summary>
        public static string 派系影响力(string 派系名, int 本派, int 对方, bool 是我派) =>
            派系名 + "影响力" + 黑(本派) + "，对方" + 黑(对方) + "。正四品以上且已入派时，每月初一两派各+1至5；每花白银1两，本派+5。" +
            (是我派 ? "\r\n正月初一年赏：本派不弱于对方得官职点35至70、功勋值8至15，弱于对方得官职点20至35、功勋值1至7。眼下" +
                     (本派 >= 对方 ? "不弱于对方。" : "尚差对方" + 黑(金额.减(对方, 本派)) + "。") : "");

        // ---- the treasury ----------------------------------------------------------------------

        /// <summary>What the purse and the granary could buy in post points, each at its own rate.</summary>
        public static string 捐献(long 铜钱, long 白银, long 粮食) =>
            "铜钱每1000文、白银每1两、家族储粮每500斤各换官职点1点，不足一点的零头照收。\r\n尽数捐出可得：铜钱" + 黑(铜钱 / 1000) + "点、白银" +
            黑(白银) + "点、粮食" + 黑(粮食 / 500) + "点。";

        /// <summary>The withdrawal's odds at this grade: a draw of 0…grade against one of 0…99, (grade+2)/200.</summary>
        public static string 府库提取(int 品级, bool 可尝试)
        {
            string 机会 = 品级 >= 12 ? "以您的品级，成功约" + 黑(((品级 + 2) / 2.0).ToString(System.Globalization.CultureInfo.InvariantCulture) + "%") + "：从0至" + 品级 + "中抽一数，不小于从0至99中所抽之数即成。" : "须官至正四品方可尝试。";
            return "每年一次的冒险：" + 机会 + "成功则所填铜钱尽归您手。\r\n事败：罢官削爵，功勋值、政绩值、军功值各扣七成，家族私田、铜钱、白银尽没，储粮没七成，" +
                   "您的铜钱、白银尽没，钱庄存款查抄。\r\n" + (可尝试 ? "今年尚可一试。" : "今年已试过，来年正月初一再议。");
        }
    }

    /// <summary>The market street: the bank, the grain shop, the pawnshop, the clinic and the theatre.</summary>
    public static class 市井
    {
        static string 黑(object v) => "<color=black>" + v + "</color>";

        // ---- the bank ----------------------------------------------------------------------

        /// <summary>Today's ratio, how it drifts, and what a hundred taels fetch at it.</summary>
        public static string 银钱比例(int 比例) =>
            "白银1两今日换铜钱" + 黑(比例) + "文，白银100两合铜钱" + 黑(金额.乘(比例, 100) ?? long.MaxValue) + "文。兑换按兑换之时的比例。\r\n" +
            "每日约五十一分之一的机会变动，涨跌各半，每次3至10文；跌至900文或以下回到930至980文，涨至1100文或以上回到980至1099文。";

        public static string 兑换券(int 张数) =>
            "兑换券现有" + 黑(张数) + "张，可兑换" + 黑(Math.Max(0, 张数)) + "次。银钱每兑换一次用去一张，不论多少；每张铜钱80文，在兑换处购买。";

        /// <summary>The deposits' totals: principal only, the interest comes at maturity.</summary>
        public static string 存款总额(long 铜钱, long 白银, int 笔数) =>
            "共" + 黑(笔数) + "笔存款，本金合计铜钱" + 黑(铜钱) + "文、白银" + 黑(白银) + "两（不含利息）。\r\n" +
            "存款最低1000文，一年（365天）为期，年息三分，到期连本带息自动取出。提前取出不得利息，并损失一成本金。";

        public const string 存款序号 = "钱庄为每笔存款所编的序号，依存入先后。";
        public const string 存款币种 = "存款的币种：铜钱存款到期取铜钱，白银存款到期取白银。";
        public const string 存款表头本金 = "存入的本金；到期另得三分利息。";
        public const string 存款表头到期 = "到期可获 = 本金 + 本金 × 三分，不足一文者舍去。";
        public const string 存款表头剩余 = "距到期的天数，每日减一；到期次日自动连本带息取出。提前取出不得利息，损失一成本金。";
        public const string 农田表头亩数 = "这处农田的亩数，1至5亩。";
        public const string 农田表头价格 = "这处农田的总价 = 亩数 × 每亩价格（每亩2000至4000文）。";

        public static string 存款本金(long 本金) => "存入的本金" + 黑(本金) + "，到期另得三分利息。";

        public static string 存款到期可获(long 本金, long 到期可获) =>
            "到期可获 = 本金" + 黑(本金) + " + 三分利息" + 黑(金额.减(到期可获, 本金)) + " = " + 黑(到期可获) + "（利息不足一文者舍去）。";

        public static string 存款剩余(int 天数, long 本金, long 提前所得, string 单位) =>
            "再过" + 黑(天数) + "天到期，到期次日自动取出。\r\n现在提前取出：本金" + 黑(本金) + 单位 + " − 一成" + 黑(金额.减(本金, 提前所得)) + 单位 +
            " = " + 黑(提前所得) + 单位 + "，不得利息。点击此行可提前取出。";

        /// <summary>The loan account: what is owed, the land held, the days left.</summary>
        public static string 借款(long 未还, long 已抵押亩数, int 剩余天数) =>
            "以闲置农田作抵，每亩借铜钱1500文，180天内还1875文（本1500文 + 息375文，二成五）。同时只可有一笔借款，可分次还。\r\n" +
            (未还 > 0
                ? "现抵押" + 黑(已抵押亩数) + "亩，尚欠" + 黑(未还) + "文，剩" + 黑(剩余天数) + "天。还清则农田返还；逾期不还，所抵农田收归钱庄，欠款一笔勾销。"
                : "眼下没有借款。");

        // ---- the grain shop and the pawnshop -----------------------------------------------

        public static string 粮价(long 每斤) =>
            "粮铺买卖同价，每斤铜钱" + 黑(每斤) + "文，买100斤花" + 黑(金额.乘(每斤, 100) ?? long.MaxValue) + "文。粮价向来不变；买来的粮食入家族粮仓。";

        /// <summary>The granary against the clan's daily use: members × one 斤.</summary>
        public static string 家族储粮(long 储粮, int 人数)
        {
            long 日耗 = Math.Max(1, 人数);
            return "家族粮仓存粮" + 黑(储粮) + "斤。每日耗粮 = 家中" + 黑(人数) + "人 × 1斤 = " + 黑(日耗) + "斤，约可支" + 黑(储粮 / 日耗) + "天。\r\n" +
                   "秋收、买粮增加；每日食用、卖粮、捐献减少。粮尽则家人健康值日降。";
        }

        public static string 家族农田(long 亩数, bool 闲置) =>
            "家族私田" + 黑(亩数) + "亩。典当铺收购闲置农田每亩2000文，全数卖出可得" + 黑(金额.乘(亩数, 2000) ?? long.MaxValue) + "文" +
            (闲置 ? "。" : "；眼下农田正在耕种或出租，不能卖出。") + "抵押给钱庄的农田不在其内。";

        /// <summary>One offer: its acres times its price per 亩.</summary>
        public static string 农田报价(int 亩数, long 每亩价格, long 总价) =>
            黑(亩数) + "亩 × 每亩" + 黑(每亩价格) + "文 = " + 黑(总价) + "文。点击即可买下，不论农田状态。\r\n" +
            "典当铺每日有机会挂出新田（1至5亩，每亩2000至4000文，至多20处）；多于5处时，每日或有一处被人买走。转卖回典当铺每亩只得2000文。";

        // ---- the clinic and the theatre ----------------------------------------------------

        /// <summary>A paid size: its price and its gain, capped at 100 against the figure now.</summary>
        public static string 调养(string 值名, long 花费, int 回复, int 现值)
        {
            int 实得 = Math.Clamp(100 - 现值, 0, 回复);
            return "花费铜钱" + 黑(花费) + "文，" + 值名 + "+" + 黑(回复) + "，至多100。您现有" + 值名 + 黑(现值) + "，实得" + 黑(实得) + "点" +
                   (实得 < 回复 ? "，多出的白白花费。" : "。");
        }

        public static string 免费疗养(string 值名, int 现值) =>
            "观看一段广告，" + 值名 + "即回满100（您现有" + 黑(现值) + "）。";
    }
}
