/*
 * Converts vectors, colours and named assets between JSON and engine values. The vector converters
 * pass their component names to FloatTuple, which reads either an array or an object, and the
 * vectors and colours are written as arrays through it. Named assets are stored as strings: the
 * factory makes a converter for each type NamedAssets recognises, and that converter looks the
 * name up while reading. Malformed shapes and unknown names raise JsonException.
 */
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvane.Engine;

/// <summary>Vectors are written as [x, y, z] or {"x":..,"y":..,"z":..}.</summary>
internal sealed class Vector3Converter : JsonConverter<Vector3>
{
    public override Vector3 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        // The order of the names fixes the order of the values, so v[0] is x in both JSON forms.
        var v = FloatTuple.Read(ref reader, 3, "x", "y", "z");
        return new Vector3(v[0], v[1], v[2]);
    }

    public override void Write(Utf8JsonWriter writer, Vector3 value, JsonSerializerOptions options)
        => FloatTuple.Write(writer, value.X, value.Y, value.Z);
}

internal sealed class Vector2Converter : JsonConverter<Vector2>
{
    public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var v = FloatTuple.Read(ref reader, 2, "x", "y");
        return new Vector2(v[0], v[1]);
    }

    public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options)
        => FloatTuple.Write(writer, value.X, value.Y);
}

/// <summary>Colours are "#RRGGBB", "#RRGGBBAA", [r, g, b] or [r, g, b, a] in 0..1.</summary>
internal sealed class ColorConverter : JsonConverter<Color>
{
    /// <summary>
    /// The token type decides the form: a string is parsed as hex, an array as 3 or 4 numbers, and
    /// anything else is rejected.
    /// </summary>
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
        if (parts.Count is < 3 or > 4) throw new JsonException("a colour array has 3 or 4 numbers");
        // Alpha defaults to 1 when the array has only three numbers.
        return new Color(parts[0], parts[1], parts[2], parts.Count == 4 ? parts[3] : 1f);
    }

    public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options)
        => FloatTuple.Write(writer, value.r, value.g, value.b, value.a);
}

internal static class FloatTuple
{
    /// <summary>
    /// The names must match count in number, since a name's position is the index of its value. On
    /// return the reader stands on the closing token.
    /// </summary>
    public static float[] Read(ref Utf8JsonReader reader, int count, params string[] names)
    {
        var values = new float[count];
        if (reader.TokenType == JsonTokenType.StartArray)
        {
            int i = 0;
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            {
                // Tested before storing, so an extra number gives a JsonException and not an index
                // error.
                if (i >= count) throw new JsonException($"expected {count} numbers");
                values[i++] = reader.GetSingle();
            }
            if (i != count) throw new JsonException($"expected {count} numbers");
            return values;
        }
        if (reader.TokenType != JsonTokenType.StartObject) throw new JsonException($"expected an array of {count} numbers");
        // Unlike the array form, an object may leave components out, and they stay 0: {"y": 2}
        // read as x, y, z gives [0, 2, 0]. A repeated component keeps its last value.
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            var name = reader.GetString();
            reader.Read();
            // The match is exact, so "X" is rejected where "x" is expected.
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

/// <summary>Resolves names of templates and registered assets while reading; an unknown name is an error.</summary>
internal sealed class NamedAssetConverterFactory : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) => NamedAssets.IsNamedKind(typeToConvert);

    /// <summary>
    /// The asset type is known only at run time, so the generic converter is closed over it by
    /// reflection. CanConvert must accept only reference types, or the class constraint makes this
    /// throw.
    /// </summary>
    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options)
        => (JsonConverter)Activator.CreateInstance(typeof(NamedAssetConverter<>).MakeGenericType(typeToConvert))!;

    private sealed class NamedAssetConverter<T> : JsonConverter<T> where T : class
    {
        public override T? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType == JsonTokenType.Null) return null;
            if (reader.TokenType != JsonTokenType.String) throw new JsonException($"a {typeof(T).Name} is given by its name");
            var name = reader.GetString() ?? "";
            // An empty name means no asset, just as null does; only a non-empty name must resolve.
            if (name.Length == 0) return null;
            // An asset of another type turns to null in the cast and is reported as unknown too.
            return NamedAssets.Find(typeof(T), name) as T
                ?? throw new JsonException($"unknown {typeof(T).Name} '{name}'");
        }

        /// <summary>
        /// For anything but a Template, reading back depends on ToString giving the name
        /// NamedAssets.Find expects.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
            => writer.WriteStringValue(value switch { Template t => t.name, _ => value.ToString() });
    }
}
