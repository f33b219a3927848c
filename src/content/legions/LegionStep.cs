/*
 * Raises the legions of five sources and adds each to its group as nine rows of nine numbers, with
 * 0 for an empty cell.
 */
using System.Text;

namespace Fangfield.Content;

/// <summary>Writes every legion as a sheet of unit indexes.</summary>
public sealed class LegionStep : ContentStep
{
    public static IEnumerable<Legion> AllLegions() =>
        [.. Campaign.Legions(), .. Hell.Legions(), .. Waves.Legions(), .. Rivals.Legions(), .. ArenaLegions.All()];

    /// <summary>
    /// A single item covers them all, so a change in either folder rebuilds every sheet.
    /// </summary>
    public override IEnumerable<ContentItem> Plan(ContentSources sources) =>
        [new("legions", ["legions", "tables"], Build)];

    private static void Build(ContentOutput output)
    {
        foreach (var legion in AllLegions())
            output.AddToGroup(AssetLabels.Legion, $"{legion.Name}.csv", Encoding.UTF8.GetBytes(legion.ToCsv()));
    }
}
