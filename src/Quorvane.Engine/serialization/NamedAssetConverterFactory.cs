using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvane.Engine.Serialization;

/// <summary>Resolves names of templates and registered assets while reading; an unknown name is an error.</summary>
internal sealed class NamedAssetConverterFactory : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) => NamedAssets.IsNamedKind(typeToConvert);

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options)
        => (JsonConverter)Activator.CreateInstance(typeof(NamedAssetConverter<>).MakeGenericType(typeToConvert))!;

    private sealed class NamedAssetConverter<T> : JsonConverter<T> where T : class
    {
        public override T? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType == JsonTokenType.Null) return null;
            if (reader.TokenType != JsonTokenType.String) throw new JsonException($"a {typeof(T).Name} is given by its name");
            var name = reader.GetString() ?? "";
            // A rehearsal may run while the assets are still being registered on the main thread.
            if (name.Length == 0 || ContentLoader.Rehearsing) return null;
            return NamedAssets.Find(typeof(T), name) as T
                ?? throw new JsonException($"unknown {typeof(T).Name} '{name}'");
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
            => writer.WriteStringValue(value switch { Template t => t.name, _ => value.ToString() });
    }
}
