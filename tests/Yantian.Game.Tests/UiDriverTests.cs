/*
 * Checks the layout bookkeeping of UiRoot and the way UiDriver reads widgets. Column builds a
 * small tree whose positions can be worked out by hand; the tests change it, watch LayoutDirty and
 * count LayoutPasses. A change only marks the tree dirty, and the pass follows with the next
 * input, reachability check or explicit Layout. The later tests compare the driver's text with
 * what the desktop's ScriptRunner prints, so that tests and scripts cannot drift apart.
 */
using Yantian.Desktop;

namespace Yantian.Tests;

/// <summary>Layout once per change, hit tests without side effects, and one driver for tests and scripts.</summary>
public class UiDriverTests
{
    /// <summary>A column: a text that grows with its lines, 10 px, then a button (headless metrics: a line of size 20 is 27 px).</summary>
    sealed class Column
    {
        public readonly UiRoot Ui = new();
        public readonly Panel Panel;
        public readonly TextView Text;
        public readonly Button Button;
        public readonly InputField Input;
        public readonly ScrollArea Area;

        public Column()
        {
            // The panel stacks its children with a gap of 10: one line of 27 px puts the button at
            // y = 37, three lines (81 px) at 91.
            Panel = Ui.Screens.Add(new Panel("列", new RectF(0, 0, 400, 0)) { StackSpacing = 10 });
            Text = Panel.Add(new TextView("说明", new RectF(0, 0, 400, 0), "一行", 20) { AutoHeight = true });
            Button = Panel.Add(new Button("确定按钮", new RectF(0, 0, 200, 40), "确定"));
            Input = Ui.Screens.Add(new InputField("名字", new RectF(500, 0, 200, 40)) { Text = "张三" });
            // Thirty lines come to 810 px in an area 200 px high, so there is something to scroll.
            var tall = new TextView("长文", default, string.Join("\n", Enumerable.Range(0, 30)), 20) { AutoHeight = true };
            Area = Ui.Screens.Add(new ScrollArea("区域", new RectF(500, 100, 300, 200), tall));
            // Leaves the tree clean, so tests can take LayoutPasses as their starting count.
            Ui.Layout();
        }
    }

    [Fact]
    public void A_change_is_laid_out_once_before_the_next_input_and_a_hit_test_changes_nothing()
    {
        var c = new Column();
        Assert.Equal(new RectF(0, 37, 200, 40), c.Button.Rect);
        int passes = c.Ui.LayoutPasses;

        c.Text.Text = "一行\n二行\n三行";                     // 81 px: the button moves to 91
        Assert.True(c.Ui.LayoutDirty);
        // A hit test reads the tree as last laid out and lays nothing out itself.
        Assert.Same(c.Button, c.Ui.HitTest(100, 50).Widget);
        Assert.Equal(new RectF(0, 37, 200, 40), c.Button.Rect);
        Assert.Equal(passes, c.Ui.LayoutPasses);
        Assert.True(c.Ui.LayoutDirty);

        // Input arriving while the layout is dirty lays it out first, once.
        c.Ui.PointerMove(100, 100);
        Assert.Same(c.Button, c.Ui.Hovered);
        Assert.Equal(new RectF(0, 91, 200, 40), c.Button.Rect);
        Assert.Null(c.Ui.HitTest(100, 50).Widget);
        c.Ui.PointerMove(100, 110);
        c.Ui.Layout();
        // The first move made the one pass; the second move and the explicit Layout found a clean
        // tree and added none.
        Assert.Equal(passes + 1, c.Ui.LayoutPasses);
        Assert.False(c.Ui.LayoutDirty);
    }

    [Fact]
    public void Reading_the_tree_lays_nothing_out_and_a_reachability_check_lays_out_at_most_once()
    {
        var c = new Column();
        int passes = c.Ui.LayoutPasses;
        c.Ui.HitTest(100, 20);
        c.Ui.Walk((_, _, _, _) => { });
        Assert.True(c.Ui.Reachable(c.Button, out _));
        _ = c.Ui.ModalOpen;
        Assert.Equal(passes, c.Ui.LayoutPasses);
        Assert.False(c.Ui.LayoutDirty);

        c.Button.Rect = c.Button.Rect with { X = 300 };
        Assert.True(c.Ui.Reachable(c.Button, out var p));
        // The centre of the moved button: 300 + 200 / 2 = 400 across and 37 + 40 / 2 = 57 down.
        // Stacking sets the y and leaves the x alone.
        Assert.Equal((400f, 57f), p);
        Assert.Equal(passes + 1, c.Ui.LayoutPasses);
    }

    /// <summary>
    /// Each entry is a key of the switch in the test below; a name without a case there throws.
    /// </summary>
    public static TheoryData<string> Changes => new()
    {
        "rect", "hide", "show", "text", "font size", "auto height", "add a child", "destroy", "to the front",
        "stack spacing", "input text", "caret", "scroll", "measurer",
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Every_change_of_geometry_text_shown_flags_or_children_marks_the_layout_dirty(string change)
    {
        var c = new Column();
        // Added hidden and laid out before the check, so that showing it is the only change in the
        // "show" case.
        var hidden = c.Ui.Screens.Add(new Panel("隐", new RectF(0, 600, 10, 10)) { Active = false });
        c.Ui.Layout();
        Assert.False(c.Ui.LayoutDirty);
        // The switch only picks the action; it runs after the tree was found clean, so the dirty
        // flag can come from nothing else.
        Action act = change switch
        {
            "rect" => () => c.Button.Rect = c.Button.Rect with { W = 150 },
            "hide" => () => c.Button.Hide(),
            "show" => () => hidden.Show(),
            "text" => () => c.Text.Text = "另一行",
            "font size" => () => c.Text.FontSize = 30,
            "auto height" => () => c.Text.AutoHeight = false,
            "add a child" => () => c.Panel.Add(new Widget("新", new RectF(0, 0, 10, 10))),
            "destroy" => () => c.Text.Destroy(),
            "to the front" => () => c.Text.BringToFront(),
            "stack spacing" => () => c.Panel.StackSpacing = 4,
            "input text" => () => c.Input.Text = "李四",
            "caret" => () => c.Input.End(),
            "scroll" => () => c.Area.ScrollBy(60),
            "measurer" => () => c.Ui.Measurer = new FixedWidthMeasurer(),
            _ => throw new ArgumentException(change),
        };
        act();
        Assert.True(c.Ui.LayoutDirty, change);
    }

    /// <summary>What a script reads with <c>text NAME</c>, through the desktop's own script runner.</summary>
    static string ScriptReads(UiDriver driver, string name)
    {
        var output = new StringWriter();
        var runner = new ScriptRunner(ScriptRunner.Parse("text " + name), new Host(driver), output);
        for (int frame = 0; !runner.Finished; frame++) runner.Step(frame);
        string all = output.ToString().ReplaceLineEndings("\n");
        string head = $"text {name}: ";
        // Looks for the answer anywhere in the output, since the runner may print other lines; a
        // missing answer fails with the whole output as its message.
        int at = all.IndexOf(head, StringComparison.Ordinal);
        Assert.True(at >= 0, all);
        string line = all[(at + head.Length)..].TrimEnd('\n');
        Assert.DoesNotContain('\n', line);   // a text of several lines is printed on one
        // Undoes the runner's one-line form, where a line break is printed as a backslash and n
        // and a backslash is doubled, to allow comparison with the driver's text.
        return line.Replace("\\n", "\n").Replace("\\\\", "\\");
    }

    /// <summary>
    /// Supplies only the driver. Screenshot requests are dropped and none is ever pending, so the
    /// runner has nothing to wait for.
    /// </summary>
    sealed class Host(UiDriver driver) : IScriptHost
    {
        public UiDriver Driver => driver;
        public void RequestScreenshot(string path) { }
        public bool ScreenshotPending => false;
    }

    [Fact]
    public void Tests_and_scripts_read_the_same_text_on_every_kind_of_widget()
    {
        using var g = new TestGame();
        // Fixes the draw for the daily tip, so that its text can be compared word for word.
        g.Random.For(PlayerManager.抽签码.每日提示, 1);
        g.Gui.刷新游戏主界面tips显示();
        g.Ui.StateChanged();
        var expected = new Dictionary<string, string>
        {
            ["游戏界面_tips显示"] = "游戏tips:每回合时间可以切换日或旬！",   // text, markup removed
            ["游戏界面_家族按钮"] = "家族",                      // a button's label
            ["角色创建_姓氏输入框"] = "李",                      // what was typed
            ["角色创建_身份选择框"] = "百姓之子",                 // the chosen option
            ["隐私政策选择框"] = "我已阅读并同意《隐私政策》",     // a toggle's label
        };
        // The date and the function bar have no fixed text in the table: they are compared with
        // the driver's reading and then checked in part.
        var names = expected.Keys.Append("游戏界面_日期显示").Append("游戏界面_功能栏").ToArray();
        var read = names.ToDictionary(n => n, n => ScriptReads(g.Host.Driver, n));
        foreach (var name in names) Assert.Equal(g.Host.Text(name), read[name]);
        foreach (var (name, text) in expected) Assert.Equal(text, read[name]);
        Assert.DoesNotContain("<", read["游戏界面_日期显示"]);
        Assert.StartsWith("角色\n家族\n家族资产\n", read["游戏界面_功能栏"]);   // a column: its buttons, one a line
    }

    [Fact]
    public void A_container_reads_as_the_texts_of_its_shown_children()
    {
        var c = new Column();
        var d = new UiDriver(c.Ui);
        Assert.Equal("一行\n确定", d.Text("列"));
        // A hidden child drops out of the reading at once, together with its line break; the test
        // calls no Layout in between.
        c.Text.Hide();
        Assert.Equal("确定", d.Text("列"));
        // An unknown name throws instead of reading as empty, so a misspelt widget name in a test
        // or script is noticed.
        Assert.Equal("no widget named '无'", Assert.Throws<UiDriverException>(() => d.Text("无")).Message);
    }
}
