using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using static System.IO.UnixFileMode;

namespace Yantian.Desktop.Tests;

/// <summary>
/// Data folders the player cannot write, on the real file system. The file modes bind every user
/// but root, so a test run as root starts the game as nobody (setpriv, util-linux).
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class UnwritableFolderTests : IDisposable
{
    const UnixFileMode ReadOnlyFile = UserRead | GroupRead | OtherRead;                                   // 0444
    const UnixFileMode ReadOnlyFolder = ReadOnlyFile | UserExecute | GroupExecute | OtherExecute;          // 0555
    const UnixFileMode OpenFolder = ReadOnlyFolder | UserWrite | GroupWrite | OtherWrite;                  // 0777

    readonly GameProcess game;
    readonly Dictionary<string, string> environment;

    public UnwritableFolderTests()
    {
        var through = AnotherUser();
        game = new() { Through = through };
        // The game's own files are reachable by the other user; its home is a folder it may write.
        File.SetUnixFileMode(game.Folder, ReadOnlyFolder | UserWrite);
        string home = Directory.CreateDirectory(Path.Combine(game.Folder, "home")).FullName;
        File.SetUnixFileMode(home, OpenFolder);
        environment = new() { ["HOME"] = home, ["DOTNET_CLI_HOME"] = home };
        File.SetUnixFileMode(Directory.CreateDirectory(game.DataDir).FullName, OpenFolder);
    }

    public void Dispose()
    {
        // A user other than root cannot empty a folder it may not write.
        foreach (var d in Directory.GetDirectories(game.Folder, "*", SearchOption.AllDirectories)) File.SetUnixFileMode(d, OpenFolder);
        game.Dispose();
    }

    string Config => Path.Combine(game.DataDir, "Config");
    string SlotFile(int n) => Path.Combine(Config, $"save_{n}");

    /// <summary>The command that starts the game as a user the file modes bind: none when this is not root.</summary>
    static string[] AnotherUser()
    {
        if (OperatingSystem.IsWindows()) Assert.Skip("these folders are made with POSIX file modes");
        if (geteuid() != 0) return [];
        string[] nobody = ["setpriv", "--reuid=65534", "--regid=65534", "--clear-groups", "--"];
        try
        {
            using var p = Process.Start(nobody[0], [.. nobody[1..], "test", "-r", GameProcess.GameDll]);
            p.WaitForExit();
            if (p.ExitCode == 0) return nobody;
        }
        catch (System.ComponentModel.Win32Exception) { }
        Assert.Skip("run as root: needs setpriv (util-linux) to start the game as nobody, and a build nobody can read");
        return [];
    }

    [DllImport("libc")] static extern uint geteuid();

    [Fact]
    public void A_read_only_data_folder_loads_its_slots_and_says_it_cannot_be_written()
    {
        var saved = game.Run(game.ScriptArgs(SavingTests.NewGameInSlot1), environment);
        Assert.True(saved.ExitCode == 0 && File.Exists(SlotFile(1)), saved.ToString());
        var before = File.ReadAllBytes(SlotFile(1));
        foreach (var f in Directory.GetFiles(Config)) File.SetUnixFileMode(f, ReadOnlyFile);
        File.SetUnixFileMode(Config, ReadOnlyFolder);
        File.SetUnixFileMode(game.DataDir, ReadOnlyFolder);

        var run = game.Run(game.ScriptArgs("""
            text 提示内容
            click 提示确定按钮
            click 开始界面_继续游戏按钮
            click 读档_存档1按钮
            text 游戏界面_日期显示
            click 游戏界面_存档按钮
            click 写档_存档2按钮
            text 系统画布
            """), environment);

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.StartsWith("存档文件夹无法写入（只读或无写入权限）。\n本局仍可读取已有存档，但不能存档。", Assert.Single(run.TextsOf("提示内容")));
        Assert.EndsWith("1567年2月1日", Assert.Single(run.TextsOf("游戏界面_日期显示")));
        Assert.Contains("存档文件夹无法写入，本局无法存档！", Assert.Single(run.TextsOf("系统画布")).Split('\n'));
        Assert.Equal(before, File.ReadAllBytes(SlotFile(1)));
        Assert.False(File.Exists(SlotFile(2)));
    }

    [Fact]
    public void Two_games_on_a_folder_whose_lock_file_they_cannot_write_never_both_save()
    {
        // The folder is the player's own; game.lock came with it from another account, read-only.
        File.SetUnixFileMode(Directory.CreateDirectory(Config).FullName, OpenFolder);
        File.WriteAllBytes(Path.Combine(Config, "game.lock"), []);
        File.SetUnixFileMode(Path.Combine(Config, "game.lock"), ReadOnlyFile);

        using var first = game.Start(game.ScriptArgs(SavingTests.NewGameInSlot1 + "\nwait 60\nquit"), environment);
        Assert.True(first.WaitForLines(l => l == "script: click 新手教程界面_关闭按钮", 1, GameProcess.Timeout), first.Output + first.Errors);
        Assert.True(File.Exists(SlotFile(1)), "the game holding the lock did not save\n" + first.Errors);
        var before = File.ReadAllBytes(SlotFile(1));

        var second = game.Run(game.ScriptArgs($"""
            text 提示内容
            click 提示确定按钮
            {SavingTests.NewGameInSlot1}
            """), environment);
        Assert.True(second.ExitCode == 0, second.ToString());
        Assert.StartsWith("另一个游戏窗口正在使用同一存档文件夹。\n为免两局互相覆盖存档，本局不能存档。", Assert.Single(second.TextsOf("提示内容")));
        Assert.Equal(before, File.ReadAllBytes(SlotFile(1)));
        first.Kill();
    }
}
