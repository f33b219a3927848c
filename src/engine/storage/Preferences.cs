namespace Fangfield.Engine;

/// <summary>Small settings of this device, saved as soon as they change.</summary>
public static class Preferences
{
    private static KeyedFile File => Storage.Open("preferences.json");

    public static bool HasKey(string key) => File.Has(key);

    public static int GetInt(string key, int fallback = 0) => File.Get(key, fallback);

    public static string GetString(string key, string fallback = "") => File.Get(key, fallback);

    public static void SetInt(string key, int value) => File.Set(key, value);

    public static void SetString(string key, string value) => File.Set(key, value);

    public static void Delete(string key) => File.Remove(key);

    /// <summary>Deletes every preference, the obfuscated ones included.</summary>
    public static void DeleteAll() => File.Clear();
}
