using System.Globalization;

namespace Yantian.Clan;

/// <summary>
/// The clan's rules: marriage, concubinage, the lineage action and births; aging, health and
/// death; membership; the estate's money, farmland, house, harvest, grain and wages.
/// </summary>
public sealed partial class JiazuManager
{
    public static JiazuManager Instance { get; private set; } = null!;

    /// <summary>The member whose details were opened last, or on whom a details button was pressed last.</summary>
    public int 预操作家族成员号;

    public const string 房屋已满提示 = "房屋人数上限，请升级房屋！";
    public const string 铜钱不足提示 = "您的铜钱不足！";

    public JiazuManager(GameUIManager gui)
    {
        Instance = this;
        建立界面(gui);
    }

    static JiazuData D => JiazuData.Instance;
    static PlayerData P => PlayerData.Instance;
    static GameUIManager G => GameUIManager.Instance;
    static void 提示(string txt) => G.弹出提示(txt);
    static void 确认(string txt, Action 逻辑) => TiShiManager.Instance.打开提示(txt, 逻辑);

    /// <summary>Room for one more person: the living, the player included, are fewer than the house holds.</summary>
    static bool 房屋有空位() => D.获取家族房屋可容纳人数(D.获取房屋等级()) >= D.获取家族成员存活人数() + 1;

    static bool 检查房屋空位()
    {
        if (房屋有空位()) return true;
        提示(房屋已满提示);
        return false;
    }

    static bool 有在世正妻() => D.家族成员列表.Any(m => m.成员关系序号 == 3 && m.成员生命值 > 0);

    // ---- marriage, concubinage, lineage, births ------------------------------------------

    public void 家族事务_娶妻()
    {
        if (!检查房屋空位()) return;
        if (有在世正妻()) { 提示("您已经有正妻了！"); return; }
        确认("您确定要花费铜钱<color=black>1000</color>文用于娶妻吗？", 家族事务_娶妻逻辑);
    }

    public void 家族事务_娶妻逻辑()
    {
        if (!检查房屋空位()) return;
        if (有在世正妻()) { 提示("您已经有正妻了！"); return; }
        int A = P.获取玩家年龄(), L = P.获取玩家生命值();
        迎娶(3, () => RandomRange(A - 2, A + 2), () => RandomRange(L - 5, L + 8), "家族通知：您娶了一名正妻。", "娶妻完成！");
    }

    public void 家族事务_纳妾()
    {
        if (!检查房屋空位()) return;
        if (!D.家族成员列表.Any(m => m.成员关系序号 == 3)) { 提示("您还没有正妻！"); return; }
        确认("您确定要花费铜钱<color=black>1000</color>文用于纳妾吗？", 家族事务_纳妾逻辑);
    }

    public void 家族事务_纳妾逻辑()
    {
        if (!检查房屋空位()) return;
        迎娶(4, () => RandomRange(16, 21), () => RandomRange(50, 66), "家族通知：您纳了一名妾室。", "纳妾完成！");
    }

    /// <summary>A wife or concubine joins for 1000 文: name, then age, then years of life are drawn, in that order.</summary>
    void 迎娶(int 关系, Func<int> 年龄, Func<int> 生命, string 日志, string 完成)
    {
        if (P.获取玩家铜钱() < 1000) { 提示(铜钱不足提示); return; }
        P.扣除玩家铜钱(1000);
        int 序号 = D.获取家族成员序号基数();
        string 姓氏 = D.返回随机姓氏();
        string 名称 = D.返回随机女名();
        int 岁 = 年龄();
        int 寿 = 生命();
        D.新增家族成员(序号, 姓氏, 名称, 岁, 100, 寿, 关系);
        G.新增日志(日志);
        提示(完成);
        // The affairs panel, from which the choice was made, closes, and so does the clan screen.
        控制家族事务界面显示();
        控制家族界面显示();
    }

    /// <summary>The lineage action with the wife or concubine shown in the details.</summary>
    public void 家族操作_传承()
    {
        if (!检查房屋空位()) return;
        确认("您确定要传承吗？\r\n【有概率使其怀孕，您的健康值将降低2点】", 家族操作_传承逻辑);
    }

    public void 家族操作_传承逻辑()
    {
        int 对方 = 预操作家族成员号;
        if (D.家族怀孕列表.Any(h => h.怀孕者序号 == 对方)) { 提示("对方已有身孕！"); return; }
        if (P.获取玩家健康值() < 20) { 提示("您的健康值低于20！"); return; }
        P.扣除玩家健康值(2);
        if (RandomRange(0, 5) == 0) D.新增怀孕(对方, RandomRange(1, 3));
        提示("传承完成！您的健康值-2！");
    }

    /// <summary>Daily: pregnancies of mothers no longer alive end; the others count down, and at 0 the child is born.</summary>
    public void 怀孕生产逻辑()
    {
        var 列表 = D.家族怀孕列表;
        列表.RemoveAll(h => !D.获取家族成员是否存活(h.怀孕者序号));
        if (列表.Count == 0) return;
        for (int i = 0; i < 列表.Count;)
        {
            var h = 列表[i];
            h.怀孕待产天数 -= 1;
            if (h.怀孕待产天数 > 0) { i++; continue; }
            if (h.怀孕待产类别 == 1)
            {
                G.新增日志("家族通知：您的儿子出生啦！\r\n【您可前往“家族界面”查看！】");
                int 序号 = D.获取家族成员序号基数();
                string 名称 = D.返回随机男名();
                D.新增家族成员(序号, P.获取玩家姓氏(), 名称, 0, 100, RandomRange(80, 96), 5);
            }
            else if (h.怀孕待产类别 == 2)
            {
                int 序号 = D.获取家族成员序号基数();
                string 名称 = D.返回随机女名();
                D.新增家族成员(序号, P.获取玩家姓氏(), 名称, 0, 100, RandomRange(80, 96), 6);
                G.新增日志("家族通知：您的女儿出生啦！\r\n【您可前往“家族界面”查看！】");
            }
            列表.RemoveAt(i);
        }
    }

    /// <summary>1 January: every living married member counts one more year of marriage.</summary>
    public void 成婚年数增长逻辑()
    {
        foreach (var m in D.家族成员列表)
            if (m.成员生命值 > 0 && m.成婚状态) m.成婚年数 += 1;
    }

    public void 家族成员详情_婚配()
    {
        预操作家族成员号 = G.统一序号;
        if (D.查找家族成员(预操作家族成员号) is not { } m) return;
        if (m.成员年龄 <= 15) { 提示("年龄不足16岁！"); return; }
        if (m.成婚状态) { 提示("其已成婚！"); return; }
        if (m.成员关系序号 == 5)
            确认("您确定要为儿子娶妻吗？您将支出铜钱<color=black>10000</color>文，同时声望值增长<color=black>100</color>点！\r\n请注意：儿子成婚后，儿媳及孙子孙女不会出现在家族列表中，待继承后方可显示。", 家族成员详情_婚配逻辑);
        else if (m.成员关系序号 == 6)
            确认("您确定要将女儿嫁出吗？您将收到铜钱<color=black>10000-15000</color>文，同时声望值增长<color=black>50</color>点！", 家族成员详情_婚配逻辑);
    }

    public void 家族成员详情_婚配逻辑()
    {
        if (D.查找家族成员(预操作家族成员号) is not { } m) return;
        if (m.成员年龄 <= 15) { 提示("年龄不足16岁！"); return; }
        if (m.成婚状态) { 提示("其已成婚！"); return; }
        if (m.成员关系序号 == 5)
        {
            if (P.获取玩家铜钱() < 10000) { 提示(铜钱不足提示); return; }
            P.扣除玩家铜钱(10000);
            P.增加玩家声望值(100);
            m.成婚状态 = true;
            刷新家族成员详情UI显示();
            提示("操办完成！");
        }
        else if (m.成员关系序号 == 6)
        {
            P.增加玩家铜钱(RandomRange(10000, 15001));
            P.增加玩家声望值(50);
            m.成婚状态 = true;
            刷新家族成员详情UI显示();
            提示("操办完成！");
            家族成员详情界面.Hide();
            D.家族成员列表.Remove(m);
            生成家族列表();
            刷新家族界面UI显示();
        }
    }

    // ---- aging, health, death, membership ------------------------------------------------

    /// <summary>1 January: the living grow a year older and have a year less to live.</summary>
    public void 家族成员年龄增长逻辑()
    {
        foreach (var m in D.家族成员列表)
        {
            if (m.成员生命值 <= 0) continue;
            m.成员生命值 -= 1;
            m.成员年龄 += 1;
        }
    }

    /// <summary>Days 1, 10 and 20: each living member has one chance in five to lose 1 or 2 health.</summary>
    public void 家族成员健康降低逻辑()
    {
        foreach (var m in D.家族成员列表)
        {
            if (m.成员生命值 <= 0) continue;
            if (RandomRange(0, 5) == 0) m.成员健康值 -= RandomRange(1, 3);
        }
    }

    static string 返回亲属称谓(int 关系序号) => 关系序号 switch
    {
        1 => "父亲",
        2 => "母亲",
        3 => "夫人",
        4 => "妾室",
        5 => "儿子",
        6 => "女儿",
        _ => "",
    };

    /// <summary>Daily: a member at health 0 or less loses a year; a new death costs the player mood and is announced once, with a funeral.</summary>
    public void 家族成员存活逻辑()
    {
        foreach (var m in D.家族成员列表.ToArray())
        {
            if (m.成员生命值 > 0 && m.成员健康值 <= 0) m.成员生命值 -= 1;
            if (m.成员生命值 > 0) continue;
            if (m.成员生命值 < -10) continue;
            P.扣除玩家心情值(RandomRange(10, 21));
            m.成员生命值 = -100;
            m.成员健康值 = 0;
            string 称谓 = 返回亲属称谓(m.成员关系序号);
            if (称谓.Length == 0) continue;
            EventManager.Instance.触发事件1(称谓, m.成员姓氏 + m.成员名称, m.成员年龄);
        }
    }

    public void 家族更名_更名()
    {
        预操作家族成员号 = G.统一序号;
        string 新名 = 家族更名_名称输入框.Text;
        if (新名.Length == 0) { 提示("请输入名称！"); return; }
        确认("您确定要更改名称吗？更改后其姓名为<color=black>" + D.获取家族成员姓氏(预操作家族成员号) + 新名 + "</color>，这将花费铜钱<color=black>100</color>文！", 家族更名_更名逻辑);
    }

    public void 家族更名_更名逻辑()
    {
        string 新名 = 家族更名_名称输入框.Text;
        if (新名.Length == 0) { 提示("请输入名称！"); return; }
        if (P.获取玩家铜钱() < 100) { 提示(铜钱不足提示); return; }
        P.扣除玩家铜钱(100);
        D.设置家族成员名称(预操作家族成员号, 新名);
        提示("更名完成！");
        刷新家族成员详情UI显示();
        控制家族更名界面显示();
        生成家族列表();
        刷新家族界面UI显示();
    }

    public void 家族事务_医治() =>
        确认("您确定要花费铜钱500文寻请名医为家族成员诊治吗？\r\n【每位家族成员随机恢复5-10点健康值】", 家族事务_医治逻辑);

    public void 家族事务_医治逻辑()
    {
        if (P.获取玩家铜钱() < 500) { 提示(铜钱不足提示); return; }
        P.扣除玩家铜钱(500);
        foreach (var m in D.家族成员列表)
            if (m.成员生命值 > 0) D.增加家族成员健康值(m.成员序号, RandomRange(5, 11));
        提示("诊治完成！");
        生成家族列表();
        刷新家族界面UI显示();
    }

    public void 家族事务_删除已逝成员() => 确认("您确定要隐藏部分已逝成员吗？", 家族事务_删除已逝成员逻辑);

    /// <summary>Removes dead concubines and children, and a dead wife once a living wife has taken her place; dead parents stay.</summary>
    public void 家族事务_删除已逝成员逻辑()
    {
        bool 有正妻 = 有在世正妻();
        D.家族成员列表.RemoveAll(m => m.成员生命值 < 0 && (m.成员关系序号 is 4 or 5 or 6 || m.成员关系序号 == 3 && 有正妻));
        生成家族列表();
        刷新家族界面UI显示();
        提示("隐藏完成！");
    }

    public void 家族成员详情_驱逐() => 确认("您确定要将其驱逐吗？", 家族成员详情_驱逐逻辑);

    public void 家族成员详情_驱逐逻辑()
    {
        预操作家族成员号 = G.统一序号;
        if (D.查找家族成员(预操作家族成员号) is not { } m) return;
        if (m.成员关系序号 == 3) { 提示("不可驱逐正妻！"); return; }
        if (m.成员关系序号 != 4) return;
        D.家族成员列表.Remove(m);
        提示("驱逐完成！");
        家族成员详情界面.Hide();
        刷新家族界面UI显示();
        生成家族列表();
    }

    public void 家族成员详情_过继() => 确认("您确定要将其过继吗？", 家族成员详情_过继逻辑);

    public void 家族成员详情_过继逻辑()
    {
        预操作家族成员号 = G.统一序号;
        if (D.查找家族成员(预操作家族成员号) is not { } m) return;
        D.家族成员列表.Remove(m);
        提示("过继完成！");
        家族成员详情界面.Hide();
        刷新家族界面UI显示();
        生成家族列表();
    }

    // ---- estate: money -------------------------------------------------------------------

    /// <summary>
    /// The amount typed into the assets panel: null when it is not a whole number (the handler
    /// does nothing), 0 when it is empty or not positive (the handler asks for an amount).
    /// </summary>
    long? 读取数额()
    {
        string s = 家族资产_数额输入框.Text;
        if (s.Length == 0) return 0;
        if (!long.TryParse(s, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long v)) return null;
        return v <= 0 ? 0 : v;
    }

    /// <summary>Reads the amount; shows the amount toast and gives false when there is none to use.</summary>
    bool 取数额(string 数额提示, out long 数额)
    {
        数额 = 0;
        if (读取数额() is not long v) return false;
        if (v <= 0) { 提示(数额提示); return false; }
        数额 = v;
        return true;
    }

    public void 家族资产_存入铜钱()
    {
        if (!取数额("请输入铜钱数额！", out long v)) return;
        确认("您确定要将铜钱<color=black>" + v + "</color>文存入家族资产吗？", 家族资产_存入铜钱逻辑);
    }

    public void 家族资产_存入铜钱逻辑() =>
        转移("请输入铜钱数额！", P.获取玩家铜钱, P.扣除玩家铜钱, D.增加家族铜钱, 铜钱不足提示, "存入完成！");

    public void 家族资产_存入白银()
    {
        if (!取数额("请输入白银数额！", out long v)) return;
        确认("您确定要将白银<color=black>" + v + "</color>两存入家族资产吗？", 家族资产_存入白银逻辑);
    }

    public void 家族资产_存入白银逻辑() =>
        转移("请输入白银数额！", P.获取玩家白银, P.扣除玩家白银, D.增加家族白银, "您的白银不足！", "存入完成！");

    public void 家族资产_取出白银()
    {
        if (!取数额("请输入白银数额！", out long v)) return;
        确认("您确定要从家族资产取出白银<color=black>" + v + "</color>两吗？", 家族资产_取出白银逻辑);
    }

    public void 家族资产_取出白银逻辑() =>
        转移("请输入白银数额！", D.获取家族白银, D.扣除家族白银, P.增加玩家白银, "家族资产储银不足！", "取出完成！");

    public void 家族资产_取出铜钱()
    {
        if (!取数额("请输入铜钱数额！", out long v)) return;
        确认("您确定要从家族资产取出铜钱<color=black>" + v + "</color>文吗？", 家族资产_取出铜钱逻辑);
    }

    public void 家族资产_取出铜钱逻辑() =>
        转移("请输入铜钱数额！", D.获取家族铜钱, D.扣除家族铜钱, P.增加玩家铜钱, "家族资产储钱不足！", "取出完成！");

    /// <summary>The confirmed half of a money button: the amount is read again, the source checked, the money moved.</summary>
    void 转移(string 数额提示, Func<long> 来源, Action<long> 扣除, Action<long> 增加, string 不足提示, string 完成提示)
    {
        if (取数额(数额提示, out long v))
        {
            if (来源() >= v)
            {
                扣除(v);
                增加(v);
                提示(完成提示);
            }
            else 提示(不足提示);
        }
        刷新家族资产UI显示();
    }

    // ---- estate: farmland ----------------------------------------------------------------

    public const long 耕种成本 = 35;

    static bool 农田可决定()
    {
        if (D.获取家族私田() <= 0) { 提示("您并未拥有农田！"); return false; }
        if (D.获取农田状态() != 0) { 提示("农田不处于闲置状态！"); return false; }
        return true;
    }

    public void 家族资产_农田耕种()
    {
        if (!农田可决定()) return;
        确认("您确定要耕种农田吗？您将盈亏自负，种田成本为:35文/亩，您需花费铜钱<color=black>" + 耕种成本 * D.获取家族私田() + "</color>文！", 家族资产_农田耕种逻辑);
    }

    public void 家族资产_农田耕种逻辑()
    {
        if (!农田可决定()) return;
        long 成本 = 耕种成本 * D.获取家族私田();
        if (P.获取玩家铜钱() >= 成本)
        {
            P.扣除玩家铜钱(成本);
            D.设置农田状态(1);
            提示("农田耕种完成，请您静待秋收！");
            刷新家族资产UI显示();
        }
        else 提示(铜钱不足提示);
    }

    public void 家族资产_农田出租()
    {
        if (!农田可决定()) return;
        确认("您确定要出租农田吗？秋收后您将获得所出租农田60%的粮食收成！", 家族资产_农田出租逻辑);
    }

    public void 家族资产_农田出租逻辑()
    {
        if (!农田可决定()) return;
        D.设置农田状态(2);
        提示("农田出租完成，请您静待秋收！");
        刷新家族资产UI显示();
    }

    /// <summary>Every day; on 15 September the farmland yields, less the 3 % grain tax, and goes back to idle.</summary>
    public void 家族农田秋收逻辑()
    {
        var t = TimeData.Instance;
        if (t.日期月 != 9 || t.日期日 != 15) return;
        if (D.获取家族私田() > 0)
        {
            int R = RandomRange(0, 101);
            if (R > 5)
            {
                int 状态 = D.获取农田状态();
                if (状态 == 1)
                {
                    int Y = RandomRange(225, 311);
                    long 产出 = D.获取家族私田() * Y;
                    long 税粮 = (long)(产出 * 0.03);
                    long 剩余 = 产出 - 税粮;
                    GuojiaData.Instance.增加国家粮食(P.获取玩家国家序号(), 税粮);
                    D.增加家族粮食(剩余);
                    G.新增日志("农田通知：您的农田现已丰收！\r\n粮食产出:<color=black>" + 产出 + "</color>斤\r\n税粮缴纳(3%):<color=black>" + 税粮 + "</color>斤\r\n粮食剩余:<color=black>" + 剩余 + "</color>斤");
                }
                else if (状态 == 2)
                {
                    int Y = RandomRange(225, 311);
                    long 分获 = (long)((double)(D.获取家族私田() * Y) * 0.4);
                    long 税粮 = (long)(分获 * 0.03);
                    long 剩余 = 分获 - 税粮;
                    GuojiaData.Instance.增加国家粮食(P.获取玩家国家序号(), 税粮);
                    D.增加家族粮食(剩余);
                    G.新增日志("农田通知：您的农田现已丰收！由于您将农田出租，仅能分获40%的粮食！\r\n分获粮食:<color=black>" + 分获 + "</color>斤\r\n税粮缴纳(3%):<color=black>" + 税粮 + "</color>斤\r\n粮食剩余:<color=black>" + 剩余 + "</color>斤");
                }
            }
            else G.新增日志("农田通知：因自然灾害导致农田颗粒无收。");
        }
        D.设置农田状态(0);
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
        P.扣除玩家健康值(1);
        foreach (var m in D.家族成员列表)
            if (m.成员生命值 > 0) D.扣除家族成员健康值(m.成员序号, 1);
        G.新增日志("系统通知：家族储备粮食不足，家族成员健康值正在下降，请您及时补充存粮！");
    }

    /// <summary>The first of each month: the servants are paid from the clan's purse, else the player's; else they leave.</summary>
    public void 家族铜钱月支逻辑()
    {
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
            D.设置家族管家类型(0);
            D.扣除家族侍卫(D.获取家族侍卫人数());
            G.新增日志("家族通知：由于家族储钱及现钱皆不足支付佣人薪资，管家及侍卫现已辞职。");
        }
    }

    public void 家族事务_农田托管()
    {
        if (D.获取家族管家类型() <= 1) { 提示("您没有雇佣中级/高级管家！"); return; }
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
        刷新家族事务UI显示();
    }

    /// <summary>Every day, under trusteeship: idle farmland is cultivated from the clan's purse when it can pay, else leased.</summary>
    public void 农田托管判断逻辑()
    {
        if (!D.获取农田托管状态()) return;
        if (D.获取家族管家类型() < 2 || D.获取家族私田() < 1)
        {
            D.设置农田托管状态(false);
            return;
        }
        if (D.获取农田状态() != 0) return;
        long 成本 = 耕种成本 * D.获取家族私田();
        if (D.获取家族铜钱() < 成本)
        {
            D.设置农田状态(2);
            G.新增日志("家族通知：由于家族储钱不足，您的管家为您选择了出租农田。");
        }
        else
        {
            D.扣除家族铜钱(成本);
            D.设置农田状态(1);
            G.新增日志("家族通知：您的管家为您选择了耕种农田，花费家族储钱<color=black>" + 成本 + "</color>文。");
        }
    }

    // ---- estate: house -------------------------------------------------------------------

    /// <summary>The palace is paid from the treasury of the player's state.</summary>
    public const long 宫殿造价 = 5_000_000;

    public void 家族资产_房屋升级()
    {
        int 等级 = D.获取房屋等级();
        string 要求 = 等级 switch
        {
            1 => "</color>？\r\n升级要求\r\n1、花费白银<color=black>5</color>两\r\n房屋容纳人数上限提升至<color=black>",
            2 => "</color>？\r\n升级要求\r\n1、花费白银<color=black>20</color>两\r\n房屋容纳人数上限提升至<color=black>",
            3 => "</color>？\r\n升级要求\r\n1、花费白银<color=black>100</color>两\r\n房屋容纳人数上限提升至<color=black>",
            4 => "</color>？\r\n升级要求\r\n1、玩家身份为皇帝\r\n2、花费国库白银<color=black>500万</color>两\r\n房屋容纳人数上限提升至<color=black>",
            _ => "",
        };
        if (要求.Length == 0) { 提示("您的房屋已至顶级！"); return; }
        确认("您确定要将房屋升级至<color=black>" + JiazuData.返回房屋等级显示(等级 + 1) + 要求 + D.获取家族房屋可容纳人数(等级 + 1) + "</color>人", 家族资产_房屋升级逻辑);
    }

    public void 家族资产_房屋升级逻辑()
    {
        int 等级 = D.获取房屋等级();
        string 消息;
        if (等级 is 1 or 2 or 3)
        {
            long 花费 = 等级 switch { 1 => 5, 2 => 20, _ => 100 };
            if (P.获取玩家白银() < 花费) 消息 = "您的白银不足！";
            else
            {
                P.扣除玩家白银(花费);
                D.设置房屋等级(等级 + 1);
                消息 = "房屋升级成功！";
            }
        }
        else if (等级 == 4)
        {
            if (P.获取玩家身份序号() != 3) 消息 = "您的身份不是皇帝！";
            else if (GuojiaData.Instance.获取国家白银(P.获取玩家国家序号()) < 宫殿造价) 消息 = "国库白银不足！";
            else
            {
                GuojiaData.Instance.扣除国家白银(P.获取玩家国家序号(), 宫殿造价);
                D.设置房屋等级(5);
                消息 = "房屋升级成功！";
            }
        }
        else return;
        提示(消息);
        刷新家族资产UI显示();
        刷新家族界面UI显示();
    }
}
