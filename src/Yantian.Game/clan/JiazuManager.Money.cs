namespace Yantian.Clan;

/// <summary>The estate's money: the four moves between the player's and the clan's purse.</summary>
public sealed partial class JiazuManager
{
    public void 家族资产_存入铜钱逻辑(long 数额) => 转移(数额, P.获取玩家铜钱, P.扣除玩家铜钱, D.增加家族铜钱, 铜钱不足提示, "存入完成！");
    public void 家族资产_存入白银逻辑(long 数额) => 转移(数额, P.获取玩家白银, P.扣除玩家白银, D.增加家族白银, "您的白银不足！", "存入完成！");
    public void 家族资产_取出白银逻辑(long 数额) => 转移(数额, D.获取家族白银, D.扣除家族白银, P.增加玩家白银, "家族资产储银不足！", "取出完成！");
    public void 家族资产_取出铜钱逻辑(long 数额) => 转移(数额, D.获取家族铜钱, D.扣除家族铜钱, P.增加玩家铜钱, "家族资产储钱不足！", "取出完成！");

    /// <summary>The amount moves when its source holds it all; otherwise nothing moves.</summary>
    static void 转移(long 数额, Func<long> 来源, Action<long> 扣除, Action<long> 增加, string 不足提示, string 完成提示)
    {
        if (来源() < 数额) { 提示(不足提示); return; }
        扣除(数额);
        增加(数额);
        提示(完成提示);
    }
}
