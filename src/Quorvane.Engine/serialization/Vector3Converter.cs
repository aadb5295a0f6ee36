/*
 * Lets System.Text.Json read and write a Vector3 by handing both directions to FloatTuple, which
 * is given the three components in x, y, z order on the way in and out.
 */
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvane.Engine.Serialization;

/// <summary>Vectors are written as [x, y, z] or {"x":..,"y":..,"z":..}.</summary>
internal sealed class Vector3Converter : JsonConverter<Vector3>
{
    public override Vector3 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var v = FloatTuple.Read(ref reader, 3, "x", "y", "z");
        return new Vector3(v[0], v[1], v[2]);
    }

    public override void Write(Utf8JsonWriter writer, Vector3 value, JsonSerializerOptions options)
        => FloatTuple.Write(writer, value.X, value.Y, value.Z);
}
