using System.Runtime.InteropServices;

namespace Yantian.Save;

/// <summary>What the game found of its data folder at start-up.</summary>
public enum 存档目录状态
{
    /// <summary>This game holds Config/game.lock and may save.</summary>
    可存档,
    /// <summary>Another game holds the lock: this one saves nothing, so neither overwrites the other.</summary>
    他局占用,
    /// <summary>The folder (or the disk) cannot be written, or no lock can be had on it at all: slots still load, nothing is saved.</summary>
    无法写入,
}

/// <summary>
/// How Config/game.lock is opened, so that a test can make the opening fail as the machine does
/// (a test run by root is refused nothing by the file modes).
/// </summary>
public interface ILockFile
{
    /// <summary>
    /// Opens the lock file, locked against every other opening of it in this process or another.
    /// With <paramref name="write"/> the folder and the file are created when missing and the file is
    /// opened for writing; without, an existing file is opened for reading only.
    /// </summary>
    IDisposable Open(string path, bool write);
    /// <summary>Creates a file in the folder and removes it again; throws as the folder refuses.</summary>
    void ProbeWrite(string folder);
}

public sealed class RealLockFile : ILockFile
{
    public static readonly RealLockFile Instance = new();

    public IDisposable Open(string path, bool write)
    {
        if (write)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        // FileShare.None is the lock: on Windows the share mode, elsewhere flock(LOCK_EX), which a
        // descriptor opened for reading takes as well as one opened for writing.
        var fs = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
        if (OperatingSystem.IsWindows()) return fs;
        // .NET lets every failure of that flock but "held" pass as no lock at all (NFS, for one, takes
        // flock as a write lock that a descriptor for reading cannot have); taken again here, a lock
        // that cannot be had is an error, so that saving is refused rather than unguarded.
        if (flock(fs.SafeFileHandle.DangerousGetHandle().ToInt32(), 2 | 4 /* LOCK_EX | LOCK_NB */) != 0)
        {
            int errno = Marshal.GetLastPInvokeError();
            fs.Dispose();
            throw new IOException($"no lock on {path} (errno {errno})", errno);
        }
        return fs;
    }

    public void ProbeWrite(string folder) =>
        new FileStream(Path.Combine(folder, $"game.lock.{Environment.ProcessId}.probe"), FileMode.Create, FileAccess.Write,
            FileShare.None, 1, FileOptions.DeleteOnClose).Dispose();

    [DllImport("libc", SetLastError = true)] static extern int flock(int fd, int operation);
}

/// <summary>
/// An exclusive lock on Config/game.lock for the life of a game, so that two games on one data
/// folder do not race on the same slot files: the second one learns it at start-up. A lock file
/// this user may only read (a folder copied from another account) is locked through a descriptor
/// opened for reading; a folder that cannot be written is told apart from a folder in use.
/// </summary>
public sealed class 存档目录锁 : IDisposable
{
    readonly IDisposable? held;
    public 存档目录状态 状态 { get; }
    存档目录锁(IDisposable? held, 存档目录状态 状态) => (this.held, this.状态) = (held, 状态);

    public static 存档目录锁 获取(string configFolder, Action<string> log, ILockFile? file = null)
    {
        file ??= RealLockFile.Instance;
        string path = Path.Combine(configFolder, "game.lock");
        try
        {
            return new(file.Open(path, write: true), 存档目录状态.可存档);
        }
        catch (Exception e) when (锁被持有(e))
        {
            log($"data folder in use by another game: {e.Message}");
            return new(null, 存档目录状态.他局占用);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log($"game.lock not opened for writing: {e.Message}");
        }

        IDisposable 读锁;
        try
        {
            读锁 = file.Open(path, write: false);
        }
        catch (Exception e) when (锁被持有(e))
        {
            log($"data folder in use by another game: {e.Message}");
            return new(null, 存档目录状态.他局占用);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log($"no lock on the data folder, so this game saves nothing: {e.Message}");
            return new(null, 存档目录状态.无法写入);
        }
        try
        {
            file.ProbeWrite(configFolder);
            return new(读锁, 存档目录状态.可存档);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log($"the data folder cannot be written: {e.Message}");
            读锁.Dispose();
            return new(null, 存档目录状态.无法写入);
        }
    }

    /// <summary>
    /// Whether opening the lock failed because another opening holds it (a sharing or lock violation
    /// on Windows, EWOULDBLOCK elsewhere), rather than because the file or its folder refused.
    /// </summary>
    public static bool 锁被持有(Exception e) =>
        e is IOException and not (FileNotFoundException or DirectoryNotFoundException) &&
        (OperatingSystem.IsWindows() ? (e.HResult & 0xFFFF) is 32 or 33
            : e.HResult == (OperatingSystem.IsLinux() ? 11 : 35));

    public void Dispose() => held?.Dispose();
}
