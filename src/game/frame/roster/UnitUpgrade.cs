namespace Fangfield.Game;

/// <summary>A row of the table "UnitUpgrade": the growth stones that merging two cards of a level costs.</summary>
public sealed class UnitUpgrade : IProcessedData
{
    public int Level { get; init; }
    public int CommonGrowthStone { get; init; }
    public int RareGrowthStone { get; init; }
    public int EpicGrowthStone { get; init; }
    public int LegendaryGrowthStone { get; init; }

    public object GetKey() => Level;

    public int GetGrowthStonePrice(Unit.eGrade grade) =>
        GradeColumns.Pick(grade, CommonGrowthStone, RareGrowthStone, EpicGrowthStone, LegendaryGrowthStone);
}
