/*
 * Checks hover texts in the realm's windows against one fixed realm whose totals can be worked out
 * by hand. A row of Figures names a screen, a widget on it and fragments that its hover text must
 * contain. The test sets up the realm with Prepare, reaches the screen through button presses with
 * Open, finds the widget with Target, then runs its tooltip and searches the plain text. Prepare
 * comes before Open, so the windows open on the prepared figures.
 */
namespace Yantian.Tests;

/// <summary>The realm's windows: every figure and measure explains itself when hovered, and the composed ones name their parts.</summary>
public class RealmTooltipTests
{
    /// <summary>
    /// The emperor of 大顺 over 顺天府 and 保定府 (1000 troops and 10,000 people each, 保定府 at its own
    /// high rate), 500 mobile troops; treasury 4000 文, 10 两, 3000 斤; stability 80, morale and support 50.
    /// </summary>
    static void Prepare(TestGame g)
    {
        // 称帝 has to run first because it returns the state whose stores the next line overwrites.
        var s = RealmScreenTests.称帝(g, 1, 2);
        (s.铜钱, s.白银, s.粮食, s.可调动兵力) = (4000, 10, 3000, 500);
        CityData.Instance.设置府县赋税等级(2, 3);
    }

    /// <summary>
    /// Walks inward from the overview by button presses. A key missing from the switch throws, so a
    /// misspelt screen in Figures fails instead of testing the wrong window.
    /// </summary>
    static void Open(TestGame g, string screen)
    {
        g.Host.Press("游戏界面_国家按钮");
        switch (screen)
        {
            case "国家": break;
            case "捐献": g.Host.Press("国家界面_捐献按钮"); break;
            case "内政": g.Host.Press("国家界面_内政按钮"); break;
            case "经济": g.Host.Press("国家界面_内政按钮"); g.Host.Press("国家内政_经济调整按钮"); break;
            case "全国": g.Host.Press("国家界面_内政按钮"); g.Host.Press("国家内政_赋税调整按钮"); g.Host.Press("国家赋税调整_全国按钮"); break;
            case "地方": g.Host.Press("国家界面_内政按钮"); g.Host.Press("国家内政_赋税调整按钮"); g.Host.Press("国家赋税调整_地方按钮"); break;
            case "详情2":
                g.Host.Press("国家界面_内政按钮"); g.Host.Press("国家内政_赋税调整按钮"); g.Host.Press("国家赋税调整_地方按钮");
                g.Ui.Click(GuojiaManager.Instance.地方赋税调整界面_列表.Children.OfType<NoItem>().Single(r => r.Active && r.序号 == 2));
                break;
            default: throw new ArgumentException(screen);
        }
    }

    /// <summary>
    /// Searches depth first, starting with the widget itself; null when neither it nor a descendant
    /// has the name.
    /// </summary>
    static Widget? Named(Widget w, string name) =>
        w.Name == name ? w : w.Children.Select(c => Named(c, name)).FirstOrDefault(f => f != null);

    /// <summary>A named widget, or "list/序号/cell" for a cell of that list's row of that record.</summary>
    static Widget Target(TestGame g, string target)
    {
        var p = target.Split('/');
        if (p.Length == 1) return g.Host.Get<Widget>(target);
        // The row is picked by its 序号 before the cell is looked up by name inside it. Single
        // throws unless exactly one active row has that number.
        var row = g.Host.Get<Widget>(p[0]).Children.OfType<NoItem>().Single(r => r.Active && r.序号 == int.Parse(p[1]));
        return Named(row, p[2])!;
    }

    /// <summary>
    /// The upkeep figures follow from Prepare: 2000 garrison and 500 mobile troops make 2500
    /// soldiers, hence 2500 两 a month.
    /// </summary>
    public static TheoryData<string, string, string[]> Figures => new()
    {
        { "国家", "国家界面_国家信息显示_国号行", ["国号：大顺", "另拟国号"] },
        // power: army 1000 + 250, half the people 10000, economy 2 + 5 + 3
        { "国家", "国家界面_国家信息显示_国力行", ["国力：11260", "军事实力1250", "人口的一半10000", "经济实力10"] },
        { "国家", "国家界面_国家信息显示_人口行", ["人口：20000人", "现为2000人"] },
        { "国家", "国家界面_国家信息显示_赋税行", ["中税", "正月初一"] },
        { "国家", "国家界面_国家信息显示_经济实力行", ["经济实力：10", "储钱4000文", "储银10两", "储粮3000斤"] },
        { "国家", "国家界面_国家信息显示_军事实力行", ["军事实力：1250", "驻军2000人", "可调动兵力500人"] },
        { "国家", "国家界面_国家信息显示_稳定行", ["稳定：80/100", "军心50、民心50", "低于60"] },
        { "国家", "国家界面_国家信息显示_军心行", ["国家军心：50/100", "白银安抚"] },
        { "国家", "国家界面_国家信息显示_民心行", ["国家民心：50/100", "储钱安抚"] },
        { "捐献", "国家捐献_白银按钮", ["每1两得声望值10点", "缴入国库"] },
        { "捐献", "国家捐献_铜钱按钮", ["每1000文得声望值10点", "不入国库"] },
        { "内政", "内政界面_货币显示_国库储银行", ["国库储银：10两"] },
        { "内政", "内政界面_货币显示_预计储银消耗行", ["2500两", "每人每月1两"] },
        { "内政", "内政界面_货币显示_预计储粮消耗行", ["兵士2500人每人每日1斤", "家眷每人每日另耗65斤"] },
        { "内政", "国家内政_安抚军心按钮", ["花费国库白银2500两", "国库现有白银10两"] },
        { "内政", "国家内政_安抚民心按钮", ["花费国库储钱4000000文", "国库现有储钱4000文"] },
        { "内政", "国家内政_拟定按钮", ["10000两", "国库现有白银10两"] },
        { "经济", "国家经济调整_国库显示", ["储钱4000文、储银10两、储粮3000斤"] },
        { "经济", "国家经济调整_买粮按钮", ["每斤粮食耗国库储钱2文"] },
        { "全国", "全国赋税详情_现行显示", ["全国的赋税等级：中税"] },
        { "全国", "全国赋税详情_赋税选择框", ["低税收五成", "未设特殊税率的府县"] },
        { "地方", "地方赋税调整界面_列表/1/地方赋税行_赋税", ["中税", "随国家"] },
        { "地方", "地方赋税调整界面_列表/2/地方赋税行_赋税", ["高税", "特殊税率"] },
        { "详情2", "地方特税详情_赋税显示", ["高税", "特殊税率"] },
    };

    [Theory, MemberData(nameof(Figures))]
    public void A_figure_explains_itself_with_its_parts(string screen, string target, string[] parts)
    {
        using var g = new TestGame();
        Prepare(g);
        Open(g, screen);
        // A widget without a tooltip yields an empty string, so the failure shows up as a missing
        // fragment.
        string tip = RichText.Plain(Target(g, target).Tooltip?.Invoke() ?? "");
        foreach (var part in parts) Assert.Contains(part, tip);
    }
}
