namespace Fangfield.Game;

/// <summary>A row of the table "BtGrowthAltar": what promoting a card of a grade to a star level takes.</summary>
public sealed class GrowthAltar : IProcessedData
{
    public int Id { get; init; }
    public int Grade { get; init; }
    public int Star { get; init; }

    /// <summary>The stars that the offered cards must sum to.</summary>
    public int NeedStar { get; init; }

    public int NeedGrowthStone { get; init; }

    public object GetKey() => GetKey(Grade, Star);

    public static int GetKey(int grade, int star) => grade * 1000 + star;

    /// <summary>A grade's rows from one star up, as far as the table has them without a gap.</summary>
    public static IEnumerable<GrowthAltar> RowsOf(int grade)
    {
        for (int star = 1; DataManager.getInstance._GrowthAltar.TryGetValue(GetKey(grade, star), out var row); star++)
            yield return row;
    }
}
