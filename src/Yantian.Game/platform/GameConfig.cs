using System.Text.Json;
using System.Text.Json.Serialization;

namespace Yantian.Platform;

/// <summary>
/// Values of the build that live in game.json beside the executable: the two gift codes, the four
/// player-group links and the login switch. A missing or unreadable file gives the defaults.
/// </summary>
public sealed class GameConfig
{
    [JsonPropertyName("giftCode1")] public string GiftCode1 { get; init; } = "";
    [JsonPropertyName("giftCode2")] public string GiftCode2 { get; init; } = "";
    [JsonPropertyName("groupNames")] public string[] GroupNames { get; init; } = [];
    [JsonPropertyName("groupLinks")] public string[] GroupLinks { get; init; } = [];
    [JsonPropertyName("loginEnabled")] public bool LoginEnabled { get; init; }

    public static readonly GameConfig Default = new();

    /// <summary>Reads game.json; problems go to the debug log and leave the defaults in place.</summary>
    public static GameConfig Load(string path, Action<string> log)
    {
        if (!File.Exists(path)) { log($"config: {path} not found, using defaults"); return Default; }
        try
        {
            return JsonSerializer.Deserialize<GameConfig>(File.ReadAllText(path), new JsonSerializerOptions { ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true })
                ?? Default;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            log($"config: {path} unreadable ({e.Message}), using defaults");
            return Default;
        }
    }

    /// <summary>A gift code counts only if it is nine lowercase ASCII letters.</summary>
    public static bool IsValidGiftCode(string code) => code.Length == 9 && code.All(char.IsAsciiLetterLower);

    /// <summary>Group link 1–4, only if it is an http(s) address; anything else is never opened.</summary>
    public string? GroupLink(int n)
    {
        if (n < 1 || n > GroupLinks.Length) return null;
        var link = GroupLinks[n - 1];
        return Uri.TryCreate(link, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp)
            ? uri.AbsoluteUri : null;
    }
}
