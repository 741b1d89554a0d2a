/*
 * Joins the managers and stores by assigning delegates between their singletons; it reads their
 * Instance properties directly, so the constructor calls it only once all of them are built.
 */
namespace Yantian;

public sealed partial class GameHost
{
    /// <summary>What core/ reaches in the other parts of the game: it names none of them, so the root hands it these.</summary>
    static void 连接(GameUIManager gui)
    {
        var 存档 = CunDangManager.Instance;
        gui.打开登录界面 = TapTapLoginManager.Instance.控制登录界面显示;
        gui.切换存档界面 = 存档.控制存档界面显示;
        gui.切换读档界面 = 存档.控制继续游戏界面显示;
        gui.打开隐私政策界面 = 存档.打开隐私政策;
        gui.隐私政策同意变更 = 存档.控制隐私政策状态;
        // Plain assignment drops handlers added earlier. 添加警示 later adds the trend restart to this
        // hook and to 载入完成时 with +=, so it has to run after this method.
        gui.新游戏开始时 = 存档.开始新游戏;
        gui.回到标题时 = RewardManager.Instance.showchaping;

        PlayerData.Instance.开始新局 = 开始新局;
        存档.载入完成时 = OverManager.Instance.读档后逻辑;

        var pm = PlayerManager.Instance;
        pm.回合完成时 = 存档.判断自动存档逻辑;
        pm.增加家族私田 = 亩 => JiazuData.Instance.增加家族私田(亩);
        pm.设置学业等级 = XueyeData.Instance.设置学业等级;
        pm.新增继承商队 = () => MaoyiData.Instance.新增商队(MaoyiData.Instance.获取贸易商队序号基数(), 20, 10, 0,
            目的地码.无, 商队状态码.待命, 0, MaoyiData.雇佣领队能力);
        pm.国号 = GuojiaData.Instance.获取国家国号;
        pm.官爵名称 = new(GuanjueManager.返回官职体系名称, GuanjueManager.返回官职名称, GuanjueManager.返回爵位性质名称,
            GuanjueManager.返回爵位体系名称, GuanjueManager.返回爵位等级名称);
        pm.请求奖励 = RewardManager.Instance.SetID;
        pm.登记奖励(RewardManager.Instance.登记奖励);

        var 纪事 = JishiManager.Instance;
        gui.日志写入时 = 纪事.日志写入;
        gui.日志换页时 = 纪事.日志换页;
        gui.往月日志 = JishiManager.往月页;
        OverManager.Instance.逝世时 = 纪事.逝世纪事逻辑;
        OverManager.Instance.继承时 = 纪事.继承纪事逻辑;

        XingdongManager.Instance.自立宣告 = GuojiaManager.Instance.自立宣告逻辑;
        // The player's state number is read when the name changes, not here, so the name goes to
        // the state the player belongs to at that moment.
        TimeManager.Instance.国号变更 = 国号 => GuojiaData.Instance.设置国家国号(PlayerData.Instance.获取玩家国家序号(), 国号);
    }
}
