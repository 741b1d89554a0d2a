namespace Yantian.Clan;

/// <summary>Aging, health and death; renaming, healing and membership.</summary>
public sealed partial class JiazuManager
{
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
            if (RandomRange(抽签码.健康降低, 0, 5) == 0) m.成员健康值 -= RandomRange(抽签码.健康降低点数, 1, 3);
        }
    }

    static string 返回亲属称谓(int 关系序号) => 关系序号 switch
    {
        成员关系码.父 => "父亲",
        成员关系码.母 => "母亲",
        成员关系码.妻 => "夫人",
        成员关系码.妾 => "妾室",
        成员关系码.子 => "儿子",
        成员关系码.女 => "女儿",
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
            P.扣除玩家心情值(RandomRange(抽签码.逝世心情, 10, 21));
            m.成员生命值 = -100;
            m.成员健康值 = 0;
            string 称谓 = 返回亲属称谓(m.成员关系序号);
            if (称谓.Length == 0) continue;
            // The funeral panel shows one death at a time (a later one the same turn takes its
            // place); the log keeps every one.
            var t = TimeData.Instance;
            G.新增日志("家族通知：您的<color=black>" + 称谓 + RichText.Escape(m.成员姓氏 + m.成员名称) + "</color>于<color=black>" + t.日期年 +
                "</color>年<color=black>" + t.日期月 + "</color>月<color=black>" + t.日期日 + "</color>日逝世，终年<color=black>" + m.成员年龄 + "</color>岁。");
            EventManager.Instance.触发事件1(称谓, m.成员姓氏 + m.成员名称, m.成员年龄);
        }
    }

    /// <summary>The member's new name for 100 文, the surname kept; whether it was given.</summary>
    public bool 家族更名_更名逻辑(int 成员号, string 新名)
    {
        if (string.IsNullOrWhiteSpace(新名)) { 提示("请输入名称！"); return false; }
        if (!D.家族成员列表.Any(m => m.成员序号 == 成员号)) return false; // gone since the question was asked
        if (P.获取玩家铜钱() < 100) { 提示(铜钱不足提示); return false; }
        P.扣除玩家铜钱(100);
        D.设置家族成员名称(成员号, 新名);
        提示("更名完成！");
        return true;
    }

    public void 家族事务_医治() =>
        确认("您确定要花费铜钱500文寻请名医为家族成员诊治吗？\r\n【每位家族成员随机恢复5-10点健康值】", 家族事务_医治逻辑);

    public void 家族事务_医治逻辑()
    {
        if (P.获取玩家铜钱() < 500) { 提示(铜钱不足提示); return; }
        P.扣除玩家铜钱(500);
        foreach (var m in D.家族成员列表)
            if (m.成员生命值 > 0) D.增加家族成员健康值(m.成员序号, RandomRange(抽签码.医治恢复, 5, 11));
        提示("诊治完成！");
    }

    public void 家族事务_删除已逝成员() => 确认("您确定要隐藏部分已逝成员吗？", 家族事务_删除已逝成员逻辑);

    /// <summary>Removes dead concubines and children, and a dead wife once a living wife has taken her place; dead parents stay.</summary>
    public void 家族事务_删除已逝成员逻辑()
    {
        bool 有正妻 = 有在世正妻();
        D.家族成员列表.RemoveAll(m => m.成员生命值 < 0 && (m.成员关系序号 is 成员关系码.妾 or 成员关系码.子 or 成员关系码.女 || m.成员关系序号 == 成员关系码.妻 && 有正妻));
        提示("隐藏完成！");
    }

    /// <summary>A concubine leaves the clan; a wife cannot be sent away.</summary>
    public void 家族成员详情_驱逐逻辑(int 成员号)
    {
        if (D.查找家族成员(成员号) is not { } m) return;
        if (m.成员关系序号 == 成员关系码.妻) { 提示("不可驱逐正妻！"); return; }
        if (m.成员关系序号 != 成员关系码.妾) return;
        D.家族成员列表.Remove(m);
        提示("驱逐完成！");
    }

    /// <summary>A child given to another family, for good.</summary>
    public void 家族成员详情_过继逻辑(int 成员号)
    {
        if (D.查找家族成员(成员号) is not { } m) return;
        D.家族成员列表.Remove(m);
        提示("过继完成！");
    }
}
