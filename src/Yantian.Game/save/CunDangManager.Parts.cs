namespace Yantian.Save;

/// <summary>
/// A store that keeps a part of the save record. It copies its fields into a new record, takes
/// them back from a loaded one (with its own fallback for a save made before the part existed),
/// and has a static <c>校验存档记录(SaveManager)</c> that says whether its part of a loaded record
/// can be played.
/// </summary>
public interface I存档部分
{
    /// <summary>The store's fields into the record, lists by reference.</summary>
    void 写入存档记录(SaveManager 存档);
    /// <summary>The record's fields into the store.</summary>
    void 读取存档记录(SaveManager 存档);
}

public sealed partial class CunDangManager
{
    static readonly 玩家存档部分 玩家部分 = new();
    static readonly 日期存档部分 日期部分 = new();

    /// <summary>The stores that keep a part of the record, in the order a loaded record is put back.</summary>
    static I存档部分[] 存档部分 =>
    [
        玩家部分, JiazuData.Instance, 日期部分, RewardManager.Instance,
        XueyeData.Instance, CityData.Instance, GuojiaData.Instance, JieshiManager.Instance, GuanjueManager.Instance,
    ];

    /// <summary>Each store's check of its own part, in the same order.</summary>
    static readonly Func<SaveManager, string?>[] 部分校验 =
    [
        玩家存档部分.校验存档记录, JiazuData.校验存档记录, 日期存档部分.校验存档记录, RewardManager.校验存档记录,
        XueyeData.校验存档记录, CityData.校验存档记录, GuojiaData.校验存档记录, JieshiManager.校验存档记录, GuanjueManager.校验存档记录,
    ];

    public static string? 校验各部分(SaveManager 存档) => 部分校验.Select(f => f(存档)).FirstOrDefault(e => e != null);

    /// <summary>A new record with every store's part; the industry fields stay empty and 0.</summary>
    public SaveManager 创建存档()
    {
        var 存档 = new SaveManager();
        foreach (var 部分 in 存档部分) 部分.写入存档记录(存档);
        return 存档;
    }

    /// <summary>Puts a loaded (and checked) record into the stores; the industry fields are ignored.</summary>
    public void 设置游戏数据(SaveManager 存档)
    {
        foreach (var 部分 in 存档部分) 部分.读取存档记录(存档);
    }
}
