using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Fangfield.Game;

/// <summary>Reads every date as UTC, so that one sent with an offset or without a zone compares with the game's clock.</summary>
public sealed class UtcDateTimeConverter : JsonConverter<DateTime>
{
    public static DateTime Parse(string? text) =>
        DateTime.TryParse(
            text,
            CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal,
            out var date
        )
            ? date
            : throw new JsonException($"'{text}' is not a date.");

    public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        Parse(reader.GetString());

    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value);
}
