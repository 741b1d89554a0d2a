namespace Yantian.Clan;

/// <summary>
/// The clan's rules, one concern a file: marriage and births (.Marriage), aging, death and
/// membership (.Life), the estate's money (.Money), farmland, harvest, grain and wages
/// (.Farmland), the house (.House), the yearly tax (.Taxes, over 家族赋税), steward and guards (.Servants, over 家族佣人), the
/// sons' training (.Training), members' work (.Work); the panels are built in .Screens,
/// .EstateScreens, .DutyScreens and .TrainingScreens.
/// </summary>
public sealed partial class JiazuManager
{
    public static JiazuManager Instance { get; private set; } = null!;

    /// <summary>The member whose details were opened last, or on whom a details button was pressed last.</summary>
    public int 预操作家族成员号;

    public const string 房屋已满提示 = "房屋人数上限，请升级房屋！";
    public const string 铜钱不足提示 = "您的铜钱不足！";

    public JiazuManager(GameUIManager gui)
    {
        Instance = this;
        建立界面(gui);
        RewardManager.Instance.登记奖励(奖励码.自动培养, 自动培养奖励);
    }

    static JiazuData D => JiazuData.Instance;
    static PlayerData P => PlayerData.Instance;
    static GameUIManager G => GameUIManager.Instance;
    static void 提示(string txt) => G.弹出提示(txt);
    static void 确认(string txt, Action 逻辑) => TiShiManager.Instance.打开提示(txt, 逻辑);

    /// <summary>Room for one more person: the living, the player included, are fewer than the house holds.</summary>
    static bool 房屋有空位() => D.获取家族房屋可容纳人数(D.获取房屋等级()) >= D.获取家族成员存活人数() + 1;

    static bool 检查房屋空位()
    {
        if (房屋有空位()) return true;
        提示(房屋已满提示);
        return false;
    }

    static bool 有在世正妻() => D.家族成员列表.Any(m => m.成员关系序号 == 成员关系码.妻 && m.成员生命值 > 0);
}
