namespace Yantian.Realm;

/// <summary>Relations and war (<see cref="外交战事"/>): the powers the windows show, and the game's names for the rules.</summary>
public sealed partial class GuojiaManager
{
    public const long 宣战白银 = 外交战事.宣战白银, 议和白银 = 外交战事.议和白银, 纳贡白银 = 外交战事.纳贡白银;
    public const long 出征兵力下限 = 外交战事.出征兵力下限, 溃败兵力 = 外交战事.溃败兵力;
    public const string 兵力不足提示 = 外交战事.兵力不足提示;

    /// <summary>The power the relations detail shows.</summary>
    public int 预操作外交号;
    /// <summary>The power under attack in the campaign panel.</summary>
    public int 预操作发起战争号;

    public static (long 攻方损失, long 守方损失) 战斗伤亡(long 守军) => 外交战事.战斗伤亡(守军);
    public static string 外交详情信息显示(int 外交号) => 外交战事.外交详情信息显示(外交号);
    public static string 发起战争详情战况显示(int 外交号) => 外交战事.发起战争详情战况显示(外交号);
    public static IEnumerable<外交属性> 现存势力() => 外交战事.现存势力();
    public static bool 可宣战(int 外交号) => 外交战事.可宣战(外交号);
    public static bool 可议和(int 外交号) => 外交战事.可议和(外交号);
    public bool 外交详情_宣战逻辑(int 外交号) => 外交战事.外交详情_宣战逻辑(外交号);
    public bool 外交详情_议和逻辑(int 外交号) => 外交战事.外交详情_议和逻辑(外交号);
    public bool 发动战争_确定逻辑(int 外交号) => 外交战事.发动战争_确定逻辑(外交号);
    public 战果 发动战争详情_进攻逻辑(int 外交号) => 外交战事.发动战争详情_进攻逻辑(外交号);
    public void 发动战争详情_撤军逻辑(int 外交号) => 外交战事.发动战争详情_撤军逻辑(外交号);
    public void 外交纳贡逻辑() => 外交战事.外交纳贡逻辑();
}
