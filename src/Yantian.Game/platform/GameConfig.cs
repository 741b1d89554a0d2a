using System.Text.Json;

namespace Yantian.Platform;

/// <summary>
/// Values of the build that live in game.json beside the executable: the two gift codes, the four
/// player-group links and the login switch. A missing or unreadable file gives the defaults, and so
/// does each value that is missing, null or of the wrong kind; every such fallback is logged. No
/// member is ever null, whatever the file or the code that builds one says.
/// </summary>
public sealed class GameConfig
{
    public string GiftCode1 { get; init => field = value ?? ""; } = "";
    public string GiftCode2 { get; init => field = value ?? ""; } = "";
    public string[] GroupNames { get; init => field = Clean(value); } = [];
    public string[] GroupLinks { get; init => field = Clean(value); } = [];
    public bool LoginEnabled { get; init; }
    /// <summary>Advertising: placements, the rewarded video's countdown, and the switch that turns it off.</summary>
    public AdSettings Ads { get; init => field = value ?? AdSettings.Default; } = AdSettings.Default;

    public static readonly GameConfig Default = new();

    static string[] Clean(string?[]? list) => list is null ? [] : Array.ConvertAll(list, s => s ?? "");

    /// <summary>Reads game.json; problems go to the debug log and leave the defaults in place.</summary>
    public static GameConfig Load(string path, Action<string> log)
    {
        if (!File.Exists(path)) { log($"config: {path} not found, using defaults"); return Default; }
        string text;
        try { text = File.ReadAllText(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            log($"config: {path} unreadable ({e.Message}), using defaults");
            return Default;
        }
        return Parse(text, msg => log($"config: {path}: {msg}"));
    }

    /// <summary>The configuration in a JSON text; what cannot be used is logged and left at its default.</summary>
    public static GameConfig Parse(string json, Action<string> log)
    {
        JsonDocument doc;
        try
        {
            doc = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        }
        catch (JsonException e)
        {
            log($"not valid JSON ({e.Message}), using defaults");
            return Default;
        }
        using (doc)
        {
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                log($"the file holds {Kind(root.ValueKind)}, not an object, using defaults");
                return Default;
            }
            return new GameConfig
            {
                GiftCode1 = Text(root, "giftCode1", log),
                GiftCode2 = Text(root, "giftCode2", log),
                GroupNames = List(root, "groupNames", log),
                GroupLinks = List(root, "groupLinks", log),
                LoginEnabled = Flag(root, "loginEnabled", log),
                Ads = AdSettings.Parse(root, log),
            };
        }
    }

    internal static string Text(JsonElement root, string key, Action<string> log)
    {
        if (!root.TryGetProperty(key, out var v)) { log($"{key} missing, using \"\""); return ""; }
        if (v.ValueKind == JsonValueKind.String) return v.GetString()!;
        log($"{key} is {Kind(v.ValueKind)}, not text, using \"\"");
        return "";
    }

    static string[] List(JsonElement root, string key, Action<string> log)
    {
        if (!root.TryGetProperty(key, out var v)) { log($"{key} missing, using an empty list"); return []; }
        if (v.ValueKind != JsonValueKind.Array) { log($"{key} is {Kind(v.ValueKind)}, not a list, using an empty list"); return []; }
        var list = new List<string>();
        foreach (var item in v.EnumerateArray())
        {
            if (item.ValueKind == JsonValueKind.String) { list.Add(item.GetString()!); continue; }
            log($"{key}[{list.Count}] is {Kind(item.ValueKind)}, not text, using \"\"");
            list.Add("");
        }
        return list.ToArray();
    }

    internal static bool Flag(JsonElement root, string key, Action<string> log)
    {
        if (!root.TryGetProperty(key, out var v)) { log($"{key} missing, using false"); return false; }
        if (v.ValueKind is JsonValueKind.True or JsonValueKind.False) return v.GetBoolean();
        log($"{key} is {Kind(v.ValueKind)}, not true or false, using false");
        return false;
    }

    internal static string Kind(JsonValueKind k) => k switch
    {
        JsonValueKind.Null => "null",
        JsonValueKind.Object => "an object",
        JsonValueKind.Array => "a list",
        JsonValueKind.String => "text",
        JsonValueKind.Number => "a number",
        _ => "true or false",
    };

    /// <summary>A gift code counts only if it is nine lowercase ASCII letters.</summary>
    public static bool IsValidGiftCode(string? code) => code is { Length: 9 } && code.All(char.IsAsciiLetterLower);

    /// <summary>Group link 1–4, only if it is an http(s) address; anything else is never opened.</summary>
    public string? GroupLink(int n)
    {
        if (n < 1 || n > GroupLinks.Length) return null;
        var link = GroupLinks[n - 1];
        return Uri.TryCreate(link, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp)
            ? uri.AbsoluteUri : null;
    }
}
