using System.Runtime.InteropServices;
using MessagePack;

namespace Yantian.Save;

/// <summary>
/// Slot files that survive a crash at any moment: a save is written to a temporary file beside the
/// slot, flushed to disk, and renamed over the slot; the slot's previous good file is kept as
/// save_N.bak first. A file that cannot be read never replaces anything.
/// </summary>
public sealed class SlotFiles(string dataFolder)
{
    public string ConfigFolder => Path.Combine(dataFolder, "Config");
    public string SlotPath(int n) => Path.Combine(ConfigFolder, "save_" + n);
    public string BackupPath(int n) => SlotPath(n) + ".bak";
    string TempPath(int n) => SlotPath(n) + ".tmp";

    public bool Exists(int n) => File.Exists(SlotPath(n));

    public static byte[] Serialize(SaveManager record) => MessagePackSerializer.Serialize(record);

    /// <summary>The record in a file, or null if the file is missing, damaged or holds no player.</summary>
    public static SaveManager? TryRead(string path)
    {
        try
        {
            if (!File.Exists(path)) return null;
            var bytes = File.ReadAllBytes(path);
            if (bytes.Length == 0) return null;
            var record = MessagePackSerializer.Deserialize<SaveManager>(bytes, out int read);
            if (read != bytes.Length) return null;
            return record is { players.Count: > 0 } && record.players[0] != null ? record : null;
        }
        catch (Exception e) when (e is MessagePackSerializationException or IOException or UnauthorizedAccessException or InvalidOperationException or OverflowException)
        {
            return null;
        }
    }

    public SaveManager? ReadSlot(int n) => TryRead(SlotPath(n));
    public SaveManager? ReadBackup(int n) => TryRead(BackupPath(n));

    /// <summary>Writes the slot; throws IOException (nothing replaced) when the disk refuses.</summary>
    public void Write(int n, SaveManager record)
    {
        Directory.CreateDirectory(ConfigFolder);
        var bytes = Serialize(record);
        string tmp = TempPath(n), slot = SlotPath(n), bak = BackupPath(n);
        WriteDurably(tmp, bytes);
        if (File.Exists(slot) && TryRead(slot) != null)
        {
            // Keep the previous good save: copied beside, flushed, then renamed into place.
            var bakTmp = bak + ".tmp";
            WriteDurably(bakTmp, File.ReadAllBytes(slot));
            File.Move(bakTmp, bak, overwrite: true);
        }
        File.Move(tmp, slot, overwrite: true);
        FlushFolder(ConfigFolder);
    }

    /// <summary>Removes a slot and its backup.</summary>
    public void Delete(int n)
    {
        foreach (var p in new[] { SlotPath(n), BackupPath(n), TempPath(n) })
            if (File.Exists(p)) File.Delete(p);
    }

    static void WriteDurably(string path, byte[] bytes)
    {
        using var fs = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        fs.Write(bytes);
        fs.Flush(flushToDisk: true);
    }

    /// <summary>Makes the renames themselves durable (POSIX; Windows commits them with the file).</summary>
    static void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows()) return;
        int fd = open(folder, 0 /* O_RDONLY */);
        if (fd < 0) return;
        fsync(fd);
        close(fd);
    }

    [DllImport("libc", SetLastError = true)] static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
    [DllImport("libc", SetLastError = true)] static extern int fsync(int fd);
    [DllImport("libc", SetLastError = true)] static extern int close(int fd);
}
