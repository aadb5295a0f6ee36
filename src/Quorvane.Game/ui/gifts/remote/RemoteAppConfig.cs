using System.Text.Json;

namespace Quorvane;

/// <summary>
/// Fetched values by key. They come from outside the game: a read of the wrong kind gives the
/// caller's default, and nothing here trusts what a value says.
/// </summary>
public sealed class RemoteAppConfig
{
    public static readonly RemoteAppConfig Empty = new(new Dictionary<string, JsonElement>());

    private readonly IReadOnlyDictionary<string, JsonElement> values;

    public RemoteAppConfig(IReadOnlyDictionary<string, JsonElement> values) => this.values = values;

    public bool HasKey(string key) => values.ContainsKey(key);

    public string GetString(string key, string defaultValue = "")
        => values.TryGetValue(key, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() ?? defaultValue : defaultValue;
}
