using System.Runtime.CompilerServices;
using static Yantian.Tests.ClanPlay;

namespace Yantian.Tests;

/// <summary>
/// The third slot file of the keys' history: written when the family's chronicle (keys 57–62)
/// joined the save. It stays as written and decodes to the game it came from.
/// </summary>
public class SaveFixture3Tests
{
    static SaveManager Decode() =>
        SaveFormat.Decode<SaveManager>(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Fixtures", "save_keys_3")))!;

    [Fact]
    public void Save_keys_3_decodes_to_the_chronicle_of_a_family_of_two_generations()
    {
        var s = Decode();
        Assert.Equal(2, s.纪事代数);
        var 先 = Assert.Single(s.纪事先祖列表);
        Assert.Equal((1, "李守拙", 1548, 1568, 20), (先.代, 先.姓名, 先.生年, 先.卒年, 先.享年));
        Assert.Empty(s.纪事待录先祖);
        // 1 January's record of 1568, then the death's in its place (the same year and head)
        Assert.Equal([(1568, 1, true, 31)], s.纪事年录列表.Select(r => (r.年, r.代, r.卒年, r.年内日)));
        Assert.Equal(12, s.纪事年录列表[0].数值.Count);
        var 要事 = JishiData.解压<List<纪事要事属性>>(s.纪事要事)!;
        Assert.Equal([要事类别码.婚姻, 要事类别码.逝世, 要事类别码.继承], 要事.Select(m => m.类别));
        Assert.Equal("家族通知：您娶了一名正妻。", 要事[0].文本);
        // the page begun on 1 January (the dates were set forward within it), and the opening page's, with the month it was put away
        Assert.Equal(["隆庆2年     1568年1月", "1567年12月"], s.纪事往月列表.Select(p => RichText.Plain(p.标题)));
    }

    /// <summary>
    /// Writes Fixtures/save_keys_3. Run only by hand
    /// (<c>dotnet test tests/Yantian.Game.Tests --filter "FullyQualifiedName~Write_save_keys_3" -- xUnit.Explicit=only</c>): the committed file
    /// is what the build of its keys wrote and must never be written again.
    /// </summary>
    [Fact(Explicit = true)]
    public void Write_save_keys_3()
    {
        using var g = new TestGame();
        g.Platform.Clock = new DateTimeOffset(2027, 1, 1, 19, 5, 0, TimeSpan.FromHours(8));
        int 嗣 = Add(成员关系码.子, age: 18, life: 50, name: "承");
        g.Player.设置玩家年龄(19);
        g.SetDate(1567, 12, 31);
        Day();   // 1568's record
        Assert.True(Jm.家族事务_娶妻逻辑());
        g.SetDate(1568, 2, 1);
        g.Player.设置玩家健康值(0);
        Day();
        EventManager.Instance.关闭随机事件();
        g.Host.Press("死亡界面_继承按钮");
        g.Ui.Click(OverManager.Instance.继承列表父物体.Children.OfType<NoItem>().Single(r => r.序号 == 嗣));
        g.Confirm();
        g.SetDate(1568, 2, 29);
        do Day(); while (g.Time.日期日 != 1);   // February's page is kept
        EventManager.Instance.关闭随机事件();
        g.Slots.保存手动存档(1);
        File.Copy(g.Slots.文件.SlotPath(1), Path.Combine(SourceFixtures(), "save_keys_3"), overwrite: false);
    }

    static string SourceFixtures([CallerFilePath] string here = "") => Path.Combine(Path.GetDirectoryName(here)!, "Fixtures");
}
