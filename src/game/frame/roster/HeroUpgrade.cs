/*
 * Keeps one gold and one growth stone price per grade for a hero level, and leaves the choice of
 * column to GradeColumns.Pick.
 */
namespace Fangfield.Game;

/// <summary>A row of the table "HeroUpgrade": what raising a hero from a level costs.</summary>
public sealed class HeroUpgrade : IProcessedData
{
    public int Level { get; init; }
    public int CommonGold { get; init; }
    public int CommonGrowthStone { get; init; }
    public int RareGold { get; init; }
    public int RareGrowthStone { get; init; }
    public int EpicGold { get; init; }
    public int EpicGrowthStone { get; init; }
    public int LegendaryGold { get; init; }
    public int LegendaryGrowthStone { get; init; }

    public object GetKey() => Level;

    /// <summary>
    /// The columns must stay in grade order, since Pick uses the grade as an index; a grade outside
    /// them logs an error and costs 0.
    /// </summary>
    public int GetGoldPrice(Unit.eGrade grade) =>
        GradeColumns.Pick(grade, CommonGold, RareGold, EpicGold, LegendaryGold);

    public int GetGrowthStonePrice(Unit.eGrade grade) =>
        GradeColumns.Pick(grade, CommonGrowthStone, RareGrowthStone, EpicGrowthStone, LegendaryGrowthStone);
}
