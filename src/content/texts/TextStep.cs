using System.Text;

namespace Fangfield.Content;

/// <summary>Builds the translation table, and the part of it that the title scene needs before any download.</summary>
public sealed class TextStep : ContentStep
{
    private static readonly string[] BuiltInCategories = ["System/", "Title/"];

    public override IEnumerable<ContentItem> Plan(ContentSources sources) =>
        [new("table", ["texts"], output => Build(new TextTable(sources), output))];

    private static void Build(TextTable table, ContentOutput output)
    {
        var builtIn = table.ToCsv(term => BuiltInCategories.Any(it => term.StartsWith(it, StringComparison.Ordinal)));
        output.AddBuiltIn(AssetLabels.Localization, "Title.csv", Encoding.UTF8.GetBytes(builtIn));
        var whole = table.ToCsv(_ => true);
        output.AddToGroup(AssetLabels.Localization, Translation.TableAsset + ".csv", Encoding.UTF8.GetBytes(whole));
    }
}
