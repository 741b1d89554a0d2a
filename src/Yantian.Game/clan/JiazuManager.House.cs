/*
 * Raises the house one level at a time. 家族资产_房屋升级 words the question for the current level and
 * hands 家族资产_房屋升级逻辑 to 确认; that method reads the level again and checks the means before anything
 * is deducted. Levels 1 to 3 cost the player's own silver, level 4 the state's, and only an
 * emperor may spend it.
 */
namespace Yantian.Clan;

/// <summary>The house and its upgrades.</summary>
public sealed partial class JiazuManager
{
    /// <summary>The palace is paid from the treasury of the player's state.</summary>
    public const long 宫殿造价 = 5_000_000;

    public void 家族资产_房屋升级()
    {
        int 等级 = D.获取房屋等级();
        string 要求 = 等级 switch
        {
            1 => "</color>？\r\n升级要求\r\n1、花费白银<color=black>5</color>两\r\n房屋容纳人数上限提升至<color=black>",
            2 => "</color>？\r\n升级要求\r\n1、花费白银<color=black>20</color>两\r\n房屋容纳人数上限提升至<color=black>",
            3 => "</color>？\r\n升级要求\r\n1、花费白银<color=black>100</color>两\r\n房屋容纳人数上限提升至<color=black>",
            4 => "</color>？\r\n升级要求\r\n1、玩家身份为皇帝\r\n2、花费国库白银<color=black>500万</color>两\r\n房屋容纳人数上限提升至<color=black>",
            _ => "",
        };
        // The empty text of the default arm doubles as the sign that no upgrade is on offer, as at
        // level 5.
        if (要求.Length == 0) { 提示("您的房屋已至顶级！"); return; }
        确认("您确定要将房屋升级至<color=black>" + JiazuData.返回房屋等级显示(等级 + 1) + 要求 + D.获取家族房屋可容纳人数(等级 + 1) + "</color>人", 家族资产_房屋升级逻辑);
    }

    public void 家族资产_房屋升级逻辑()
    {
        int 等级 = D.获取房屋等级();
        string 消息;
        if (等级 is 1 or 2 or 3)
        {
            // The test above leaves only level 3 for the default arm. The same prices are written
            // out in the question and in 房屋升级花费, so change them together.
            long 花费 = 等级 switch { 1 => 5, 2 => 20, _ => 100 };
            if (P.获取玩家白银() < 花费) 消息 = "您的白银不足！";
            else
            {
                P.扣除玩家白银(花费);
                D.设置房屋等级(等级 + 1);
                消息 = "房屋升级成功！";
            }
        }
        else if (等级 == 4)
        {
            if (P.获取玩家身份序号() != 身份码.皇帝) 消息 = "您的身份不是皇帝！";
            else if (GuojiaData.Instance.获取国家白银(P.获取玩家国家序号()) < 宫殿造价) 消息 = "国库白银不足！";
            else
            {
                GuojiaData.Instance.扣除国家白银(P.获取玩家国家序号(), 宫殿造价);
                D.设置房屋等级(5);
                消息 = "房屋升级成功！";
            }
        }
        else return;
        提示(消息);
    }
}
