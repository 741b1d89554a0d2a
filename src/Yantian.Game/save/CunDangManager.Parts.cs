namespace Yantian.Save;

/// <summary>What a new game starts from: the names typed at character creation and the background chosen.</summary>
public readonly record struct 新局(string 姓氏, string 名称, int 出身);

/// <summary>A store that keeps a part of the save record, as the slot manager uses it.</summary>
public interface I存档部分
{
    /// <summary>The store's fields into the record, lists by reference.</summary>
    void 写入存档记录(SaveManager 存档);
    /// <summary>The record's fields into the store, with the store's own fallback for a save made before the part existed.</summary>
    void 读取存档记录(SaveManager 存档);
    /// <summary>The store as a new game finds it.</summary>
    void 新局重置(新局 局);
}

/// <summary>
/// A store that keeps a part of the save record, with everything a part needs: the store of the
/// running game, its copy in and out, its fallback, its new-game reset and the check of its part
/// of a loaded record. A store implements this in its <c>XxxData.Save.cs</c>; the compiler then
/// holds it to every one of them.
/// </summary>
public interface I存档部分<TSelf> : I存档部分 where TSelf : class, I存档部分<TSelf>
{
    static abstract TSelf Instance { get; }
    /// <summary>Values and codes no rule can produce, identifiers that link to nothing: what is wrong with the store's part of a loaded record, or null.</summary>
    static abstract string? 校验存档记录(SaveManager 存档);
}

/// <summary>
/// One part of the save record: the store that keeps it (its name is the part's name), what
/// writes it, reads it back, checks it and resets it for a new game. Made from the store with
/// <see cref="之{T}"/>, so a part is never listed without its check.
/// </summary>
public sealed record 存档部分(string 名称, Action<SaveManager> 写入, Action<SaveManager> 读取, Func<SaveManager, string?> 校验, Action<新局> 重置)
{
    public static 存档部分 之<T>() where T : class, I存档部分<T> =>
        new(typeof(T).Name, s => T.Instance.写入存档记录(s), s => T.Instance.读取存档记录(s), T.校验存档记录, 局 => T.Instance.新局重置(局));
}

public sealed partial class CunDangManager
{
    static IReadOnlyList<存档部分>? 登记的部分;
    static Func<SaveManager, string?>? 登记的日期校验;

    /// <summary>The parts of the record, in the order a loaded record is put back; listed at the composition root.</summary>
    public static IReadOnlyList<存档部分> 各部分 => 登记的部分 ?? throw new InvalidOperationException("the parts of the save record were never registered");

    /// <summary>The calendar's check of a record's date and era, which a slot's summary must pass too.</summary>
    public static string? 校验日期(SaveManager 存档) => (登记的日期校验 ?? throw new InvalidOperationException("the calendar's check was never registered"))(存档);

    /// <summary>Takes the parts of the record and the calendar's check, once, as the game's code is loaded.</summary>
    public static void 登记部分(IReadOnlyList<存档部分> 部分, Func<SaveManager, string?> 日期校验)
    {
        if (部分.Count == 0 || 部分.Select(p => p.名称).Distinct().Count() != 部分.Count)
            throw new ArgumentException("the save parts must be named once each", nameof(部分));
        登记的部分 = 部分;
        登记的日期校验 = 日期校验;
    }

    /// <summary>Each part's check in turn: the first problem found, named by its part, or null.</summary>
    public static string? 校验各部分(SaveManager 存档)
    {
        foreach (var 部分 in 各部分)
            if (部分.校验(存档) is { } 问题) return $"{部分.名称}: {问题}";
        return null;
    }

    /// <summary>A new record with every store's part; the industry fields stay empty and 0.</summary>
    public SaveManager 创建存档()
    {
        var 存档 = new SaveManager();
        foreach (var 部分 in 各部分) 部分.写入(存档);
        return 存档;
    }

    /// <summary>Puts a loaded (and checked) record into the stores; the industry fields are ignored.</summary>
    public void 设置游戏数据(SaveManager 存档)
    {
        foreach (var 部分 in 各部分) 部分.读取(存档);
    }
}
