using System.Reflection;
using System.Text.RegularExpressions;
using NetArchTest.Rules;

namespace Yantian.Tests;

/// <summary>
/// Folders point one way: the interface tree knows nothing of the game, the platform knows no
/// game rules, core/ knows only the tree and the platform, the services know no rules folder, and
/// the desktop program reaches the game only through the tree, the platform and the composition root.
/// </summary>
public class ArchitectureTests
{
    static readonly Assembly Game = typeof(GameHost).Assembly;
    static readonly Assembly Desktop = typeof(Yantian.Desktop.ScriptRunner).Assembly;

    /// <summary>Every namespace of the game's own code, and the composition root's types (the root namespace holds nothing else).</summary>
    static List<string> GameParts() => Game.GetTypes()
        .Where(t => t.Namespace != null)
        .Select(t => t.Namespace == "Yantian" ? Outermost(t).FullName! : t.Namespace!)
        .Where(n => n.StartsWith("Yantian", StringComparison.Ordinal))
        .Distinct().Order(StringComparer.Ordinal).ToList();

    static Type Outermost(Type t) { while (t.DeclaringType != null) t = t.DeclaringType; return t; }

    public static TheoryData<string, string, string[]> Rules => new()
    {
        // what, its namespace (and below), the parts of the game it may use besides its own
        { "game", "Yantian.UI", [] },
        { "game", "Yantian.Platform", ["Yantian.UI"] },
        { "game", "Yantian.Core", ["Yantian.UI", "Yantian.Platform"] },
        { "game", "Yantian.Services", ["Yantian.UI", "Yantian.Platform", "Yantian.Core", "Yantian.Save"] },
        // the whole program, its top-level statements (the global namespace's Program) included
        { "desktop", "Yantian.Desktop", ["Yantian.UI", "Yantian.Platform", "Yantian.GameHost", "Yantian.GameOptions"] },
    };

    static string[] Forbidden(string space, string[] allowed) =>
        GameParts().Where(p => p != space && !p.StartsWith(space + ".", StringComparison.Ordinal) && !allowed.Contains(p)).ToArray();

    [Theory]
    [MemberData(nameof(Rules))]
    public void A_part_uses_only_the_parts_it_is_allowed(string assembly, string space, string[] allowed)
    {
        var forbidden = Forbidden(space, allowed);
        // Guard the guard: the list must name the rules' folders, or the check would pass on anything.
        Assert.Contains("Yantian.Clan", forbidden);
        Assert.Contains("Yantian.Market", forbidden);
        var types = assembly == "game"
            ? Types.InAssembly(Game).That().ResideInNamespace(space)
            : Types.InAssembly(Desktop).That().ResideInNamespace(space).Or().DoNotResideInNamespace("Yantian");
        var result = types.ShouldNot().HaveDependencyOnAny(forbidden).GetResult();
        Assert.True(result.IsSuccessful,
            $"{space} reaches beyond {string.Join(", ", allowed.DefaultIfEmpty("itself"))}: " + string.Join(", ", result.FailingTypeNames ?? []));
    }

    [Fact]
    public void The_check_sees_a_dependency_where_there_is_one()
    {
        // The rules do use the tree and the platform: the check must find that, or its passing means nothing.
        Assert.NotEmpty(Types.InAssembly(Game).That().ResideInNamespace("Yantian.Core").And().HaveDependencyOn("Yantian.UI").GetTypes());
        Assert.NotEmpty(Types.InAssembly(Game).That().ResideInNamespace("Yantian.Save").And().HaveDependencyOn("Yantian.Platform").GetTypes());
        // The desktop's top-level statements are among the types checked, and their calls are seen.
        Assert.NotEmpty(Types.InAssembly(Desktop).That().ResideInNamespace("Yantian.Desktop").Or().DoNotResideInNamespace("Yantian")
            .And().HaveName("Program").And().HaveDependencyOn("Yantian.Desktop").GetTypes());
    }

    // ---- what leaves no trace in the compiled code ------------------------------------------

    static readonly string SourceRoot = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../../../src"));

    /// <summary>The source folders whose text is read, with the rule of their namespace.</summary>
    public static TheoryData<string, string, string[]> Folders => new()
    {
        { "Yantian.Game/ui", "Yantian.UI", [] },
        { "Yantian.Game/platform", "Yantian.Platform", ["Yantian.UI"] },
        { "Yantian.Game/core", "Yantian.Core", ["Yantian.UI", "Yantian.Platform"] },
        { "Yantian.Game/services", "Yantian.Services", ["Yantian.UI", "Yantian.Platform", "Yantian.Core", "Yantian.Save"] },
        { "Yantian.Desktop", "Yantian.Desktop", ["Yantian.UI", "Yantian.Platform", "Yantian.GameHost", "Yantian.GameOptions"] },
    };

    /// <summary>
    /// A constant or a <c>nameof</c> is copied into the code that uses it, so the compiled check
    /// cannot see it: the folder's text must not name a type or namespace of a part it may not use.
    /// </summary>
    [Theory]
    [MemberData(nameof(Folders))]
    public void A_folder_s_text_names_nothing_it_may_not_use(string folder, string space, string[] allowed)
    {
        var names = ForbiddenNames(Forbidden(space, allowed));
        Assert.Contains("JiazuManager", names);   // the clan is beyond every one of these folders
        var hits = Directory.EnumerateFiles(Path.Combine(SourceRoot, folder), "*.cs")
            .SelectMany(f => Named(File.ReadAllText(f), names).Select(n => $"{Path.GetFileName(f)}: {n}"))
            .ToList();
        Assert.True(hits.Count == 0, $"{folder} names what it may not use: " + string.Join(", ", hits));
    }

    [Fact]
    public void The_text_check_sees_constants_and_nameof_but_not_comments_or_texts()
    {
        string[] names = ["GameHost", "奖励码", "Yantian.Core"];
        const string code = """
            // GameHost builds everything; "奖励码" is only mentioned here
            /* nor here: Yantian.Core */
            int n = Yantian.Core.Rand.小数刻度;
            string s = nameof(GameHost) + "奖励码 in a text" + '"';
            int r = 奖励码.旬进程权限;
            """;
        Assert.Equal(["GameHost", "Yantian.Core", "奖励码"], Named(code, names).Order(StringComparer.Ordinal));
        Assert.Empty(Named("int 奖励码数 = MyGameHost.Count; // 奖励码", names));
    }

    /// <summary>The simple names of the forbidden parts' top-level types, and the parts' own names.</summary>
    static HashSet<string> ForbiddenNames(string[] forbidden) =>
        Game.GetTypes()
            .Where(t => t.DeclaringType == null && t.Namespace != null && !t.Name.Contains('<'))
            .Where(t => forbidden.Any(f => (t.Namespace == "Yantian" ? t.FullName : t.Namespace) is { } p && (p == f || p.StartsWith(f + ".", StringComparison.Ordinal))))
            .Select(t => t.Name.Split('`')[0])
            .Concat(forbidden)
            .ToHashSet();

    /// <summary>Which of <paramref name="names"/> the code uses, comments, texts and characters left out.</summary>
    static IEnumerable<string> Named(string source, IEnumerable<string> names)
    {
        string code = Regex.Replace(source, """(?s)/\*.*?\*/|//[^\n]*|@"(?:""|[^"])*"|"(?:\\.|[^"\\\n])*"|'(?:\\.|[^'\\\n])+'""", " ");
        return names.Where(n => Regex.IsMatch(code, @"(?<!\w)" + Regex.Escape(n) + @"(?!\w)"));
    }

    /// <summary>The stores that keep a part of the save record, and the manager that applies a background.</summary>
    static readonly string[] Stores =
    [
        "Yantian.Core.PlayerData", "Yantian.Core.TimeData", "Yantian.Clan.JiazuData", "Yantian.Growth.XueyeData", "Yantian.Realm.CityData",
        "Yantian.Realm.GuojiaData", "Yantian.Market.JieshiManager", "Yantian.Office.GuanjueManager", "Yantian.Services.RewardManager", "Yantian.Events.ChengjiuManager",
        "Yantian.Core.PlayerManager", "Yantian.Chronicle.JishiData",
    ];

    [Fact]
    public void Only_the_composition_root_names_the_stores_a_save_and_a_new_game_go_through()
    {
        // The slot mechanism takes its parts as they are listed at the root.
        var save = Types.InAssembly(Game).That().ResideInNamespace("Yantian.Save").ShouldNot().HaveDependencyOnAny(Stores).GetResult();
        Assert.True(save.IsSuccessful, "save/ names a store: " + string.Join(", ", save.FailingTypeNames ?? []));
        // The player's store starts a new game through the root's table and names no other store.
        var player = Types.InAssembly(Game).That().HaveName("PlayerData").And().ResideInNamespace("Yantian.Core")
            .ShouldNot().HaveDependencyOnAny(Stores.Where(s => s != "Yantian.Core.PlayerData").ToArray()).GetResult();
        Assert.True(player.IsSuccessful, "PlayerData names another store");
        // Guard the guard: the root does name them all.
        foreach (var store in Stores)
            Assert.NotEmpty(Types.InAssembly(Game).That().HaveName("GameHost").And().HaveDependencyOn(store).GetTypes());
    }
}
