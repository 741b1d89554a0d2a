namespace Yantian.Platform;

/// <summary>What the game needs from the machine it runs on. The desktop program and the tests each supply one.</summary>
public interface IPlatform
{
    /// <summary>The private writable folder where saves and markers go.</summary>
    string DataFolder { get; }
    string Version { get; }
    string ProductName { get; }
    void OpenLink(string url);
    void Quit();
    void DebugLog(string line);
    /// <summary>Text on the system clipboard, or null.</summary>
    string? ClipboardText();
    /// <summary>The background music; silent where there is no audio device.</summary>
    ISoundPlayer Music => SilentPlayer.Instance;
    /// <summary>Button clicks and other short sounds.</summary>
    ISoundPlayer Effects => SilentPlayer.Instance;
    /// <summary>The build's configuration (gift codes, group links), read from game.json.</summary>
    GameConfig Config => GameConfig.Default;
    /// <summary>The wall clock, in the machine's local time.</summary>
    DateTimeOffset Now => DateTimeOffset.Now;
}

public interface ISoundPlayer
{
    /// <summary>0–1.</summary>
    float Volume { get; set; }
    /// <summary>Music starts its loop (again from the top only if stopped); an effect plays once.</summary>
    void Play();
}

public sealed class SilentPlayer : ISoundPlayer
{
    public static readonly SilentPlayer Instance = new();
    public float Volume { get; set; } = 1;
    public int Plays { get; private set; }
    public void Play() => Plays++;
}
