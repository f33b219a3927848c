namespace Fangfield.Game;

// Putting cards on the board and taking them off. No server is asked: formations live on the device.
public sealed partial class BarrackManager
{
    /// <summary>Places a card where a tap would.</summary>
    /// <returns>Its cell, or -1.</returns>
    public int DeployUnitEmptyGrid(UnitCard card, bool ignoreSave = false) =>
        IsDeployable(card) && CellForTap(card) is var cell and not UnitCard.NotDeployed
            ? DeployUnit(card, cell, ignoreSave)
            : UnitCard.NotDeployed;

    /// <summary>Places or moves a card. A unit replaces what stands there; a hero pushes units to free cells.</summary>
    /// <returns>The cell, or -1.</returns>
    public int DeployUnit(UnitCard card, int cell, bool ignoreSave = false)
    {
        if (IsHero(card) && !IsDeployable(card))
            return UnitCard.NotDeployed;
        Withdraw(card);
        if (IsHero(card) && _Mode._Mode != eMode.Mode4 && PlacedHero() is { } rival)
            Withdraw(rival);
        var displaced = CardsOn(Footprint.At(cell, card));
        displaced.ForEach(Withdraw);

        if (IsDeployable(card))
            Place(card, cell);
        foreach (var pushed in displaced.Where(each => IsHero(card) && !IsHero(each)))
            DeployUnitEmptyGrid(pushed, ignoreSave: true);
        Settle(ignoreSave);
        return card.Deployed();
    }

    /// <summary>Takes a card off the board and back to the tray.</summary>
    public void UndeployUnit(UnitCard card, bool ignoreSave = false)
    {
        Withdraw(card);
        Settle(ignoreSave);
    }

    /// <summary>Fills the legion with the strongest cards that are left, each near its preferred line.</summary>
    public void DeployAll()
    {
        RefreshDeployedUnitCount();
        int heroSeats =
            _Mode._Mode == eMode.Mode4 ? Mode4Seats.Length
            : _DeployedHeroCount < HeroDeployCap() ? 1
            : 0;
        foreach (var hero in StrongestFirst(Deck.GetHeroes()).Take(heroSeats).Where(hero => !hero.IsDeployed()))
            DeployUnitEmptyGrid(hero, ignoreSave: true);
        foreach (var card in StrongestFirst(Deck.GetUnits()).Where(card => !card.IsDeployed() && IsDeployable(card)))
        {
            int cell = GetEmptyPreferredLine(Unit.GetTableData(card.Index).PreferredLine);
            if (cell == UnitCard.NotDeployed)
                break;
            Place(card, cell);
        }
        Deck.SaveDeckDeployed();
        RespawnLegion();
    }

    public void UndeployAll()
    {
        Deck.GetDeployed().ToList().ForEach(Withdraw);
        Settle(ignoreSave: false);
    }

    /// <summary>Switches a group of modes to another of its three formations.</summary>
    public void SetFormation(int iMode, int index)
    {
        _Player.SetFormation(iMode, index);
        InGameManager.getInstance.SpawnAllLegion(InGameManager.eSpawnRule.Both);
        RefreshBarrack();
    }

    /// <summary>Shows a card whose level has changed, wherever it is.</summary>
    public void RefreshCard(UnitCard card)
    {
        if (card.IsDeployed() && SquadOf(card) is not null)
        {
            RemoveSquad(card);
            SpawnSquad(card);
        }
        RefreshBarrack();
    }

    /// <summary>The door mode's three heroes are listed from left to right.</summary>
    public void SetMode4SiblingIndex()
    {
        if (_Mode._Mode != eMode.Mode4)
            return;
        foreach (var body in Battlefield.getInstance.PlayerUnits.Children.OrderBy(body => body.Position.X).ToList())
            body.MoveToFront();
    }

    private static List<UnitCard> StrongestFirst(IEnumerable<UnitCard> cards) =>
        [.. cards.OrderByDescending(card => (UnitIndex.Step(card.Index), UnitIndex.Grade(card.Index), card.Index))];

    /// <summary>The card deployed in the current slot with that unit index on that cell, to which a spawned squad belongs.</summary>
    public static UnitCard? GetDeployedUnitCardInDeck(int index, int iDeployed) =>
        Deck.GetDeployed().FirstOrDefault(card => card.Index == index && card.Deployed() == iDeployed);

    private static List<Unit>? SquadOf(UnitCard card) =>
        card.GetDeployedUnits() is [var first, ..] squad && first._UnitCard?.Id == card.Id ? squad : null;

    /// <summary>
    /// Whether the field is in sight. From the lobby the board only keeps the cards' places: their squads and marks
    /// stand on the field when it is entered, so that nothing lives behind the lobby.
    /// </summary>
    private static bool IsFieldInSight => CameraManager.getInstance._CamType != CameraManager.eCamera.Lobby;

    private static void SpawnSquad(UnitCard card)
    {
        if (IsFieldInSight)
            Factory.CreateLegionSquad(card.Index, bPlayer: true, _PlayerGrid.GetGridPosition(card.Deployed()), card);
        EditPlayerLegion(card.Index, card.Deployed());
    }

    private static void RemoveSquad(UnitCard card)
    {
        EditPlayerLegion(0, card.Deployed());
        if (SquadOf(card) is not { } squad)
            return;
        _PlayerGrid.SetGridUnit(card.Deployed(), squad[0]._GridShape, null);
        DestroyBodies(squad);
    }

    // A body that is destroyed takes itself out of its squad's list.
    private static void DestroyBodies(List<Unit> squad) => squad.ToList().ForEach(body => body.Destroy());

    private static void EditPlayerLegion(int iUnitIndex, int iGridIndex) =>
        _Player._LegionData?[iGridIndex] = iUnitIndex;

    private void Place(UnitCard card, int cell)
    {
        RemoveBarrackUnitCard(card);
        card.SetDeployed(cell, ignoreSave: true);
        SpawnSquad(card);
    }

    private void Withdraw(UnitCard card)
    {
        if (!card.IsDeployed())
            return;
        RemoveSquad(card);
        card.SetDeployed(UnitCard.NotDeployed, ignoreSave: true);
        AddBarrackUnitCard(card);
    }

    /// <summary>Brings the save file, the counts and the marks in step with the cards' slots.</summary>
    private void Settle(bool ignoreSave)
    {
        if (!ignoreSave)
            Deck.SaveDeckDeployed();
        RefreshDeployedUnitCount();
        SetMode4SiblingIndex();
        RefreshNewAlert(ignoreRefreshBarrack: true);
        _UIBarrack.ForEachStack(stack => stack.CheckDeployedMode3());
    }

    private void RespawnLegion()
    {
        _Player.RefreshLegion();
        InGameManager.getInstance.SpawnAllLegion(InGameManager.eSpawnRule.OnlyPlayer);
        RefreshBarrack();
    }
}
