namespace Yantian.Core;

/// <summary>
/// What the turn, the background's bonus and the player's panels reach in other parts of the game.
/// core/ names none of them: the composition root fills these in; until then each does nothing.
/// </summary>
public sealed partial class PlayerManager
{
    /// <summary>After a completed turn (the automatic save), told whether it passed a 1st of a month and New Year.</summary>
    public Action<bool, bool> 回合完成时 = (_, _) => { };
    /// <summary>Adds private fields to the clan's estate (the landlord's son's inheritance).</summary>
    public Action<int> 增加家族私田 = _ => { };
    /// <summary>Adds the caravan the merchant's son inherits: 20 members, 10 guards, a hired leader.</summary>
    public Action 新增继承商队 = () => { };
    /// <summary>Sets a study's level (the merchant's son's commerce): the study's number, the level.</summary>
    public Action<int, int> 设置学业等级 = (_, _) => { };
    /// <summary>A state's dynastic name by its number; the player panel shows the player's state.</summary>
    public Func<int, string> 国号 = _ => "";
    /// <summary>The names of posts and noble ranks the panels show.</summary>
    public 官爵名称表 官爵名称 = 官爵名称表.空;
}

/// <summary>The names of a post's system and grade and of a title's kind, system and rank, by their numbers.</summary>
public sealed record 官爵名称表(Func<int, string> 官职体系, Func<int, string> 官职品级, Func<int, string> 爵位性质, Func<int, string> 爵位体系, Func<int, int, string> 爵位等级)
{
    public static readonly 官爵名称表 空 = new(_ => "", _ => "", _ => "", _ => "", (_, _) => "");
}
