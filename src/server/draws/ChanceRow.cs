namespace Fangfield.Server;

/// <summary>The chances of one source of cards, as fractions of 1.</summary>
[Table("ChanceCard")]
internal sealed class ChanceRow : TableRow
{
    public required string Key { get; init; }
    public double UpgradeChance { get; init; }

    public double Of(bool isHero, Grade grade) => Column<double>($"{(isHero ? "Hero" : "Unit")}_{grade}");
}
