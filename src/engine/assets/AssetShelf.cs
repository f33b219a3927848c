/*
 * Indexes a manifest's entries so that a label and name lead to a path. The disk is read only in
 * Open; lookups use memory alone.
 */
namespace Fangfield.Engine;

/// <summary>The assets of one folder by label and name. Immutable, so any thread may read it.</summary>
internal sealed class AssetShelf(string folder, IReadOnlyList<AssetEntry> entries)
{
    public static readonly AssetShelf Empty = new("", []);

    /// <summary>
    /// Names lack the extension, so "a.png" and "a.wav" under one label collide. The first listed
    /// wins; without DistinctBy, ToDictionary would throw.
    /// </summary>
    private readonly Dictionary<(string Label, string Name), AssetEntry> _entries = entries
        .DistinctBy(entry => (entry.Label, entry.Name))
        .ToDictionary(entry => (entry.Label, entry.Name));

    public static AssetShelf Open(string folder) =>
        new(folder, AssetManifest.Parse(File.ReadAllBytes(Path.Combine(folder, AssetManifest.FileName))).Assets);

    public IEnumerable<string> Names(string label) =>
        entries.Where(entry => entry.Label == label).Select(entry => entry.Name);

    /// <summary>
    /// Does not check that the file exists.
    /// </summary>
    public string? PathOf(string label, string name) =>
        _entries.TryGetValue((label, name), out var entry) ? Path.Combine(folder, entry.Label, entry.File) : null;
}
