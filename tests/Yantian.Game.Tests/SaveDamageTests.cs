/*
 * Puts damaged, missing or foreign content where a save slot should be and checks that loading
 * either refuses it without changing the game, or yields a game that can be played. Snapshot
 * serializes the running game before and after a refusal, and equal bytes mean nothing changed.
 * The fuzz test mutates valid saves with Flip, Splice or truncation, and tests each one that loads
 * with Playable. Play drives the interface as a player would, clearing whatever covers a button
 * before clicking it, and the crash tests' ThreeSaves uses its Turn too.
 */
using System.Runtime.InteropServices;

namespace Yantian.Tests;

/// <summary>Slots that cannot be played are refused when they are read; the game and the good backup stay as they were.</summary>
public class SaveDamageTests
{
    /// <summary>
    /// Comparing two results works only while the same game state serializes to the same bytes.
    /// </summary>
    static byte[] Snapshot() => SlotFiles.Serialize(CunDangManager.Instance.创建存档());

    /// <summary>
    /// Creates a named pipe, which .NET has no managed call for; 0 means success.
    /// </summary>
    [DllImport("libc", SetLastError = true)] static extern int mkfifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int mode);

    [Theory]
    [InlineData("fifo", CunDangManager.读取备份提示)]
    [InlineData("link to /dev/zero", CunDangManager.读取备份提示)]
    [InlineData("larger than any save", CunDangManager.读取备份提示)]
    [InlineData("folder", CunDangManager.读取丢失备份提示)]
    public async Task A_slot_that_is_not_a_save_file_is_refused_without_waiting_and_its_backup_offered(string kind, string offer)
    {
        Assert.SkipWhen(OperatingSystem.IsWindows() && kind != "larger than any save", "POSIX files");
        using var g = new TestGame();
        g.Slots.保存手动存档(1);
        g.Slots.保存手动存档(1); // the first save is now the backup
        string slot = g.Slots.文件.SlotPath(1);
        File.Delete(slot);
        switch (kind)
        {
            // The mode bits give the owner read and write access, 0600 in octal.
            case "fifo": Assert.Equal(0, mkfifo(slot, 0b110_000_000)); break;
            case "link to /dev/zero": File.CreateSymbolicLink(slot, "/dev/zero"); break;
            case "folder": Directory.CreateDirectory(slot); break;
            // One byte over the limit is the smallest file that must be refused for its size.
            default: File.WriteAllBytes(slot, new byte[SaveFormat.MaxFileBytes + 1]); break;
        }
        Assert.Null(RealSlotDisk.Instance.ReadRegular(slot, SaveFormat.MaxFileBytes));
        if (kind == "link to /dev/zero") Assert.Null(RealSlotDisk.Instance.ReadRegular("/dev/zero", SaveFormat.MaxFileBytes));

        var before = Snapshot();
        // Opening a pipe with no writer can block forever, so the load runs as a task of its own.
        var read = Task.Run(() => g.Slots.读取存档(1), TestContext.Current.CancellationToken);
        // WhenAny returns whichever task ends first, so a load that hangs fails here after 30
        // seconds and does not stall the run.
        Assert.Same(read, await Task.WhenAny(read, Task.Delay(TimeSpan.FromSeconds(30), TestContext.Current.CancellationToken)));
        // Awaiting the finished task rethrows any exception from the load.
        await read;
        Assert.Equal(before, Snapshot());
        // A folder gets the same offer as a missing slot, while the other kinds get the one for an
        // unreadable slot.
        Assert.Equal(offer, Assert.Single(g.Dialogs).消息.Text);
    }

    [Fact]
    public void A_missing_slot_whose_backup_reads_offers_the_backup()
    {
        using var g = new TestGame();
        g.Slots.保存手动存档(2);
        // Three days separate the two saves, so the date after loading tells the backup from the
        // slot.
        PlayAFewDays(g, 3);
        g.Slots.保存手动存档(2);
        File.Delete(g.Slots.文件.SlotPath(2));
        PlayAFewDays(g, 2);
        var before = Snapshot();
        g.Slots.读取存档(2);
        // Making the offer must change nothing; the backup is loaded only once it is confirmed.
        Assert.Equal(before, Snapshot());
        var dlg = Assert.Single(g.Dialogs);
        Assert.Equal(CunDangManager.读取丢失备份提示, dlg.消息.Text);
        g.Ui.Click(dlg.确定按钮);
        Assert.Equal("1567-2-1", g.Date);
        Assert.Equal(2, g.Slots.操作档号);
    }

    static void PlayAFewDays(TestGame g, int days)
    {
        for (int i = 0; i < days; i++) Play.Turn(g);
    }

    /// <summary>
    /// Truncated, bit-flipped and spliced copies of a first-release slot (no checksum) and of a slot
    /// of this build: each is refused, changing nothing, or loads a game that plays a year and
    /// opens every screen.
    /// </summary>
    [Fact]
    public void Fuzzed_slots_are_refused_or_play_a_year_and_open_every_screen()
    {
        using var g = new TestGame();
        PlayAFewDays(g, 30);
        var bases = new[] { SaveFormatTests.FirstReleaseSlot, SaveFormat.Encode(g.Slots.创建存档()), SlotFiles.Serialize(g.Slots.创建存档()) };
        // A fixed seed repeats the same 300 mutations on each run, so a failure can be reproduced.
        var rnd = new Random(20261224);
        int refused = 0, played = 0;
        for (int i = 0; i < 300; i++)
        {
            var a = bases[rnd.Next(bases.Length)];
            // The index rotates through the three kinds of damage. Next excludes its upper bound,
            // so a truncated copy is at least one byte short and may be empty.
            byte[] v = (i % 3) switch
            {
                0 => a[..rnd.Next(a.Length)],
                1 => Flip(a, rnd),
                _ => Splice(a, bases[rnd.Next(bases.Length)], rnd),
            };
            File.WriteAllBytes(g.Slots.文件.SlotPath(1), v);
            // Reading the slot directly first tells which outcome the load below must have.
            if (g.Slots.文件.ReadSlot(1) == null)
            {
                refused++;
                var before = Snapshot();
                g.Slots.读取存档(1);
                Assert.Equal(before, Snapshot());
                // Cancelling declines any backup on offer, so the running game carries on into the
                // next round.
                foreach (var dlg in g.Dialogs) g.Ui.Click(dlg.取消按钮);
                continue;
            }
            played++;
            g.Slots.读取存档(1);
            Assert.Equal("存档读取成功！", g.Toasts[^1]);
            Playable(g);
            var (y, m, d) = (g.Time.日期年, g.Time.日期月, g.Time.日期日);
            for (int day = 0; day < 365; day++) Play.Turn(g);
            // February has 28 days in each year here, so 365 turns land on the same day and month
            // one year later.
            Assert.Equal($"{y + 1}-{m}-{d}", g.Date);
            Playable(g);
            Play.OpenEveryScreen(g);
        }
        // Both minimum counts keep the test meaningful: without them it would pass even if every
        // slot were refused or every one loaded.
        Assert.True(refused > 100, $"only {refused} of 300 refused");
        Assert.True(played > 5, $"only {played} of 300 loaded");
    }

    /// <summary>A state the rules can produce.</summary>
    internal static void Playable(TestGame g)
    {
        var p = Assert.Single(g.Player.players);
        Assert.NotNull(p.玩家姓氏 + p.玩家名称);
        Assert.InRange(p.健康值, 0, 100);
        Assert.InRange(p.心情值, 0, 100);
        Assert.True(p.生命值 >= 0);
        Assert.InRange(g.Time.日期年, 1567, 9999);
        Assert.InRange(g.Time.日期月, 1, 12);
        Assert.InRange(g.Time.日期日, 1, g.Time.日期月 == 2 ? 28 : g.Time.日期月 is 4 or 6 or 9 or 11 ? 30 : 31);
        Assert.InRange(g.Time.纪年年份, 1, 1000);
        Assert.Single(JiazuData.Instance.家族数据列表);
        Assert.All(JiazuData.Instance.家族成员列表, m => Assert.InRange(m.成员关系序号, 1, 6));
        // A pregnancy must point to an existing family member.
        Assert.All(JiazuData.Instance.家族怀孕列表, h => Assert.NotNull(JiazuData.Instance.查找家族成员(h.怀孕者序号)));
        // An unknown province number gives an empty name, so this checks that each prefecture's
        // province exists.
        Assert.All(CityData.Instance.府县列表, c => Assert.NotEqual("", CityData.Instance.获取省份名称(c.隶属省份序号)));
    }

    static byte[] Flip(byte[] a, Random rnd)
    {
        var v = (byte[])a.Clone();
        // Flips one to four randomly chosen bits and leaves the length alone.
        for (int k = rnd.Next(1, 5); k > 0; k--) v[rnd.Next(v.Length)] ^= (byte)(1 << rnd.Next(8));
        return v;
    }

    /// <summary>
    /// The two cuts are independent, so the result can be shorter or longer than either source.
    /// </summary>
    static byte[] Splice(byte[] a, byte[] b, Random rnd) => [.. a[..rnd.Next(a.Length)], .. b[rnd.Next(b.Length)..]];
}

/// <summary>Acting as a player through whatever a day opens.</summary>
static class Play
{
    /// <summary>Closes what covers the widget: windows and dialogs by Esc, an event by its first shown choice.</summary>
    static void Uncover(TestGame g, Widget w)
    {
        // Ten attempts at most, so a window that refuses to close cannot loop forever.
        for (int k = 0; k < 10 && !g.Ui.Reachable(w, out _); k++)
        {
            // A reachable event choice is tried before Esc.
            var choice = new[] { "随机事件_按钮1", "随机事件_按钮2", "随机事件_按钮3" }.Select(g.Host.Get<Widget>).FirstOrDefault(b => g.Ui.Reachable(b, out _));
            if (choice != null) g.Ui.Click(choice);
            else g.Ui.KeyDown(Key.Escape);
        }
    }

    public static void Turn(TestGame g)
    {
        var b = g.Host.Get<Widget>("游戏界面_完成回合按钮");
        // Whatever the previous day opened may still cover the button.
        Uncover(g, b);
        g.Ui.Click(b);
        g.Host.Frame(0.05);
    }

    static readonly string[] Screens =
    [
        "游戏界面_角色按钮", "游戏界面_家族按钮", "游戏界面_家族资产按钮", "游戏界面_学业按钮", "游戏界面_府县按钮",
        "游戏界面_产业按钮", "游戏界面_礼包按钮", "游戏界面_设置按钮", "游戏界面_存档按钮",
    ];

    /// <summary>Each screen of the main column, then the first row of any list it shows, laid out and drawn.</summary>
    public static void OpenEveryScreen(TestGame g)
    {
        foreach (var name in Screens)
        {
            var b = g.Host.Get<Widget>(name);
            Uncover(g, b);
            g.Ui.Click(b);
            // Rows need their positions before they can be tested for reachability.
            g.Ui.Layout();
            g.Host.Frame(0.05);
            var rows = new List<Widget>();
            // Rows are gathered first and clicked after the walk, because a click can change the
            // widget tree being walked.
            g.Ui.Walk((w, _, _, _) => { if (w is Button && w.Name.Contains("行")) rows.Add(w); });
            if (rows.FirstOrDefault(r => g.Ui.Reachable(r, out _)) is { } row)
            {
                g.Ui.Click(row);
                g.Ui.Layout();
                g.Host.Frame(0.05);
            }
            // Closes the screen and anything its row opened; Uncover deals with whatever remains
            // before the next click.
            for (int k = 0; k < 4; k++) g.Ui.KeyDown(Key.Escape);
        }
    }
}
