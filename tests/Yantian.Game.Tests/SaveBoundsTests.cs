namespace Yantian.Tests;

/// <summary>What a save may hold: every state the rules can reach saves and loads back; what the game never writes is refused, and never written.</summary>
public class SaveBoundsTests
{
    static byte[] Snapshot() => SlotFiles.Serialize(CunDangManager.Instance.创建存档());

    /// <summary>Long lives and long reigns: values no rule caps, far past where a life or a game usually ends.</summary>
    public static TheoryData<string> LongGames => new() { "年龄", "纪年年份", "日期年", "成员年龄", "成婚年数", "成员数" };

    [Theory]
    [MemberData(nameof(LongGames))]
    public void A_state_of_a_very_long_game_saves_and_loads_back(string what)
    {
        using var g = new TestGame();
        var clan = JiazuData.Instance;
        switch (what)
        {
            case "年龄": g.Player.设置玩家年龄(400); break;
            case "纪年年份": g.Time.设置纪年年份(2500); break;                // an emperor's era outlasts a thousand years
            case "日期年": g.SetDate(12000, 5, 3); break;
            case "成员年龄": clan.家族成员列表[0].成员年龄 = 350; break;
            case "成婚年数": clan.家族成员列表[0].成婚年数 = 320; break;
            case "成员数":
                for (int i = 0; i < 10_050; i++) clan.新增家族成员(clan.获取家族成员序号基数(), "李", "某", 30, 0, -100, 成员关系码.女);
                break;
        }
        g.Slots.保存手动存档(1);
        Assert.DoesNotContain(g.Toasts, t => t.StartsWith("存档失败", StringComparison.Ordinal));
        var saved = Snapshot();
        g.SetDate(1568, 1, 1);
        g.Slots.读取存档(1);
        Assert.Contains("存档读取成功！", g.Toasts);
        Assert.Equal(saved, Snapshot());
    }

    [Fact]
    public void A_state_that_could_not_load_back_is_never_written_over_the_slot()
    {
        using var g = new TestGame();
        g.Slots.保存手动存档(1);
        var good = File.ReadAllBytes(g.Slots.文件.SlotPath(1));
        JiazuData.Instance.家族成员列表[0].成员关系序号 = 7;   // no rule makes such a relation
        Play.Turn(g);
        g.Slots.保存手动存档(1);
        Assert.StartsWith("存档失败：当前数据异常（JiazuData: 成员关系序号 = 7）", g.Toasts[^1]);
        Assert.Equal(good, File.ReadAllBytes(g.Slots.文件.SlotPath(1)));
        Assert.Contains(g.Platform.Log, l => l.Contains("save to slot 1 refused") && l.Contains("成员关系序号 = 7"));
    }

    /// <summary>Lists the game always holds, emptied as a damaged file may have them.</summary>
    static readonly Dictionary<string, Action<SaveManager>> Emptied = new()
    {
        ["家族成员"] = s => { s.家族成员列表.Clear(); s.家族怀孕列表.Clear(); },
        ["家族数据"] = s => s.家族数据列表.Clear(),
        ["国家"] = s => s.国家列表.Clear(),
        ["外交"] = s => s.外交列表.Clear(),
        ["府县"] = s => s.府县列表.Clear(),
        ["省份"] = s => s.省份列表.Clear(),
    };

    public static TheoryData<string> EmptiedLists => new(Emptied.Keys);

    [Theory]
    [MemberData(nameof(EmptiedLists))]
    public void A_slot_with_a_list_the_game_never_empties_emptied_is_damaged_and_its_backup_offered(string list)
    {
        using var g = new TestGame();
        g.Slots.保存手动存档(2);
        var record = g.Slots.文件.ReadSlot(2)!;
        Emptied[list](record);
        g.Slots.文件.Write(2, record, g.Platform.Now);   // the good file becomes the backup
        Play.Turn(g);
        var before = Snapshot();
        g.Slots.读取存档(2);
        Assert.Equal(before, Snapshot());
        Assert.Equal(CunDangManager.读取备份提示, Assert.Single(g.Dialogs).消息.Text);
    }
}
