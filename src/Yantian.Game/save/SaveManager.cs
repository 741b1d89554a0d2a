using MessagePack;

namespace Yantian.Save;

/// <summary>
/// Everything that makes up a game, written to and read from a slot as one record. Keys are the
/// field numbers: a store added later takes a new number, so older saves keep loading.
/// </summary>
[MessagePackObject]
public sealed class SaveManager
{
    [Key(1)] public List<玩家属性> players = new();
    [Key(9)] public int 日期年;
    [Key(10)] public int 日期月;
    [Key(11)] public int 日期日;
    [Key(12)] public int 推送次数;
    [Key(23)] public List<产业属性> 产业列表 = new();
    [Key(24)] public int 产业待结收益;
    [Key(29)] public int 纪年年份;
    [Key(30)] public string 纪年年号 = "";
}
