using System.Text.Json;

namespace Fangfield.Content;

/// <summary>What the last build made of each item, and from which sources.</summary>
internal static class BuildJournal
{
    public const string FileName = "journal.json";

    /// <summary>A missing or damaged journal only means that everything is built again.</summary>
    public static Dictionary<string, Entry> Read(string folder)
    {
        try
        {
            var json = File.ReadAllBytes(Path.Combine(folder, FileName));
            return JsonSerializer.Deserialize<Dictionary<string, Entry>>(json) ?? [];
        }
        catch (Exception error) when (error is IOException or JsonException)
        {
            return [];
        }
    }

    public static byte[] ToJson(IDictionary<string, Entry> entries) =>
        JsonSerializer.SerializeToUtf8Bytes(new SortedDictionary<string, Entry>(entries, StringComparer.Ordinal));

    public sealed record Entry(string SourceHash, IReadOnlyList<ContentFile> Files);
}
