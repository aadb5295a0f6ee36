using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvane.Engine.Serialization;

/// <summary>
/// Enumerations in content: a member's name (any case) or its number. A name or number that is no
/// member is an error, so a typo cannot become a value the game never planned for; flag sets may
/// combine members.
/// </summary>
internal sealed class StrictEnumConverterFactory : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) => typeToConvert.IsEnum;

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options)
        => (JsonConverter)Activator.CreateInstance(typeof(StrictEnumConverter<>).MakeGenericType(typeToConvert))!;

    private sealed class StrictEnumConverter<T> : JsonConverter<T> where T : struct, Enum
    {
        private static readonly bool IsFlags = Attribute.IsDefined(typeof(T), typeof(FlagsAttribute));

        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            T value;
            if (reader.TokenType == JsonTokenType.String)
            {
                var text = reader.GetString() ?? "";
                if (text.Length == 0 || char.IsDigit(text[0]) || text[0] == '-' || !Enum.TryParse(text, true, out value))
                    throw new JsonException($"'{text}' is not a {typeof(T).Name}");
            }
            else if (reader.TokenType == JsonTokenType.Number && reader.TryGetInt64(out long number))
            {
                value = (T)Enum.ToObject(typeof(T), number);
            }
            else
            {
                throw new JsonException($"a {typeof(T).Name} is a name or a number");
            }
            if (!IsFlags && !Enum.IsDefined(value)) throw new JsonException($"{value} is not a {typeof(T).Name}");
            return value;
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
        {
            if (Enum.IsDefined(value)) writer.WriteStringValue(value.ToString());
            else writer.WriteNumberValue(Convert.ToInt64(value, System.Globalization.CultureInfo.InvariantCulture));
        }
    }
}
