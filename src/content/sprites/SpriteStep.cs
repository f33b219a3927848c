/*
 * Plans one content item for each SVG under sprites, leaving out the shared palette, which is
 * merged into the drawings instead. Plan only describes the work; Build reads and bakes a drawing
 * when its item's callback runs, and picks the output by folder.
 */
namespace Fangfield.Content;

/// <summary>Bakes every sprites/&lt;feature&gt;/&lt;name&gt;.svg into the sprite of that name.</summary>
public sealed class SpriteStep : ContentStep
{
    public const string PaletteFile = "sprites/palette.svg";

    /// <summary>The sprites that are on screen before any download.</summary>
    private static readonly string[] BuiltInFolders = ["sprites/title/", "sprites/icons/", "sprites/kit/"];

    /// <summary>
    /// The baked bytes depend on the drawing, the palette and the baker's code, so all are listed
    /// as inputs.
    /// </summary>
    public override IEnumerable<ContentItem> Plan(ContentSources sources) =>
        from file in sources.Files("sprites", "*.svg")
        where file != PaletteFile
        select new ContentItem(
            Path.GetFileNameWithoutExtension(file),
            [file, PaletteFile, .. sources.FilesOf(typeof(SvgBaker))],
            output => Build(sources, file, output)
        );

    private static void Build(ContentSources sources, string file, ContentOutput output)
    {
        var name = Path.GetFileNameWithoutExtension(file) + SpriteFile.Extension;
        var baked = SvgBaker.Bake(sources.ReadText(file), sources.ReadText(PaletteFile));
        // The folders end in a slash, so "sprites/kit/" cannot match a folder such as
        // "sprites/kitchen/".
        if (BuiltInFolders.Any(folder => file.StartsWith(folder, StringComparison.Ordinal)))
            output.AddBuiltIn(AssetLabels.Sprite, name, baked);
        else
            output.AddToGroup(AssetLabels.Sprite, name, baked);
    }
}
