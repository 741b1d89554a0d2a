namespace Yantian.Save;

/// <summary>
/// Slot files that survive a crash at any moment: a save is written to a temporary file beside the
/// slot and flushed to disk; the slot's previous file, if it is a good save, is copied to
/// save_N.bak the same way; then the temporary file is renamed over the slot and the folder is
/// flushed. The slot itself is therefore always a whole save, old or new. A file that does not
/// fully validate never replaces the backup, and a failed save leaves no temporary file behind.
/// </summary>
public sealed class SlotFiles(string dataFolder, ISlotDisk? disk = null)
{
    public ISlotDisk Disk { get; } = disk ?? RealSlotDisk.Instance;

    public string ConfigFolder => Path.Combine(dataFolder, "Config");
    public string SlotPath(int n) => Path.Combine(ConfigFolder, "save_" + n);
    public string BackupPath(int n) => SlotPath(n) + ".bak";
    public string TempPath(int n) => SlotPath(n) + ".tmp";
    public string BackupTempPath(int n) => BackupPath(n) + ".tmp";

    public bool Exists(int n) => Disk.Exists(SlotPath(n));
    public bool BackupExists(int n) => Disk.Exists(BackupPath(n));

    /// <summary>The payload of a record as this build writes it (no header): what two equal games share.</summary>
    public static byte[] Serialize(SaveManager record) => SaveFormat.Payload(record);

    /// <summary>The record in a file on disk, or null if it is missing, not a regular file, damaged or cannot be played.</summary>
    public static SaveManager? TryRead(string path) => Read(RealSlotDisk.Instance, path);

    static SaveManager? Read(ISlotDisk disk, string path)
    {
        var bytes = disk.ReadRegular(path, SaveFormat.MaxFileBytes);
        if (bytes == null) return null;
        var record = SaveFormat.Decode<SaveManager>(bytes);
        return record != null && 存档校验.校验(record) == null ? record : null;
    }

    public SaveManager? ReadSlot(int n) => Read(Disk, SlotPath(n));
    public SaveManager? ReadBackup(int n) => Read(Disk, BackupPath(n));

    /// <summary>
    /// What the slot panels show of slot <paramref name="n"/>: whether it holds a file, and its
    /// summary, read from the head of the file alone; a file written before slots carried a summary
    /// is read whole once. A file that exists without a summary to show is damaged.
    /// </summary>
    public 档位概况 Look(int n)
    {
        string path = SlotPath(n);
        if (!Disk.Exists(path)) return new(false, null);
        if (Disk.ReadHead(path, SaveFormat.HeadBytes, SaveFormat.MaxFileBytes) is not var (head, length)) return new(true, null);
        return SaveFormat.ReadSummary(head, length, out var 摘要) switch
        {
            摘要块.有 => new(true, 摘要),
            摘要块.无 => new(true, ReadSlot(n) is { } 存档 ? 存档摘要.从记录(存档, null) : null),
            _ => new(true, null),
        };
    }

    /// <summary>Writes the slot, written at <paramref name="written"/> (now if not given); throws IOException when the disk refuses, leaving the slot as it was and no temporary file.</summary>
    public void Write(int n, SaveManager record, DateTimeOffset? written = null)
    {
        Disk.CreateFolder(ConfigFolder);
        var bytes = SaveFormat.Encode(record, written);
        string tmp = TempPath(n), slot = SlotPath(n), bak = BackupPath(n), bakTmp = BackupTempPath(n);
        bool renamed = false;
        try
        {
            Disk.WriteFlushed(tmp, bytes);
            // Keep the previous save only if it is good: a damaged slot never displaces a good backup.
            var previous = Disk.ReadRegular(slot, SaveFormat.MaxFileBytes);
            if (previous != null && SaveFormat.Decode<SaveManager>(previous) is { } old && 存档校验.校验(old) == null)
            {
                Disk.WriteFlushed(bakTmp, previous);
                Disk.Rename(bakTmp, bak);
            }
            Disk.Rename(tmp, slot);
            renamed = true;
            Disk.FlushFolder(ConfigFolder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            foreach (var p in renamed ? new[] { bakTmp } : new[] { tmp, bakTmp })
                try { if (Disk.Exists(p)) Disk.Delete(p); } catch (Exception e2) when (e2 is IOException or UnauthorizedAccessException) { }
            throw;
        }
    }

    /// <summary>Removes a slot, its backup and anything a crash left beside them.</summary>
    public void Delete(int n)
    {
        foreach (var p in new[] { SlotPath(n), BackupPath(n), TempPath(n), BackupTempPath(n) })
            if (Disk.Exists(p)) Disk.Delete(p);
    }
}

/// <summary>A slot as the slot panels see it: a file or none, and the summary of a file that is not damaged.</summary>
public readonly record struct 档位概况(bool 存在, 存档摘要? 摘要)
{
    public bool 已损坏 => 存在 && 摘要 == null;
}
