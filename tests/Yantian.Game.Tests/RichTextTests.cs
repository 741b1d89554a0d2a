/*
 * Checks the two stages that turn markup into text on screen. RichText.Parse splits a string into
 * spans with an optional colour and size, and keeps tags that do not pair up as literal text.
 * TextLayout.Layout then breaks those spans into lines of positioned runs, using a fixed-width
 * measurer so that widths can be worked out by hand. At size 20 a Chinese character takes 20 units
 * and a digit or Latin letter 10.
 */
namespace Yantian.Tests;

public class RichTextTests
{
    /// <summary>
    /// Writes spans in a compact form for comparison: "|" separates them, and colour comes before
    /// size. Black is "k:", link blue "b:", and other colours are hexadecimal; a span without its
    /// own colour or size gets no prefix for it.
    /// </summary>
    static string Show(string markup) => string.Join("|", RichText.Parse(markup).Select(s =>
        (s.Color == null ? "" : s.Color == Palette.InkBlack ? "k:" : s.Color == Palette.LinkBlue ? "b:" : $"#{s.Color.Value.R:X2}{s.Color.Value.G:X2}{s.Color.Value.B:X2}:")
        + (s.Size == null ? "" : $"{s.Size}:") + s.Text));

    [Theory]
    [InlineData("纯文本", "纯文本")]
    [InlineData("a<color=black>1</color>年", "a|k:1|年")]
    [InlineData("<size=22>白银</size>:<color=black>5</color><size=22>两</size>", "22:白银|:|k:5|22:两")]
    [InlineData("<size=28>大<color=blue>小</color>字</size>", "28:大|b:28:小|28:字")]
    [InlineData("<color=#FF0000>红<color=black>黑</color>红</color>", "#FF0000:红|k:黑|#FF0000:红")]
    [InlineData("<color=black>外<size=25>内</size></color>", "k:外|k:25:内")]
    public void Well_formed_markup_nests(string markup, string spans) => Assert.Equal(spans, Show(markup));

    // Whatever is not a matched pair of known tags keeps its characters on screen.
    [Theory]
    [InlineData("<color=black>没有结尾", "<color=black>没有结尾")]
    [InlineData("只有结尾</color>", "只有结尾</color>")]
    [InlineData("<color=notacolor>未知</color>", "<color=notacolor>未知</color>")]
    [InlineData("<b>粗</b>", "<b>粗</b>")]
    [InlineData("<size=abc>字</size>", "<size=abc>字</size>")]
    [InlineData("<size=0>字</size>", "<size=0>字</size>")]
    [InlineData("1 < 2 > 0", "1 < 2 > 0")]
    [InlineData("<color=black>错<size=22>交</color>叉</size>", "<color=black>错交</color>叉")]
    [InlineData("<color=#12345G>色</color>", "<color=#12345G>色</color>")]
    [InlineData("<<color=black>>", "<<color=black>>")]
    [InlineData("<<color=black>></color>", "<>")]
    public void Malformed_markup_is_shown_literally(string markup, string plain) => Assert.Equal(plain, RichText.Plain(markup));

    [Fact]
    public void Crossed_tags_keep_the_pair_that_matches()
    {
        // </color> arrives while <size> is open, so only the size pair is formatting.
        Assert.Equal("<color=black>错|22:交</color>叉", Show("<color=black>错<size=22>交</color>叉</size>"));
        // The first "<" opens no tag and stays plain; the ">" after the tag is the coloured
        // content.
        Assert.Equal("<|k:>", Show("<<color=black>></color>"));
    }

    [Fact]
    public void Plain_text_drops_only_formatting()
    {
        Assert.Equal("白银:5两", RichText.Plain("<size=22>白银</size>:<color=black>5</color><size=22>两</size>"));
        Assert.Equal("", RichText.Plain(null));
    }
}

public class TextLayoutTests
{
    /// <summary>
    /// Joins the runs of each line, so these tests compare where lines break and ignore styling.
    /// </summary>
    static List<string> Lines(string text, float width, float size = 20) =>
        TextLayout.Layout(RichText.Parse(text), FixedWidthMeasurer.Instance, size, Palette.Ink, width)
            .Lines.Select(l => string.Concat(l.Runs.Select(r => r.Text))).ToList();

    [Fact]
    public void Chinese_breaks_between_any_two_characters()
    {
        Assert.Equal(["一二三四五", "六七八九十", "甲"], Lines("一二三四五六七八九十甲", 100));
    }

    [Fact]
    public void Closing_punctuation_never_starts_a_line()
    {
        // "，" would start line two at width 100: the character before it comes along.
        Assert.Equal(["一二三四", "五，六七八"], Lines("一二三四五，六七八", 100));
        // Neither "。" nor "」" may start a line, so "五" moves down with both.
        Assert.Equal(["一二三四", "五。」好"], Lines("一二三四五。」好", 100));
        // Trying widths from 60 to 200 lets the break fall at many places. The first line is
        // skipped because it starts wherever the text does.
        foreach (var text in new[] { "你好，世界！这是一个测试：看看标点、括号）会不会出现在行首。", "甲乙丙丁戊己庚辛壬癸！！" })
            for (float w = 60; w <= 200; w += 20)
                Assert.All(Lines(text, w).Skip(1), l => Assert.DoesNotContain(l[0], "，。！？；：、）"));
    }

    [Fact]
    public void Latin_words_and_numbers_move_whole()
    {
        // "铜钱:" takes 50 and the number another 50, which exceeds 90, so the number moves down
        // whole.
        Assert.Equal(["铜钱:", "12345文"], Lines("铜钱:12345文", 90));
        // The space at the break is dropped from both lines.
        Assert.Equal(["play the", "game"], Lines("play the game", 100));
    }

    [Fact]
    public void Hard_breaks_and_sizes_shape_the_lines()
    {
        // Width 0 turns wrapping off, so the "\r\n" alone makes the second line, and it counts as
        // one break.
        var layout = TextLayout.Layout(RichText.Parse("<size=25>年龄</size>\r\n<color=black>22</color>岁"), FixedWidthMeasurer.Instance, 20, Palette.Ink, 0);
        Assert.Equal(2, layout.Lines.Count);
        Assert.Equal(25 * 1.35f, layout.Lines[0].Height, 3);
        Assert.Equal(50, layout.Lines[0].Width);
        Assert.Equal(layout.Lines[0].Height, layout.Lines[1].Y, 3);
        Assert.Equal(Palette.InkBlack, layout.Lines[1].Runs[0].Color);
        // The two digits before this run take 10 each.
        Assert.Equal(20, layout.Lines[1].Runs[1].X);
    }

    [Fact]
    public void Centred_lines_share_the_margin()
    {
        var layout = TextLayout.Layout(RichText.Parse("完成"), FixedWidthMeasurer.Instance, 20, Palette.Ink, 100, HAlign.Center);
        // Two characters fill 40 of 100, leaving 30 on each side.
        Assert.Equal(30, layout.Lines[0].Runs[0].X);
    }
}
