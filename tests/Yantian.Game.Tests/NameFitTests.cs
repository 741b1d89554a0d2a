/*
 * Checks that names are shown whole inside their views and that blank names are refused. The fit
 * tests create a player or rename a clan member with the longest names, open the windows that show
 * them and measure the laid-out text against the view's rectangle. The remaining tests go through
 * character creation and the rename window, reading toasts, dialogs and the stored names.
 */
namespace Yantian.Tests;

/// <summary>Names of any length the game accepts fit wherever they are shown; names of spaces are none.</summary>
public class NameFitTests
{
    static TextView View(TestGame g, string name) => g.Host.Driver.Get<TextView>(name);

    /// <summary>The laid-out text lies inside its view's rectangle.</summary>
    static void AssertFits(TestGame g, TextView v, string shown)
    {
        // Layout has to run first, because the rectangles and the text measured against them come
        // from it.
        g.Ui.Layout();
        var layout = v.GetLayout(g.Ui.Measurer);
        // Comparing the plain text rules out a name that fits only because part of it was cut off.
        Assert.Equal(shown, v.PlainText);
        Assert.True(layout.Width <= v.Rect.W + 0.5f, $"{v.Name}: {layout.Width} wide in {v.Rect.W}");
        // A view with no height of its own is checked for width alone. The half unit allows for
        // rounding in the measurements.
        if (v.Rect.H > 0) Assert.True(layout.Height <= v.Rect.H + 0.5f, $"{v.Name}: {layout.Height} high in {v.Rect.H}");
    }

    [Fact]
    public void The_longest_name_fits_the_player_panel_the_character_screen_the_clan_list_and_the_details()
    {
        using var g = new TestGame(newGame: false);
        g.NewGame("欧阳司马", "相如很长很长", 1);   // the longest surname and name character creation takes
        g.Host.Press("存档界面_关闭按钮");
        g.Host.Press("新手教程界面_关闭按钮");
        // The main panel is read only after a frame has run, so that it shows the new name.
        g.Host.Frame(0.1);
        var panel = View(g, "游戏主界面_姓名显示");
        AssertFits(g, panel, "欧阳司马相如很长很长\r\n(大明)");
        // Ten characters must stay on one line; wrapping could satisfy the size check and still
        // push the state to a third line.
        Assert.Equal(2, panel.GetLayout(g.Ui.Measurer).Lines.Count);   // the name on one line, the state under it

        g.Host.Press("游戏界面_角色按钮");
        AssertFits(g, View(g, "角色界面_玩家名称显示"), "欧阳司马相如很长很长");
        g.Host.Press("角色界面_关闭按钮");

        var father = JiazuData.Instance.家族成员列表[0];
        // Only the given name is set; the list and the details put the four-character surname
        // before it, which again makes ten.
        JiazuData.Instance.设置家族成员名称(father.成员序号, "承宗很长很长");
        g.OpenClan();
        var row = JiazuManager.Instance.家族界面_列表[0];
        AssertFits(g, (TextView)row[0], "欧阳司马承宗很长很长");
        g.ClickRow(father.成员序号);
        AssertFits(g, View(g, "家族成员详情_姓名显示"), "欧阳司马承宗很长很长");
    }

    [Fact]
    public void A_short_name_keeps_its_size()
    {
        using var g = new TestGame();
        g.Host.Frame(0.1);
        var v = View(g, "游戏主界面_姓名显示");
        g.Ui.Layout();
        // Shrinking is for names that need it: here the runs must keep the view's own font size.
        Assert.All(v.GetLayout(g.Ui.Measurer).Lines.SelectMany(l => l.Runs), r => Assert.Equal(v.FontSize, r.Size));
    }

    /// <summary>
    /// Ordinary and full-width spaces both count as blank. In each case only one field is blank, so
    /// the toast shows which field was checked.
    /// </summary>
    [Theory]
    [InlineData(" ", "三", "姓氏不可为空！")]
    [InlineData("　", "三", "姓氏不可为空！")]
    [InlineData("张", "  ", "名称不可为空！")]
    [InlineData("张", "　　", "名称不可为空！")]
    public void A_name_of_spaces_only_is_refused_as_an_empty_one(string surname, string name, string toast)
    {
        using var g = new TestGame(newGame: false);
        g.Host.Press("开始界面_新游戏按钮");
        g.Host.Type("角色创建_姓氏输入框", surname);
        g.Host.Type("角色创建_名称输入框", name);
        g.Host.Choose("角色创建_身份选择框", 1);
        g.Host.Press("角色创建_进入按钮");
        Assert.Equal([toast], g.Toasts);
        Assert.False(g.Gui.游戏主界面.Active);
    }

    [Fact]
    public void A_confirmed_rename_gives_the_name_it_asked_about_to_the_member_it_named()
    {
        using var g = new TestGame();
        g.OpenMember(2);
        g.Host.Press("家族成员详情_更名按钮");
        g.Host.Type("家族更名_名称输入框", "  ");
        g.Host.Press("家族更名_更名按钮");
        Assert.Equal(["请输入名称！"], g.Toasts);
        // The refusal comes before the question, so no dialog may be waiting for an answer.
        Assert.Empty(g.Dialogs);

        // The two spaces are still in the field and would otherwise become part of the new name.
        JiazuManager.Instance.家族更名_名称输入框.Text = "";
        g.Host.Type("家族更名_名称输入框", "素娥");
        g.Host.Press("家族更名_更名按钮");
        // The input and the picked row change while the question is open: OK still renames member 2 to 素娥.
        JiazuManager.Instance.家族更名_名称输入框.Text = "别名";
        g.Gui.统一序号 = 1;
        JiazuManager.Instance.预操作家族成员号 = 1;
        g.Confirm();
        Assert.Equal("素娥", JiazuData.Instance.获取家族成员名称(2));
        // Member 1 is the one picked when OK is pressed, so a rename that read the current pick
        // and input would show up here.
        Assert.NotEqual("别名", JiazuData.Instance.获取家族成员名称(1));
    }
}
