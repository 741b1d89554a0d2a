namespace Yantian.Chronicle;

/// <summary>One person in the family tree: how the player calls them, their name and years, whether they live, and the clan record they are (0: the player; null: no longer a record).</summary>
public sealed record 家谱节点(string 称谓, string 姓名, string 年份, bool 在世, int? 成员序号);

/// <summary>A row of the tree: its heading and the people in it, eldest generation first.</summary>
public sealed record 家谱层(string 标题, IReadOnlyList<家谱节点> 成员);

public sealed partial class JishiManager
{
    /// <summary>
    /// The tree as it stands: the earlier heads down to the grandfather (a row each), the parents (the father with
    /// his years when he was head before the player), the player with his wives and concubines, then
    /// the children. A member's birth year is the present year less the age.
    /// </summary>
    public static List<家谱层> 家谱()
    {
        int 今年 = T.日期年;
        var 族 = J.家族成员列表;
        var 层 = new List<家谱层>();
        var 先祖 = D.先祖列表;
        // The last earlier head is the father himself (his record was made the father at succession).
        var 父亲先祖 = 先祖.Count > 0 ? 先祖[^1] : null;
        // Each earlier head is the father of the next: one row a generation.
        foreach (var p in 先祖.Take(Math.Max(0, 先祖.Count - 1)))
            层.Add(new("第" + p.代 + "代", [new("第" + p.代 + "代家主", p.姓名, 生卒(p), false, null)]));

        家谱节点 成员(家族成员属性 m, string 称谓) =>
            new(称谓, m.成员姓氏 + m.成员名称, m.成员生命值 > 0 ? 生于(今年 - m.成员年龄) : "已故", m.成员生命值 > 0, m.成员序号);

        var 双亲 = new List<家谱节点>();
        foreach (var m in 族.Where(m => m.成员关系序号 == 成员关系码.父))
            双亲.Add(父亲先祖 != null ? new("父亲（第" + 父亲先祖.代 + "代）", 父亲先祖.姓名, 生卒(父亲先祖), false, m.成员序号) : 成员(m, "父亲"));
        foreach (var m in 族.Where(m => m.成员关系序号 == 成员关系码.母)) 双亲.Add(成员(m, "母亲"));
        if (双亲.Count > 0) 层.Add(new("父母", 双亲));

        var 本代 = new List<家谱节点>
        {
            new("第" + D.代数 + "代家主", P.获取玩家姓名(), P.获取玩家存活状态() ? 生于(今年 - P.获取玩家年龄()) : "已故", P.获取玩家存活状态(), 0),
        };
        本代.AddRange(族.Where(m => m.成员关系序号 == 成员关系码.妻).Select(m => 成员(m, "夫人")));
        本代.AddRange(族.Where(m => m.成员关系序号 == 成员关系码.妾).Select(m => 成员(m, "妾室")));
        层.Add(new("本代", 本代));

        var 子女 = 族.Where(m => m.成员关系序号 is 成员关系码.子 or 成员关系码.女)
            .Select(m => 成员(m, m.成员关系序号 == 成员关系码.子 ? "儿子" : "女儿")).ToList();
        if (子女.Count > 0) 层.Add(new("子女", 子女));
        return 层;
    }

    static string 生卒(纪事先祖属性 p) => p.生年 + "—" + p.卒年 + " 享年" + p.享年;
    static string 生于(int 年) => 年 + "年生";

    /// <summary>What a click on a person shows: the clan's record of the member (or the player's own), or null when no record is left.</summary>
    public static string? 成员详情(int? 序号)
    {
        if (序号 == 0)
            return "<color=black>" + RichText.Escape(P.获取玩家姓名()) + "</color>  年龄<color=black>" + P.获取玩家年龄() + "</color>  健康<color=black>" +
                P.获取玩家健康值() + "</color>  心情<color=black>" + P.获取玩家心情值() + "</color>  声望<color=black>" + P.获取玩家声望值() + "</color>";
        if (序号 is not { } n || J.查找家族成员(n) is not { } m) return null;
        string 名 = "<color=black>" + RichText.Escape(m.成员姓氏 + m.成员名称) + "</color>";
        if (m.成员生命值 <= 0) return 名 + "  已故，终年<color=black>" + m.成员年龄 + "</color>岁";
        return 名 + "  年龄<color=black>" + m.成员年龄 + "</color>  健康<color=black>" + m.成员健康值 + "</color>  军事<color=black>" + m.军事能力 +
            "</color>  政治<color=black>" + m.政治能力 + "</color>  商业<color=black>" + m.商业能力 + "</color>" + (m.成婚状态 ? "  已婚" : "");
    }
}
