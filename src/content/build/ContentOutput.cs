namespace Fangfield.Content;

/// <summary>Collects the files that an item makes. An asset is named after its file, without the extension.</summary>
public sealed class ContentOutput
{
    private readonly List<(ContentFile File, byte[] Bytes)> _files = [];

    public IReadOnlyList<(ContentFile File, byte[] Bytes)> Files => _files;

    /// <summary>Adds an asset to the downloadable group of the label.</summary>
    public void AddToGroup(string label, string file, byte[] bytes) => Add(ContentFolder.Groups, label, file, bytes);

    /// <summary>Adds an asset that ships inside the app, for use before any download.</summary>
    public void AddBuiltIn(string label, string file, byte[] bytes) => Add(ContentFolder.BuiltIn, label, file, bytes);

    /// <summary>Adds a file at the root of the content folder, outside every manifest.</summary>
    public void AddFile(string file, byte[] bytes) => Add("", "", file, bytes);

    private void Add(string folder, string label, string name, byte[] bytes)
    {
        var file = new ContentFile(folder, AssetEntry.Describe(label, name, bytes));
        if (!FileNames.IsSafe(name) || !FileNames.IsSafePath(file.RelativePath))
            throw new ArgumentException($"\"{file.RelativePath}\" may hold only letters, digits, '_', '-' and '.'.");
        _files.Add((file, bytes));
    }
}
