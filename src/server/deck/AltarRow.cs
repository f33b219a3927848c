namespace Fangfield.Server;

/// <summary>What the altar asks for raising a card of a grade to a number of stars.</summary>
[Table("BtGrowthAltar")]
internal sealed class AltarRow : TableRow
{
    public Grade Grade { get; init; }
    public int Star { get; init; }
    public int NeedStar { get; init; }
    public int NeedGrowthStone { get; init; }
}
