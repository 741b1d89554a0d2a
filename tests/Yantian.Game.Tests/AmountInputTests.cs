/*
 * Pins down how typed text becomes an amount, first in the reader and then in the helper that
 * handlers call. The reader returns a state and a value, while the helper turns the state into
 * true or false, an out value and possibly the caller's own toast. A last test scans the rule
 * sources, so that amount parsing stays in that one reader.
 */
namespace Yantian.Tests;

public class AmountInputTests
{
    /// <summary>
    /// A whole number that is zero, negative or too large counts as a request for an amount, while
    /// other characters make the text non-numeric. long.MaxValue passes and one more does not. The
    /// last row overflows before its "x" yet is still non-numeric, so overflow must not end the
    /// reading early.
    /// </summary>
    [Theory]
    [InlineData("１００", 数额状态.有效, 100L)]
    [InlineData(" 100 ", 数额状态.有效, 100L)]
    [InlineData("　１００　", 数额状态.有效, 100L)]
    [InlineData("\t7\u00A0", 数额状态.有效, 7L)]
    [InlineData("1０0", 数额状态.有效, 100L)]
    [InlineData("+5", 数额状态.有效, 5L)]
    [InlineData("＋５", 数额状态.有效, 5L)]
    [InlineData("007", 数额状态.有效, 7L)]
    [InlineData("9223372036854775807", 数额状态.有效, long.MaxValue)]
    [InlineData("", 数额状态.须输入, 0L)]
    [InlineData(null, 数额状态.须输入, 0L)]
    [InlineData("   ", 数额状态.须输入, 0L)]
    [InlineData("0", 数额状态.须输入, 0L)]
    [InlineData("-0", 数额状态.须输入, 0L)]
    [InlineData("-5", 数额状态.须输入, 0L)]
    [InlineData("－５", 数额状态.须输入, 0L)]
    [InlineData("99999999999999999999", 数额状态.须输入, 0L)]
    [InlineData("9223372036854775808", 数额状态.须输入, 0L)]
    [InlineData("-99999999999999999999", 数额状态.须输入, 0L)]
    [InlineData("abc", 数额状态.非数字, 0L)]
    [InlineData("1 000", 数额状态.非数字, 0L)]
    [InlineData("1,000", 数额状态.非数字, 0L)]
    [InlineData("1.5", 数额状态.非数字, 0L)]
    [InlineData("1e3", 数额状态.非数字, 0L)]
    [InlineData("-", 数额状态.非数字, 0L)]
    [InlineData("+-1", 数额状态.非数字, 0L)]
    [InlineData("٣", 数额状态.非数字, 0L)]    // another script's digit is not one the game reads
    [InlineData("五百", 数额状态.非数字, 0L)]
    [InlineData("99999999999999999999x", 数额状态.非数字, 0L)]
    public void Typed_text_reads_as_an_amount_a_request_for_one_or_nothing(string? typed, 数额状态 state, long amount) =>
        Assert.Equal((state, amount), AmountInput.读取(typed));

    [Theory]
    [InlineData("99999999999999999999", false, "请输入数额！")]
    [InlineData("abc", false, null)]
    [InlineData("１２", true, null)]
    public void A_handler_gets_the_amount_or_its_own_toast(string typed, bool taken, string? toast)
    {
        using var g = new TestGame();
        Assert.Equal(taken, AmountInput.取数额(typed, "请输入数额！", out long v));
        // A refusal leaves the out value at 0; the accepted row types 12 in full-width digits.
        Assert.Equal(taken ? 12 : 0, v);
        // "abc" is refused without the caller's toast, so a null here means an empty toast list.
        Assert.Equal(toast == null ? [] : [toast], g.Toasts);
    }

    [Fact]
    public void No_amount_input_in_the_game_parses_numbers_on_its_own()
    {
        // Every amount field of the rules goes through the one reader; a direct Parse in a rules
        // folder would bring back the old faults. ui/, save/ and platform/ hold no amount field.
        string root = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../../../src/Yantian.Game"));
        // Compared with the first folder below the root only, so a deeper folder named "ui" would
        // still be scanned.
        string[] notRules = ["obj", "bin", "ui", "save", "platform"];
        var offenders = Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories)
            .Where(f => !notRules.Contains(Path.GetRelativePath(root, f).Split(Path.DirectorySeparatorChar)[0]) && !f.EndsWith("AmountInput.cs"))
            .Where(f => System.Text.RegularExpressions.Regex.IsMatch(File.ReadAllText(f), @"\b(long|int|Int64|Int32|ulong|decimal|double)\.(Try)?Parse\b"))
            .Select(Path.GetFileName).ToList();
        Assert.Empty(offenders);
    }
}
