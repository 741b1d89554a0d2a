/*
 * Checks label-and-value panels and table heads by the rectangles and text layouts of their
 * widgets, not by a picture. Panels pairs each panel name with its expected rows, and Open
 * prepares the data, brings that panel up and returns its lists and sheet for the theory to
 * measure. The other tests compare the member window's height for long and short entries, and the
 * column heads with the cells of a visible row.
 */
using static Yantian.Tests.ClanPlay;

namespace Yantian.Tests;

/// <summary>
/// The character, attribute, member and prefecture panels: every value beside its label, the labels
/// right-aligned against one edge, the values in one column, all on the panel's sheet and seen.
/// </summary>
public class AlignedPanelTests
{
    /// <summary>
    /// Read anew on each use rather than stored, so a test gets the Instance that is current at
    /// that moment.
    /// </summary>
    static PlayerManager Pm => PlayerManager.Instance;
    static CityManager Cm => CityManager.Instance;

    /// <summary>
    /// The names select the branch in Open, and some member and prefecture rows repeat numbers
    /// assigned there: 人口 412345 is expected as 412345人. Change both together.
    /// </summary>
    public static TheoryData<string, string[]> Panels => new()
    {
        { "装备", ["头部装备=无", "上身装备=无", "下身装备=无", "武器装备=无", "坐骑装备=无"] },
        { "属性", ["身份=百姓", "官职体系=无", "官职品级=无", "爵位性质=无", "爵位体系=无", "爵位等级=无", "政绩值=0", "军功值=0",
            "功勋值=0", "声望值=0", "传国玉玺=未拥有", "成就点=0", "铜钱=3200文", "白银=0两"] },
        { "成员", ["健康值=100", "年龄=20岁", "关系=子", "个人状态=良好", "成婚状态=已婚", "成婚年数=3年", "军事能力=7", "政治能力=8", "商业能力=9"] },
        { "府县", ["人口=412345人", "兵力=25000人", "商业发展=150", "农业发展=120", "军心值=95", "民心值=96", "治安值=97", "赋税等级=中税", "关系值=3"] },
    };

    /// <summary>Opens the panel; its lists of fields and the sheet they are on.</summary>
    static (FieldList[] Lists, Widget Sheet) Open(TestGame g, string panel)
    {
        switch (panel)
        {
            case "装备":
                g.Host.Press("游戏界面_角色按钮");
                // This panel is built from five separate lists where the others have one, which is
                // why Open returns an array.
                return ([Pm.角色界面_头部装备显示, Pm.角色界面_上身装备显示, Pm.角色界面_下身装备显示, Pm.角色界面_武器装备显示, Pm.角色界面_坐骑装备显示],
                    g.Host.Find("角色界面_装备栏")!);
            case "属性":
                g.Host.Press("游戏界面_角色按钮");
                g.Host.Press("角色界面_属性按钮");
                return ([Pm.角色属性界面_属性显示], g.Host.Find("角色属性界面_纸")!);
            case "成员":
                // The member's values are set before the window is opened, so that the panel is
                // filled from them.
                int son = Add(5, name: "甲");
                var m = Member(son);
                (m.成婚状态, m.成婚年数, m.军事能力, m.政治能力, m.商业能力) = (true, 3, 7, 8, 9);
                g.OpenMember(son);
                return ([Jm.家族成员详情_信息显示], g.Host.Find("家族成员详情_纸")!);
            default:
                var c = CityData.Instance.查找府县(86)!;
                (c.人口, c.兵力, c.商业发展, c.农业发展, c.军心值, c.民心值, c.治安值, c.关系值) = (412345, 25000, 150, 120, 95, 96, 97, 3);
                CityTests.OpenDetail(g, 86);
                return ([Cm.府县详情_内容显示], g.Host.Find("府县详情_纸")!);
        }
    }

    /// <summary>
    /// Edges count as inside, so a cell may touch the sheet's border.
    /// </summary>
    static bool Inside(RectF outer, RectF r) => r.X >= outer.X && r.Y >= outer.Y && r.Right <= outer.Right && r.Bottom <= outer.Bottom;

    [Theory]
    [MemberData(nameof(Panels))]
    public void Each_value_sits_beside_its_label_in_one_column_on_the_sheet(string panel, string[] fields)
    {
        using var g = new TestGame();
        var (lists, sheet) = Open(g, panel);
        var shown = g.Host.Driver.Shown().Select(s => s.Widget).ToHashSet();
        // Joins the rows of all lists in order, so the alignment checks below also hold across the
        // five equipment lists, not just within each one.
        var rows = lists.SelectMany(f => Enumerable.Range(0, f.Count).Select(i => (Label: f.LabelAt(i), Value: f.ValueAt(i)))).ToList();

        // The label words without their colon, the value with its unit, one row a field, in order.
        Assert.Equal(fields, rows.Select(r => r.Label.PlainText + "=" + r.Value.PlainText));
        Assert.All(lists, f => Assert.Equal(f.PlainText, g.Host.Text(f.Name)));

        var first = rows[0];
        var m = g.Ui.Measurer;
        foreach (var (label, value) in rows)
        {
            RectF l = label.WorldRect, v = value.WorldRect;
            Assert.Equal(l.Y, v.Y);
            Assert.Equal(first.Value.WorldRect.X, v.X);
            Assert.Equal(first.Label.WorldRect.Right, l.Right);
            Assert.True(l.Right < v.X, $"{label.PlainText}: the label runs into its value");
            // The label's words end at the column's right edge; the value is drawn whole in its cell.
            var words = Assert.Single(label.GetLayout(m).Lines);
            // Right alignment means the line's start plus its width equals the cell's width: in a
            // cell 100 wide, words 60 wide must start at 40. Single also requires that the label
            // does not wrap.
            Assert.Equal(l.W, words.Runs[0].X + words.Width, 0.5);
            Assert.True(value.GetLayout(m).Width <= v.W + 0.5f, $"{label.PlainText}: the value is wider than its cell");
            Assert.True(Inside(sheet.WorldRect, l) && Inside(sheet.WorldRect, v), $"{label.PlainText} is off the sheet");
            Assert.Contains(label, shown);
            Assert.Contains(value, shown);
        }
    }

    [Fact]
    public void The_member_window_is_as_tall_as_the_members_lines_and_holds_them_and_its_buttons()
    {
        using var g = new TestGame();
        int son = Add(5, name: "甲");
        var frame = Jm.家族成员详情界面.Frame;
        var sheet = g.Host.Find("家族成员详情_纸")!;
        var buttons = g.Host.Find("家族成员详情_按钮行")!;

        // Opens one member, checks the line count and the fit, and returns the window's height. It
        // closes both the detail and the clan window, so the next call starts from the same
        // screen.
        float Room(int id, int lines)
        {
            g.OpenMember(id);
            g.Ui.Layout();
            Assert.Equal(lines, Jm.家族成员详情_信息显示.Count);
            RectF f = frame.WorldRect, s = sheet.WorldRect, b = buttons.WorldRect;
            Assert.True(f.Y >= 0 && f.Bottom <= UiRoot.CanvasHeight, $"the window leaves the screen: {f}");
            Assert.True(s.Bottom < b.Y && b.Bottom <= f.Bottom - 20, $"sheet {s}, buttons {b}, window {f}");
            Assert.True(Jm.家族成员详情_信息显示.WorldRect.Bottom <= s.Bottom, "the lines run off the sheet");
            g.Host.Press("家族成员详情界面_关闭按钮");
            g.Host.Press("家族界面_关闭按钮");
            return f.H;
        }

        // The taller entry goes first and both use the same frame, so the second call also shows
        // that the window shrinks again.
        float sons = Room(son, 9);
        float fathers = Room(1, 4);
        Assert.Equal(5 * 30, sons - fathers, 0.5); // five lines fewer, five rows of 30 less
    }
    [Theory]
    [InlineData("游戏界面_家族按钮", "家族界面", new[] { "姓名", "年龄", "健康", "关系", "状态" })]
    [InlineData("游戏界面_府县按钮", "府县界面", new[] { "府县", "所属", "归属" })]
    [InlineData("游戏界面_学业按钮", "学业界面", new[] { "学业", "等级", "介绍" })]
    public void Each_column_head_sits_over_its_cells(string button, string table, string[] heads)
    {
        using var g = new TestGame();
        g.Host.Press(button);
        g.Ui.Layout();
        // Inactive rows are passed over, so the cells measured belong to a row in use.
        var row = g.Host.Find(table + "_列表")!.Children.First(r => r.Active);
        for (int i = 0; i < heads.Length; i++)
        {
            // Heads are found by their text but cells by index, so the heads in the test data must
            // be listed in the order of the row's cells.
            RectF head = g.Host.Find(table + "_表头" + heads[i])!.WorldRect, cell = row[i].WorldRect;
            Assert.Equal((cell.X, cell.W), (head.X, head.W));
        }
    }
}
