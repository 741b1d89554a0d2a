namespace Yantian.Clan;

/// <summary>Marriage, concubinage, the lineage action, pregnancies and births.</summary>
public sealed partial class JiazuManager
{
    /// <summary>Whether a wife may be asked for: room in the house and no living wife; refused with a toast.</summary>
    public bool 可娶妻()
    {
        if (!检查房屋空位()) return false;
        if (有在世正妻()) { 提示("您已经有正妻了！"); return false; }
        return true;
    }

    /// <summary>A wife joins for 1000 文, her years drawn around the player's own; whether she came.</summary>
    public bool 家族事务_娶妻逻辑()
    {
        if (!可娶妻()) return false;
        int A = P.获取玩家年龄(), L = P.获取玩家生命值();
        // A player with few years left still gets a living wife, with one year at least.
        return 迎娶(成员关系码.妻, () => RandomRange(抽签码.新妇年龄, A - 2, A + 2), () => Math.Max(1, RandomRange(抽签码.新妇寿命, L - 5, L + 8)),
            "家族通知：您娶了一名正妻。", "娶妻完成！");
    }

    /// <summary>Whether a concubine may be asked for: room in the house and a wife, living or not; refused with a toast.</summary>
    public bool 可纳妾()
    {
        if (!检查房屋空位()) return false;
        if (!D.家族成员列表.Any(m => m.成员关系序号 == 成员关系码.妻)) { 提示("您还没有正妻！"); return false; }
        return true;
    }

    /// <summary>A concubine of 16 to 20 joins for 1000 文; whether she came.</summary>
    public bool 家族事务_纳妾逻辑()
    {
        if (!检查房屋空位()) return false;
        return 迎娶(成员关系码.妾, () => RandomRange(抽签码.新妇年龄, 16, 21), () => RandomRange(抽签码.新妇寿命, 50, 66), "家族通知：您纳了一名妾室。", "纳妾完成！");
    }

    /// <summary>A wife or concubine joins for 1000 文: name, then age, then years of life are drawn, in that order.</summary>
    bool 迎娶(int 关系, Func<int> 年龄, Func<int> 生命, string 日志, string 完成)
    {
        if (P.获取玩家铜钱() < 1000) { 提示(铜钱不足提示); return false; }
        P.扣除玩家铜钱(1000);
        int 序号 = D.获取家族成员序号基数();
        string 姓氏 = D.返回随机姓氏();
        string 名称 = D.返回随机女名();
        int 岁 = 年龄();
        int 寿 = 生命();
        D.新增家族成员(序号, 姓氏, 名称, 岁, 100, 寿, 关系);
        G.新增日志(日志);
        提示(完成);
        return true;
    }

    /// <summary>The lineage action with the wife or concubine shown in the details.</summary>
    public void 家族操作_传承()
    {
        if (!检查房屋空位()) return;
        int 对方 = 预操作家族成员号;
        确认("您确定要传承吗？\r\n【有概率使其怀孕，您的健康值将降低2点】", () => 家族操作_传承逻辑(对方));
    }

    /// <summary>Two health for one chance in five that <paramref name="对方"/> conceives a son or a daughter.</summary>
    public void 家族操作_传承逻辑(int 对方)
    {
        if (D.家族怀孕列表.Any(h => h.怀孕者序号 == 对方)) { 提示("对方已有身孕！"); return; }
        if (P.获取玩家健康值() < 20) { 提示("您的健康值低于20！"); return; }
        P.扣除玩家健康值(2);
        if (RandomRange(抽签码.传承怀孕, 0, 5) == 0) D.新增怀孕(对方, RandomRange(抽签码.待产类别, 待产类别码.儿子, 待产类别码.女儿 + 1));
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
            if (h.怀孕待产类别 == 待产类别码.儿子)
            {
                G.新增日志("家族通知：您的儿子出生啦！\r\n【您可前往“家族界面”查看！】");
                int 序号 = D.获取家族成员序号基数();
                string 名称 = D.返回随机男名();
                D.新增家族成员(序号, P.获取玩家姓氏(), 名称, 0, 100, RandomRange(抽签码.新生儿寿命, 80, 96), 成员关系码.子);
            }
            else if (h.怀孕待产类别 == 待产类别码.女儿)
            {
                int 序号 = D.获取家族成员序号基数();
                string 名称 = D.返回随机女名();
                D.新增家族成员(序号, P.获取玩家姓氏(), 名称, 0, 100, RandomRange(抽签码.新生儿寿命, 80, 96), 成员关系码.女);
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

    /// <summary>Whether the child may be married: over 15 and not married yet; refused with a toast.</summary>
    public bool 可婚配(家族成员属性 m)
    {
        if (m.成员年龄 <= 15) { 提示("年龄不足16岁！"); return false; }
        if (m.成婚状态) { 提示("其已成婚！"); return false; }
        return true;
    }

    /// <summary>
    /// A son takes a wife for 10000 文 and 100 fame and stays; a daughter is married off for a drawn
    /// bride price and 50 fame, and leaves the clan.
    /// </summary>
    public void 家族成员详情_婚配逻辑(int 成员号)
    {
        if (D.查找家族成员(成员号) is not { } m || !可婚配(m)) return;
        if (m.成员关系序号 == 成员关系码.子)
        {
            if (P.获取玩家铜钱() < 10000) { 提示(铜钱不足提示); return; }
            P.扣除玩家铜钱(10000);
            P.增加玩家声望值(100);
            m.成婚状态 = true;
            提示("操办完成！");
        }
        else if (m.成员关系序号 == 成员关系码.女)
        {
            P.增加玩家铜钱(RandomRange(抽签码.女儿聘礼, 10000, 15001));
            P.增加玩家声望值(50);
            m.成婚状态 = true;
            提示("操办完成！");
            D.家族成员列表.Remove(m);
        }
    }
}
