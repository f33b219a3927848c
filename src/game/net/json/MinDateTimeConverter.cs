/*
 * Reads dates through UtcDateTimeConverter.Parse, which throws on a text that is no date, and
 * keeps "no date" as a minimum value that Write turns back into null.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Fangfield.Game;

/// <summary>An optional UTC date: null or an empty text stands for <see cref="DateTime.MinValue"/>.</summary>
public sealed class MinDateTimeConverter : JsonConverter<DateTime>
{
    public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.GetString() is { Length: > 0 } text ? UtcDateTimeConverter.Parse(text) : DateTime.MinValue;

    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options)
    {
        // A date read from an empty text is therefore written as null.
        if (value == DateTime.MinValue)
            writer.WriteNullValue();
        else
            writer.WriteStringValue(value);
    }
}
