using System.Text.RegularExpressions;

static partial class DesktopFigures
{
    sealed record Month(string[] Lines, int Turns, string Date, int LogLines);

    /// <summary>
    /// Every so many turns the household sees the physician (the clinic's fullest treatment), so the
    /// player lives through the months of hunger that fill the log instead of dying of them.
    /// </summary>
    const int HealEvery = 150;
    static readonly string[] Heal = ["click 游戏界面_街市按钮", "click 街市_医馆按钮", "click 医馆_项目3按钮", "click 提示确定按钮", "key Escape", "key Escape"];
    /// <summary>The days a growth pack is offered, each year while any are left: the bench declines it.</summary>
    static readonly (int M, int D)[] PackDays = [(2, 15), (8, 15)];
    static readonly int[] MonthDays = [31, 28, 31, 30, 31, 30, 31, 31, 30, 31, 30, 31]; // the game's calendar has no leap day

    /// <summary>
    /// A main screen whose month's log is really full: one-day turns from the bench's start until the
    /// last day of a month that logged something on each of its days (an idle household's granary
    /// runs dry after about two years and the shortage is logged daily; the physician keeps the
    /// player alive through it). Found by playing once with the date and the log printed after
    /// every turn. The growth pack of 2/15 and 8/15 is declined on the days the calendar gives; a
    /// notice nobody foresaw (a parent's funeral) stops the script, and the play is run again
    /// with it answered at that turn.
    /// </summary>
    static Month FullMonth()
    {
        const int limit = 1600;
        var start = StartDate();
        var answered = new HashSet<int>();
        var (m, d) = start;
        for (int k = 0; k < limit; k++)
        {
            (m, d) = d == MonthDays[m - 1] ? (m % 12 + 1, 1) : (m, d + 1);
            if (PackDays.Contains((m, d))) answered.Add(k + 1); // the pack stands in front of the next turn
        }
        for (int attempt = 0; attempt < 12; attempt++)
        {
            var body = Play(limit, answered, k => [Turn, "text 游戏界面_日期显示", "text 游戏界面_日志内容显示"]);
            body.Add("quit");
            var script = Script([.. body]);
            var run = Start(Game(script));
            File.Delete(script);
            var text = string.Join("\n", run.Lines);
            var turns = text.Split("script: " + Turn).Skip(1 + Setup.Count(l => l == Turn)).ToList();
            var days = new List<(int Y, int M, int D, int Lines)>();
            foreach (var t in turns)
            {
                var date = Regex.Match(t, @"text 游戏界面_日期显示: .*?(\d+)年(\d+)月(\d+)日");
                int at = t.IndexOf("text 游戏界面_日志内容显示:", StringComparison.Ordinal);
                if (!date.Success || at < 0) break; // the script stopped here
                var log = t[at..].Split("\nscript: ")[0];
                // The log prints its line breaks as \n; its first line names the month; a run of one line shows once with its count.
                int lines = log.Split("\\n").Where(l => l.Trim().Length > 0)
                    .Sum(l => Regex.Match(l, @"（×(\d+)）\s*$") is { Success: true } n ? int.Parse(n.Groups[1].Value) : 1) - 1;
                days.Add((int.Parse(date.Groups[1].Value), int.Parse(date.Groups[2].Value), int.Parse(date.Groups[3].Value), lines));
            }
            for (int k = 0; k + 1 < days.Count; k++)
            {
                if (days[k + 1].D != 1 || days[k].Lines < days[k].D) continue;
                return new Month([.. Play(k + 1, answered, _ => [Turn])], k + 1, $"{days[k].Y}-{days[k].M}-{days[k].D}", days[k].Lines);
            }
            // A script error goes to the error stream: a window in the way of the next turn is answered there next time.
            if (run.Errors.Contains("is in the way") && answered.Add(turns.Count - 1)) continue;
            string why = run.Errors.Split('\n').FirstOrDefault(l => l.StartsWith("script error")) ?? $"the play reached {(days.Count > 0 ? $"{days[^1].Y}-{days[^1].M}-{days[^1].D}" : "no day")}";
            throw new InvalidOperationException($"no full month's log within {limit} one-day turns ({why})");
        }
        throw new InvalidOperationException("no full month's log: too many notices in the way");
    }

    /// <summary>The bench's start and then <paramref name="turns"/> one-day turns, each turn's lines from <paramref name="turn"/>, with the answers and the physician's visits on the way.</summary>
    static List<string> Play(int turns, HashSet<int> answered, Func<int, string[]> turn)
    {
        var lines = new List<string>(Setup);
        for (int k = 0; k < turns; k++)
        {
            if (answered.Contains(k)) lines.Add(FuneralClose);
            if (k > 0 && k % HealEvery == 0) lines.AddRange(Heal);
            lines.AddRange(turn(k));
        }
        return lines;
    }

    /// <summary>The date the bench's start reaches, read from a short run.</summary>
    static (int M, int D) StartDate()
    {
        var script = Script([.. Setup, "text 游戏界面_日期显示", "quit"]);
        var run = Start(Game(script));
        File.Delete(script);
        var date = run.Lines.Select(l => Regex.Match(l, @"text 游戏界面_日期显示: .*?\d+年(\d+)月(\d+)日")).FirstOrDefault(x => x.Success)
            ?? throw new InvalidOperationException("the bench's start did not reach the main screen (" + run.Errors.Trim() + ")");
        return (int.Parse(date.Groups[1].Value), int.Parse(date.Groups[2].Value));
    }
}
