using System.Text.Json;

namespace Yantian.Platform;

/// <summary>How advertisements behave in a run: the game's own stand-ins, or completed, abandoned or switched off for tests and tools.</summary>
public enum AdMode
{
    /// <summary>The in-window stand-ins: a rewarded video counts down and can be closed.</summary>
    Local,
    /// <summary>Every advertisement completes at once.</summary>
    Instant,
    /// <summary>Every advertisement is closed before its end.</summary>
    Abandon,
    /// <summary>No advertising at all: rewards are granted at once, no banner, no interstitials.</summary>
    Off,
}

/// <summary>
/// The "ads" object of game.json: the placement identifiers of the banner, the interstitial and the
/// rewarded video, the second rewarded service's game and ad-unit identifiers, the countdown of a
/// rewarded video and the switch that turns advertising off. Missing or unusable values keep their
/// defaults and are logged.
/// </summary>
public sealed class AdSettings
{
    public bool Enabled { get; init; } = true;
    /// <summary>Seconds a rewarded video runs before its reward is earned; 1–60.</summary>
    public double CountdownSeconds { get; init => field = double.IsFinite(value) ? Math.Clamp(value, 1, 60) : 5; } = 5;
    public string AppId { get; init => field = value ?? ""; } = "";
    public string AppKey { get; init => field = value ?? ""; } = "";
    public string BannerPlacement { get; init => field = value ?? ""; } = "banner";
    public string InterstitialPlacement { get; init => field = value ?? ""; } = "interstitial";
    public string VideoPlacement { get; init => field = value ?? ""; } = "rewarded";
    public string SecondGameId { get; init => field = value ?? ""; } = "";
    public string SecondAdUnit { get; init => field = value ?? ""; } = "rewarded2";
    public bool SecondTestMode { get; init; }

    public static readonly AdSettings Default = new();

    /// <summary>The mode a run starts in: <paramref name="override"/> (the command line) first, then the switch.</summary>
    public AdMode Mode(AdMode? @override) => @override ?? (Enabled ? AdMode.Local : AdMode.Off);

    internal static AdSettings Parse(JsonElement root, Action<string> log)
    {
        if (!root.TryGetProperty("ads", out var a)) { log("ads missing, using the default advertising settings"); return Default; }
        if (a.ValueKind != JsonValueKind.Object) { log($"ads is {GameConfig.Kind(a.ValueKind)}, not an object, using the default advertising settings"); return Default; }
        void Sub(string m) => log("ads." + m);
        string Text(string key, string fallback)
        {
            if (!a.TryGetProperty(key, out var v)) { Sub($"{key} missing, using \"{fallback}\""); return fallback; }
            if (v.ValueKind == JsonValueKind.String) return v.GetString()!;
            Sub($"{key} is {GameConfig.Kind(v.ValueKind)}, not text, using \"{fallback}\"");
            return fallback;
        }
        bool Flag(string key, bool fallback)
        {
            if (!a.TryGetProperty(key, out var v)) { Sub($"{key} missing, using {(fallback ? "true" : "false")}"); return fallback; }
            if (v.ValueKind is JsonValueKind.True or JsonValueKind.False) return v.GetBoolean();
            Sub($"{key} is {GameConfig.Kind(v.ValueKind)}, not true or false, using {(fallback ? "true" : "false")}");
            return fallback;
        }
        double seconds = Default.CountdownSeconds;
        if (!a.TryGetProperty("countdownSeconds", out var c)) Sub($"countdownSeconds missing, using {seconds}");
        else if (c.ValueKind != JsonValueKind.Number || !c.TryGetDouble(out double d) || d < 1 || d > 60)
            Sub($"countdownSeconds is {(c.ValueKind == JsonValueKind.Number ? "out of 1–60" : GameConfig.Kind(c.ValueKind))}, using {seconds}");
        else seconds = d;
        return new AdSettings
        {
            Enabled = Flag("enabled", true),
            CountdownSeconds = seconds,
            AppId = Text("appId", ""),
            AppKey = Text("appKey", ""),
            BannerPlacement = Text("bannerPlacement", Default.BannerPlacement),
            InterstitialPlacement = Text("interstitialPlacement", Default.InterstitialPlacement),
            VideoPlacement = Text("videoPlacement", Default.VideoPlacement),
            SecondGameId = Text("secondGameId", ""),
            SecondAdUnit = Text("secondAdUnit", Default.SecondAdUnit),
            SecondTestMode = Flag("secondTestMode", false),
        };
    }
}
