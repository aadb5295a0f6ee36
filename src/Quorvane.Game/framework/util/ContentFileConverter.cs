using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvane;

/// <summary>
/// Lets a content field name another content file ("economy/CurrencyDatabase.json") instead of holding
/// the asset inline; the file is read, with the same strict rules, while the outer one is. A broken
/// named file is logged and leaves the field empty, so one bad file does not sink the file naming it.
/// </summary>
public sealed class ContentFileConverter<T> : JsonConverter<T> where T : class
{
    public override T? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.Null) return null;
        if (reader.TokenType != JsonTokenType.String) throw new JsonException($"a {typeof(T).Name} is given by its content file");
        var file = reader.GetString() ?? "";
        if (file.Length == 0) return null;
        if (!ContentLoader.Rehearsing) return ContentLoader.TryLoad<T>(file);
        ContentLoader.Rehearse(typeof(T), file);
        return null;
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => writer.WriteNullValue();
}
