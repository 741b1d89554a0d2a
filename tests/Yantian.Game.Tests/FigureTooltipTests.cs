/*
 * Checks the tooltip text behind the figures on the clan, member, estate, tax, servant, study and
 * prefecture screens. Prepare first puts a new game into a state with known numbers, Open then
 * goes to a screen through its buttons, and Target finds the widget whose tooltip Tip evaluates.
 * The expected texts in Figures are worked out from the numbers in Prepare, so changing one there
 * means changing the rows that use it. State is reached through shared stores and singletons, so a
 * TestGame has to exist before any helper is called.
 */
using static Yantian.Tests.ClanPlay;

namespace Yantian.Tests;

/// <summary>
/// The clan list and a member's details, the estate's ledger, the studies and the prefectures: every
/// figure explains itself when hovered, and the composed ones name their parts.
/// </summary>
public class FigureTooltipTests
{
    /// <summary>
    /// Member numbers that Prepare asserts when it adds these two. Figures builds row paths from
    /// them, so the wife must be added before the son.
    /// </summary>
    const int 妻 = 3, 子 = 4;

    /// <summary>
    /// Five living people (the player, both parents, a wife at 45 health, a son of 10), 100 斤 of grain,
    /// 12 文 and 3 两 in the clan's purse, 3 guards and a middle steward, 10 亩 leased out; literature at 3
    /// and commerce at 15; 顺天府 at 450000 people, trade 150, farming 130 under the state's level,
    /// 保定府 at 449850, 147 and 127 under its own high rate.
    /// </summary>
    static void Prepare(TestGame g)
    {
        // Copper, silver, fields and guards are added to what a new game holds, so the 12文, 3两,
        // 10亩 and 3人 in Figures hold only while it starts with none of them.
        Store.增加家族铜钱(12);
        Store.增加家族白银(3);
        // Takes away all but 100 斤, so the result does not depend on how much grain a new game
        // starts with.
        Store.扣除家族粮食(Store.获取家族粮食() - 100);
        Store.增加家族私田(10);
        Store.增加家族侍卫(3);
        Store.设置家族管家类型(管家类型码.中级);
        Store.设置农田状态(农田状态码.出租);
        // The tax due is set by hand and is independent of the estimate, which Figures expects to
        // be 5 × 80 + 10 × 40 = 800文.
        Store.设置待缴赋税(1000);
        Store.设置待缴赋税期限(150);
        Assert.Equal(妻, Add(成员关系码.妻, age: 20, health: 45));
        Assert.Equal(子, Add(成员关系码.子, age: 10));
        (Member(子).军事能力, Member(子).政治能力, Member(子).商业能力) = (7, 2, 5);
        XueyeData.Instance.设置学业等级(6, 3);
        // 15 is the top level, which brings out the 已满级 text; study 6 at level 3 covers the text
        // of one that can still rise.
        XueyeData.Instance.设置学业等级(1, 15);
        var 顺天 = CityData.Instance.查找府县(1)!;
        (顺天.人口, 顺天.商业发展, 顺天.农业发展, 顺天.关系值) = (450000, 150, 130, 99);
        var 保定 = CityData.Instance.查找府县(2)!;
        (保定.人口, 保定.商业发展, 保定.农业发展, 保定.特殊税率) = (449850, 147, 127, 3);
    }

    static void Open(TestGame g, string screen)
    {
        switch (screen)
        {
            case "家族": g.OpenClan(); break;
            case "详情": g.OpenMember(子); break;
            case "资产": g.OpenAssets(); break;
            case "赋税": g.OpenAffairs(); g.Host.Press("家族事务_赋税按钮"); break;
            case "佣人": g.OpenAffairs(); g.Host.Press("家族事务_佣人按钮"); break;
            case "学业": g.Host.Press("游戏界面_学业按钮"); break;
            case "府县1": CityTests.OpenDetail(g, 1); break;
            case "府县2": CityTests.OpenDetail(g, 2); break;
            // A misspelt screen name in the test data fails here instead of checking whatever
            // screen happens to be open.
            default: throw new ArgumentException(screen);
        }
    }

    /// <summary>
    /// Searches depth first, the widget itself before its children, and returns null when no name
    /// matches.
    /// </summary>
    static Widget? Named(Widget w, string name) =>
        w.Name == name ? w : w.Children.Select(c => Named(c, name)).FirstOrDefault(f => f != null);

    /// <summary>A named widget, or "list/序号/cell" for a cell of that list's row of that record.</summary>
    static Widget Target(TestGame g, string target)
    {
        var p = target.Split('/');
        if (p.Length == 1) return g.Host.Get<Widget>(target);
        // Cell names repeat from row to row, so the row is picked by its record number first;
        // Single throws if that record has no row or more than one.
        var row = g.Host.Get<Widget>(p[0]).Children.OfType<NoItem>().Single(r => r.序号 == int.Parse(p[1]));
        return Named(row, p[2])!;
    }

    /// <summary>
    /// Runs the tooltip's delegate at the moment of the call; a widget without a tooltip gives an
    /// empty string, which the tests then report as a failure.
    /// </summary>
    static string Tip(Widget w) => RichText.Plain(w.Tooltip?.Invoke() ?? "");

    /// <summary>
    /// Screen to open, widget or cell to look at, and fragments its tooltip must contain. Fragments
    /// are matched separately, so their order and the text between them are not checked. The
    /// monthly cost, for example, is 3 guards × 100 + 600 for the middle steward = 900文.
    /// </summary>
    public static TheoryData<string, string, string[]> Figures => new()
    {
        { "家族", "家族界面_容纳人数显示", ["现有5人", "草房可容纳5人"] },
        { "家族", $"家族界面_列表/{子}/家族成员行_姓名", ["更名"] },
        { "家族", $"家族界面_列表/{子}/家族成员行_年龄", ["现年10岁"] },
        { "家族", $"家族界面_列表/{妻}/家族成员行_健康", ["现为45，最高100", "管家每日照看"] },
        { "家族", $"家族界面_列表/{妻}/家族成员行_关系", ["关系：妻"] },
        { "家族", $"家族界面_列表/{妻}/家族成员行_状态", ["状态：抱恙", "30–59抱恙"] },
        { "详情", "家族成员详情_信息显示_健康值标签", ["现为100"] },
        { "详情", "家族成员详情_信息显示_成婚状态", ["未婚", "儿子娶妻需铜钱10000文"] },
        { "详情", "家族成员详情_信息显示_成婚年数", ["成婚至今0年"] },
        { "详情", "家族成员详情_信息显示_军事能力", ["现为7点", "军功值"] },
        { "详情", "家族成员详情_信息显示_政治能力", ["现为2点", "政绩值"] },
        { "详情", "家族成员详情_信息显示_商业能力", ["现为5点", "商队", "铜钱10文"] },
        { "资产", "家族资产_资产显示_房屋等级", ["草房", "可容纳5人", "升级至砖房需您的白银5两"] },
        { "资产", "家族资产_资产显示_家族储钱", ["铜钱12文"] },
        { "资产", "家族资产_资产显示_家族储银", ["白银3两"] },
        { "资产", "家族资产_资产显示_家族储粮", ["家族存粮100斤", "在世5人（含您本人）× 每人1斤 = 5斤", "可食用20日", "粮铺"] },
        { "资产", "家族资产_资产显示_家族储粮标签", ["可食用20日"] },
        { "资产", "家族资产_资产显示_家族农田", ["私田10亩", "共350文"] },
        { "资产", "家族资产_资产显示_预估钱耗", ["侍卫3人 × 100文 + 管家（中级管家）600文 = 900文/月"] },
        { "资产", "家族资产_资产显示_预估粮耗", ["在世5人（含您本人）× 每人1斤 = 5斤/日"] },
        { "资产", "家族资产_资产显示_农田状态", ["农田现为出租", "开启农田托管"] },
        { "赋税", "家族赋税_预估赋税显示", ["人丁每人80文，田亩每亩40文", "现有5人（含您本人）、农田10亩，合计800文", "寿尽者不计"] },
        { "赋税", "家族赋税_待缴赋税显示", ["现为1000文", "强征1000文并处罚200文", "可致负债"] },
        { "赋税", "家族赋税_剩余期限显示", ["现为150日", "定为201日", "减至0日当天即强制征收"] },
        { "佣人", "家族佣人_佣人显示", ["管家：中级管家，月薪600文；侍卫：3人", "薪资合计900文/月"] },
        { "佣人", "家族佣人_管家类型选择框", ["高级管家（1200文/月）", "以粮铺时价", "更换须先解雇"] },
        { "佣人", "家族佣人_人数输入框", ["每人花费100文"] },
        { "学业", "学业界面_学业点显示", ["现有1点", "每月初一恢复为1点"] },
        { "学业", "学业界面_列表/6/学业行_等级", ["文学，现为3级，最高15级", "任职文官", "铜钱400文"] },
        { "学业", "学业界面_列表/1/学业行_介绍", ["经商，现为15级", "此学业已满级"] },
        { "府县1", "府县界面_列表/1/府县行_名称", ["提升关系"] },
        { "府县1", "府县界面_列表/1/府县行_省份", ["布政司"] },
        { "府县1", "府县界面_列表/1/府县行_归属", ["大明"] },
        { "府县1", "府县详情_内容显示_人口", ["人口450000人"] },
        { "府县1", "府县详情_内容显示_关系值", ["关系99", "白银40两"] },
        { "府县1", "府县详情_内容显示_赋税等级", ["中税", "随国家", "= 15000文", "= 181650两", "= 9750000斤"] },
        { "府县2", "府县详情_内容显示_赋税等级", ["高税", "特殊税率", "= 17640文", "= 217868两", "= 11430000斤"] },
    };

    [Theory, MemberData(nameof(Figures))]
    public void A_figure_explains_itself_with_its_parts(string screen, string target, string[] parts)
    {
        using var g = new TestGame();
        Prepare(g);
        Open(g, screen);
        string tip = Tip(Target(g, target));
        foreach (var part in parts) Assert.Contains(part, tip);
    }

    [Theory]
    [InlineData("家族", "家族界面_列表")]
    [InlineData("详情", "家族成员详情_信息显示")]
    [InlineData("资产", "家族资产_资产显示")]
    [InlineData("学业", "学业界面_列表")]
    [InlineData("府县1", "府县界面_列表")]
    [InlineData("府县1", "府县详情_内容显示")]
    public void Every_line_and_cell_explains_itself(string screen, string part)
    {
        using var g = new TestGame();
        Prepare(g);
        Open(g, screen);
        var w = g.Host.Get<Widget>(part);
        // A field list gives the label and the value of each line; other widgets are taken as
        // lists, whose rows give the text cells directly beneath them.
        var shown = w is FieldList f
            ? Enumerable.Range(0, f.Count).SelectMany(i => new[] { f.LabelAt(i), f.ValueAt(i) }).ToList()
            : w.Children.OfType<NoItem>().SelectMany(r => r.Children.OfType<TextView>()).ToList();
        // Assert.All passes on an empty collection, so without this a screen that showed no rows
        // would pass unnoticed.
        Assert.NotEmpty(shown);
        Assert.All(shown, v => Assert.NotEqual("", Tip(v)));
    }

    [Fact]
    public void Tooltips_read_the_state_when_they_open_and_lines_made_again_keep_theirs()
    {
        using var g = new TestGame();
        Prepare(g);
        g.OpenAssets();
        var grain = g.Host.Get<Widget>("家族资产_资产显示_家族储粮");
        // The widget was fetched before this change and the screen is not opened again, so only a
        // tooltip that reads the store on opening can say 50 ÷ 5 = 10 days instead of 20.
        Store.扣除家族粮食(50);
        Assert.Contains("可食用10日", Tip(grain));
        g.Host.Press("家族资产界面_关闭按钮");

        // The wife's four lines, then the son's nine: the lines the son adds explain themselves too.
        g.OpenMember(妻);
        Assert.Equal(4, Jm.家族成员详情_信息显示.Count);
        g.Host.Press("家族成员详情界面_关闭按钮");
        g.ClickRow(子);
        // 7 is the military skill Prepare gave the son; the wife's window, filled just before,
        // must not leave her tooltips on his lines.
        Assert.Contains("现为7点", Tip(g.Host.Get<Widget>("家族成员详情_信息显示_军事能力")));
        Assert.Contains("现为100", Tip(g.Host.Get<Widget>("家族成员详情_信息显示_健康值")));
    }
}
