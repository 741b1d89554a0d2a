/*
 * Turns the command line into an Options object, or into an error text in Chinese and English.
 * Parse walks the arguments once from left to right, matching each against the known switches;
 * those that need a value take it through the local Value function, which moves the same index on.
 * The first wrong argument ends the walk with null, so a caller must test the result before using
 * it. Paths are kept as typed, with no check here that they exist.
 */
using System.Globalization;
using Yantian.Platform;

namespace Yantian.Desktop;

/// <summary>What the command line asked for.</summary>
public sealed class Options
{
    public string? DataDir;
    /// <summary>
    /// Null means no seed was given, which keeps 0 usable as a seed.
    /// </summary>
    public int? Seed;
    public string? Script;
    public string? Screenshot;
    public bool Stats;
    public bool Help;
    public bool ListWidgets;
    /// <summary>--ads: advertisements completed at once, abandoned, or off; game.json decides when null.</summary>
    public AdMode? Ads;
    /// <summary>The window's size at start; 1280×720 unless asked.</summary>
    public int Width = 1280, Height = 720;
    /// <summary>The smallest window every screen stays usable in (three quarters of the layout).</summary>
    public const int MinWidth = 960, MinHeight = 540;

    /// <summary>
    /// The sizes in this text are typed by hand: a change to the default Width and Height or to
    /// MinWidth and MinHeight must be repeated here.
    /// </summary>
    public const string Usage =
        """
        用法：Yantian [选项]
          --data-dir 目录     存档与日志所在的文件夹
          --seed 数字         固定随机种子，便于重现一局
          --script 文件       依次执行脚本中的操作（点击、输入、等待……）
          --screenshot 文件   脚本结束后（无脚本则在开局画面）把画面存为 PNG 并退出
          --size 宽x高        窗口大小（默认 1280x720，至少 960x540）
          --list-widgets      脚本结束后（无脚本则在开局画面）列出画面上可见的控件名称并退出
          --ads 方式          广告：instant 立即看完、abandon 提前关闭、off 关闭广告（奖励直接发放）
          --stats             退出时打印每帧绘制的平均耗时（主线程与进程全部线程）与内存峰值
          --help              显示本说明

        Usage: Yantian [--data-dir DIR] [--seed N] [--script FILE] [--screenshot FILE] [--size WxH] [--list-widgets] [--ads instant|abandon|off] [--stats] [--help]
        """;

    /// <summary>Reads the arguments; a wrong one is reported through <paramref name="error"/> and gives null.</summary>
    public static Options? Parse(IReadOnlyList<string> args, out string? error)
    {
        var o = new Options();
        error = null;
        for (int i = 0; i < args.Count; i++)
        {
            string a = args[i];
            // Advances the loop's own index, so the value isn't read again as an option. Only a
            // double dash marks the next option: "--seed -5" yields "-5", while "--seed --stats"
            // yields null.
            string? Value()
            {
                if (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal)) return args[++i];
                return null;
            }
            switch (a)
            {
                // Parsing goes on after this, so a wrong argument later in the line still gives an
                // error.
                case "--help" or "-h" or "/?": o.Help = true; break;
                case "--stats": o.Stats = true; break;
                case "--list-widgets": o.ListWidgets = true; break;
                case "--data-dir": o.DataDir = Value(); if (o.DataDir == null) return Missing(a, out error); break;
                case "--script": o.Script = Value(); if (o.Script == null) return Missing(a, out error); break;
                case "--screenshot": o.Screenshot = Value(); if (o.Screenshot == null) return Missing(a, out error); break;
                case "--ads":
                    string? m = Value();
                    if (m == null) return Missing(a, out error);
                    // An unknown word becomes null and is refused just below, so null in a
                    // returned object only means the option was absent.
                    o.Ads = m switch { "instant" => AdMode.Instant, "abandon" => AdMode.Abandon, "off" => AdMode.Off, _ => null };
                    if (o.Ads == null)
                    {
                        error = $"--ads 只能是 instant、abandon 或 off，而不是 “{m}”。\n--ads needs instant, abandon or off, not '{m}'.";
                        return null;
                    }
                    break;
                case "--size":
                    string? z = Value();
                    if (z == null) return Missing(a, out error);
                    var parts = z.Split('x', 'X', '×');
                    // NumberStyles.None admits digits alone, without signs or spaces. "1280x720"
                    // splits into two parts and passes; "1280x720x2" makes three and is refused. A
                    // failed parse overwrites the field with 0, which does no harm because the
                    // object is then dropped.
                    if (parts.Length != 2 || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out o.Width)
                        || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out o.Height)
                        || o.Width < MinWidth || o.Height < MinHeight || o.Width > 16384 || o.Height > 16384)
                    {
                        error = $"--size 需要 宽x高（至少 {MinWidth}x{MinHeight}），而不是 “{z}”。\n--size needs WxH (at least {MinWidth}x{MinHeight}), not '{z}'.";
                        return null;
                    }
                    break;
                case "--seed":
                    string? s = Value();
                    if (s == null) return Missing(a, out error);
                    // Negative seeds are accepted; a number outside the range of int is refused
                    // like any other non-number.
                    if (!int.TryParse(s, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int seed))
                    {
                        error = $"--seed 需要一个整数，而不是 “{s}”。\n--seed needs an integer, not '{s}'.";
                        return null;
                    }
                    o.Seed = seed;
                    break;
                // Names match exactly, so "--seed=5" and a stray word both land here.
                default:
                    error = $"未知选项：{a}\nunknown option: {a} (try --help)";
                    return null;
            }
        }
        return o;
    }

    /// <summary>
    /// Always returns null, typed as Options so that a case can set the error and leave Parse in
    /// one statement.
    /// </summary>
    static Options? Missing(string option, out string error)
    {
        error = $"选项 {option} 缺少取值。\noption {option} needs a value.";
        return null;
    }
}
