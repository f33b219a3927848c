namespace Fangfield.Engine;

/// <summary>The layout of the content build's output, and where to find it.</summary>
public static class ContentFolder
{
    /// <summary>The subfolder of the assets that ship inside the app.</summary>
    public const string BuiltIn = "builtin";

    /// <summary>The subfolder of the asset groups that the CDN serves.</summary>
    public const string Groups = "groups";

    public const string TablesFile = "tables.json";

    public static string Locate() =>
        Find() ?? throw new DirectoryNotFoundException("The game's content is missing: build src/content first.");

    /// <summary>The nearest "content" folder at or above the program: beside it when shipped, else in artifacts.</summary>
    public static string? Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (File.Exists(Path.Combine(content, BuiltIn, AssetManifest.FileName)))
                return content;
        }
        return null;
    }
}
