namespace Yantian.Office;

/// <summary>
/// Officialdom: the civil and the military post (<see cref="官职"/>), the player's career in them
/// (<see cref="仕途"/>), the court factions, nobility and salaries, the treasury. Each concern is a
/// plain class; the manager holds one of each, keeps the operation names the game calls as forwards
/// (GuanjueManager.Records.cs, .Rules.cs) and builds the screens (.Screens.cs). Here its name tables,
/// which the character screens read too.
/// </summary>
public sealed partial class GuanjueManager
{
    public static GuanjueManager Instance { get; private set; } = null!;

    public readonly 官职<文官属性> 文职 = new(官职名目.文官);
    public readonly 官职<武官属性> 武职 = new(官职名目.武官);
    public readonly 朝廷派系 派系 = new();
    public readonly 仕途 仕途;
    public readonly 爵禄 爵禄;
    public readonly 府库 府库;

    /// <summary>The grade the court factions and the treasury open at.</summary>
    public const int 正四品 = 12;

    public GuanjueManager(GameUIManager gui)
    {
        Instance = this;
        仕途 = new 仕途(文职, 武职, 派系);
        爵禄 = new 爵禄(仕途);
        府库 = new 府库(仕途);
        建立界面(gui);
        登记奖励();
    }

    static readonly string[] 官职名称 =
    [
        "无", "从九品", "正九品", "从八品", "正八品", "从七品", "正七品", "从六品", "正六品", "从五品",
        "正五品", "从四品", "正四品", "从三品", "正三品", "从二品", "正二品", "从一品", "正一品",
    ];

    /// <summary>Post points to rise from grade i to i + 1; grade 18 is the highest.</summary>
    static readonly int[] 官职晋升所需点 =
        [50, 100, 360, 540, 780, 1160, 1490, 1740, 2000, 2500, 3000, 3600, 4200, 5000, 7000, 9000, 10000, 11000];

    static readonly long[] 官职俸禄 =
        [0, 230, 270, 300, 350, 400, 450, 500, 550, 600, 700, 800, 900, 1000, 1100, 1200, 1300, 1400, 1500];

    /// <summary>Noble ranks by system (1 功臣爵, 2 宗室爵): name, merit to rise from the rank, copper a month.</summary>
    static readonly (string 名称, int 功勋, long 俸禄)[][] 爵位表 =
    [
        [],
        [("无", 300, 0), ("伯", 650, 1200), ("侯", 1000, 2400), ("公", 0, 3500)],
        [
            ("无", 100, 0), ("奉国中尉", 180, 500), ("辅国中尉", 270, 1000), ("镇国中尉", 380, 1500), ("奉国将军", 500, 2000),
            ("辅国将军", 650, 2500), ("镇国将军", 800, 3000), ("郡王", 1000, 4000), ("亲王", 0, 5000),
        ],
    ];

    public static string 返回官职体系名称(int 序号) => 序号 switch
    {
        0 => "无",
        1 => "文官",
        2 => "武官",
        _ => "",
    };

    public static string 返回官职名称(int 等级) => 等级 is >= 0 and <= 18 ? 官职名称[等级] : "";

    public static int 获取官职晋升所需点(int 等级) => 等级 is >= 0 and <= 17 ? 官职晋升所需点[等级] : 0;

    public static long 获取官职俸禄(int 等级) => 等级 is >= 0 and <= 18 ? 官职俸禄[等级] : 0;

    public static string 返回爵位体系名称(int 序号) => 序号 switch
    {
        0 => "无",
        1 => "功臣爵",
        2 => "宗室爵",
        _ => "",
    };

    public static string 返回爵位性质名称(int 序号) => 序号 switch
    {
        0 => "无",
        1 => "流爵",
        2 => "世袭",
        _ => "",
    };

    static bool 有爵位(int 体系, int 等级) => 体系 is 1 or 2 && 等级 >= 0 && 等级 < 爵位表[体系].Length;

    /// <summary>Any other system or rank reads "无".</summary>
    public static string 返回爵位等级名称(int 体系, int 等级) => 有爵位(体系, 等级) ? 爵位表[体系][等级].名称 : "无";

    public static int 获取爵位晋升所需功勋(int 体系, int 等级) => 有爵位(体系, 等级) ? 爵位表[体系][等级].功勋 : 0;

    public static long 获取爵位俸禄(int 体系, int 等级) => 有爵位(体系, 等级) ? 爵位表[体系][等级].俸禄 : 0;
}
