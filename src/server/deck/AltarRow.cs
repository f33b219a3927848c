namespace Fangfield.Server;

/// <summary>What the altar asks for adding a number of stars to a card of a grade.</summary>
[Table("BtGrowthAltar")]
internal sealed class AltarRow : TableRow
{
    public Grade Grade { get; init; }
    public int Star { get; init; }
    public int NeedStar { get; init; }
    public int NeedGrowthStone { get; init; }
}
