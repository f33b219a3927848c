namespace Fangfield.Game;

/// <summary>The worth of a card by kind, grade and level. No served table fills it yet.</summary>
public sealed class LegionPoint : IProcessedData
{
    public int[] Unit_Common { get; init; } = [];
    public int[] Unit_Rare { get; init; } = [];
    public int[] Unit_Epic { get; init; } = [];
    public int[] Unit_Legendary { get; init; } = [];
    public int[] Hero_Rare { get; init; } = [];
    public int[] Hero_Epic { get; init; } = [];
    public int[] Hero_Legendary { get; init; } = [];

    public object? GetKey() => null;

    public int GetLegionPoint(bool bHero, Unit.eGrade grade, int iLevel)
    {
        int[]?[] byGrade = bHero
            ? [null, Hero_Rare, Hero_Epic, Hero_Legendary]
            : [Unit_Common, Unit_Rare, Unit_Epic, Unit_Legendary];
        if (byGrade.ElementAtOrDefault((int)grade) is { } points)
            return points[iLevel - 1];
        Log.Error("Unknown LegionPoint!!");
        return 0;
    }
}
