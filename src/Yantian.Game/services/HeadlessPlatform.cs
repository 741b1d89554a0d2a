namespace Yantian.Services;

/// <summary>
/// A platform with no window, beside the other stand-ins (tests, the bench, tools that play the game
/// without a screen): quitting and links are recorded, the log is kept in memory.
/// </summary>
public class HeadlessPlatform(string dataFolder) : IPlatform
{
    public string DataFolder { get; } = dataFolder;
    public string Version { get; init; } = "0.1.0";
    public string ProductName { get; init; } = "砚田纪事2";
    public List<string> Log { get; } = new();
    public List<string> OpenedLinks { get; } = new();
    public bool QuitRequested { get; private set; }
    public string? Clipboard { get; set; }
    public ISoundPlayer Music { get; } = new SilentPlayer();
    public ISoundPlayer Effects { get; } = new SilentPlayer();
    public GameConfig Config { get; init; } = GameConfig.Default;
    /// <summary>A clock the test sets; the real one while it is null.</summary>
    public DateTimeOffset? Clock { get; set; }
    public DateTimeOffset Now => Clock ?? DateTimeOffset.Now;

    public void OpenLink(string url) => OpenedLinks.Add(url);
    public void Quit() => QuitRequested = true;
    public void DebugLog(string line) => Log.Add(line);
    public string? ClipboardText() => Clipboard;
}
