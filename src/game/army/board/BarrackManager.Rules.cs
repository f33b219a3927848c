namespace Fangfield.Game;

// How many cards a legion holds, and where they may stand.
public sealed partial class BarrackManager
{
    private const int Side = LegionData.Size;
    private const int FirstLine = 1;
    private const int LastLine = Side - 2;
    private const int Middle = Side / 2;
    private const int HeroCell = Middle + Middle * Side;
    private const int TutorialHeroCell = HeroCell - Side;

    private static readonly int[] Mode4Seats = [1 + 3 * Side, HeroCell, 7 + 3 * Side];
    private static readonly int[] Lines = [.. Enumerable.Range(FirstLine, LastLine)];

    /// <summary>The cells inside the border, row by row from the front.</summary>
    private static readonly int[] InnerCells = [.. from row in Lines from column in Lines select column + row * Side];

    public int _DeployedUnitCount { get; private set; }
    public int _DeployedHeroCount { get; private set; }

    public int UnitDeployCap(eMode? iMode = null) =>
        (iMode ?? _Mode._Mode) switch
        {
            eMode.Mode1 or eMode.Mode2 => DataManager.getInstance._GlobalConfig.LegionUnitCap,
            eMode.Mode3 => ModeManager.Mode3UnitFamilies,
            eMode.Mode4 => 0,
            _ => -1,
        };

    public int HeroDeployCap(eMode? iMode = null) =>
        (iMode ?? _Mode._Mode) switch
        {
            eMode.Mode1 or eMode.Mode2 or eMode.Mode3 => DataManager.getInstance._GlobalConfig.LegionHeroCap,
            eMode.Mode4 => Mode4Seats.Length,
            _ => -1,
        };

    /// <summary>No count bounds the heroes: a new one replaces the old, or needs a free seat.</summary>
    public bool IsDeployable(UnitCard card) =>
        IsHero(card)
            ? _Mode._Mode != eMode.Mode3
            : !IsFamilyTaken(card) && Deck.GetDeployed().Count(each => !IsHero(each)) < UnitDeployCap();

    public bool IsMode3Deployed(int unitIndex) =>
        Deck.GetDeployed((int)eMode.Mode3, _Player.Formation_Mode3, isDefense: false)
            ?.Any(card => UnitIndex.SameFamily(card.Index, unitIndex)) == true;

    public bool IsFormationEmpty(int iMode, int iFormation) =>
        Deck.GetDeployed(iMode, iFormation, isDefense: false)?.Any() != true;

    /// <summary>The free cell nearest the middle of the row nearest <paramref name="line"/>, or -1.</summary>
    public int GetEmptyPreferredLine(int line)
    {
        int row = Math.Clamp(line, FirstLine, LastLine);
        return FirstFree(
            InnerCells.OrderBy(cell => (Math.Abs(cell / Side - row), cell / Side, Math.Abs(cell % Side - Middle)))
        );
    }

    public void RefreshDeployedUnitCount()
    {
        _DeployedHeroCount = Deck.GetDeployed().Count(IsHero);
        _DeployedUnitCount = Deck.GetDeployed().Count() - _DeployedHeroCount;
        RefreshLegionCap();
    }

    public void RefreshLegionCap() => _UIBarrack.RefreshLegionCap();

    /// <summary>The bodies of every squad of that index on one side; null in the door mode.</summary>
    public List<Unit>? FindPlacedUnit(bool isPlayer, int findUnitIndex) =>
        _Mode._Mode == eMode.Mode4
            ? null
            :
            [
                .. InnerCells
                    .Select(cell => Battlefield.getInstance.Grid(isPlayer).GetGrid(cell))
                    .Where(box => box._UnitIndex == findUnitIndex)
                    .SelectMany(box => box._Units ?? []),
            ];

    public int GetPlacedHeroIndex() => _Mode._Mode == eMode.Mode4 ? 0 : PlacedHero()?.Index ?? 0;

    private static bool IsHero(UnitCard card) => UnitIndex.IsHero(card.Index);

    private static UnitCard? PlacedHero() => Deck.GetDeployed().FirstOrDefault(IsHero);

    /// <summary>The placed cards that cover any of the cells, each once, in the cells' order.</summary>
    private static List<UnitCard> CardsOn(List<int> cells)
    {
        var covers = Deck.GetDeployed()
            .SelectMany(Footprint.Of, (card, cell) => (card, cell))
            .ToLookup(each => each.cell, each => each.card);
        return [.. cells.SelectMany(cell => covers[cell]).Distinct()];
    }

    private static int FirstFree(IEnumerable<int> cells)
    {
        var taken = Deck.GetDeployed().SelectMany(Footprint.Of).ToHashSet();
        return cells.FirstOrDefault(cell => _PlayerGrid.HasGrid(cell) && !taken.Contains(cell), UnitCard.NotDeployed);
    }

    /// <summary>Where a card goes when the player names no cell, or -1.</summary>
    private static int CellForTap(UnitCard card)
    {
        if (!IsHero(card))
            return FirstFree(
                InnerCells.Where(cell => _PlayerGrid._Grids.GetValueOrDefault(cell) is { _IsReserved: false })
            );
        if (_Mode._Mode == eMode.Mode4)
            return FirstFree(Mode4Seats);
        return PlacedHero()?.Deployed() ?? (IsTutorial ? TutorialHeroCell : HeroCell);
    }

    /// <summary>The card-drawing mode takes one card of each family.</summary>
    private bool IsFamilyTaken(UnitCard card) => _Mode._Mode == eMode.Mode3 && IsMode3Deployed(card.Index);
}
