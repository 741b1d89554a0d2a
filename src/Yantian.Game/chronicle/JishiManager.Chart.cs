namespace Yantian.Chronicle;

/// <summary>A point of a chart: where it lies in time (a year and its share of the year), the era it was in, its generation and value.</summary>
public readonly record struct 纪事点(double 时, int 年, string 纪年, int 代, long 值, string 注);

public sealed partial class JishiManager
{
    /// <summary>
    /// The points of one figure: every year's record that has it, then the present (the year so
    /// far) while the head lives and the figure is kept for him now.
    /// </summary>
    public static List<纪事点> 走势(int 指标)
    {
        var 点 = new List<纪事点>();
        foreach (var r in D.年录列表)
        {
            if (指标 >= r.数值.Count) continue;
            double 时 = r.年 + r.年内日 / 360.0;
            点.Add(new(时, r.年, 纪年(r.纪年年号, r.纪年年份), r.代, r.数值[指标], r.卒年 ? "卒年" : "元旦"));
        }
        if (P.获取玩家存活状态() && 当前数值() is var 今 && 指标 < 今.Count)
        {
            double 时 = T.日期年 + 年内日(T.日期月, T.日期日) / 360.0;
            if (点.Count == 0 || 时 > 点[^1].时) 点.Add(new(时, T.日期年, 纪年(T.纪年年号, T.纪年年份), D.代数, 今[指标], "当下"));
        }
        return 点;
    }

    static string 纪年(string 年号, int 年份) => 年号 + (年份 == 1 ? "元" : 年份.ToString()) + "年";

    /// <summary>The moments that lie within the chart's time, with where they lie.</summary>
    public static IEnumerable<(double 时, 纪事要事属性 要事)> 要事点() =>
        D.要事列表.Select(m => (m.年 + 年内日(m.月, m.日) / 360.0, m));

    /// <summary>A moment as the chronicle writes it: its date, kind and the log's line.</summary>
    public static string 要事写法(纪事要事属性 m) =>
        "<color=black>" + m.年 + "</color>年<color=black>" + m.月 + "</color>月<color=black>" + m.日 + "</color>日【" + 要事类别码.名称(m.类别) + "】" + m.文本;

    /// <summary>The whole life's moments, the newest last, for the chronicle's list.</summary>
    public static string 生平() => D.要事列表.Count == 0
        ? "尚无要事。婚娶、添丁、丧事、升迁、爵位、自立与兵事都会记在这里。"
        : string.Join("\r\n", D.要事列表.Select(m => (m.代 > 1 ? "〔第" + m.代 + "代〕" : "") + 要事写法(m)));
}
