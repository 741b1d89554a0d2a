namespace Yantian.Clan;

/// <summary>The estate's money: the four moves between the player's and the clan's purse.</summary>
public sealed partial class JiazuManager
{
    /// <summary>Reads the amount typed into the assets panel; the amount toast when there is none to use.</summary>
    bool 取数额(string 数额提示, out long 数额) => AmountInput.取数额(家族资产_数额输入框.Text, 数额提示, out 数额);

    public void 家族资产_存入铜钱()
    {
        if (!取数额("请输入铜钱数额！", out long v)) return;
        确认("您确定要将铜钱<color=black>" + v + "</color>文存入家族资产吗？", 家族资产_存入铜钱逻辑);
    }

    public void 家族资产_存入铜钱逻辑() =>
        转移("请输入铜钱数额！", P.获取玩家铜钱, P.扣除玩家铜钱, D.增加家族铜钱, 铜钱不足提示, "存入完成！");

    public void 家族资产_存入白银()
    {
        if (!取数额("请输入白银数额！", out long v)) return;
        确认("您确定要将白银<color=black>" + v + "</color>两存入家族资产吗？", 家族资产_存入白银逻辑);
    }

    public void 家族资产_存入白银逻辑() =>
        转移("请输入白银数额！", P.获取玩家白银, P.扣除玩家白银, D.增加家族白银, "您的白银不足！", "存入完成！");

    public void 家族资产_取出白银()
    {
        if (!取数额("请输入白银数额！", out long v)) return;
        确认("您确定要从家族资产取出白银<color=black>" + v + "</color>两吗？", 家族资产_取出白银逻辑);
    }

    public void 家族资产_取出白银逻辑() =>
        转移("请输入白银数额！", D.获取家族白银, D.扣除家族白银, P.增加玩家白银, "家族资产储银不足！", "取出完成！");

    public void 家族资产_取出铜钱()
    {
        if (!取数额("请输入铜钱数额！", out long v)) return;
        确认("您确定要从家族资产取出铜钱<color=black>" + v + "</color>文吗？", 家族资产_取出铜钱逻辑);
    }

    public void 家族资产_取出铜钱逻辑() =>
        转移("请输入铜钱数额！", D.获取家族铜钱, D.扣除家族铜钱, P.增加玩家铜钱, "家族资产储钱不足！", "取出完成！");

    /// <summary>The confirmed half of a money button: the amount is read again, the source checked, the money moved.</summary>
    void 转移(string 数额提示, Func<long> 来源, Action<long> 扣除, Action<long> 增加, string 不足提示, string 完成提示)
    {
        if (取数额(数额提示, out long v))
        {
            if (来源() >= v)
            {
                扣除(v);
                增加(v);
                提示(完成提示);
            }
            else 提示(不足提示);
        }
        刷新家族资产UI显示();
    }
}
