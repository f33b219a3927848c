namespace Fangfield.Content;

/// <summary>What merges, hero levels and the growth altar cost.</summary>
public sealed class UpgradeTables : ITableSource
{
    /// <summary>Growth stones to merge two common cards, by their level. Merges are free until level 6, where the game first shows the stones.</summary>
    private static readonly int[] MergeStones = [0, 0, 0, 0, 0, 40, 80, 160, 400, 0];

    private static readonly int[] HeroGold = [500, 1500, 4000, 10000, 22000, 45000, 80000, 130000, 200000, 0];
    private static readonly int[] HeroStones = [0, 10, 20, 40, 80, 150, 280, 500, 900, 0];

    /// <summary>What the altar asks for one, two and three levels. Four offers bring 12 stars at most.</summary>
    private static readonly (int Stars, int Stones)[] Offerings = [(4, 40), (6, 300), (9, 1200)];

    private static readonly double[] GradeFactors = [1, 1.5, 2, 3];

    public IEnumerable<Table> Tables() =>
        [
            Table.Numbered(
                "UnitUpgrade",
                1,
                MergeStones,
                (Level, stones) => ByGrade(new(new { Level }), "GrowthStone", stones)
            ),
            Table.Numbered(
                "HeroUpgrade",
                1,
                HeroGold.Zip(HeroStones),
                (Level, cost) => ByGrade(ByGrade(new(new { Level }), "Gold", cost.First), "GrowthStone", cost.Second)
            ),
            Table.Numbered(
                "BtGrowthAltar",
                1,
                from grade in Enum.GetValues<Grade>()
                from offering in Offerings.Index()
                select (Grade: grade, Star: offering.Index + 1, Needs: offering.Item),
                (Id, step) =>
                    new(
                        new
                        {
                            Id,
                            step.Grade,
                            step.Star,
                            NeedStar = step.Needs.Stars + (int)step.Grade,
                            NeedGrowthStone = Cost(step.Needs.Stones, step.Grade),
                        }
                    )
            ),
        ];

    private static int Cost(int common, Grade grade) => Progress.Round(common * GradeFactors[(int)grade]);

    private static Row ByGrade(Row row, string currency, int common)
    {
        foreach (var grade in Enum.GetValues<Grade>())
            row.With($"{grade}{currency}", Cost(common, grade));
        return row;
    }
}
