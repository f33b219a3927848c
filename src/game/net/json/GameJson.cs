using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Fangfield.Game;

/// <summary>How the server's JSON maps to records: names match in any case, private setters fill, dates are UTC.</summary>
public static class GameJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Converters = { new UtcDateTimeConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { MapStoredPropertiesOnly } },
    };

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T Parse<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException($"Expected a {typeof(T).Name}.");

    private static void MapStoredPropertiesOnly(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;

        foreach (var property in type.Properties.Where(property => property.Set is null).ToList())
        {
            if (property.AttributeProvider is System.Reflection.PropertyInfo { CanWrite: true } stored)
                property.Set = stored.SetValue;
            else if (type.CreateObject is not null)
                type.Properties.Remove(property);
        }
    }
}
