/*
 * Checks that text typed by the player is shown literally even when it looks like markup. The
 * first tests work on RichText alone: Escape protects the typed part, and Parse or Plain reads it
 * back from the composed line. The others put such names into a running game and read them from
 * screens, lists, questions and notices, through the same widgets a player sees.
 */
using static Yantian.Tests.ClanPlay;

namespace Yantian.Tests;

/// <summary>Whatever the player types shows as typed, wherever the game composes it into a line.</summary>
public class TypedTextTests
{
    /// <summary>
    /// Whole tags, halves of tags and lone brackets, and also "&lt;lt&gt;", the escape for "&lt;"
    /// itself: Escape has to protect its own marker too, or that sample would read back as "&lt;".
    /// </summary>
    public static TheoryData<string> Typed =>
    [
        "<color=red>", "</color>", "<size=28>", "<", "a<b", "<lt>", "<<color=red>>", "</size>x<color=blue>y",
        "李<color=red>", "守</color>拙", "<size=28>大<", ">", "<color=black></color>", "",
    ];

    [Theory]
    [MemberData(nameof(Typed))]
    public void Escaped_text_reads_back_as_typed_and_takes_on_the_markup_around_it(string typed)
    {
        Assert.Equal(typed, RichText.Plain(RichText.Escape(typed)));
        // The typed part stands inside a blue run and is followed by a sized tail. A typed tag
        // that took effect would change the run's colour or size, or leave the tail with a colour.
        var spans = RichText.Parse("前<color=blue>" + RichText.Escape(typed) + "</color>后<size=22>尾</size>");
        Assert.Equal("前" + typed + "后尾", string.Concat(spans.Select(s => s.Text)));
        // The typed part is one run, blue, at the view's size: it neither closed nor opened a tag.
        if (typed.Length > 0) Assert.Contains(spans, s => s.Text == typed && s.Color == Palette.Resolve("blue") && s.Size == null);
        Assert.Equal(new TextSpan("尾", null, 22), spans[^1]);
    }

    [Fact]
    public void Markup_is_unchanged_and_a_lone_tag_still_shows_as_written()
    {
        // "<lt>" yields a plain "<" that starts no tag, so "<b" stays text.
        Assert.Equal([new TextSpan("a", Palette.Resolve("black"), null), new TextSpan("<b", null, null)], RichText.Parse("<color=black>a</color><lt>b"));
        Assert.Equal("x<y", RichText.Plain("x<y"));
        // A colour tag that is not closed is kept as text and not swallowed.
        Assert.Equal("<color=red>", RichText.Plain("<color=red>"));
    }

    /// <summary>
    /// Chosen to do harm when put together unescaped: the surname opens a colour, and the name
    /// closes it, opens a size and ends in a bare bracket that could join the text after it.
    /// </summary>
    const string Surname = "<color=red>";
    const string Name = "</color><size=28><";

    [Fact]
    public void A_name_full_of_markup_shows_as_typed_on_every_screen_and_in_the_funeral()
    {
        using var g = new TestGame(new ScriptedRandom());
        g.Player.玩家.玩家姓氏 = Surname;
        g.Player.玩家.玩家名称 = Name;
        var father = Store.查找家族成员(1)!;
        father.成员姓氏 = Surname;   // the father carries the player's surname
        // The names were written straight into the data, so the screens have to be told before
        // they are read.
        g.Ui.StateChanged();
        Assert.Equal(Surname + Name + "\r\n(大明)", g.Host.Text("游戏主界面_姓名显示"));

        g.Host.Press("游戏界面_角色按钮");
        Assert.Equal(Surname + Name, g.Host.Text("角色界面_玩家名称显示"));
        g.Host.Press("角色界面_关闭按钮");

        g.OpenMember(1);
        Assert.Equal(Surname + "承", g.Host.Text("家族成员详情_姓名显示"));
        Assert.Equal(Surname + "承", Rows[0].Children.OfType<TextView>().First().PlainText);
        g.Host.Press("家族成员详情界面_关闭按钮");
        g.Host.Press("家族界面_关闭按钮");

        father.成员生命值 = 0;
        // Runs the survival check directly, without a turn, so the notice carries the starting
        // date, 1 February 1567.
        JiazuManager.Instance.家族成员存活逻辑();
        string notice = g.Host.Text("随机事件_内容显示");
        Assert.StartsWith("您的父亲" + Surname + "承于1567年2月1日逝世，终年38岁。", notice);
        // The date after the name is still in black: the typed "</color>" closed nothing.
        var year = EventManager.Instance.内容显示.Spans.First(s => s.Text == "1567");
        Assert.Equal(Palette.Resolve("black"), year.Color);
    }

    [Fact]
    public void A_renamed_member_shows_the_name_as_typed_in_the_question_the_list_and_the_details()
    {
        using var g = new TestGame();
        g.OpenMember(2);
        g.Host.Press("家族成员详情_更名按钮");
        g.Host.Type("家族更名_名称输入框", "<lt><");
        g.Host.Press("家族更名_更名按钮");
        var dialog = Assert.Single(g.Dialogs);
        Assert.Equal("您确定要更改名称吗？更改后其姓名为赵<lt><，这将花费铜钱100文！", dialog.消息.PlainText);
        g.Ui.Click(dialog.确定按钮);
        // The store keeps the raw text as typed; escaping belongs to the composing of a line, not
        // to the saved name.
        Assert.Equal("<lt><", Store.获取家族成员名称(2));
        Assert.Equal("赵<lt><", g.Host.Text("家族成员详情_姓名显示"));
        Assert.Equal("赵<lt><", Rows[1].Children.OfType<TextView>().First().PlainText);
    }
}
