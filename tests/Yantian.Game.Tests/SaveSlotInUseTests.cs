/*
 * Plays through situations where a save could land in the wrong place: a new game after a saved
 * one, a save with no slot chosen, and two games on one data folder. The slot in use is 操作档号,
 * where 0 means none, and a new game must reset it. Results are checked on disk as well as in the
 * interface, since the harm would be an overwritten or stray file.
 */
namespace Yantian.Tests;

/// <summary>Which slot a game writes to: never another game's, never a second game's on the same data folder.</summary>
public class SaveSlotInUseTests
{
    /// <summary>
    /// Reads a path directly, so it serves slot and backup alike; a file that cannot be read gives
    /// a plain word in the failed assertion instead of a null reference.
    /// </summary>
    static string NameIn(SlotFiles files, string path) => SlotFiles.TryRead(path) is { } s ? s.players[0].玩家姓氏 + s.players[0].玩家名称 : "unreadable";

    [Fact]
    public void A_new_game_after_a_saved_one_asks_for_a_slot_and_never_writes_over_the_first()
    {
        using var g = new TestGame();
        g.Host.Press("游戏界面_存档按钮");
        g.Host.Press("写档_存档2按钮");
        // The turn sets the two saves apart; the second save then moves the first into the backup,
        // so both files are there to be overwritten.
        Play.Turn(g);
        g.Slots.保存手动存档(2);  // game A is now in save_2 and in its backup
        g.Host.Press("游戏界面_返回主界面按钮");
        g.Ui.Click(g.Dialogs[0].确定按钮);

        g.NewGame("王", "守成", 2);
        Assert.Equal(0, g.Slots.操作档号);
        g.Host.Press("存档界面_关闭按钮");
        g.Host.Press("新手教程界面_关闭按钮");
        // Option 1 makes a save due after each turn.
        g.Host.Choose("自动存档选择框", 1);
        for (int turn = 0; turn < 2; turn++)
        {
            g.Host.Press("游戏界面_完成回合按钮");
            Assert.True(g.Slots.存档界面.Active, "the due automatic save asks for a slot");
            // Closing the panel without choosing leaves no slot in use, so the next turn has to
            // ask again.
            g.Host.Press("存档界面_关闭按钮");
        }
        var files = g.Slots.文件;
        Assert.Equal(("李守拙", "李守拙"), (NameIn(files, files.SlotPath(2)), NameIn(files, files.BackupPath(2))));
        // The pattern also matches temporary files and other slots, so this shows that the second
        // game left nothing behind.
        Assert.Equal(["save_2", "save_2.bak"], Directory.GetFiles(files.ConfigFolder, "save_*").Select(Path.GetFileName).Order());
    }

    [Fact]
    public void The_save_at_death_with_no_slot_in_use_writes_nothing()
    {
        using var g = new TestGame();
        g.Slots.游戏中存档();
        Assert.Empty(g.Toasts);
        // GetFiles throws when the folder is missing, and with nothing saved it may not exist, so
        // Exists is tested first.
        Assert.False(Directory.Exists(g.Slots.文件.ConfigFolder) && Directory.GetFiles(g.Slots.文件.ConfigFolder, "save_*").Length > 0);

        // The same call with a slot set does save, which shows that the missing slot was what held
        // it back.
        g.Slots.设置档号(3);
        g.Slots.游戏中存档();
        Assert.Equal(["存档保存成功！"], g.Toasts);
        Assert.True(g.Slots.存档文件是否存在(3));
    }

    [Fact]
    public void A_second_game_on_the_same_data_folder_says_so_at_start_and_saves_nothing()
    {
        string folder = Path.Combine(Path.GetTempPath(), "yantian-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(folder, "Config"));
        // Another game (another process) holds the data folder.
        using (new FileStream(Path.Combine(folder, "Config", "game.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None))
        {
            // The handle opened with FileShare.None blocks further opens even from this process,
            // so it can play the part of another one.
            using var second = new TestGame(newGame: false, dataFolder: folder);
            Assert.True(second.Slots.目录被占用);
            Assert.Equal(CunDangManager.目录占用提示, Assert.Single(second.Dialogs).消息.Text);
            second.Ui.Click(second.Dialogs[0].确定按钮);
            second.NewGame("李", "守拙", 1);
            second.Host.Press("写档_存档1按钮");
            Assert.Equal([CunDangManager.目录占用存档提示], second.Toasts);
            Assert.Empty(Directory.GetFiles(Path.Combine(folder, "Config"), "save_*"));
        }

        // A game that replaces or ends another in this process takes the folder over.
        using var first = new TestGame(dataFolder: folder);
        Assert.False(first.Slots.目录被占用);
        // The first game has not been disposed here, yet the next one must get the folder.
        using var next = new TestGame(newGame: false, dataFolder: folder);
        Assert.False(next.Slots.目录被占用);
        Assert.Empty(next.Dialogs);
        next.Host.Dispose();
        // This open needs no assertion: it throws if the lock is still held after the host is
        // disposed.
        new FileStream(Path.Combine(folder, "Config", "game.lock"), FileMode.Open, FileAccess.ReadWrite, FileShare.None).Dispose();
    }
}
