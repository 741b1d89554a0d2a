namespace Yantian.Tests;

/// <summary>Where a line of text may end: never inside what reads as one.</summary>
public class LineBreakTests
{
    static List<string> Lines(string text, float width) =>
        TextLayout.Layout(RichText.Parse(text), FixedWidthMeasurer.Instance, 20, Palette.Ink, width)
            .Lines.Select(l => string.Concat(l.Runs.Select(r => r.Text))).ToList();

    // Full-width characters are 20 wide and digits 10 here, so a width of 100 holds five characters.
    [Theory]
    [InlineData("等级升至11级了", 100, new[] { "等级升至", "11级了" })]
    [InlineData("房屋提升至1级了", 100, new[] { "房屋提升至", "1级了" })]
    [InlineData("花费铜钱3200文", 100, new[] { "花费铜钱", "3200文" })]
    [InlineData("共计银子<color=black>12</color>两", 100, new[] { "共计银子", "12两" })]
    [InlineData("他说了：“好的”", 100, new[] { "他说了：", "“好的”" })]
    [InlineData("一二三四（五）", 100, new[] { "一二三四", "（五）" })]
    [InlineData("一二三四五六七八九十", 100, new[] { "一二三四五", "六七八九十" })]
    [InlineData("您的<color=black>父亲欧阳大山</color>", 140, new[] { "您的", "父亲欧阳大山" })]
    [InlineData("<color=black>一二三四五六七八九十一二三</color>", 100, new[] { "一二三四五", "六七八九十", "一二三" })]
    public void A_line_never_parts_a_number_from_its_unit_nor_leaves_an_opening_quote_at_its_end(string text, float width, string[] lines)
    {
        Assert.Equal(lines, Lines(text, width));
    }

    [Fact]
    public void A_line_with_nothing_it_may_part_breaks_where_it_is_full()
    {
        // Twenty digits and a unit fit no line whole: the text still wraps instead of running out of the box.
        var lines = Lines("12345678901234567890文", 100);
        Assert.Equal("12345678901234567890文", string.Concat(lines));
        Assert.All(lines, l => Assert.True(l.Length <= 10, l));
    }
}
