using System.Text.Json;

namespace Fangfield.Game;

/// <summary>Reads a reply's values. Keys match exactly, and a missing one throws unless it is read as optional.</summary>
public static class ReplyReading
{
    extension(JsonElement json)
    {
        public JsonElement At(string key) =>
            json.Optional(key) ?? throw new JsonException($"The reply has no \"{key}\".");

        public JsonElement? Optional(string key) =>
            json.ValueKind == JsonValueKind.Object
            && json.TryGetProperty(key, out var value)
            && value.ValueKind != JsonValueKind.Null
                ? value
                : null;

        public T As<T>() =>
            json.Deserialize<T>(GameJson.Options) ?? throw new JsonException($"Expected a {typeof(T).Name}.");

        public T Read<T>(string key) => json.At(key).As<T>();

        public int Int(string key) => json.Read<int>(key);

        public bool Bool(string key) => json.Read<bool>(key);

        public DateTime Date(string key) => json.Read<DateTime>(key);

        /// <summary>The value's text, whether it is a string or a number.</summary>
        public string Text(string key) => json.At(key).ToString();

        /// <summary>An array of records by their keys, in order. A repeated key throws.</summary>
        public Dictionary<TKey, TRecord> Keyed<TKey, TRecord>()
            where TKey : notnull
            where TRecord : IProcessedData => json.As<List<TRecord>>().ToDictionary(record => (TKey)record.GetKey()!);
    }
}
