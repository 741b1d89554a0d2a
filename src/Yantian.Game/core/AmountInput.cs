namespace Yantian.Core;

/// <summary>What an amount field holds, as the handler reading it must treat it.</summary>
public enum 数额状态
{
    /// <summary>A whole number above 0: the amount to use.</summary>
    有效,
    /// <summary>Empty, 0 or less, or beyond a 64-bit whole number: the handler shows its toast asking for an amount.</summary>
    须输入,
    /// <summary>Not a whole number at all: the handler does nothing.</summary>
    非数字,
}

/// <summary>
/// The one reader of every amount field in the game (money, counts, troops): what the player
/// typed is read as a 64-bit whole number. Spaces around it, ASCII or full-width, are ignored,
/// and full-width digits and signs ("１００", "－５", what a Chinese input method often types)
/// count as their ASCII forms. A number too large for 64 bits is refused like an empty field,
/// never wrapped or cut. A new amount input takes <see cref="最长"/> as its MaxLength and reads its field with <see cref="取数额"/>.
/// </summary>
public static class AmountInput
{
    /// <summary>
    /// The length an amount field takes: room for any 64-bit number with spaces around it, so that
    /// a longer number reaches the reader whole and is refused, never cut to a smaller one.
    /// </summary>
    public const int 最长 = 40;

    /// <summary>The state of the text and, when it is 有效, the amount (0 otherwise).</summary>
    public static (数额状态 状态, long 数额) 读取(string? 文本)
    {
        var s = (文本 ?? "").AsSpan().Trim();   // char.IsWhiteSpace: also the full-width space U+3000
        if (s.Length == 0) return (数额状态.须输入, 0);
        bool negative = false;
        int i = 0;
        char first = 半角(s[0]);
        if (first is '+' or '-') { negative = first == '-'; i = 1; }
        if (i == s.Length) return (数额状态.非数字, 0);
        long v = 0;
        bool overflow = false;
        for (; i < s.Length; i++)
        {
            char c = 半角(s[i]);
            if (c is < '0' or > '9') return (数额状态.非数字, 0);
            if (!overflow && (v > (long.MaxValue - (c - '0')) / 10)) overflow = true;
            if (!overflow) v = v * 10 + (c - '0');
        }
        if (overflow || negative || v == 0) return (数额状态.须输入, 0);
        return (数额状态.有效, v);
    }

    /// <summary>
    /// A handler's reading of its field: true with the amount; otherwise false, after the toast
    /// <paramref name="数额提示"/> when an amount is missing, silently when the text is no number.
    /// </summary>
    public static bool 取数额(string? 文本, string 数额提示, out long 数额)
    {
        var (状态, v) = 读取(文本);
        数额 = v;
        if (状态 == 数额状态.须输入) GameUIManager.Instance.弹出提示(数额提示);
        return 状态 == 数额状态.有效;
    }

    /// <summary>Full-width digits and signs as their ASCII forms; every other character unchanged.</summary>
    static char 半角(char c) => c switch
    {
        >= '０' and <= '９' => (char)('0' + (c - '０')),
        '＋' => '+',
        '－' => '-',
        _ => c,
    };
}
