using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvane;

/// <summary>
/// What the local remote configuration serves, read from a JSON file: the values by key, how long
/// each answer takes, and whether it acts offline or refuses the sign-in.
/// </summary>
public sealed class LocalRemoteConfigFile
{
    public const float MAX_DELAY = 5f;
    public const float DEFAULT_DELAY = 0.3f;

    [JsonPropertyName("offline")] public bool Offline { get; set; }
    [JsonPropertyName("failSignIn")] public bool FailSignIn { get; set; }
    [JsonPropertyName("delay")] public float Delay { get; set; } = DEFAULT_DELAY;
    [JsonPropertyName("values")] public Dictionary<string, JsonElement> Values { get; set; } = new(StringComparer.Ordinal);

    private static readonly JsonSerializerOptions Options = new() { UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow };

    /// <summary>The file's settings; with no file, an online service with no values; an unreadable file says why and serves none.</summary>
    public static LocalRemoteConfigFile Read(string path)
    {
        if (!File.Exists(path)) return new LocalRemoteConfigFile();
        try
        {
            var file = JsonSerializer.Deserialize<LocalRemoteConfigFile>(File.ReadAllText(path), Options) ?? new LocalRemoteConfigFile();
            file.Values ??= new Dictionary<string, JsonElement>(StringComparer.Ordinal);
            file.Delay = float.IsFinite(file.Delay) ? Math.Clamp(file.Delay, 0f, MAX_DELAY) : DEFAULT_DELAY;
            return file;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Log.Warning($"[RemoteConfig] The configuration file {Path.GetFileName(path)} could not be read ({RemoteValueText.Quote(e.GetType().Name)}); it serves no values.");
            return new LocalRemoteConfigFile();
        }
    }
}
