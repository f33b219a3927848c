/*
 * Stores typed values in Preferences with both key and value disguised. Set turns the value into
 * JSON, and Hide turns its UTF-8 bytes into scrambled Base64; Get undoes these steps in reverse.
 * Keys are hidden but never read back, so Hide must keep giving the same result for a key, or
 * values already stored are no longer found.
 */
using System.Text;
using System.Text.Json;

namespace Fangfield.Engine;

/// <summary>Preferences that are scrambled to discourage casual editing. This is no encryption: keep no secret here.</summary>
public static class ObfuscatedPreferences
{
    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static List<int> GetIntList(string key) => Get<List<int>>(key, []);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void SetIntList(string key, IEnumerable<int> values) => Set(key, values);

    public static void Delete(string key) => Preferences.Delete(Hide(key));

    private static T Get<T>(string key, T fallback)
    {
        var stored = Preferences.GetString(Hide(key));
        // JSON text has at least one character, so an empty result means that Set stored nothing
        // here.
        if (stored.Length == 0)
            return fallback;
        try
        {
            return JsonSerializer.Deserialize<T>(Scramble(Convert.FromBase64String(stored))) ?? fallback;
        }
        catch (Exception error) when (error is FormatException or JsonException)
        {
            Log.Warning($"The preference \"{key}\" is unreadable; its default is used.");
            return fallback;
        }
    }

    private static void Set<T>(string key, T value) =>
        Preferences.SetString(Hide(key), Hide(JsonSerializer.Serialize(value)));

    /// <summary>
    /// The mask depends on the byte's position, and the cast keeps its low eight bits: at index 5
    /// it is 90 + 185 = 275, which turns 65 into 82 and 82 back into 65.
    /// </summary>
    private static string Hide(string text) => Convert.ToBase64String(Scramble(Encoding.UTF8.GetBytes(text)));

    /// <summary>Its own inverse.</summary>
    private static byte[] Scramble(byte[] bytes) => [.. bytes.Select((value, i) => (byte)(value ^ (0x5A + 37 * i)))];
}
