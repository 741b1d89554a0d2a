using System.Globalization;
using Yantian.UI;

namespace Yantian.Desktop;

/// <summary>A script line that cannot be read or carried out.</summary>
public sealed class ScriptException(int line, string message) : Exception(message)
{
    public int Line { get; } = line;
}

/// <summary>What a script acts on: the running game.</summary>
public interface IScriptHost
{
    /// <summary>The game's own player driver: the same presses and the same reading of texts as the tests'.</summary>
    UiDriver Driver { get; }
    /// <summary>Saves the canvas as drawn at the end of this frame.</summary>
    void RequestScreenshot(string path);
    bool ScreenshotPending { get; }
}

/// <summary>
/// Plays a list of player actions, one line a frame, so the screen refreshes between them:
/// <c>wait S</c>, <c>frames N</c>, <c>click NAME</c>, <c>clickat X Y</c>, <c>type NAME TEXT…</c>,
/// <c>choose NAME N</c>, <c>key [ctrl+]KEY</c>, <c>text NAME</c>, <c>expect NAME TEXT…</c>,
/// <c>rect NAME</c> (where it is on the canvas), <c>widgets</c> (the names shown on the screen now),
/// <c>clickpart NAME ID</c> (the part of a shape with that id, a whole number or a name),
/// <c>hover NAME</c> (the pointer rests on the widget's visible centre until a later line moves it;
/// its tooltip opens after the tooltip delay), <c>sampleshape X Y</c> (a drawing of every kind of shape part, <see cref="SampleShape"/>),
/// <c>wheel X Y N</c> (N notches of the wheel at the canvas point, negative towards the player: closer on a map),
/// <c>screenshot FILE</c>, <c>quit</c>. <c>#</c> starts a comment; blank lines are skipped.
/// A text of several lines is printed on one line, each line break written as <c>\n</c> (and a
/// backslash as <c>\\</c>).
/// </summary>
public sealed class ScriptRunner
{
    public readonly record struct Command(int Line, string Source, string Verb, string[] Args, string Rest);

    static readonly Dictionary<string, (int Min, int Max)> arity = new(StringComparer.Ordinal)
    {
        ["wait"] = (1, 1), ["frames"] = (1, 1), ["click"] = (1, 1), ["clickat"] = (2, 2),
        ["type"] = (2, int.MaxValue), ["choose"] = (2, 2), ["key"] = (1, 1), ["text"] = (1, 1),
        ["expect"] = (2, int.MaxValue), ["rect"] = (1, 1), ["widgets"] = (0, 0), ["screenshot"] = (1, 1), ["quit"] = (0, 0),
        ["clickpart"] = (2, 2), ["sampleshape"] = (2, 2), ["hover"] = (1, 1), ["wheel"] = (3, 3),
    };

    readonly IReadOnlyList<Command> commands;
    readonly IScriptHost host;
    readonly TextWriter output;
    int next;
    double waitUntil = double.NegativeInfinity;
    int framesLeft;

    public ScriptRunner(IReadOnlyList<Command> commands, IScriptHost host, TextWriter output)
    {
        this.commands = commands;
        this.host = host;
        this.output = output;
    }

    /// <summary>True once every line has run or <c>quit</c> was reached.</summary>
    public bool Finished { get; private set; }

    /// <summary>Reads a script; a line that is not a known command with the right arguments fails here, before anything runs.</summary>
    public static List<Command> Parse(string text)
    {
        var list = new List<Command>();
        var lines = text.ReplaceLineEndings("\n").Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            string line = lines[i].Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            var parts = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            string verb = parts[0].ToLowerInvariant();
            var args = parts[1..];
            if (!arity.TryGetValue(verb, out var n))
                throw new ScriptException(i + 1, $"unknown command '{parts[0]}'");
            if (args.Length < n.Min || args.Length > n.Max)
                throw new ScriptException(i + 1, $"'{verb}' takes {Describe(n)}, not {args.Length}");
            // For type and expect the text is the rest of the line after the name, spaces and all.
            string rest = args.Length >= 2 ? RestAfter(line, 2) : "";
            var c = new Command(i + 1, line, verb, args, rest);
            Validate(c);
            list.Add(c);
        }
        return list;
    }

    static string Describe((int Min, int Max) n) =>
        n.Max == int.MaxValue ? $"at least {n.Min} arguments" : n.Min == n.Max ? $"{n.Min} argument(s)" : $"{n.Min}–{n.Max} arguments";

    /// <summary>The line after its first <paramref name="words"/> words.</summary>
    static string RestAfter(string line, int words)
    {
        int i = 0;
        for (int w = 0; w < words; w++)
        {
            while (i < line.Length && char.IsWhiteSpace(line[i])) i++;
            while (i < line.Length && !char.IsWhiteSpace(line[i])) i++;
        }
        while (i < line.Length && char.IsWhiteSpace(line[i])) i++;
        return line[i..];
    }

    static void Validate(Command c)
    {
        switch (c.Verb)
        {
            case "wait" when !TryNumber(c.Args[0], out double s) || s < 0:
                throw new ScriptException(c.Line, $"wait needs a number of seconds, not '{c.Args[0]}'");
            case "frames" or "choose" when !int.TryParse(c.Args[^1], NumberStyles.None, CultureInfo.InvariantCulture, out _):
                throw new ScriptException(c.Line, $"{c.Verb} needs a whole number, not '{c.Args[^1]}'");
            case "clickat" or "sampleshape" when !TryNumber(c.Args[0], out _) || !TryNumber(c.Args[1], out _):
                throw new ScriptException(c.Line, $"{c.Verb} needs two canvas coordinates");
            case "wheel" when !TryNumber(c.Args[0], out _) || !TryNumber(c.Args[1], out _) || !TryNumber(c.Args[2], out _):
                throw new ScriptException(c.Line, "wheel needs two canvas coordinates and a number of notches");
            case "key":
                ParseKey(c.Args[0], c.Line);
                break;
        }
    }

    static bool TryNumber(string s, out double v) =>
        double.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out v);

    static double Number(string s) => double.Parse(s, NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>"Enter", "escape", "ctrl+V": a key the game answers to, with Ctrl or without.</summary>
    public static (Key Key, bool Ctrl) ParseKey(string s, int line)
    {
        bool ctrl = false;
        if (s.StartsWith("ctrl+", StringComparison.OrdinalIgnoreCase)) { ctrl = true; s = s[5..]; }
        if (Enum.TryParse<Key>(s, ignoreCase: true, out var k) && k != Key.None && Enum.IsDefined(k) && !int.TryParse(s, out _))
            return (k, ctrl);
        throw new ScriptException(line, $"unknown key '{s}' (one of: {string.Join(", ", Enum.GetNames<Key>().Skip(1))})");
    }

    /// <summary>A text on one output line: line breaks as \n, backslashes doubled.</summary>
    public static string OneLine(string text) =>
        text.Replace("\\", "\\\\").Replace("\r\n", "\n").Replace('\r', '\n').Replace("\n", "\\n");

    /// <summary>
    /// One line for each named widget shown on the screen now: <c>widget NAME KIND X Y W H</c>,
    /// then, for one that shows text, what it reads (its first 40 characters).
    /// </summary>
    public static void PrintWidgets(UiDriver ui, TextWriter output)
    {
        foreach (var (w, r) in ui.Shown())
        {
            string text = w is TextView or Button or InputField or Dropdown or Toggle or TooltipPanel ? OneLine(UiDriver.Text(w)) : "";
            // A tooltip is printed whole: it is read to check what it says.
            if (text.Length > 40 && w is not TooltipPanel) text = text[..40] + "…";
            output.WriteLine(FormattableString.Invariant(
                $"widget {w.Name} {w.GetType().Name} {r.X:0} {r.Y:0} {r.W:0} {r.H:0}{(text.Length > 0 ? ": " + text : "")}"));
        }
    }

    /// <summary>Runs the next line unless a wait is still running. Call once a frame.</summary>
    public void Step(double now)
    {
        if (Finished) return;
        if (host.ScreenshotPending) return;
        if (framesLeft > 0) { framesLeft--; return; }
        if (now < waitUntil) return;
        if (next >= commands.Count) { Finished = true; return; }
        var c = commands[next++];
        output.WriteLine("script: " + c.Source);
        try { Run(c, now); }
        catch (ScriptException) { throw; }
        catch (Exception e) { throw new ScriptException(c.Line, e.Message); }
    }

    void Run(Command c, double now)
    {
        var ui = host.Driver;
        string name = c.Args.Length > 0 ? c.Args[0] : "";
        switch (c.Verb)
        {
            case "wait": waitUntil = now + Number(c.Args[0]); break;
            case "frames": framesLeft = int.Parse(c.Args[0], CultureInfo.InvariantCulture); break;
            case "click": ui.Press(name); break;
            case "hover": ui.Hover(name); break;
            case "clickat": ui.ClickAt((float)Number(c.Args[0]), (float)Number(c.Args[1])); break;
            case "wheel":
                ui.Ui.PointerMove((float)Number(c.Args[0]), (float)Number(c.Args[1]));
                ui.Ui.Wheel((float)Number(c.Args[0]), (float)Number(c.Args[1]), (float)Number(c.Args[2]));
                break;
            case "clickpart":
                ui.PressPart(name, int.TryParse(c.Args[1], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int id) ? id : c.Args[1]);
                break;
            case "sampleshape": SampleShape.Place(ui.Ui, (float)Number(c.Args[0]), (float)Number(c.Args[1])); break;
            case "type": ui.Type(name, c.Rest); break;
            case "choose": ui.Choose(name, int.Parse(c.Args[1], CultureInfo.InvariantCulture)); break;
            case "key":
            {
                var (key, ctrl) = ParseKey(c.Args[0], c.Line);
                ui.Ui.KeyDown(key, ctrl);
                break;
            }
            case "text": output.WriteLine($"text {name}: {OneLine(ui.Text(name))}"); break;
            case "widgets": PrintWidgets(ui, output); break;
            case "expect":
            {
                string text = ui.Text(name);
                if (!text.Contains(c.Rest, StringComparison.Ordinal))
                    throw new ScriptException(c.Line, $"{name} reads \"{text}\", which does not contain \"{c.Rest}\"");
                break;
            }
            case "rect":
            {
                var r = ui.Rect(name);
                output.WriteLine(FormattableString.Invariant($"rect {name}: {r.X:0} {r.Y:0} {r.W:0} {r.H:0}"));
                break;
            }
            case "screenshot": host.RequestScreenshot(c.Args[0]); break;
            case "quit": Finished = true; break;
        }
    }
}
