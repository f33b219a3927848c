/*
 * Resolves labels and names to paths through two shelves, the built-in one and the groups, and
 * holds the decoded objects that Assets stores in it. Mount fills both shelves from disk; UseCache
 * empties the groups until RemoteAssets.Check supplies a shelf through SetGroups.
 */
namespace Fangfield.Engine;

/// <summary>A world's assets. Until told otherwise it mounts the nearest content folder, with nothing to download.</summary>
internal sealed class AssetLibrary
{
    private AssetShelf _builtIn = AssetShelf.Empty;
    private AssetShelf _groups = AssetShelf.Empty;

    public AssetLibrary()
    {
        if (ContentFolder.Find() is { } folder)
            Mount(folder);
    }

    /// <summary>
    /// The type is part of the key, so one file decoded in two ways has two entries.
    /// </summary>
    public Dictionary<(string Label, string Name, Type Type), object> Decoded { get; } = [];

    /// <summary>Null while the groups are mounted straight from the content folder.</summary>
    public AssetCache? Cache { get; private set; }

    public void Mount(string contentFolder)
    {
        _builtIn = AssetShelf.Open(Path.Combine(contentFolder, ContentFolder.BuiltIn));
        Cache = null;
        // Comes after the built-in shelf is replaced, because SetGroups consults that shelf.
        SetGroups(AssetShelf.Open(Path.Combine(contentFolder, ContentFolder.Groups)));
    }

    public void UseCache(AssetCache cache)
    {
        Cache = cache;
        SetGroups(AssetShelf.Empty);
    }

    public void SetGroups(AssetShelf groups)
    {
        _groups = groups;
        // Drops what the built-in shelf does not list, so its next use decodes the new group's
        // file.
        foreach (var key in Decoded.Keys.Where(key => _builtIn.PathOf(key.Label, key.Name) is null).ToList())
            Decoded.Remove(key);
    }

    /// <summary>
    /// A group's asset hides a built-in one of the same label and name.
    /// </summary>
    public string? PathOf(string label, string name) => _groups.PathOf(label, name) ?? _builtIn.PathOf(label, name);

    public IReadOnlyList<string> Names(string label) => [.. _builtIn.Names(label).Union(_groups.Names(label))];

    public IReadOnlyList<string> BuiltInNames(string label) => [.. _builtIn.Names(label)];
}
