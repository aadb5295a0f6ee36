/*
 * Reads a colour from a hex string or a number array and writes it as an array of four numbers
 * through FloatTuple, so a colour read from hex does not come back as hex.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvane.Engine.Serialization;

/// <summary>Colours are "#RRGGBB", "#RRGGBBAA", [r, g, b] or [r, g, b, a] in 0..1.</summary>
internal sealed class ColorConverter : JsonConverter<Color>
{
    public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.String)
        {
            var text = reader.GetString() ?? "";
            if (Color.TryParseHex(text, out var c)) return c;
            throw new JsonException($"'{text}' is not a colour (#RRGGBB or #RRGGBBAA)");
        }
        if (reader.TokenType != JsonTokenType.StartArray) throw new JsonException("a colour is a hex string or an array");
        var parts = new List<float>(4);
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray) parts.Add(reader.GetSingle());
        // The count is checked only after the whole array is read, which leaves the reader on the
        // closing bracket, as the serializer requires.
        if (parts.Count is < 3 or > 4) throw new JsonException("a colour array has 3 or 4 numbers");
        // Three numbers mean an opaque colour: [1, 0, 0] becomes (1, 0, 0, 1). Values are not
        // clamped to 0..1.
        return new Color(parts[0], parts[1], parts[2], parts.Count == 4 ? parts[3] : 1f);
    }

    public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options)
        => FloatTuple.Write(writer, value.r, value.g, value.b, value.a);
}
