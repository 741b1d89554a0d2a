/*
 * Runs saving and loading through the slot manager and its panels: manual, automatic and refused
 * saves, damaged slots, backups, deletion and the consent marker. Most tests start a TestGame, act
 * by buttons or manager calls, then check the files, the toasts or dialogs and the slot in use.
 * Snapshot shows whether a failed load touched the game, by comparing its serialized state before
 * and after. Damaged builds the broken files, many of them well formed but holding values the game
 * must refuse.
 */
using MessagePack;

namespace Yantian.Tests;

public class SaveTests
{
    /// <summary>
    /// Serializes the record built from the running game, so one byte comparison covers all that a
    /// save would hold. It reads the shared CunDangManager.Instance and therefore sees whichever
    /// game is current.
    /// </summary>
    static byte[] Snapshot() => SlotFiles.Serialize(CunDangManager.Instance.创建存档());

    static void PlayAFewDays(TestGame g, int days)
    {
        for (int i = 0; i < days; i++)
        {
            g.Host.Press("游戏界面_完成回合按钮");
            if (g.Gui.游戏礼包界面.Active) g.Host.Press("游戏礼包界面_关闭按钮"); // opens by itself on the fifth day
        }
    }

    [Fact]
    public void Slot_texts_show_which_slots_hold_a_save_on_both_panels()
    {
        using var g = new TestGame();
        g.Slots.保存手动存档(2);
        g.Slots.保存手动存档(4);
        // Slot 1 has only a temporary file, so its text must still say that it is empty.
        File.WriteAllBytes(g.Slots.文件.SlotPath(1) + ".tmp", [1, 2, 3]); // left over from a crash
        g.Gui.控制存档界面显示();
        var expected = new[] { "无存档", "已有存档", "无存档", "已有存档" };
        Assert.Equal(expected, g.Slots.写档文本.Select(t => t.Text));
        Assert.Equal(expected, g.Slots.读档文本.Select(t => t.Text));
    }

    [Fact]
    public void Loading_an_empty_slot_takes_the_slot_number_and_nothing_else()
    {
        using var g = new TestGame();
        var before = Snapshot();
        g.Slots.读取存档(2);
        Assert.Equal(["该档位没有存档！"], g.Toasts);
        // An empty slot becomes the slot in use although nothing was loaded, while a damaged one,
        // tested further down, leaves the number as it was.
        Assert.Equal(2, g.Slots.操作档号);
        Assert.Equal(before, Snapshot());
    }

    /// <summary>
    /// Option 0 does not save, 1 saves after a turn, 2 when the turn reaches the first of a month
    /// and 3 when it reaches New Year. Options 2 and 3 each get a date that must save and one that
    /// must not.
    /// </summary>
    [Theory]
    [InlineData(0, "1567-2-2", false)]
    [InlineData(1, "1567-2-2", true)]
    [InlineData(2, "1567-2-2", false)]
    [InlineData(2, "1567-3-1", true)]
    [InlineData(3, "1567-3-1", false)]
    [InlineData(3, "1568-1-1", true)]
    public void Automatic_saves_follow_the_choice_and_the_date_reached(int option, string endDate, bool saved)
    {
        using var g = new TestGame();
        g.Slots.设置档号(1);
        g.Host.Choose("自动存档选择框", option);
        // "1568-1-1" starts from 1567-12-31 and "1567-3-1" from 1567-2-28, as 1567 is not a leap
        // year. The fixed 28 suits only a turn ending on 1 March, so a case ending on the first of
        // another month needs its own start.
        var d = endDate.Split('-').Select(int.Parse).ToArray();
        // Stand one day before the date the turn ends on.
        if (d[2] == 1 && d[1] == 1) g.SetDate(d[0] - 1, 12, 31);
        else if (d[2] == 1) g.SetDate(d[0], d[1] - 1, 28);
        else g.SetDate(d[0], d[1], d[2] - 1);
        g.Host.Press("游戏界面_完成回合按钮");
        Assert.Equal(endDate, g.Date);
        Assert.Equal(saved, g.Slots.存档文件是否存在(1));
    }

    /// <summary>
    /// Ten-day turns from a start date, and the date slot 1 holds after each turn: a turn saves
    /// when it passed the 1st of a month (option 2) or New Year (option 3) on any of its days.
    /// </summary>
    public static TheoryData<int, string, string[]> TenDayTurns => new()
    {
        { 2, "1567-2-1", ["1567-2-1", "1567-2-1", "1567-3-3", "1567-3-3", "1567-3-3", "1567-4-2", "1567-4-2", "1567-4-2", "1567-5-2", "1567-5-2", "1567-5-2", "1567-6-1"] },
        { 3, "1567-2-1", ["1567-2-1", "1567-2-1", "1567-2-1", "1567-2-1", "1567-2-1", "1567-2-1", "1567-2-1", "1567-2-1", "1567-2-1", "1567-2-1", "1567-2-1", "1567-2-1"] },
        { 2, "1567-12-12", ["1567-12-12", "1568-1-1", "1568-1-1", "1568-1-1", "1568-1-1", "1568-2-10"] },
        { 3, "1567-12-15", ["1567-12-15", "1568-1-4", "1568-1-4", "1568-1-4"] },
        { 3, "1568-12-22", ["1569-1-1", "1569-1-1"] },
    };

    /// <summary>
    /// In the first row the turns end on 2-11, 2-21 and 3-3. Only the third passes the first of a
    /// month, so the slot holds 2-1 twice and then 3-3. The save carries the date on which the turn
    /// ends, not the boundary it crossed.
    /// </summary>
    [Theory]
    [MemberData(nameof(TenDayTurns))]
    public void Ten_day_turns_save_monthly_and_yearly_when_they_pass_the_boundary(int option, string start, string[] slotAfterEachTurn)
    {
        using var g = new TestGame();
        g.Player.设置玩家旬进程权限(true);
        var d = start.Split('-').Select(int.Parse).ToArray();
        g.SetDate(d[0], d[1], d[2]);
        // This puts slot 1 in use and gives it the start date, which the slot must go on showing
        // until the first automatic save.
        g.Slots.保存手动存档(1);
        g.Host.Choose("回合进程选择框", 1);
        g.Host.Choose("自动存档选择框", option);
        var held = new List<string>();
        foreach (var _ in slotAfterEachTurn)
        {
            Play.Turn(g);
            // The date is read back from the file, since the live date moves on each turn whether
            // or not a save took place.
            var s = g.Slots.文件.ReadSlot(1)!;
            held.Add($"{s.日期年}-{s.日期月}-{s.日期日}");
        }
        Assert.Equal(slotAfterEachTurn, held);
    }

    [Fact]
    public void A_due_automatic_save_with_no_slot_chosen_asks_for_a_slot()
    {
        using var g = new TestGame();
        g.Host.Choose("自动存档选择框", 1);
        g.Host.Press("游戏界面_完成回合按钮");
        Assert.True(g.Slots.存档界面.Active);
        // The search covers subfolders too, so nothing may be written anywhere in the data folder
        // until the player picks a slot.
        Assert.Empty(Directory.GetFiles(g.DataFolder, "save_*", SearchOption.AllDirectories));
        g.Host.Press("写档_存档1按钮");
        Assert.True(g.Slots.存档文件是否存在(1));
    }

    /// <summary>What a damaged slot holds, made from the game's own next save where it needs one.</summary>
    static byte[] Damaged(string kind, SaveManager next)
    {
        // An intact file to start from; the cases below either spoil its bytes or change its
        // content through Valid.
        var file = SaveFormat.Encode(next);
        // Decodes a separate copy, changes it and encodes it again, so the header matches the
        // altered record. Such a file passes the header check, and only the checks on the record's
        // content can refuse it. Decoding afresh also leaves the caller's record untouched.
        byte[] Valid(Action<SaveManager> change)
        {
            var r = SaveFormat.Decode<SaveManager>(file)!;
            change(r);
            return SaveFormat.Encode(r);
        }
        switch (kind)
        {
            case "empty": return [];
            case "garbage": return [0xde, 0xad, 0xbe, 0xef, 0x00, 0x13, 0x37];
            case "truncated": return file[..^9];
            case "bit flipped": file[file.Length / 2] ^= 0x10; return file;
            // Serialized directly, without the header that Encode adds, so this case takes the
            // path for files that have none.
            case "no player": return MessagePackSerializer.Serialize(new SaveManager { 日期年 = 1600 });
            case "month 0": return Valid(r => r.日期月 = 0);
            // Each number is possible by itself, but April has 30 days, so month and day must be
            // checked together.
            case "day 31 of April": return Valid(r => (r.日期月, r.日期日) = (4, 31));
            case "year 32": return Valid(r => r.日期年 = 32);
            case "mood 101": return Valid(r => r.players[0].心情值 = 101);
            case "negative lifespan": return Valid(r => r.players[0].生命值 = -1);
            case "200 players": return Valid(r => r.players = Enumerable.Repeat(r.players[0], 200).ToList());
            // The null is written as nil inside the list, between entries that are valid, so
            // checking only the list itself would miss it.
            case "a missing member": return Valid(r => r.家族成员列表.Insert(1, null!));
            // No family member has number 99, so this entry points at nobody.
            case "pregnancy of nobody": return Valid(r => r.家族怀孕列表.Add(new 家族怀孕属性 { 怀孕者序号 = 99, 怀孕待产类别 = 1, 怀孕待产天数 = 5 }));
            case "prefecture in no province": return Valid(r => r.府县列表[3].隶属省份序号 = 40);
            // Adding the same entry again gives two studies with one identity.
            case "study twice": return Valid(r => r.学业列表.Add(r.学业列表[0]));
            case "a nameless player": return Valid(r => r.players[0].玩家名称 = "");
            case "a nameless province": return Valid(r => r.省份列表[2].名称 = "");
            // A misspelt kind fails here instead of quietly testing an undamaged file.
            default: throw new ArgumentException(kind);
        }
    }

    /// <summary>
    /// Each kind goes through the same steps: a good save, a later save that pushes it into the
    /// backup, and damage to the slot. Loading must then change nothing until the player accepts
    /// the backup.
    /// </summary>
    [Theory]
    [InlineData("empty")]
    [InlineData("garbage")]
    [InlineData("truncated")]
    [InlineData("bit flipped")]
    [InlineData("no player")]
    [InlineData("month 0")]
    [InlineData("day 31 of April")]
    [InlineData("year 32")]
    [InlineData("mood 101")]
    [InlineData("negative lifespan")]
    [InlineData("200 players")]
    [InlineData("a missing member")]
    [InlineData("pregnancy of nobody")]
    [InlineData("prefecture in no province")]
    [InlineData("study twice")]
    [InlineData("a nameless player")]
    [InlineData("a nameless province")]
    public void A_damaged_slot_changes_nothing_and_offers_its_backup(string kind)
    {
        using var g = new TestGame();
        g.Slots.保存手动存档(1);          // the good save that becomes the backup
        // Read before the second save, since that save moves these bytes into the backup.
        var good = File.ReadAllBytes(g.Slots.文件.SlotPath(1));
        PlayAFewDays(g, 3);
        g.Slots.保存手动存档(1);
        var damage = Damaged(kind, g.Slots.创建存档());
        File.WriteAllBytes(g.Slots.文件.SlotPath(1), damage);
        Assert.Equal(good, File.ReadAllBytes(g.Slots.文件.BackupPath(1)));

        // Two more days set the live game apart from both files, so even a partial load would
        // alter the snapshot.
        PlayAFewDays(g, 2);
        // Slot 3 differs from the slot about to be loaded, so a number taken over too early would
        // show.
        g.Slots.设置档号(3);
        var before = Snapshot();
        g.Slots.读取存档(1);
        Assert.Equal(before, Snapshot());
        Assert.Equal(3, g.Slots.操作档号);
        var dlg = Assert.Single(g.Dialogs);
        Assert.Equal(CunDangManager.读取备份提示, dlg.消息.Text);

        g.Ui.Click(dlg.确定按钮);
        // The game had advanced five days, so the starting date proves that the backup was loaded.
        Assert.Equal("1567-2-1", g.Date);
        // Only accepting the backup makes slot 1 the slot in use.
        Assert.Equal(1, g.Slots.操作档号);

        // Saving again keeps the good backup rather than the damaged file.
        File.WriteAllBytes(g.Slots.文件.SlotPath(1), damage);
        g.Slots.保存手动存档(1);
        Assert.Equal(good, File.ReadAllBytes(g.Slots.文件.BackupPath(1)));
    }

    [Fact]
    public void A_damaged_slot_without_a_good_backup_is_refused_with_a_toast()
    {
        using var g = new TestGame();
        Directory.CreateDirectory(g.Slots.文件.ConfigFolder);
        // 0x92 announces an array of two elements but only one follows; 0xc1 in the backup is a
        // code that MessagePack never uses. With both unreadable there is nothing to offer, so a
        // toast takes the place of the dialog.
        File.WriteAllBytes(g.Slots.文件.SlotPath(2), [0x92, 0x01]);
        File.WriteAllBytes(g.Slots.文件.BackupPath(2), [0xc1]);
        var before = Snapshot();
        g.Slots.读取存档(2);
        Assert.Equal(["存档已损坏，无法读取！"], g.Toasts);
        Assert.Empty(g.Dialogs);
        Assert.Equal(before, Snapshot());
        Assert.Equal(0, g.Slots.操作档号);
    }

    [Fact]
    public void A_crash_in_the_middle_of_saving_leaves_slot_and_backup_readable()
    {
        using var g = new TestGame();
        var files = g.Slots.文件;
        // Two writes are needed: the second turns the first into the backup, so both files exist
        // before the crash is imitated.
        files.Write(1, g.Slots.创建存档());
        PlayAFewDays(g, 2);
        files.Write(1, g.Slots.创建存档());
        // What a crash leaves behind: a half-written temporary file of the next save, at each point.
        var next = SlotFiles.Serialize(g.Slots.创建存档());
        // Cuts start at 0, an empty file, and advance by a seventh of the length: for 1,000 bytes
        // the step is 142 and the last cut 994. Math.Max keeps the step at 1 or more, without
        // which a very short array would loop forever.
        for (int cut = 0; cut < next.Length; cut += Math.Max(1, next.Length / 7))
        {
            File.WriteAllBytes(files.SlotPath(1) + ".tmp", next[..cut]);
            File.WriteAllBytes(files.BackupPath(1) + ".tmp", next[..cut]);
            // Reading must ignore the temporary files, whatever part of a save they hold.
            Assert.NotNull(files.ReadSlot(1));
            Assert.NotNull(files.ReadBackup(1));
        }
        // A leftover temporary file must not block the next save either, and that save must clear
        // the slot's own away.
        files.Write(1, g.Slots.创建存档());
        Assert.False(File.Exists(files.SlotPath(1) + ".tmp"));
        Assert.NotNull(files.ReadSlot(1));
    }

    [Fact]
    public void Deleting_removes_only_the_current_slot_and_its_backup()
    {
        using var g = new TestGame();
        g.Slots.保存手动存档(1);
        g.Slots.保存手动存档(2);
        // The second save of slot 2 creates its backup, and as the latest manual save it leaves 2
        // as the slot in use. 删除存档 takes no argument and works on that slot.
        g.Slots.保存手动存档(2);
        Assert.True(File.Exists(g.Slots.文件.BackupPath(2)));
        g.Slots.删除存档();
        Assert.False(g.Slots.存档文件是否存在(2));
        Assert.False(File.Exists(g.Slots.文件.BackupPath(2)));
        Assert.True(g.Slots.存档文件是否存在(1));
    }

    [Fact]
    public void A_disk_that_refuses_the_write_is_reported()
    {
        using var g = new TestGame();
        Directory.CreateDirectory(g.Slots.文件.SlotPath(1) + ".tmp"); // a folder where the temporary file must go
        // 游戏中存档 writes nothing when no slot is in use, so one has to be set for the write to be
        // tried at all.
        g.Slots.设置档号(1);
        g.Slots.游戏中存档();
        Assert.Equal(["存档保存失败！"], g.Toasts);
        Assert.False(g.Slots.存档文件是否存在(1));
    }

    [Fact]
    public void The_consent_marker_is_written_on_consent_and_deleted_on_refusal()
    {
        using var g = new TestGame(newGame: false);
        var marker = Path.Combine(g.DataFolder, "Config", "cfg_status");
        g.Host.Press("开始界面_隐私政策按钮");
        Assert.Equal(1, g.Slots.隐私政策界面滑动条.Value);
        g.Host.Press("隐私政策_同意按钮");
        Assert.True(File.Exists(marker));
        // The marker is empty: its existence alone records the consent.
        Assert.Equal(0, new FileInfo(marker).Length);
        Assert.False(g.Slots.隐私政策界面.Active);

        g.Host.Press("开始界面_隐私政策按钮"); // opening it again withdraws consent until agreed
        Assert.False(File.Exists(marker));
        // The checkbox must write the marker just as the agree button does, which also gives the
        // refusal below a file to delete.
        g.Host.Press("隐私政策选择框");
        Assert.True(File.Exists(marker));
        g.Host.Press("隐私政策_拒绝按钮");
        Assert.False(File.Exists(marker));
        Assert.Equal(["您拒绝了隐私政策，请您手动退出游戏！"], g.Toasts);
    }
}
