using System.Runtime.CompilerServices;

namespace Yantian.Tests;

/// <summary>
/// The second slot file of the keys' history: written when the actions' points (key 35) and the
/// achievements (key 45) joined the save. It stays as written and decodes to the game it came from.
/// </summary>
public class SaveFixture2Tests
{
    static SaveManager Decode() =>
        SaveFormat.Decode<SaveManager>(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Fixtures", "save_keys_2")))!;

    [Fact]
    public void Save_keys_2_decodes_to_the_game_it_was_written_from()
    {
        var s = Decode();
        var p = s.players.Single();
        Assert.Equal((14, 1, 0), (s.行动点, p.行动健体次数, p.行动狩猎次数));
        Assert.Equal((2000L, 8), (p.白银, p.成就点));
        Assert.Equal(22, s.成就列表.Count);
        Assert.Equal((1, "小有财富", "白银达到1888两", "成就点*8", true), (s.成就列表[0].序号, s.成就列表[0].名称, s.成就列表[0].条件, s.成就列表[0].奖励, s.成就列表[0].状态));
        Assert.Equal((22, "位高权重", false), (s.成就列表[21].序号, s.成就列表[21].名称, s.成就列表[21].状态));
        Assert.Single(s.成就列表, a => a.状态);
        Assert.Equal((0, (int?)null), (s.贸易列表.Count, s.贸易商队序号基数));   // written before the caravans were kept
    }

    /// <summary>
    /// Writes Fixtures/save_keys_2. Run only by hand
    /// (<c>dotnet test tests/Yantian.Game.Tests --filter "FullyQualifiedName~Write_save_keys_2" -- xUnit.Explicit=only</c>): the committed file
    /// is what the build of its keys wrote and must never be written again.
    /// </summary>
    [Fact(Explicit = true)]
    public void Write_save_keys_2()
    {
        using var g = new TestGame();
        g.Platform.Clock = new DateTimeOffset(2027, 1, 1, 17, 45, 0, TimeSpan.FromHours(8));
        for (int i = 0; i < 4; i++) Play.Turn(g);
        XingdongManager.Instance.行动界面_健体逻辑();
        g.Player.增加玩家白银(2000);
        for (int i = 0; i < 3; i++) Play.Turn(g);
        g.Host.Press("游戏界面_存档按钮");
        g.Host.Press("写档_存档1按钮");
        File.Copy(g.Slots.文件.SlotPath(1), Path.Combine(SourceFixtures(), "save_keys_2"), overwrite: false);
    }

    static string SourceFixtures([CallerFilePath] string here = "") => Path.Combine(Path.GetDirectoryName(here)!, "Fixtures");
}
