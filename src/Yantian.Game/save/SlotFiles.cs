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

    /// <summary>Writes the slot; throws IOException when the disk refuses, leaving the slot as it was and no temporary file.</summary>
    public void Write(int n, SaveManager record)
    {
        Disk.CreateFolder(ConfigFolder);
        var bytes = SaveFormat.Encode(record);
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
