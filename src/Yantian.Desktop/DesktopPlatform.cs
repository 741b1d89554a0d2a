using System.Diagnostics;
using System.Reflection;
using Yantian.Platform;

namespace Yantian.Desktop;

/// <summary>
/// The machine the desktop game runs on: its data folder, links, the debug log, the clipboard,
/// the sound players and the configuration in game.json beside the executable.
/// </summary>
public sealed class DesktopPlatform : IPlatform, IDisposable
{
    const string DefaultProduct = "砚田纪事2";
    public const string ConfigFile = "game.json";
    readonly Action quit;
    readonly object logLock = new();
    readonly AudioGuard audioGuard;
    readonly MusicPlayer music;
    readonly EffectPlayer effects;
    Task<short[]>? pendingMusic;
    Stopwatch? musicWatch;

    public DesktopPlatform(string? dataDir, Action quit)
    {
        this.quit = quit;
        var asm = Assembly.GetEntryAssembly() ?? typeof(DesktopPlatform).Assembly;
        ProductName = asm.GetCustomAttribute<AssemblyProductAttribute>()?.Product is { Length: > 0 } p ? p : DefaultProduct;
        Version = CleanVersion(asm.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
                               ?? asm.GetName().Version?.ToString(3) ?? "0.0.0");
        DataFolder = Path.GetFullPath(dataDir ?? DefaultDataFolder(ProductName));
        // Reading JSON the first time costs tens of milliseconds of start-up: it is read on a worker
        // thread while the window and the graphics device are made, and waited for when first needed.
        string path = Path.Combine(AppContext.BaseDirectory, ConfigFile);
        config = Task.Run(() => GameConfig.Load(path, DebugLog));
        audioGuard = new AudioGuard(DebugLog);
        music = new MusicPlayer(audioGuard);
        effects = new EffectPlayer(audioGuard);
    }

    readonly Task<GameConfig> config;

    /// <summary>game.json beside the executable; the defaults when it is missing or unreadable.</summary>
    public GameConfig Config => config.GetAwaiter().GetResult();

    /// <summary>The players the game is given at its start: quiet until <see cref="OpenAudio"/> finds a sound device, and for good without one.</summary>
    public ISoundPlayer Music => music;
    public ISoundPlayer Effects => effects;

    /// <summary>
    /// Opens the sound device and, if there is one, gives the click its sound and starts making the
    /// music; the sixteen seconds of music are synthesised on a worker thread, and
    /// <see cref="UpdateAudio"/> starts the loop once they are ready. Called once the first frame is
    /// on the screen, which need not wait for the device: the players take what the game asks of them
    /// meanwhile (the volume, the music to play) and carry it out once they can.
    /// </summary>
    public void OpenAudio()
    {
        if (audioOpened) return;
        audioOpened = true;
        AudioDevice.Probe(this);
        if (!AudioDevice.Available) return;
        effects.Load(Synth.点击());
        if (audioGuard.Failed) return; // already logged
        musicWatch = Stopwatch.StartNew();
        pendingMusic = Task.Run(Synth.音乐);
        DebugLog("audio on: music being made");
    }

    bool audioOpened;

    /// <summary>The sound device has been tried and the music, if there is a device, handed to its player.</summary>
    public bool AudioSettled => audioOpened && pendingMusic == null;

    /// <summary>Once a frame, on the game thread: hands the music to its player when it is ready.</summary>
    public void UpdateAudio()
    {
        if (pendingMusic is not { IsCompleted: true } task) return;
        pendingMusic = null;
        if (task.IsCompletedSuccessfully)
        {
            music.Load(task.Result);
            DebugLog($"audio: music ready after {musicWatch!.Elapsed.TotalMilliseconds:0} ms");
        }
        else audioGuard.Run("making the music", () => task.GetAwaiter().GetResult());
    }

    public string DataFolder { get; }
    public string Version { get; }
    public string ProductName { get; }

    /// <summary>"0.1.0+9f3c2e1" reads as "0.1.0": the build's commit is no part of the version a player sees.</summary>
    public static string CleanVersion(string informational)
    {
        int plus = informational.IndexOf('+');
        return plus >= 0 ? informational[..plus] : informational;
    }

    /// <summary>$XDG_DATA_HOME/NAME, else ~/.local/share/NAME; the local application-data folder on Windows and macOS.</summary>
    public static string DefaultDataFolder(string product)
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), product);
        string? xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, product);
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, ".local", "share", product);
    }

    public void OpenLink(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto"))
        {
            DebugLog($"link not opened (not a web address): {url}");
            return;
        }
        try
        {
            // The address goes to the opener as one argument, never through a shell.
            var psi = OperatingSystem.IsWindows()
                ? new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true }
                : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
            if (!OperatingSystem.IsWindows()) psi.ArgumentList.Add(uri.AbsoluteUri);
            using var _ = Process.Start(psi);
        }
        catch (Exception e)
        {
            DebugLog($"link not opened: {url}: {e.Message}");
        }
    }

    public void Quit() => quit();

    public void DebugLog(string line)
    {
        Console.Error.WriteLine("[debug] " + line);
        try
        {
            lock (logLock)
            {
                Directory.CreateDirectory(DataFolder);
                File.AppendAllText(Path.Combine(DataFolder, "debug.log"), $"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {line}\n");
            }
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }

    public string? ClipboardText() => Sdl.ClipboardText();

    public void Dispose()
    {
        music.Dispose();
        effects.Dispose();
    }
}
