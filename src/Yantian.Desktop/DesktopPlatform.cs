using System.Diagnostics;
using System.Reflection;
using Yantian.Services;

namespace Yantian.Desktop;

/// <summary>The machine the desktop game runs on: its data folder, links, the debug log and the clipboard.</summary>
public sealed class DesktopPlatform : IPlatform
{
    const string DefaultProduct = "砚田纪事2";
    readonly Action quit;
    readonly object logLock = new();

    public DesktopPlatform(string? dataDir, Action quit)
    {
        this.quit = quit;
        var asm = Assembly.GetEntryAssembly() ?? typeof(DesktopPlatform).Assembly;
        ProductName = asm.GetCustomAttribute<AssemblyProductAttribute>()?.Product is { Length: > 0 } p ? p : DefaultProduct;
        Version = CleanVersion(asm.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
                               ?? asm.GetName().Version?.ToString(3) ?? "0.0.0");
        DataFolder = Path.GetFullPath(dataDir ?? DefaultDataFolder(ProductName));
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
}
