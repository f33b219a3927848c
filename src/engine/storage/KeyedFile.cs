/*
 * Loads a whole JSON object into memory on construction, after which Get and Has answer from that
 * dictionary alone. Values stay as JsonElement until Get names a type, so one file can mix types.
 * Set, Remove and Clear change the dictionary first and then rewrite the file through Write.
 */
using System.Text.Json;

namespace Fangfield.Engine;

/// <summary>A JSON file of values by key, read once and written whole after each change.</summary>
internal sealed class KeyedFile
{
    /// <summary>
    /// Fields are skipped by default, so without this a value tuple would be saved as an empty
    /// object.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    private readonly IFileStore _files;
    private readonly string _name;
    private readonly Dictionary<string, JsonElement> _values = [];

    public KeyedFile(IFileStore files, string name)
    {
        _files = files;
        _name = name;
        try
        {
            // A missing file leaves the dictionary empty. The JSON literal null deserializes to
            // null, so it is turned into a JsonException and handled as damage.
            if (files.Read(name) is { } bytes)
                _values =
                    JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(bytes) ?? throw new JsonException();
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            SetAside();
        }
    }

    public bool Exists => _files.Exists(_name);

    public bool Has(string key) => _values.ContainsKey(key);

    public T Get<T>(string key, T fallback)
    {
        if (!_values.TryGetValue(key, out var value))
            return fallback;
        try
        {
            // A stored JSON null gives the fallback too, although Has is true for its key.
            return value.Deserialize<T>(Json) ?? fallback;
        }
        catch (JsonException)
        {
            Log.Warning($"\"{key}\" in {_name} is not a {typeof(T).Name}; its default is used.");
            return fallback;
        }
    }

    public void Set<T>(string key, T value)
    {
        var json = JsonSerializer.SerializeToElement(value, Json);
        // Equal JSON causes no write to the store.
        if (_values.TryGetValue(key, out var old) && JsonElement.DeepEquals(old, json))
            return;
        _values[key] = json;
        Write();
    }

    public void Remove(string key)
    {
        if (_values.Remove(key))
            Write();
    }

    public void Clear()
    {
        _values.Clear();
        Write();
    }

    // A full disk must not break off the action that saves: the values stay in memory for the next write.
    private void Write()
    {
        try
        {
            _files.Write(_name, JsonSerializer.SerializeToUtf8Bytes(_values));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{_name} could not be saved: {error.Message}");
        }
    }

    private void SetAside()
    {
        // Takes the first free number: if damaged-1 exists, the file becomes damaged-2 and the
        // earlier copy is kept.
        var aside = Enumerable
            .Range(1, int.MaxValue)
            .Select(number => $"{_name}.damaged-{number}")
            .First(name => !_files.Exists(name));
        _files.Rename(_name, aside);
        Log.Warning($"{_name} is unreadable and was set aside as {aside}.");
    }
}
