using System.Reflection;
using System.Text.RegularExpressions;
using Mono.Cecil;
using Mono.Cecil.Cil;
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

    /// <summary>
    /// Work still on its way out of a folder: the member that may keep its references a while
    /// longer, and the rest of its type is held to the folder's rule meanwhile. Once the member no
    /// longer offends, its line must go.
    /// </summary>
    static readonly (string Type, string Member)[] Moving =
    [
        ("Yantian.Core.PlayerData", "初始化全部数据"),   // the new-game reset order, bound for the composition root
    ];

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
        var moving = Moving.Where(m => m.Type.StartsWith(space + ".", StringComparison.Ordinal)).ToArray();
        var types = assembly == "game"
            ? Types.InAssembly(Game).That().ResideInNamespace(space)
            : Types.InAssembly(Desktop).That().ResideInNamespace(space).Or().DoNotResideInNamespace("Yantian");
        var selected = moving.Aggregate(types, (t, m) => t.And().DoNotHaveNameMatching("^" + Regex.Escape(m.Type.Split('.')[^1]) + "$"));
        var result = selected.ShouldNot().HaveDependencyOnAny(forbidden).GetResult();
        Assert.True(result.IsSuccessful,
            $"{space} reaches beyond {string.Join(", ", allowed.DefaultIfEmpty("itself"))}: " + string.Join(", ", result.FailingTypeNames ?? []));

        foreach (var (type, member) in moving)
        {
            var uses = MemberUses(assembly == "game" ? Game : Desktop, type, forbidden);
            Assert.True(uses.Where(u => u.Member != member).ToList() is [], $"{type} reaches beyond its folder: " +
                string.Join(", ", uses.Where(u => u.Member != member).Select(u => $"{u.Member} → {u.Part}")));
            Assert.True(uses.Any(u => u.Member == member), $"{type}.{member} is in its place now: take it off the list of work on its way out");
        }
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

    /// <summary>Which members of a type (fields, method signatures and bodies, its closures, its base types) use a forbidden part.</summary>
    static List<(string Member, string Part)> MemberUses(Assembly assembly, string typeName, string[] forbidden)
    {
        using var module = ModuleDefinition.ReadModule(assembly.Location);
        var type = module.GetType(typeName) ?? throw new InvalidOperationException(typeName + " is gone: take it off the list");
        var uses = new List<(string, string)>();
        void Use(string member, TypeReference? t)
        {
            foreach (var part in Parts(t))
                if (forbidden.Any(f => part == f || part.StartsWith(f + ".", StringComparison.Ordinal))) uses.Add((member, part));
        }
        void Scan(TypeDefinition t, string? owner)
        {
            Use(owner ?? "(type)", t.BaseType);
            foreach (var i in t.Interfaces) Use(owner ?? "(type)", i.InterfaceType);
            foreach (var f in t.Fields) Use(owner ?? f.Name, f.FieldType);
            foreach (var m in t.Methods)
            {
                string name = owner ?? m.Name;
                Use(name, m.ReturnType);
                foreach (var p in m.Parameters) Use(name, p.ParameterType);
                if (!m.HasBody) continue;
                foreach (var v in m.Body.Variables) Use(name, v.VariableType);
                foreach (var ins in m.Body.Instructions)
                    switch (ins.Operand)
                    {
                        case TypeReference r: Use(name, r); break;
                        case MethodReference r:
                            Use(name, r.DeclaringType); Use(name, r.ReturnType);
                            foreach (var p in r.Parameters) Use(name, p.ParameterType);
                            if (r is GenericInstanceMethod g) foreach (var a in g.GenericArguments) Use(name, a);
                            break;
                        case FieldReference r: Use(name, r.DeclaringType); Use(name, r.FieldType); break;
                    }
            }
            // Closures and other nested types cannot be told apart by member: they count as the type's own.
            foreach (var n in t.NestedTypes) Scan(n, owner ?? "(nested " + n.Name + ")");
        }
        Scan(type, null);
        return uses;
    }

    /// <summary>The parts of the game a type reference names: its namespace, or the root's type itself; with its element and generic arguments.</summary>
    static IEnumerable<string> Parts(TypeReference? t)
    {
        if (t == null) yield break;
        if (t is TypeSpecification spec)
        {
            foreach (var p in Parts(spec.ElementType)) yield return p;
            if (t is GenericInstanceType g) foreach (var a in g.GenericArguments) foreach (var p in Parts(a)) yield return p;
            yield break;
        }
        var top = t;
        while (top.DeclaringType != null) top = top.DeclaringType;
        yield return top.Namespace == "Yantian" ? top.FullName : top.Namespace;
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
            .SelectMany(f => Named(WithoutMoving(File.ReadAllText(f)), names).Select(n => $"{Path.GetFileName(f)}: {n}"))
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

    /// <summary>The source without the bodies of the members still on their way out of their folder.</summary>
    static string WithoutMoving(string source)
    {
        foreach (var (_, member) in Moving)
        {
            var m = Regex.Match(source, @"\b" + Regex.Escape(member) + @"\s*\(");
            if (!m.Success) continue;
            int open = source.IndexOf('{', m.Index), depth = 0, i = open;
            for (; i < source.Length; i++)
            {
                if (source[i] == '{') depth++;
                else if (source[i] == '}' && --depth == 0) break;
            }
            source = source[..open] + source[Math.Min(i + 1, source.Length)..];
        }
        return source;
    }
}
