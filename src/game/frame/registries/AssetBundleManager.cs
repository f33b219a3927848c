/*
 * Reads text entries from a zip archive into a dictionary keyed by number. GetLegionAssetBundle
 * has to run first, since until then GetLegion finds nothing and returns null.
 */
using System.IO.Compression;

namespace Fangfield.Game;

/// <summary>Reads numbered legions from an archive that ships beside the program.</summary>
public sealed class AssetBundleManager : Singleton<AssetBundleManager>
{
    private readonly Dictionary<int, string> legions = [];

    public string ArchivePath { get; init; } = Path.Combine(AppContext.BaseDirectory, "Android", "legion");

    public int _LegionCount { get; private set; }

    public void GetLegionAssetBundle()
    {
        try
        {
            using var archive = ZipFile.OpenRead(ArchivePath);
            _LegionCount = archive.Entries.Count;
            // Numbers run from 0 up to the entry count, so 3 entries mean trying Legion_0000 to
            // Legion_0002. A missing number is skipped.
            for (int number = 0; number < _LegionCount; number++)
            {
                if (archive.GetEntry($"Legion_{number:0000}") is not { } entry)
                    continue;
                using var reader = new StreamReader(entry.Open());
                legions[number] = reader.ReadToEnd();
            }
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException)
        {
            // A missing or malformed archive ends in this warning only, and legions already read
            // stay available.
            Log.Warning("Failed to load AssetBundle!");
        }
    }

    public string? GetLegion(int legion_index) => legions.GetValueOrDefault(legion_index);
}
