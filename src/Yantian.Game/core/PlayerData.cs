using MessagePack;

namespace Yantian.Core;

/// <summary>The player character. Keys are the field numbers, so older saves keep loading when fields are added.</summary>
[MessagePackObject]
public sealed class 玩家属性
{
    [Key(1)] public string 玩家姓氏 = "";
    [Key(2)] public string 玩家名称 = "";
    [Key(3)] public int 年龄;
    [Key(4)] public int 身份序号 = 身份码.百姓;
    [Key(5)] public int 官职体系序号;
    [Key(6)] public int 官职等级序号;
    [Key(7)] public int 爵位等级序号;
    [Key(8)] public int 爵位体系序号;
    [Key(9)] public int 爵位性质序号;
    [Key(10)] public int 健康值 = 100;
    [Key(11)] public int 生命值;
    [Key(12)] public int 魅力值;
    [Key(13)] public int 心情值 = 100;
    [Key(14)] public int 魅力等级 = 1;
    [Key(15)] public long 铜钱 = 700;
    [Key(16)] public long 白银;
    [Key(17)] public bool 玩家旬进程权限;
    [Key(18)] public bool 自动处理事务权限;
    [Key(19)] public bool 自动处理事务状态;
    [Key(20)] public bool 存活状态 = true;
    [Key(21)] public int 国家序号 = 1;
    [Key(22)] public int 声望值;
    [Key(23)] public int 功勋值;
    [Key(24)] public int 政绩值;
    [Key(25)] public int 军功值;
    [Key(26)] public int 成就点;
    [Key(27)] public int 攻击力;
    [Key(28)] public int 防御力;
    [Key(29)] public int 力量值;
    [Key(30)] public int 敏捷值;
    [Key(31)] public int 智力值;
    [Key(32)] public int 俸禄发放途径;
    [Key(33)] public bool 激活码1使用状态;
    [Key(34)] public bool 激活码2使用状态;
    [Key(35)] public bool 拥有传国玉玺;
    [Key(36)] public int 头部装备序号;
    [Key(37)] public int 上身装备序号;
    [Key(38)] public int 下身装备序号;
    [Key(39)] public int 坐骑装备序号;
    [Key(40)] public int 武器装备序号;
    [Key(41)] public int 行动狩猎次数;
    [Key(42)] public int 行动比文次数;
    [Key(43)] public int 行动比武次数;
    [Key(44)] public int 行动论剑次数;
    [Key(45)] public int 行动赛马次数;
    [Key(46)] public int 行动说书次数;
    [Key(47)] public int 行动健体次数;
    [Key(48)] public int 行动修身次数;
    [Key(49)] public int 贸易可出行次数 = 4;
    [Key(50)] public int 贸易通行文书 = 1;
    [Key(51)] public bool 可否免费获取贸易次数 = true;
    [Key(52)] public bool 可否提取府库 = true;
}

/// <summary>
/// Owns the player record; every other part of the game reads and changes the player only
/// through these operations. Health and mood are kept within 0–100 by the add and subtract
/// operations; money, fame and merit are unbounded.
/// </summary>
public sealed partial class PlayerData
{
    public static PlayerData Instance { get; private set; } = null!;
    public PlayerData() => Instance = this;

    /// <summary>Holds exactly one record during play; saving stores and loading replaces this list.</summary>
    public List<玩家属性> players = new();

    玩家属性 P => players[0];

    /// <summary>A new player from the two name fields of character creation, taken as they stand.</summary>
    public void 初始化数据(string 姓氏, string 名称)
    {
        players.Clear();
        var p = new 玩家属性 { 玩家姓氏 = 姓氏, 玩家名称 = 名称 };
        p.年龄 = RandomRange(PlayerData.抽签码.玩家年龄, 19, 25);
        p.生命值 = RandomRange(PlayerData.抽签码.玩家生命值, 58, 73);
        players.Add(p);
    }

    /// <summary>Starts a new game: every store reset in its fixed order, then the background's bonus; the composition root holds that order and hands it here.</summary>
    public Action<string, string, int> 开始新局 = (_, _, _) => { };

    /// <summary>A new game: every store is reset in a fixed order, then the background's bonus is applied.</summary>
    public void 初始化全部数据(string 姓氏, string 名称, int 出身) => 开始新局(姓氏, 名称, 出身);

    /// <summary>Whether a game is in memory (none before the first new game or load of the run).</summary>
    public bool 有玩家 => players.Count > 0;

    public string 获取玩家姓氏() => P.玩家姓氏;
    public string 获取玩家名称() => P.玩家名称;
    public string 获取玩家姓名() => P.玩家姓氏 + P.玩家名称;
    public void 设置玩家姓氏(string 姓氏) => P.玩家姓氏 = 姓氏;
    public void 设置玩家名称(string 名称) => P.玩家名称 = 名称;

    public int 获取玩家年龄() => P.年龄;
    public void 设置玩家年龄(int 数值) => P.年龄 = 数值;
    public int 获取玩家身份序号() => P.身份序号;
    public void 设置玩家身份序号(int 序号) => P.身份序号 = 序号;
    public int 获取玩家官职体系序号() => P.官职体系序号;
    public void 设置玩家官职体系序号(int 序号) => P.官职体系序号 = 序号;
    public int 获取玩家官职序号() => P.官职等级序号;
    public void 设置玩家官职序号(int 序号) => P.官职等级序号 = 序号;
    public int 获取玩家爵位序号() => P.爵位等级序号;
    public void 设置玩家爵位序号(int 序号) => P.爵位等级序号 = 序号;
    public int 获取玩家爵位体系序号() => P.爵位体系序号;
    public void 设置玩家爵位体系序号(int 序号) => P.爵位体系序号 = 序号;
    public int 获取玩家爵位性质序号() => P.爵位性质序号;
    public void 设置玩家爵位性质序号(int 序号) => P.爵位性质序号 = 序号;

    public int 获取玩家健康值() => P.健康值;
    public void 设置玩家健康值(int 数值) => P.健康值 = 数值;
    public void 增加玩家健康值(int 数值) => P.健康值 = 封顶((long)P.健康值 + 数值, 100);
    public void 扣除玩家健康值(int 数值) => P.健康值 = 保底((long)P.健康值 - 数值, 0);

    public int 获取玩家生命值() => P.生命值;
    public void 设置玩家生命值(int 数值) => P.生命值 = 数值;
    public void 扣除玩家生命值(int 数值) => P.生命值 = 保底((long)P.生命值 - 数值, 0);

    public int 获取玩家魅力值() => P.魅力值;

    public int 获取玩家心情值() => P.心情值;
    public void 设置玩家心情值(int 数值) => P.心情值 = 数值;
    public void 增加玩家心情值(int 数值) => P.心情值 = 封顶((long)P.心情值 + 数值, 100);
    public void 扣除玩家心情值(int 数值) => P.心情值 = 保底((long)P.心情值 - 数值, 0);

    // The sum or difference is taken in 64 bits, so a huge argument meets the bound instead of
    // wrapping past it; only the bound the operation owns applies, the other side stays open.
    internal static int 封顶(long 数值, int 上限) => (int)Math.Clamp(数值, int.MinValue, 上限);
    internal static int 保底(long 数值, int 下限) => (int)Math.Clamp(数值, 下限, int.MaxValue);

    public long 获取玩家铜钱() => P.铜钱;
    public void 增加玩家铜钱(long 数值) => P.铜钱 = 金额.加(P.铜钱, 数值);
    public void 扣除玩家铜钱(long 数值) => P.铜钱 = 金额.减(P.铜钱, 数值);
    public long 获取玩家白银() => P.白银;
    public void 增加玩家白银(long 数值) => P.白银 = 金额.加(P.白银, 数值);
    public void 扣除玩家白银(long 数值) => P.白银 = 金额.减(P.白银, 数值);

    public bool 获取玩家旬进程权限() => P.玩家旬进程权限;
    public void 设置玩家旬进程权限(bool 状态) => P.玩家旬进程权限 = 状态;
    public bool 获取玩家自动处理事务权限() => P.自动处理事务权限;
    public void 设置玩家自动处理事务权限(bool 状态) => P.自动处理事务权限 = 状态;
    public bool 获取玩家自动处理事务状态() => P.自动处理事务状态;
    public void 设置玩家自动处理事务状态(bool 状态) => P.自动处理事务状态 = 状态;
    public bool 获取玩家存活状态() => P.存活状态;
    public void 设置玩家存活状态(bool 状态) => P.存活状态 = 状态;
    public int 获取玩家国家序号() => P.国家序号;
    public void 设置玩家国家序号(int 序号) => P.国家序号 = 序号;

    public int 获取玩家声望值() => P.声望值;
    public void 设置玩家声望值(int 数值) => P.声望值 = 数值;
    public void 增加玩家声望值(int 数值) => P.声望值 = 金额.加(P.声望值, 数值);
    public void 扣除玩家声望值(int 数值) => P.声望值 = 金额.减(P.声望值, 数值);
    public int 获取玩家功勋值() => P.功勋值;
    public void 设置玩家功勋值(int 数值) => P.功勋值 = 数值;
    public void 增加玩家功勋值(int 数值) => P.功勋值 = 金额.加(P.功勋值, 数值);
    public void 扣除玩家功勋值(int 数值) => P.功勋值 = 金额.减(P.功勋值, 数值);
    public int 获取玩家政绩值() => P.政绩值;
    public void 设置玩家政绩值(int 数值) => P.政绩值 = 数值;
    public void 增加玩家政绩值(int 数值) => P.政绩值 = 金额.加(P.政绩值, 数值);
    public void 扣除玩家政绩值(int 数值) => P.政绩值 = 金额.减(P.政绩值, 数值);
    public int 获取玩家军功值() => P.军功值;
    public void 设置玩家军功值(int 数值) => P.军功值 = 数值;
    public void 增加玩家军功值(int 数值) => P.军功值 = 金额.加(P.军功值, 数值);
    public void 扣除玩家军功值(int 数值) => P.军功值 = 金额.减(P.军功值, 数值);
    public int 获取玩家成就点() => P.成就点;
    public void 设置玩家成就点(int 数值) => P.成就点 = 数值;

    public int 获取玩家攻击力() => P.攻击力;
    public int 获取玩家防御力() => P.防御力;
    public int 获取玩家力量值() => P.力量值;
    public int 获取玩家敏捷值() => P.敏捷值;
    public int 获取玩家智力值() => P.智力值;

    public int 获取玩家俸禄发放途径() => P.俸禄发放途径;
    public void 设置玩家俸禄发放途径(int 序号) => P.俸禄发放途径 = 序号;
    public bool 获取玩家传国玉玺状态() => P.拥有传国玉玺;
    public void 设置玩家传国玉玺状态(bool 状态) => P.拥有传国玉玺 = 状态;

    public int 获取玩家头部装备序号() => P.头部装备序号;
    public int 获取玩家上身装备序号() => P.上身装备序号;
    public int 获取玩家下身装备序号() => P.下身装备序号;
    public int 获取玩家武器装备序号() => P.武器装备序号;
    public int 获取玩家坐骑装备序号() => P.坐骑装备序号;

    public int 获取玩家贸易出行次数() => P.贸易可出行次数;
    public void 设置玩家贸易出行次数(int 数值) => P.贸易可出行次数 = 数值;
    public int 获取玩家贸易通行文书() => P.贸易通行文书;
    public void 设置玩家贸易通行文书(int 数值) => P.贸易通行文书 = 数值;
    public bool 获取玩家可否免费获取贸易次数状态() => P.可否免费获取贸易次数;
    public void 设置玩家可否免费获取贸易次数状态(bool 状态) => P.可否免费获取贸易次数 = 状态;
    public bool 获取玩家可否提取府库() => P.可否提取府库;
    public void 设置玩家可否提取府库(bool 状态) => P.可否提取府库 = 状态;

    /// <summary>The record itself, for the few counters other parts of the game read and write directly.</summary>
    public 玩家属性 玩家 => P;

    public static string 返回身份名称(int 身份序号) => 身份序号 switch
    {
        身份码.百姓 => "百姓",
        身份码.官员 => "官员",
        身份码.皇帝 => "皇帝",
        _ => "",
    };

    public static string 返回玩家俸禄发放途径显示(int 途径序号) => 途径序号 switch
    {
        0 => "个人",
        1 => "家族",
        _ => "",
    };

    public static string 返回传国玉玺拥有状态名称(bool 状态) => 状态 ? "拥有" : "未拥有";

    /// <summary>No equipment items exist yet, so every slot reads "无".</summary>
    public static string 返回装备名称显示(int 装备类型, int 装备序号) => 装备类型 is >= 1 and <= 5 ? "无" : "";
}
