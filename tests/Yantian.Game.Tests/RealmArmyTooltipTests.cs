/*
 * Opens each army, diplomacy and war screen for one fixed realm and reads the tooltips straight
 * from the widgets, without hovering. Open builds the realm and walks to the named screen; Tip
 * then finds the text that applies to a widget. One theory looks for the expected figures in
 * chosen tooltips, another demands some text for every line and cell of a panel, and the last
 * follows a siege past its confirmation.
 */
namespace Yantian.Tests;

/// <summary>The army's, the relations' and the battles' panels: every figure, cell and control explains itself, the composed ones with their parts.</summary>
public class RealmArmyTooltipTests
{
    static GuojiaManager Rules => GuojiaManager.Instance;

    /// <summary>The emperor (3,000,000 people, 200,000 garrison) with 1,312,400 mobile troops at war with 日本幕府 of 1,312,400.</summary>
    static void Open(TestGame g, string screen)
    {
        // The total is 1,312,400 mobile and 200,000 garrison, 1,512,400 in all, far above the
        // ceiling of 300,000. The figures expected below depend on these amounts.
        g.Emperor(10_000_000, 1_312_400);
        // State 6 must be at war before the screens open, because the 亲征 path clicks its row in
        // the war list and ClickRow throws when no such row exists.
        var p = GuojiaData.Instance.查找外交(6)!;
        (p.关系序号, p.兵力) = (外交关系码.交战, 1_312_400);
        g.Host.Press("游戏界面_国家按钮");
        // A name without a case leaves the realm window as it opened, so a new screen needs its
        // own case here.
        switch (screen)
        {
            case "军事": g.Host.Press("国家界面_军事按钮"); break;
            case "调动": g.Host.Press("国家界面_军事按钮"); g.Host.Press("军事界面_兵力调动按钮"); break;
            case "调动详情": g.Host.Press("国家界面_军事按钮"); g.Host.Press("军事界面_兵力调动按钮"); g.ClickRow(Rules.兵力调动界面_列表, 2); break;
            case "外交": g.Host.Press("国家界面_外交按钮"); break;
            case "外交详情": g.Host.Press("国家界面_外交按钮"); g.ClickRow(Rules.国家外交界面_列表, 6); break;
            case "战争": g.Host.Press("国家界面_战争按钮"); break;
            case "亲征": g.Host.Press("国家界面_战争按钮"); g.ClickRow(Rules.发起战争界面_列表, 6); g.Confirm(); break;
            case "攻城":
                // The realm window was opened just above, so Escape is sent before the
                // prefecture's detail is opened. Prefecture 9 lies outside the emperor's 1–5 and
                // can be attacked.
                g.Ui.KeyDown(Key.Escape);
                CityTests.OpenDetail(g, 9);
                break;
        }
    }

    static string Tip(Widget w)
    {
        // The nearest tooltip wins, starting with the widget itself, so a cell without one answers
        // with that of its row or panel.
        for (var x = w; x != null; x = x.Parent)
            if (x.Tooltip != null) return RichText.Plain(x.Tooltip());
        Assert.Fail(w.Name + " has no tooltip");
        return "";
    }

    /// <summary>
    /// Each row gives the screen, the widget and fragments its tooltip must contain. The enemy's
    /// 656200～1574879 is half of 1,312,400 up to one below 1.2 times it (1,574,880).
    /// </summary>
    public static TheoryData<string, string, string[]> Figures => new()
    {
        { "军事", "军事界面_信息显示_兵力上限", ["拥兵上限300000人", "3000000人的十分之一"] },
        { "军事", "军事界面_信息显示_总兵力", ["总兵力1512400人", "可调动兵力1312400人", "驻防兵力200000人"] },
        { "军事", "军事界面_招募按钮", ["每人1两", "尚可招募0人"] },   // the troops are above the ceiling: nothing left to recruit
        { "军事", "军事界面_解散按钮", ["每人发放白银5两", "1312400人"] },
        { "军事", "国家军事输入框", ["大于0的整数"] },
        { "调动详情", "兵力调动详情_兵力显示_驻防兵力", ["驻防兵力40000人"] },
        { "调动详情", "兵力调动详情_兵力输入框", ["不得超过此地驻军"] },
        { "外交详情", "外交详情_信息显示_势力", ["日本幕府", "兵力1312400人", "纳贡白银10万两"] },
        { "外交详情", "外交详情_信息显示_关系", ["交战", "100万两议和"] },
        { "外交详情", "外交详情_宣战按钮", ["5000000两"] },
        { "亲征", "发起战争详情_战况显示", ["敌方守军1312400人", "656200～1574879人", "七成至一倍一"] },
        { "亲征", "发起战争详情_撤军按钮", ["敌方损失保留"] },
        { "攻城", "府县详情_攻打按钮", ["20000人以上", "留驻100人", "30000～35999人"] },
    };

    [Theory, MemberData(nameof(Figures))]
    public void A_figure_explains_itself_with_its_parts(string screen, string target, string[] parts)
    {
        using var g = new TestGame();
        Open(g, screen);
        string tip = Tip(g.Host.Get<Widget>(target));
        foreach (var part in parts) Assert.Contains(part, tip);
    }

    [Theory]
    [InlineData("军事", "军事界面_信息显示")]
    [InlineData("调动", "兵力调动界面_列表")]
    [InlineData("调动详情", "兵力调动详情_兵力显示")]
    [InlineData("外交", "国家外交界面_列表")]
    [InlineData("外交详情", "外交详情_信息显示")]
    [InlineData("战争", "发起战争界面_列表")]
    public void Every_line_and_cell_explains_itself(string screen, string part)
    {
        using var g = new TestGame();
        Open(g, screen);
        var w = g.Host.Get<Widget>(part);
        var shown = w is FieldList f
            ? Enumerable.Range(0, f.Count).SelectMany(i => new[] { f.LabelAt(i), f.ValueAt(i) }).ToList()
            : w.Children.OfType<NoItem>().SelectMany(r => r.Children.OfType<TextView>()).ToList();
        // Assert.All passes on an empty list, so a panel that showed nothing would otherwise count
        // as explained.
        Assert.NotEmpty(shown);
        Assert.All(shown, v => Assert.NotEqual("", Tip(v)));
    }

    [Fact]
    public void The_siege_text_names_the_losses_it_may_cost()
    {
        using var g = new TestGame();
        Open(g, "攻城");
        // The garrison is set before the attack is pressed, so the battle starts from 20,000: half
        // is 10,000, and 1.2 times less one is 23,999.
        CityData.Instance.设置府县兵力(9, 20_000);
        g.Host.Press("府县详情_攻打按钮");
        g.Confirm();
        string tip = Tip(g.Host.Get<Widget>("城池战争_信息显示"));
        Assert.Contains("10000～23999人", tip);
        Assert.Contains("30000～35999人", tip);
    }
}
