using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Fangfield.Game;

/// <summary>An optional UTC date: null or an empty text stands for <see cref="DateTime.MinValue"/>.</summary>
public sealed class MinDateTimeConverter : JsonConverter<DateTime>
{
    private const DateTimeStyles AsUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;

    public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.GetString() switch
        {
            null or "" => DateTime.MinValue,
            var text when DateTime.TryParse(text, CultureInfo.InvariantCulture, AsUtc, out var date) => date,
            var text => throw new JsonException($"\"{text}\" is not a date."),
        };

    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options)
    {
        if (value == DateTime.MinValue)
            writer.WriteNullValue();
        else
            writer.WriteStringValue(value);
    }
}
