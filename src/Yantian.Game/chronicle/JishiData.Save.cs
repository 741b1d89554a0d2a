using static Yantian.Save.存档校验;

namespace Yantian.Chronicle;

/// <summary>The chronicle is its own part of the save record; the moments go in compressed.</summary>
public sealed partial class JishiData : I存档部分<JishiData>
{
    /// <summary>A year no game reaches: a bound for the records' years.</summary>
    const int 末年 = 1567 + 100000;

    // The life's moments packed as the last save wrote them: a turn that added none saves the same bytes.
    byte[]? 已压要事;
    int 已压版本 = -1;

    public void 写入存档记录(SaveManager 存档)
    {
        存档.纪事年录列表 = 年录列表;
        if (已压要事 == null || 已压版本 != 版本) (已压要事, 已压版本) = (压缩(要事列表), 版本);
        存档.纪事要事 = 已压要事;
        存档.纪事往月列表 = 往月列表;
        存档.纪事先祖列表 = 先祖列表;
        存档.纪事代数 = 代数;
        存档.纪事待录先祖 = 待录先祖 is { } 待 ? [待] : [];
    }

    /// <summary>A save from before the chronicle was kept begins it with the first generation and nothing recorded.</summary>
    public void 读取存档记录(SaveManager 存档)
    {
        年录列表 = 存档.纪事年录列表;
        要事列表 = 解压<List<纪事要事属性>>(存档.纪事要事) ?? new();
        往月列表 = 存档.纪事往月列表;
        先祖列表 = 存档.纪事先祖列表;
        代数 = 存档.纪事代数 ?? 1;
        待录先祖 = 存档.纪事待录先祖.FirstOrDefault();
        解压缓存.Clear();
        版本++;
    }

    public void 新局重置(新局 局) => 初始化数据();

    /// <summary>
    /// One earlier head for each generation before the present one; records and moments of no later
    /// generation, each record with its twelve figures (seventeen for an emperor); the moments and
    /// every kept month must unpack; at most twelve months.
    /// </summary>
    public static string? 校验存档记录(SaveManager 存档)
    {
        int 代 = 存档.纪事代数 ?? 1;
        var 先祖 = 存档.纪事先祖列表;
        if (范围("纪事代数", 代, 1, 10000) is { } e) return e;
        var 要事 = 存档.纪事要事.Length == 0 ? new List<纪事要事属性>() : 解压<List<纪事要事属性>>(存档.纪事要事);
        if (要事 == null) return "纪事要事: not a packed list of moments";
        return 范围("纪事先祖数", 先祖.Count, 代 - 1, 代 - 1)
            ?? 逐项(先祖.Select((p, i) => (p, i)).ToList(), x => 范围("先祖代", x.p.代, x.i + 1, x.i + 1) ?? 有名("先祖姓名", x.p.姓名))
            ?? 范围("纪事待录先祖数", 存档.纪事待录先祖.Count, 0, 1)
            ?? 逐项(存档.纪事年录列表, r => 范围("年录代", r.代, 1, 代)
                ?? 范围("年录年", r.年, 1, 末年)
                ?? 范围("年录年内日", r.年内日, 0, 359)
                ?? (r.数值.Count is 纪事指标码.常记数 or 纪事指标码.总数 ? null : $"年录数值 = {r.数值.Count} figures"))
            ?? 逐项(要事, m => 范围("要事代", m.代, 1, 代) ?? 范围("要事类别", m.类别, 要事类别码.最小, 要事类别码.最大) ?? 有名("要事文本", m.文本))
            ?? 范围("纪事往月数", 存档.纪事往月列表.Count, 0, 往月上限)
            ?? 逐项(存档.纪事往月列表, p => 解压<string[]>(p.压缩行) == null && p.压缩行.Length > 0 ? "纪事往月: a month that does not unpack" : null);
    }
}
