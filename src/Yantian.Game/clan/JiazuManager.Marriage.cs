namespace Yantian.Clan;

/// <summary>Marriage, concubinage, the lineage action, pregnancies and births.</summary>
public sealed partial class JiazuManager
{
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
        // Her years are drawn around the player's own; a player with few years left still gets a
        // living wife, with one year at least.
        迎娶(成员关系码.妻, () => RandomRange(抽签码.新妇年龄, A - 2, A + 2), () => Math.Max(1, RandomRange(抽签码.新妇寿命, L - 5, L + 8)), "家族通知：您娶了一名正妻。", "娶妻完成！");
    }

    public void 家族事务_纳妾()
    {
        if (!检查房屋空位()) return;
        if (!D.家族成员列表.Any(m => m.成员关系序号 == 成员关系码.妻)) { 提示("您还没有正妻！"); return; }
        确认("您确定要花费铜钱<color=black>1000</color>文用于纳妾吗？", 家族事务_纳妾逻辑);
    }

    public void 家族事务_纳妾逻辑()
    {
        if (!检查房屋空位()) return;
        迎娶(成员关系码.妾, () => RandomRange(抽签码.新妇年龄, 16, 21), () => RandomRange(抽签码.新妇寿命, 50, 66), "家族通知：您纳了一名妾室。", "纳妾完成！");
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

    public void 家族成员详情_婚配()
    {
        预操作家族成员号 = G.统一序号;
        if (D.查找家族成员(预操作家族成员号) is not { } m) return;
        if (m.成员年龄 <= 15) { 提示("年龄不足16岁！"); return; }
        if (m.成婚状态) { 提示("其已成婚！"); return; }
        if (m.成员关系序号 == 成员关系码.子)
            确认("您确定要为儿子娶妻吗？您将支出铜钱<color=black>10000</color>文，同时声望值增长<color=black>100</color>点！\r\n请注意：儿子成婚后，儿媳及孙子孙女不会出现在家族列表中，待继承后方可显示。", 家族成员详情_婚配逻辑);
        else if (m.成员关系序号 == 成员关系码.女)
            确认("您确定要将女儿嫁出吗？您将收到铜钱<color=black>10000-15000</color>文，同时声望值增长<color=black>50</color>点！", 家族成员详情_婚配逻辑);
    }

    public void 家族成员详情_婚配逻辑()
    {
        if (D.查找家族成员(预操作家族成员号) is not { } m) return;
        if (m.成员年龄 <= 15) { 提示("年龄不足16岁！"); return; }
        if (m.成婚状态) { 提示("其已成婚！"); return; }
        if (m.成员关系序号 == 成员关系码.子)
        {
            if (P.获取玩家铜钱() < 10000) { 提示(铜钱不足提示); return; }
            P.扣除玩家铜钱(10000);
            P.增加玩家声望值(100);
            m.成婚状态 = true;
            刷新家族成员详情UI显示();
            提示("操办完成！");
        }
        else if (m.成员关系序号 == 成员关系码.女)
        {
            P.增加玩家铜钱(RandomRange(抽签码.女儿聘礼, 10000, 15001));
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
}
