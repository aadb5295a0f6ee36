/*
 * Reads a fixed count of floats for converters such as Vector2Converter, from an array or from an
 * object keyed by component name, and writes them as an array.
 */
using System.Text.Json;

namespace Quorvane.Engine.Serialization;

internal static class FloatTuple
{
    public static float[] Read(ref Utf8JsonReader reader, int count, params string[] names)
    {
        var values = new float[count];
        if (reader.TokenType == JsonTokenType.StartArray)
        {
            int i = 0;
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            {
                if (i >= count) throw new JsonException($"expected {count} numbers");
                values[i++] = reader.GetSingle();
            }
            // The count must match exactly: for 2, [1] fails here and [1, 2, 3] fails at its third
            // entry.
            if (i != count) throw new JsonException($"expected {count} numbers");
            return values;
        }
        if (reader.TokenType != JsonTokenType.StartObject) throw new JsonException($"expected an array of {count} numbers");
        // An omitted component stays 0 and a repeated one keeps its last value: with names x and
        // y, {"y": 2} gives [0, 2].
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            var name = reader.GetString();
            reader.Read();
            int index = Array.IndexOf(names, name);
            if (index < 0) throw new JsonException($"unknown component '{name}'");
            values[index] = reader.GetSingle();
        }
        return values;
    }

    public static void Write(Utf8JsonWriter writer, params float[] values)
    {
        writer.WriteStartArray();
        foreach (var v in values) writer.WriteNumberValue(v);
        writer.WriteEndArray();
    }
}
