using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Yantian.Save;

/// <summary>The file operations a slot write is made of, one call per step, so that a crash can be placed after any of them.</summary>
public interface ISlotDisk
{
    void CreateFolder(string folder);
    bool Exists(string path);
    /// <summary>Creates or truncates the file, writes the bytes and flushes them to the disk.</summary>
    void WriteFlushed(string path, byte[] bytes);
    /// <summary>Replaces <paramref name="to"/> by <paramref name="from"/> in one step.</summary>
    void Rename(string from, string to);
    /// <summary>Makes the renames in the folder durable.</summary>
    void FlushFolder(string folder);
    void Delete(string path);
    /// <summary>The bytes of a regular file of at most <paramref name="cap"/> bytes; null for anything else.</summary>
    byte[]? ReadRegular(string path, int cap);
    /// <summary>The first bytes (at most <paramref name="count"/>) of a regular file of at most <paramref name="cap"/> bytes, and its whole length; null for anything else.</summary>
    (byte[] Head, long Length)? ReadHead(string path, int count, int cap) =>
        ReadRegular(path, cap) is { } all ? (all[..Math.Min(count, all.Length)], all.Length) : null;
}

public sealed class RealSlotDisk : ISlotDisk
{
    public static readonly RealSlotDisk Instance = new();

    public void CreateFolder(string folder) => Directory.CreateDirectory(folder);
    public bool Exists(string path) => File.Exists(path);
    public void Delete(string path) => File.Delete(path);
    public void Rename(string from, string to) => File.Move(from, to, overwrite: true);

    public void WriteFlushed(string path, byte[] bytes)
    {
        using var fs = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        fs.Write(bytes);
        fs.Flush(flushToDisk: true);
    }

    /// <summary>
    /// .NET reports a FIFO and a character device as ordinary files of length 0, and opening a FIFO
    /// waits for a writer; so the file is opened without waiting (POSIX), and only a seekable file
    /// whose length is 1 to <paramref name="cap"/> bytes is read, for exactly that many bytes.
    /// </summary>
    public byte[]? ReadRegular(string path, int cap) => Read(path, cap, int.MaxValue)?.Bytes;

    public (byte[] Head, long Length)? ReadHead(string path, int count, int cap) => Read(path, cap, count);

    /// <summary>The first <paramref name="count"/> bytes (all of a shorter file) of a regular file of 1 to <paramref name="cap"/> bytes, and its length.</summary>
    static (byte[] Bytes, long Length)? Read(string path, int cap, int count)
    {
        try
        {
            if (!File.Exists(path)) return null;
            using var h = Open(path);
            if (h == null || h.IsInvalid) return null;
            long length = RandomAccess.GetLength(h);
            if (length <= 0 || length > cap) return null;
            var bytes = new byte[Math.Min(length, count)];
            int got = 0;
            while (got < bytes.Length)
            {
                int n = RandomAccess.Read(h, bytes.AsSpan(got), got);
                if (n <= 0) return null;
                got += n;
            }
            return (bytes, length);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            return null;
        }
    }

    static SafeFileHandle? Open(string path)
    {
        if (OperatingSystem.IsWindows()) return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        int flags = OperatingSystem.IsLinux() ? 0x800 | 0x80000 /* O_NONBLOCK | O_CLOEXEC */
                  : OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD() ? 0x4 | 0x1000000 /* O_NONBLOCK | O_CLOEXEC */
                  : -1;
        if (flags < 0) return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        int fd = open(path, flags);
        return fd < 0 ? null : new SafeFileHandle(fd, ownsHandle: true);
    }

    /// <summary>Makes the renames themselves durable (POSIX; Windows commits them with the file).</summary>
    public void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows()) return;
        int fd = open(folder, 0 /* O_RDONLY */);
        if (fd < 0) throw new IOException($"cannot open {folder} to flush it (errno {Marshal.GetLastPInvokeError()})");
        try
        {
            if (fsync(fd) != 0)
            {
                int errno = Marshal.GetLastPInvokeError();
                // Some file systems cannot flush a folder at all (EINVAL, ENOTSUP): the renames are as durable as they get there.
                if (errno is not (22 or 95 or 45)) throw new IOException($"flushing {folder} failed (errno {errno})");
            }
        }
        finally
        {
            close(fd);
        }
    }

    [DllImport("libc", SetLastError = true)] static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
    [DllImport("libc", SetLastError = true)] static extern int fsync(int fd);
    [DllImport("libc", SetLastError = true)] static extern int close(int fd);
}
