namespace Yantian.Save;

/// <summary>
/// An exclusive lock on Config/game.lock for the life of a game, so that two games on one data
/// folder do not race on the same slot files: the second one learns it at start-up.
/// </summary>
public sealed class 存档目录锁 : IDisposable
{
    readonly FileStream? stream;
    存档目录锁(FileStream? stream) => this.stream = stream;

    /// <summary>The lock, or null when another game holds it (a folder that cannot be written at all is not a second game).</summary>
    public static 存档目录锁? 获取(string configFolder, Action<string> log)
    {
        string path = Path.Combine(configFolder, "game.lock");
        try
        {
            Directory.CreateDirectory(configFolder);
            return new 存档目录锁(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException e) when (File.Exists(path))
        {
            log($"data folder in use by another game: {e.Message}");
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log($"no lock on the data folder: {e.Message}");
            return new 存档目录锁(null); // saving will report the folder's own refusal

        }
    }

    public void Dispose() => stream?.Dispose();
}
