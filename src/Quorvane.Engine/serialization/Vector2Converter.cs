/*
 * Reads a Vector2 from [x, y] or from an object with those names through FloatTuple, and writes
 * the array form.
 */
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvane.Engine.Serialization;

internal sealed class Vector2Converter : JsonConverter<Vector2>
{
    public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        // The order of the names sets the slots, so "y" fills v[1].
        var v = FloatTuple.Read(ref reader, 2, "x", "y");
        return new Vector2(v[0], v[1]);
    }

    public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options)
        => FloatTuple.Write(writer, value.X, value.Y);
}
