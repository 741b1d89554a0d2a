using System.Reflection;
using NetArchTest.Rules;

namespace Yantian.Tests;

/// <summary>
/// Folders point one way: the interface tree knows nothing of the game, the platform knows no
/// game rules, and the desktop program reaches the game only through the tree, the platform and
/// the composition root.
/// </summary>
public class ArchitectureTests
{
    static readonly Assembly Game = typeof(GameHost).Assembly;
    static readonly Assembly Desktop = typeof(Yantian.Desktop.ScriptRunner).Assembly;

    /// <summary>Every namespace of the game's own code, and the composition root's types (the root namespace holds nothing else).</summary>
    static List<string> GameParts() => Game.GetTypes()
        .Where(t => t.Namespace != null)
        .Select(t => t.Namespace == "Yantian" ? (t.DeclaringType ?? t).FullName! : t.Namespace!)
        .Where(n => n.StartsWith("Yantian", StringComparison.Ordinal))
        .Distinct().Order(StringComparer.Ordinal).ToList();

    public static TheoryData<string, string, string[]> Rules => new()
    {
        // what, its namespace (and below), the parts of the game it may use besides its own
        { "game", "Yantian.UI", [] },
        { "game", "Yantian.Platform", ["Yantian.UI"] },
        { "desktop", "Yantian.Desktop", ["Yantian.UI", "Yantian.Platform", "Yantian.GameHost", "Yantian.GameOptions"] },
    };

    [Theory]
    [MemberData(nameof(Rules))]
    public void A_part_uses_only_the_parts_it_is_allowed(string assembly, string space, string[] allowed)
    {
        var forbidden = GameParts().Where(p => p != space && !p.StartsWith(space + ".", StringComparison.Ordinal) && !allowed.Contains(p)).ToArray();
        // Guard the guard: the list must name the rules' folders, or the check would pass on anything.
        Assert.Contains("Yantian.Core", forbidden);
        Assert.Contains("Yantian.Services", forbidden);
        var result = Types.InAssembly(assembly == "game" ? Game : Desktop)
            .That().ResideInNamespace(space)
            .ShouldNot().HaveDependencyOnAny(forbidden)
            .GetResult();
        Assert.True(result.IsSuccessful,
            $"{space} reaches beyond {string.Join(", ", allowed.DefaultIfEmpty("itself"))}: " + string.Join(", ", result.FailingTypeNames ?? []));
    }

    [Fact]
    public void The_check_sees_a_dependency_where_there_is_one()
    {
        // The rules do use the tree and the platform: the check must find that, or its passing means nothing.
        Assert.NotEmpty(Types.InAssembly(Game).That().ResideInNamespace("Yantian.Core").And().HaveDependencyOn("Yantian.UI").GetTypes());
        Assert.NotEmpty(Types.InAssembly(Game).That().ResideInNamespace("Yantian.Save").And().HaveDependencyOn("Yantian.Platform").GetTypes());
    }

    /// <summary>The stores that keep a part of the save record, and the manager that applies a background.</summary>
    static readonly string[] Stores =
    [
        "Yantian.Core.PlayerData", "Yantian.Core.TimeData", "Yantian.Clan.JiazuData", "Yantian.Growth.XueyeData", "Yantian.Realm.CityData",
        "Yantian.Realm.GuojiaData", "Yantian.Market.JieshiManager", "Yantian.Office.GuanjueManager", "Yantian.Services.RewardManager",
        "Yantian.Core.PlayerManager",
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
