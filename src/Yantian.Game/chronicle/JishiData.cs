using System.IO.Compression;
using MessagePack;

namespace Yantian.Chronicle;

/// <summary>One year's figures of the head of the family, taken on 1 January (and on the day of his death).</summary>
[MessagePackObject]
public sealed class 纪事年录属性
{
    /// <summary>The year of the calendar (1567 …).</summary>
    [Key(1)] public int 年;
    [Key(2)] public string 纪年年号 = "";
    [Key(3)] public int 纪年年份;
    /// <summary>Which head of the family this is: 1 the first, one more with every succession.</summary>
    [Key(4)] public int 代 = 1;
    /// <summary>The figures by <see cref="纪事指标码"/>: twelve, or seventeen for an emperor.</summary>
    [Key(5)] public List<long> 数值 = new();
    /// <summary>Taken on the day the head died rather than on 1 January.</summary>
    [Key(6)] public bool 卒年;
    /// <summary>The day of the year it was taken on, 0 for 1 January (a year is twelve months of thirty days here).</summary>
    [Key(7)] public int 年内日;
}

/// <summary>A moment that marks a life: its date, its kind and the log's own line.</summary>
[MessagePackObject]
public sealed class 纪事要事属性
{
    [Key(1)] public int 年;
    [Key(2)] public int 月;
    [Key(3)] public int 日;
    [Key(4)] public int 类别;
    [Key(5)] public int 代 = 1;
    [Key(6)] public string 文本 = "";
}

/// <summary>A finished month's log: its header and its lines, compressed (the same notices come day after day).</summary>
[MessagePackObject]
public sealed class 纪事往月属性
{
    [Key(1)] public string 标题 = "";
    [Key(2)] public byte[] 压缩行 = [];
}

/// <summary>An earlier head of the family, as he was when he died.</summary>
[MessagePackObject]
public sealed class 纪事先祖属性
{
    [Key(1)] public int 代;
    [Key(2)] public string 姓名 = "";
    [Key(3)] public int 生年;
    [Key(4)] public int 卒年;
    [Key(5)] public int 享年;
    [Key(6)] public string 死因 = "";
}

/// <summary>
/// The chronicle of the family: the yearly figures, the moments of every life, the last twelve
/// months' logs and the earlier heads of the family. It only stores and answers; the chronicle
/// manager reads the game into it and shows it.
/// </summary>
public sealed partial class JishiData
{
    public static JishiData Instance { get; private set; } = null!;

    /// <summary>How many finished months' logs are kept.</summary>
    public const int 往月上限 = 12;

    public List<纪事年录属性> 年录列表 = new();
    public List<纪事要事属性> 要事列表 = new();
    public List<纪事往月属性> 往月列表 = new();
    public List<纪事先祖属性> 先祖列表 = new();
    /// <summary>The present head's generation.</summary>
    public int 代数 = 1;
    /// <summary>The present head's death, kept until an heir takes his place (a revival leaves it unused).</summary>
    public 纪事先祖属性? 待录先祖;

    /// <summary>Moves with every change, so a screen draws again only when something was added.</summary>
    public int 版本 { get; private set; }

    public JishiData() => Instance = this;

    public void 初始化数据()
    {
        年录列表 = new();
        要事列表 = new();
        往月列表 = new();
        先祖列表 = new();
        代数 = 1;
        待录先祖 = null;
        解压缓存.Clear();
        版本++;
    }

    /// <summary>Keeps a year's record; a second one of the same year and generation (1 January, then death) takes its place.</summary>
    public void 记录年录(纪事年录属性 年录)
    {
        if (年录列表.Count > 0 && 年录列表[^1] is { } 末 && 末.年 == 年录.年 && 末.代 == 年录.代) 年录列表[^1] = 年录;
        else 年录列表.Add(年录);
        版本++;
    }

    public void 记录要事(纪事要事属性 要事)
    {
        要事列表.Add(要事);
        版本++;
    }

    /// <summary>A finished month's page goes in front; the oldest beyond twelve is let go.</summary>
    public void 收存往月(string 标题, IReadOnlyList<string> 行)
    {
        往月列表.Insert(0, new 纪事往月属性 { 标题 = 标题, 压缩行 = 压缩(行) });
        if (往月列表.Count > 往月上限) 往月列表.RemoveRange(往月上限, 往月列表.Count - 往月上限);
        解压缓存.Clear();
        版本++;
    }

    readonly Dictionary<纪事往月属性, IReadOnlyList<string>> 解压缓存 = new(ReferenceEqualityComparer.Instance);

    /// <summary>The lines of the month <paramref name="序"/> months back (1 the last finished one), or null when none is kept.</summary>
    public (string 标题, IReadOnlyList<string> 行)? 往月页(int 序)
    {
        if (序 < 1 || 序 > 往月列表.Count) return null;
        var 页 = 往月列表[序 - 1];
        if (!解压缓存.TryGetValue(页, out var 行)) 解压缓存[页] = 行 = 解压(页.压缩行) ?? [];
        return (页.标题, 行);
    }

    /// <summary>The head's death, kept until an heir takes his place.</summary>
    public void 记录逝世(纪事先祖属性 先祖) => 待录先祖 = 先祖;

    /// <summary>An heir took the place of the dead head: the dead one joins the earlier heads, and the generation moves on.</summary>
    public void 记录继承(纪事先祖属性 先祖)
    {
        先祖列表.Add(先祖);
        代数++;
        待录先祖 = null;
        版本++;
    }

    // ---- compression ----------------------------------------------------------------------

    const int 解压上限 = 16 << 20;

    public static byte[] 压缩<T>(T 值)
    {
        var raw = SaveFormat.Payload(值);
        using var ms = new MemoryStream();
        using (var z = new BrotliStream(ms, CompressionLevel.Fastest, leaveOpen: true)) z.Write(raw);
        return ms.ToArray();
    }

    /// <summary>The value packed by <see cref="压缩{T}"/>, or null when the bytes are not one.</summary>
    public static T? 解压<T>(byte[] 字节) where T : class
    {
        if (字节.Length == 0) return null;
        try
        {
            using var z = new BrotliStream(new MemoryStream(字节), CompressionMode.Decompress);
            using var ms = new MemoryStream();
            var buf = new byte[81920];
            for (int n; (n = z.Read(buf)) > 0;)
            {
                ms.Write(buf, 0, n);
                if (ms.Length > 解压上限) return null;   // no family's chronicle is this long
            }
            return SaveFormat.DecodePayload<T>(ms.ToArray());
        }
        catch (Exception e) when (e is InvalidDataException or IOException)
        {
            return null;
        }
    }

    static byte[] 压缩(IReadOnlyList<string> 行) => 压缩(行.ToArray());
    static IReadOnlyList<string>? 解压(byte[] 字节) => 解压<string[]>(字节);
}
