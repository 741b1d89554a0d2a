namespace Yantian.Tests;

/// <summary>The parts of the save record: each one's check refuses its own spoiled part on a real load, and a new game resets each one.</summary>
public class SavePartsTests
{
    static byte[] Snapshot() => SlotFiles.Serialize(CunDangManager.Instance.创建存档());

    /// <summary>For each part, a change to its part of a saved record that no rule can make; a part listed later needs its row here.</summary>
    static readonly Dictionary<string, Action<SaveManager>> Spoil = new()
    {
        ["玩家存档部分"] = s => s.players[0].心情值 = 101,
        ["JiazuData"] = s => s.家族成员列表[1].成员关系序号 = 7,
        ["日期存档部分"] = s => (s.日期月, s.日期日) = (2, 29),          // the calendar has no leap years
        ["RewardManager"] = s => s.推送次数 = 21,
        ["XueyeData"] = s => s.学业列表[2].等级 = XueyeData.最高等级 + 1,
        ["XingdongManager"] = s => s.players[0].行动说书次数 = 3,      // storytelling twice a month at most
        ["CityData"] = s => s.府县列表[5].隶属省份序号 = 16,         // there are 15 provinces
        ["GuojiaData"] = s => s.外交列表[0].关系序号 = 3,
        ["JieshiManager"] = s => s.银钱比例 = 1100,
        ["GuanjueManager"] = s => s.文官数据 = [new 文官属性 { 官职属地 = 141, 民心 = 50 }],
        ["ChengjiuManager"] = s => s.成就列表[21].序号 = 23,          // there are 22 achievements
        ["MaoyiData"] = s => s.贸易列表 = [new 贸易属性 { 序号 = 1, 成员 = 20, 护卫 = 10, 货物价值 = 1000001 }],   // goods of a million at most
        ["JishiData"] = s => s.纪事代数 = 2,                               // a second generation with no earlier head recorded
    };

    public static TheoryData<string> Parts => new(Spoil.Keys);

    [Fact]
    public void Every_registered_part_has_a_spoil_case_and_every_case_a_part()
    {
        Assert.Equal(Spoil.Keys.Order(), CunDangManager.各部分.Select(p => p.名称).Order());
    }

    [Theory]
    [MemberData(nameof(Parts))]
    public void A_slot_whose_part_is_spoiled_is_refused_by_that_parts_check_and_changes_nothing(string part)
    {
        using var g = new TestGame();
        for (int i = 0; i < 3; i++) Play.Turn(g);
        g.Host.Press("游戏界面_存档按钮");
        g.Host.Press("写档_存档2按钮");
        var record = g.Slots.文件.ReadSlot(2);
        Assert.NotNull(record);

        Spoil[part](record);
        // Only this part's own check sees anything wrong, so only it can refuse the load.
        Assert.Equal([part], CunDangManager.各部分.Where(p => p.校验(record) != null).Select(p => p.名称));
        g.Slots.文件.Write(2, record, g.Platform.Now);   // as a save does: the good file becomes the backup

        for (int i = 0; i < 2; i++) Play.Turn(g);
        g.Slots.设置档号(3);
        var before = Snapshot();
        g.Slots.读取存档(2);
        Assert.Equal(before, Snapshot());
        Assert.Equal(3, g.Slots.操作档号);
        var dlg = Assert.Single(g.Dialogs);
        Assert.Equal(CunDangManager.读取备份提示, dlg.消息.Text);
        g.Ui.Click(dlg.取消按钮);
        Assert.Equal(before, Snapshot());
    }

    [Fact]
    public void A_new_game_resets_the_stores_in_the_fixed_order_and_then_applies_the_background()
    {
        Assert.Equal(
            ["玩家存档部分", "RewardManager", "CityData", "GuojiaData", "JiazuData", "日期存档部分", "XueyeData", "XingdongManager", "JieshiManager", "ChengjiuManager", "MaoyiData", "GuanjueManager", "JishiData", "出身加成"],
            GameHost.新局次序.Select(s => s.名称));
        // The same rows as the save's parts: a part added without its reset fails here.
        Assert.Equal(CunDangManager.各部分.Select(p => p.名称).Order(), GameHost.新局次序.SkipLast(1).Select(s => s.名称).Order());
    }

    /// <summary>Each part as a new game of 李守拙 of the background leaves it.</summary>
    static List<(string, string)> EveryPart() => CunDangManager.各部分.Select(p =>
    {
        var r = new SaveManager();
        p.写入(r);
        return (p.名称, Convert.ToHexString(SlotFiles.Serialize(r)));
    }).ToList();

    [Theory]
    [InlineData(1, 3200L, 0L, 0)]
    [InlineData(2, 1000L, 1L, 0)]
    [InlineData(3, 1700L, 0L, 5)]
    public void A_new_game_after_a_played_one_keeps_nothing_of_it_and_gets_its_background_bonus(int background, long copper, long land, int trade)
    {
        List<(string, string)> fresh;
        using (var first = new TestGame(newGame: false))
        {
            first.NewGame("李", "守拙", background);
            fresh = EveryPart();
        }

        using var g = new TestGame();
        // A game with something in every part: a wife with child, a deposit and a loan, a post, land, studies.
        Directory.CreateDirectory(g.Slots.文件.ConfigFolder);
        File.WriteAllBytes(g.Slots.文件.SlotPath(1), File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Fixtures", "save_keys_1")));
        g.Slots.读取存档(1);
        Assert.Equal("1567-2-10", g.Date);
        for (int i = 0; i < 5; i++) Play.Turn(g);
        g.Host.Press("随机事件_按钮3");   // the growth pack of the 15th, refused: one offer of the twenty spent
        g.Host.Press("游戏界面_返回主界面按钮");
        g.Ui.Click(Assert.Single(g.Dialogs).确定按钮);
        g.NewGame("李", "守拙", background);

        Assert.Equal(fresh, EveryPart());
        Assert.Equal((copper, land, trade), (g.Player.获取玩家铜钱(), JiazuData.Instance.获取家族私田(), XueyeData.Instance.获取学业等级(1)));
    }
}
