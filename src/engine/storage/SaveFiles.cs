using System.Text;

namespace Fangfield.Engine;

/// <summary>Typed values under keys in named save files, and raw files. They outlive a log-out.</summary>
public static class SaveFiles
{
    public const string DefaultFile = "Save";

    public static bool Exists(string file = DefaultFile) => Open(file).Exists;

    public static bool HasKey(string key, string file = DefaultFile) => Open(file).Has(key);

    /// <summary>A fresh copy of the saved value; <paramref name="fallback"/> when it is absent or of another type.</summary>
    public static T Load<T>(string key, T fallback, string file = DefaultFile) => Open(file).Get(key, fallback);

    /// <summary>Saves the value's public properties and fields as JSON.</summary>
    public static void Save<T>(string key, T value, string file = DefaultFile) => Open(file).Set(key, value);

    public static void Delete(string key, string file = DefaultFile) => Open(file).Remove(key);

    public static byte[]? ReadRaw(string path) => Storage.Files.Read(RawName(path));

    public static void WriteRaw(string path, byte[] bytes)
    {
        if (ReadRaw(path)?.SequenceEqual(bytes) != true)
            Storage.Files.Write(RawName(path), bytes, flush: false);
    }

    /// <summary>A raw file as comma-separated cells, or null when there is no such file.</summary>
    public static Sheet? ReadSheet(string path) =>
        ReadRaw(path) is { } bytes ? Sheet.Parse(Encoding.UTF8.GetString(bytes)) : null;

    public static void WriteSheet(string path, Sheet sheet) => WriteRaw(path, Encoding.UTF8.GetBytes(sheet.ToCsv()));

    private static KeyedFile Open(string file) => Storage.Open($"saves/{file}.json");

    private static string RawName(string path) => $"files/{path}";
}
