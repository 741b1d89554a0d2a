using 说 = Yantian.Core.悬浮说明.官场;

namespace Yantian.Office;

/// <summary>
/// What officialdom's figures say when hovered, line by line as the windows show them: the screen
/// reads the figures and hands them to the texts as plain values.
/// </summary>
public sealed partial class GuanjueManager
{
    static IReadOnlyList<Func<string>> 入仕说明() =>
    [
        () => 说.入仕学业("文学", XueyeData.Instance.获取学业等级(官职名目.文官.学业)),
        () => 说.入仕学业("武学", XueyeData.Instance.获取学业等级(官职名目.武官.学业)),
        () => 说.入仕声望(P.获取玩家声望值()),
        () => 说.入仕铜钱(P.获取玩家铜钱()),
    ];

    IReadOnlyList<Func<string>> 官职说明(官职 职) =>
    [
        () => 说.官职品级(返回官职名称(仕途.品级), 仕途.品级, 职.名目.点名, 职.官职点, 获取官职晋升所需点(仕途.品级), 返回官职名称(仕途.品级 + 1),
            获取官职俸禄(仕途.品级)),
        () => 说.官职属地(CityData.Instance.获取府县名称(职.官职属地)),
        () => 职.体系 == 官职体系码.武官 ? 说.管辖兵力(仕途.品级, 职.管辖) : 说.管辖人口,
        () => 说.人心(职.名目.心名, 职.名目.为谁, 职.人心),
        () => 说.官职点(职.名目.点名, 职.名目.事务, 职.官职点),
        () => 说.储备白银(职.储备白银, 职.体系 == 官职体系码.文官),
        () => 说.待批事务(职.名目.事务, 职.名目.点名, 职.待批事务, 仕途.品级),
    ];

    string 官职晋升说明() => 仕途.当前 is not { } 职 ? ""
        : 说.官职晋升(职.名目.点名, 职.官职点, 获取官职晋升所需点(仕途.品级), 仕途.品级 > 17);

    /// <summary>Promotion follows the rank's own system; without one it leads into 功臣爵.</summary>
    string 爵位等级说明()
    {
        int 体系 = 爵禄.体系 == 爵位码.无体系 ? 爵位码.功臣爵 : 爵禄.体系;
        return 说.爵位等级(返回爵位等级名称(爵禄.体系, 爵禄.等级), P.获取玩家功勋值(), 获取爵位晋升所需功勋(体系, 爵禄.等级),
            返回爵位等级名称(体系, 爵禄.等级 + 1), 爵禄.已最高);
    }

    static string 俸禄途径名() => PlayerData.返回玩家俸禄发放途径显示(P.获取玩家俸禄发放途径());

    IReadOnlyList<Func<string>> 爵位说明() =>
    [
        爵位等级说明,
        () => 说.爵位体系(返回爵位体系名称(爵禄.体系)),
        () => 说.爵位性质(返回爵位性质名称(爵禄.性质)),
        () => 说.爵位待遇(获取爵位俸禄(爵禄.体系, 爵禄.等级), 获取官职俸禄(仕途.品级), 俸禄途径名()),
        () => 说.功勋值(P.获取玩家功勋值(), 仕途.品级, 仕途.当前?.名目.心名 ?? ""),
    ];

    static IReadOnlyList<Func<string>> 特殊选项说明() =>
    [
        () => 说.自动处理事务(P.获取玩家自动处理事务权限(), P.获取玩家自动处理事务状态()),
        () => 说.俸禄途径(俸禄途径名()),
    ];

    IReadOnlyList<Func<string>> 派系说明() =>
    [
        () => 说.我的派系(返回派系名称(派系.我的派系), 派系.已加入),
        () => 说.派系影响力("一号派系", 派系.第一派系影响力, 派系.第二派系影响力, 派系.我的派系 == 派系码.一号派系),
        () => 说.派系影响力("二号派系", 派系.第二派系影响力, 派系.第一派系影响力, 派系.我的派系 == 派系码.二号派系),
    ];
}
