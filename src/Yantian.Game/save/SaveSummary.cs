using MessagePack;

namespace Yantian.Save;

/// <summary>
/// What the slot panels show of a save without loading it: the player's name, the date and era
/// reached, and when the slot was written (the writer's local time, kept with its offset from UTC
/// so it reads as the clock on the wall read then). Written into the head of every slot file.
/// </summary>
[MessagePackObject]
public sealed class 存档摘要
{
    [Key(1)] public string 玩家姓氏 = "";
    [Key(2)] public string 玩家名称 = "";
    [Key(3)] public int 日期年;
    [Key(4)] public int 日期月;
    [Key(5)] public int 日期日;
    [Key(6)] public string 纪年年号 = "";
    [Key(7)] public int 纪年年份;
    /// <summary>Milliseconds since 1970 (UTC); 0 when not known (a file written before slots carried a summary).</summary>
    [Key(8)] public long 写入时间;
    /// <summary>The writer's offset from UTC, in minutes.</summary>
    [Key(9)] public int 写入时差;

    /// <summary>Longer than anything character creation or the era table gives; keeps a summary far below its cap whatever a record holds.</summary>
    const int 最长字数 = 32;

    static string 截取(string s) => s.Length <= 最长字数 ? s : s[..最长字数];

    /// <summary>The summary of a record; <paramref name="written"/> is null when the time of writing is not known.</summary>
    public static 存档摘要 从记录(SaveManager 存档, DateTimeOffset? written)
    {
        var p = 存档.players is [{ } 玩家, ..] ? 玩家 : null;
        return new 存档摘要
        {
            玩家姓氏 = 截取(p?.玩家姓氏 ?? ""),
            玩家名称 = 截取(p?.玩家名称 ?? ""),
            日期年 = 存档.日期年,
            日期月 = 存档.日期月,
            日期日 = 存档.日期日,
            纪年年号 = 截取(存档.纪年年号 ?? ""),
            纪年年份 = 存档.纪年年份,
            写入时间 = written?.ToUnixTimeMilliseconds() ?? 0,
            写入时差 = (int)(written?.Offset.TotalMinutes ?? 0),
        };
    }

    /// <summary>Null when it can be shown; else what is wrong: the same bounds a loaded record's name and date must keep.</summary>
    public string? 校验() =>
        存档校验.有名("玩家姓氏", 玩家姓氏) ?? 存档校验.有名("玩家名称", 玩家名称)
        ?? 日期存档部分.校验存档记录(new SaveManager { 日期年 = 日期年, 日期月 = 日期月, 日期日 = 日期日, 纪年年号 = 纪年年号, 纪年年份 = 纪年年份 })
        ?? 存档校验.范围("写入时间", 写入时间, 0, 253_402_300_799_999)   // up to the end of year 9999
        ?? 存档校验.范围("写入时差", 写入时差, -14 * 60, 14 * 60);

    /// <summary>When the slot was written, at the writer's offset; null when not known.</summary>
    public DateTimeOffset? 写入于 => 写入时间 > 0
        ? DateTimeOffset.FromUnixTimeMilliseconds(写入时间).ToOffset(TimeSpan.FromMinutes(写入时差))
        : null;
}

/// <summary>What the head of a slot file says of its summary.</summary>
public enum 摘要块
{
    /// <summary>Written before slots carried a summary (format version 1, or no header at all).</summary>
    无,
    有,
    /// <summary>The header or the summary does not hold: the file is damaged.</summary>
    损坏,
}
