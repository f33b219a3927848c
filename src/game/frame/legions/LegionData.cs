namespace Fangfield.Game;

/// <summary>The unit indexes on one side's 9 x 9 grid. A cell's number is its column + its row x 9.</summary>
public sealed class LegionData
{
    public const int Size = 9;
    public const int CellCount = Size * Size;

    /// <summary>Indexed by column, then row.</summary>
    public int[,] _Legion { get; private init; } = new int[Size, Size];

    public int this[int cell]
    {
        get => _Legion[cell % Size, cell / Size];
        set => _Legion[cell % Size, cell / Size] = value;
    }

    /// <summary>The arena defence that a deck holds.</summary>
    public static LegionData DefenseOf(IEnumerable<UnitCard> deck)
    {
        var legion = new LegionData();
        foreach (var card in deck.Where(card => card.Deployed_Defense != UnitCard.NotDeployed))
            legion[card.Deployed_Defense] = card.Index;
        return legion;
    }

    public LegionData Clone() => new() { _Legion = (int[,])_Legion.Clone() };

    /// <summary>A copy in which every cell has been passed through <paramref name="change"/>, in cell order.</summary>
    public LegionData Map(Func<int, int> change)
    {
        var changed = new LegionData();
        for (var cell = 0; cell < CellCount; cell++)
            changed[cell] = change(this[cell]);
        return changed;
    }

    /// <summary>Column by column, duplicates kept.</summary>
    public List<int> GetDeployedUnitIndexes() => [.. _Legion.Cast<int>().Where(index => index != 0)];
}
