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

    /// <summary>A lock file that fails as the machine does: the opening for writing, the one for reading and the folder's write probe each throw what they are given.</summary>
    sealed class RefusingLockFile(string? write, string? read, string? probe) : ILockFile
    {
        /// <summary>The exceptions .NET gives for these errors on this machine.</summary>
        static Exception? Error(string? code) => code switch
        {
            null => null,
            "EACCES" => new UnauthorizedAccessException("Access to the path is denied."),
            "EROFS" => new IOException("Read-only file system", 30),
            "ENOENT" => new FileNotFoundException("Could not find file."),
            "held" => new IOException("The process cannot access the file because it is being used by another process.",
                OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35),
            _ => throw new ArgumentException(code),
        };

        public IDisposable Open(string path, bool w) => Error(w ? write : read) is { } e ? throw e : new MemoryStream();
        public void ProbeWrite(string folder) { if (Error(probe) is { } e) throw e; }
    }

    const string 只读提示 = "存档文件夹无法写入（只读或无写入权限）。\r\n本局仍可读取已有存档，但不能存档。\r\n请检查存档文件夹的权限后重新打开本游戏。";
    const string 只读存档提示 = "存档文件夹无法写入，本局无法存档！";
    const string 占用提示 = "另一个游戏窗口正在使用同一存档文件夹。\r\n为免两局互相覆盖存档，本局不能存档。\r\n请关闭另一个游戏后重新打开本游戏。";
    const string 占用存档提示 = "另一个游戏正在使用存档文件夹，本局无法存档！";

    /// <summary>
    /// game.lock not opened for writing: a folder that cannot be written is not a second game, a
    /// lock file this user may only read still locks, and a game that has no lock saves nothing.
    /// Every one of them loads its slots.
    /// </summary>
    [Theory]
    [InlineData("read-only disk", "EROFS", null, "EROFS", 只读提示, 只读存档提示)]
    [InlineData("read-only folder, no lock file yet", "EACCES", "ENOENT", null, 只读提示, 只读存档提示)]
    [InlineData("read-only folder, read-only lock file", "EACCES", null, "EACCES", 只读提示, 只读存档提示)]
    [InlineData("lock file of another account", "EACCES", null, null, null, null)]
    [InlineData("lock file of another account, held", "EACCES", "held", null, 占用提示, 占用存档提示)]
    [InlineData("lock file that cannot be opened at all", "EACCES", "EACCES", null, 只读提示, 只读存档提示)]
    [InlineData("writable lock file, held", "held", null, null, 占用提示, 占用存档提示)]
    public void A_lock_file_that_cannot_be_written_is_told_apart_from_one_another_game_holds(
        string _, string write, string? read, string? probe, string? dialog, string? refusal)
    {
        string folder = Path.Combine(Path.GetTempPath(), "yantian-test-" + Guid.NewGuid().ToString("N"));
        new TestGame(dataFolder: folder).Slots.保存手动存档(1);

        using var g = new TestGame(newGame: false, dataFolder: folder, lockFile: new RefusingLockFile(write, read, probe));
        Assert.Equal(dialog == null ? [] : [dialog], g.Dialogs.Select(d => d.消息.Text));
        if (dialog != null) g.Ui.Click(g.Dialogs[0].确定按钮);
        g.Host.Press("开始界面_继续游戏按钮");
        g.Host.Press("读档_存档1按钮");
        g.Host.Press("游戏界面_存档按钮");
        g.Host.Press("写档_存档2按钮");
        Assert.Equal(refusal == null ? ["存档读取成功！"] : ["存档读取成功！", refusal], g.Toasts);
        Assert.Equal(refusal == null, g.Slots.存档文件是否存在(2));
    }

    [Fact]
    public void A_lock_taken_through_a_descriptor_for_reading_and_one_for_writing_keep_each_other_out()
    {
        string folder = Path.Combine(Path.GetTempPath(), "yantian-test-" + Guid.NewGuid().ToString("N"));
        string path = Path.Combine(folder, "game.lock");
        var real = RealLockFile.Instance;
        real.Open(path, write: true).Dispose();
        using (real.Open(path, write: false))
        {
            Assert.True(存档目录锁.锁被持有(Assert.ThrowsAny<IOException>(() => real.Open(path, write: true))));
            // A second game whose lock file is read-only for it is turned away by the one holding it that way.
            using var second = 存档目录锁.获取(folder, _ => { }, new ReadOnlyFor(real));
            Assert.Equal(存档目录状态.他局占用, second.状态);
        }
        using (real.Open(path, write: true))
            Assert.True(存档目录锁.锁被持有(Assert.ThrowsAny<IOException>(() => real.Open(path, write: false))));
        using (var alone = 存档目录锁.获取(folder, _ => { }, new ReadOnlyFor(real)))
            Assert.Equal(存档目录状态.可存档, alone.状态);
        Directory.Delete(folder, true);
    }

    /// <summary>The real lock file, refused for writing as it is to a user who may only read it.</summary>
    sealed class ReadOnlyFor(ILockFile real) : ILockFile
    {
        public IDisposable Open(string path, bool write) => write ? throw new UnauthorizedAccessException("Access to the path is denied.") : real.Open(path, false);
        public void ProbeWrite(string folder) => real.ProbeWrite(folder);
    }
}
