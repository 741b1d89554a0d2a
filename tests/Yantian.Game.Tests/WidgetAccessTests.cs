using System.Text.RegularExpressions;

namespace Yantian.Tests;

/// <summary>
/// Only a screen touches its widgets: outside the screens' partials (files named …Screens.cs) and
/// ui/, no code sets a widget's text, value, tick or options, nor reads what was typed into a field
/// or chosen in a list. Rules take plain arguments from the screen that calls them.
/// </summary>
public class WidgetAccessTests
{
    static readonly string Root = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../../../src/Yantian.Game"));

    [Fact]
    public void Only_the_screens_touch_a_widget_s_text_or_selection()
    {
        var files = Directory.EnumerateFiles(Root, "*.cs", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(Root, f).Replace(Path.DirectorySeparatorChar, '/'))
            .Where(f => !f.StartsWith("obj/", StringComparison.Ordinal) && !f.StartsWith("bin/", StringComparison.Ordinal))
            .ToList();
        var scan = WidgetScan.Declared(files.Where(f => !f.StartsWith("ui/", StringComparison.Ordinal)).Select(f => File.ReadAllText(Path.Combine(Root, f))));
        Assert.Contains("游戏界面_日期显示", scan.Names);   // the scan does find the widgets: one the main screen certainly has

        var touching = files
            .Where(f => !f.StartsWith("ui/", StringComparison.Ordinal) && !f.EndsWith("Screens.cs", StringComparison.Ordinal))
            .ToDictionary(f => f, f => scan.Touches(File.ReadAllText(Path.Combine(Root, f))))
            .Where(kv => kv.Value.Count > 0)
            .ToDictionary();
        var found = touching.Keys.Order(StringComparer.Ordinal).Select(f => $"{f} ({string.Join(", ", touching[f].Take(3))})").ToList();
        Assert.True(found.Count == 0, "outside a screen, touching widgets: " + string.Join("; ", found));
    }

    const string Declarations = """
        public TextView 状态显示 = null!, 说明显示 = null!;
        public readonly TextView[] 写档文本 = new TextView[4];
        public InputField 数额输入框 = null!;
        public Dropdown 币种选择框 = null!;
        public Toggle 同意框 = null!;
        public Slider 音量条 = null!;
        public TextView 标题 => (TextView)Find("标题")!;
        var 倒计时 = box.AddText("倒计时", "", TextStyle.Label, 0, 30);
        var 名称框 = 行.Put(new InputField("名称输入框", new RectF(0, 0, 280, 46), "如：砚田客") { MaxLength = 12 });
        public string 状态文本 = "";
        void 显示(TextView 参数, int 值) { }
        """;

    [Theory]
    // a line of code | whether it touches a widget
    [InlineData("说明显示.Text = \"x\";", true)]
    [InlineData("G.状态显示.Text = a + b;", true)]
    [InlineData("写档文本[i - 1].Text = \"\";", true)]
    [InlineData("标题.Text += \"!\";", true)]
    [InlineData("倒计时.Text = left.ToString();", true)]
    [InlineData("if (!取数额(gui.数额输入框.Text, \"请输入\", out long v)) return;", true)]
    [InlineData("if (数额输入框.Text == \"\") return;", true)]
    [InlineData("var r = new 记录(名称框.Text.Trim());", true)]
    [InlineData("int 币种 = 币种选择框.Value;", true)]
    [InlineData("if (币种选择框.Value == 1) 存();", true)]
    [InlineData("float v = 音量条.Value;", true)]
    [InlineData("同意框.IsOn = false;", true)]
    [InlineData("if (同意框.IsOn) 保存();", true)]
    [InlineData("币种选择框.Options = [\"铜钱\", \"白银\"];", true)]
    [InlineData("币种选择框.Options.Add(\"白银\");", true)]
    [InlineData("string s = 状态显示.Text;", false)]            // what a label shows may be read
    [InlineData("状态文本 = 状态显示.PlainText;", false)]
    [InlineData("状态文本 = \"说明显示.Text = 1\";", false)]
    [InlineData("// 说明显示.Text = \"x\";", false)]
    [InlineData("参数.Text = \"x\";", false)]                   // a parameter is not found (good, not perfect)
    [InlineData("p.Value = 3; 说明显示文本.Text = \"\";", false)]
    public void The_scan_finds_writes_and_reads_of_widgets_only(string line, bool touches)
    {
        var scan = WidgetScan.Declared([Declarations]);
        Assert.Equal(touches, scan.Touches(line).Count > 0);
    }
}

/// <summary>
/// The widgets a body of code declares, by name (fields and properties of a widget type, and locals
/// made by the kit's text builders), and the places a piece of code sets or reads them.
/// </summary>
sealed class WidgetScan
{
    const string Types = "TextView|FieldList|InputField|Dropdown|Toggle|Slider|Scrollbar";
    static readonly Regex One = new($@"\b({Types})(?:\[\])?\??\s+(\w+)\s*(?:=|;|\{{)");
    static readonly Regex Several = new($@"\b({Types})(?:\[\])?\??\s+((?:\w+\s*=\s*[^,;()]*,\s*)+\w+\s*=\s*[^,;()]*);");
    static readonly Regex Built = new($@"\bvar\s+(\w+)\s*=\s*[^;]*?(?:\.(?:AddText|AddParagraph)\s*\(|new\s+({Types})\s*\()");
    static readonly Regex Comments = new(@"(?s)/\*.*?\*/|//[^\n]*|@""(?:""""|[^""])*""|""(?:\\.|[^""\\\n])*""");

    readonly Dictionary<string, HashSet<string>> byType = new();
    readonly Regex touch;

    public IEnumerable<string> Names => byType.Values.SelectMany(n => n);

    WidgetScan(IEnumerable<string> sources)
    {
        void Add(string type, string name) { if (!byType.TryGetValue(type, out var s)) byType[type] = s = new(); s.Add(name); }
        foreach (var source in sources.Select(Code))
        {
            foreach (Match m in One.Matches(source)) Add(m.Groups[1].Value, m.Groups[2].Value);
            foreach (Match m in Several.Matches(source))
                foreach (var part in m.Groups[2].Value.Split(','))
                    Add(m.Groups[1].Value, Regex.Match(part, @"\w+").Value);
            foreach (Match m in Built.Matches(source)) Add(m.Groups[2].Success ? m.Groups[2].Value : "TextView", m.Groups[1].Value);
        }
        string Of(params string[] types)
        {
            var names = types.SelectMany(t => byType.GetValueOrDefault(t) ?? []).Distinct().Select(Regex.Escape).ToList();
            return names.Count == 0 ? "(?!)" : "(?:" + string.Join("|", names) + ")";
        }
        const string member = @"(?:\s*\[[^\]\n]*\])?\s*\??\.\s*";
        const string assigned = @"\s*(?:=(?!=)|\+=)";
        string write = $@"{Of([.. byType.Keys])}{member}(?:(?:Text|Value|IsOn){assigned}|Options\s*(?:=(?!=)|\.\s*(?:Add|AddRange|Clear|Insert|Remove)\b))";
        string read = $@"(?:{Of("InputField")}{member}Text|{Of("Dropdown", "Slider")}{member}Value|{Of("Toggle")}{member}IsOn)(?!\w|{assigned})";
        touch = new Regex($@"(?<!\w)(?:{write}|{read})");
    }

    public static WidgetScan Declared(IEnumerable<string> sources) => new(sources);

    /// <summary>The places in <paramref name="source"/> that set or read a declared widget, comments and texts left out.</summary>
    public List<string> Touches(string source) => touch.Matches(Code(source)).Select(m => m.Value).ToList();

    static string Code(string source) => Comments.Replace(source, " ");
}
