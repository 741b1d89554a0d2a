namespace Yantian.Tests;

/// <summary>A disk in memory that stops the program at a chosen step of a write, or refuses it.</summary>
sealed class CrashingDisk : ISlotDisk
{
    public sealed class Crash : Exception;

    public readonly Dictionary<string, byte[]> Files = new();
    /// <summary>Renames not yet made durable by a folder flush: lost if the power goes.</summary>
    readonly List<(string From, string To, byte[]? Replaced)> pending = new();
    int Step = -1, steps;
    bool During, Refuse;

    /// <summary>Counting from the next step: at step <paramref name="step"/>, crash (in its middle or after it) or refuse it.</summary>
    public void Arm(int step, bool during = false, bool refuse = false) => (Step, During, Refuse, steps) = (step, during, refuse, 0);
    public List<string> Log { get; } = new();

    void At(string what, Action partial)
    {
        Log.Add(what);
        if (steps++ != Step) return;
        if (Refuse) throw new IOException("disk full");
        if (During) { partial(); throw new Crash(); }
    }

    void After() { if (steps - 1 == Step && !Refuse && !During) throw new Crash(); }

    public void CreateFolder(string folder) { }
    public bool Exists(string path) => Files.ContainsKey(path);
    public void Delete(string path) => Files.Remove(path);
    public byte[]? ReadRegular(string path, int cap) => Files.TryGetValue(path, out var b) && b.Length > 0 && b.Length <= cap ? (byte[])b.Clone() : null;

    public void WriteFlushed(string path, byte[] bytes)
    {
        At("write " + Path.GetFileName(path), () => Files[path] = bytes[..(bytes.Length / 2)]);
        Files[path] = (byte[])bytes.Clone();
        After();
    }

    public void Rename(string from, string to)
    {
        At($"rename {Path.GetFileName(from)} {Path.GetFileName(to)}", () => { });
        pending.Add((from, to, Files.GetValueOrDefault(to)));
        Files[to] = Files[from];
        Files.Remove(from);
        After();
    }

    public void FlushFolder(string folder)
    {
        At("flush folder", () => { });
        pending.Clear();
        After();
    }

    /// <summary>What a power cut leaves: renames since the last folder flush are undone.</summary>
    public void LosePower()
    {
        for (int i = pending.Count - 1; i >= 0; i--)
        {
            var (from, to, replaced) = pending[i];
            Files[from] = Files[to];
            if (replaced == null) Files.Remove(to); else Files[to] = replaced;
        }
        pending.Clear();
    }
}

public class SaveCrashTests
{
    /// <summary>Three saves of one game a few days apart, as files.</summary>
    static (SaveManager Older, SaveManager Old, SaveManager New) ThreeSaves()
    {
        using var g = new TestGame();
        SaveManager Freeze() => SaveFormat.Decode<SaveManager>(SaveFormat.Payload(g.Slots.创建存档()))!;
        var older = Freeze();
        Play.Turn(g);
        var old = Freeze();
        Play.Turn(g);
        return (older, old, Freeze());
    }

    static (CrashingDisk, SlotFiles) SlotHolding(SaveManager older, SaveManager old)
    {
        var disk = new CrashingDisk();
        var files = new SlotFiles("/data", disk);
        files.Write(1, older);
        files.Write(1, old);
        disk.Log.Clear();
        return (disk, files);
    }

    static string Day(SaveManager? s) => s == null ? "unreadable" : $"{s.日期年}-{s.日期月}-{s.日期日}";

    [Fact]
    public void A_save_is_written_beside_the_slot_kept_as_backup_renamed_and_flushed_in_that_order()
    {
        var (older, old, next) = ThreeSaves();
        var (disk, files) = SlotHolding(older, old);
        files.Write(1, next);
        Assert.Equal(["write save_1.tmp", "write save_1.bak.tmp", "rename save_1.bak.tmp save_1.bak", "rename save_1.tmp save_1", "flush folder"], disk.Log);
        Assert.Equal((Day(next), Day(old)), (Day(files.ReadSlot(1)), Day(files.ReadBackup(1))));
        Assert.Equal(["/data/Config/save_1", "/data/Config/save_1.bak"], disk.Files.Keys.Order());
    }

    /// <summary>After a crash at any step (or in the middle of a write), and after a power cut that undoes unflushed renames, the slot itself reads as the old or the new save, and its backup reads.</summary>
    [Theory]
    [InlineData(0, true, false, "1567-2-2", "1567-2-1")]
    [InlineData(0, false, false, "1567-2-2", "1567-2-1")]
    [InlineData(1, true, false, "1567-2-2", "1567-2-1")]
    [InlineData(1, false, false, "1567-2-2", "1567-2-1")]
    [InlineData(2, true, false, "1567-2-2", "1567-2-1")]
    [InlineData(2, false, false, "1567-2-2", "1567-2-2")]
    [InlineData(3, true, false, "1567-2-2", "1567-2-2")]
    [InlineData(3, false, false, "1567-2-3", "1567-2-2")]
    [InlineData(4, true, false, "1567-2-3", "1567-2-2")]
    [InlineData(4, false, false, "1567-2-3", "1567-2-2")]
    [InlineData(2, false, true, "1567-2-2", "1567-2-1")]
    [InlineData(3, false, true, "1567-2-2", "1567-2-1")]
    [InlineData(4, false, true, "1567-2-3", "1567-2-2")]
    public void A_crash_at_any_step_of_a_save_leaves_the_slot_and_its_backup_readable(int step, bool during, bool powerCut, string slot, string backup)
    {
        var (older, old, next) = ThreeSaves();
        Assert.Equal(("1567-2-1", "1567-2-2", "1567-2-3"), (Day(older), Day(old), Day(next)));
        var (disk, files) = SlotHolding(older, old);
        disk.Arm(step, during);
        Assert.Throws<CrashingDisk.Crash>(() => files.Write(1, next));
        if (powerCut) disk.LosePower();

        var restarted = new SlotFiles("/data", disk);
        Assert.Equal((slot, backup), (Day(restarted.ReadSlot(1)), Day(restarted.ReadBackup(1))));

        // The next save goes through and clears what the crash left.
        disk.Arm(-1);
        restarted.Write(1, next);
        Assert.Equal("1567-2-3", Day(restarted.ReadSlot(1)));
        Assert.DoesNotContain(disk.Files.Keys, p => p.EndsWith(".tmp"));
    }

    [Theory]
    [InlineData(0, "1567-2-2")]
    [InlineData(1, "1567-2-2")]
    [InlineData(2, "1567-2-2")]
    [InlineData(3, "1567-2-2")]
    [InlineData(4, "1567-2-3")] // the rename was made; only its flush failed
    public void A_refused_save_leaves_no_temporary_file_and_the_slot_whole(int step, string slot)
    {
        var (older, old, next) = ThreeSaves();
        var (disk, files) = SlotHolding(older, old);
        disk.Arm(step, refuse: true);
        Assert.Throws<IOException>(() => files.Write(1, next));
        Assert.Equal(slot, Day(files.ReadSlot(1)));
        Assert.NotNull(files.ReadBackup(1));
        Assert.DoesNotContain(disk.Files.Keys, p => p.EndsWith(".tmp"));
    }

    [Fact]
    public void A_folder_that_cannot_be_flushed_is_a_failed_save()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows commits renames with the file");
        Assert.Throws<IOException>(() => RealSlotDisk.Instance.FlushFolder("/nonexistent-" + Guid.NewGuid()));
        RealSlotDisk.Instance.FlushFolder(Path.GetTempPath());
    }
}
