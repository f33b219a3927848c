using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Fangfield.Server;

/// <summary>The wire's JSON: keys as written, nulls left out, enumerations by name, dates in UTC.</summary>
internal static class Json
{
    public static JsonSerializerOptions Options { get; } =
        new()
        {
            PropertyNameCaseInsensitive = true,
            NumberHandling = JsonNumberHandling.AllowReadingFromString,
            DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
            RespectNullableAnnotations = true,
            RespectRequiredConstructorParameters = true,
            Converters = { new JsonStringEnumConverter(), new UtcConverter() },
        };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException("The text is null.");

    /// <summary>One object with the members of both; the second wins where they share a name.</summary>
    public static JsonObject Merge(object first, object second)
    {
        JsonObject merged = ToObject(first);
        foreach ((string name, JsonNode? value) in ToObject(second))
            merged[name] = value?.DeepClone();
        return merged;
    }

    private static JsonObject ToObject(object value) => JsonSerializer.SerializeToNode(value, Options)!.AsObject();

    /// <summary>SQLite keeps no time zone, so a date without one is UTC. A null or empty date is the least date.</summary>
    private sealed class UtcConverter : JsonConverter<DateTime>
    {
        public override bool HandleNull => true;

        public override DateTime Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            string.IsNullOrEmpty(reader.GetString()) ? default : InUtc(reader.GetDateTime());

        public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
            writer.WriteStringValue(InUtc(value));

        private static DateTime InUtc(DateTime value) =>
            value.Kind == DateTimeKind.Local ? value.ToUniversalTime() : DateTime.SpecifyKind(value, DateTimeKind.Utc);
    }
}
