namespace Fangfield.Game;

/// <summary>The player's cards. The server knows the deck and the defence legion; the formations live on the device.</summary>
[InScene(GameApp.TitleScene)]
public sealed partial class DeckManager : SingletonPersistent<DeckManager>
{
    public const string DeployedKey = "Deck_Deployed";

    public DeckManager() => _isDestroyInSplash = true;

    /// <summary>In the server's order, with new cards appended.</summary>
    public List<UnitCard> _UnitDeck { get; private set; } = [];

    /// <summary>By unit index; no list is ever empty.</summary>
    public Dictionary<int, List<UnitCard>> _UnitDeckGrouped { get; private set; } = [];

    public bool _IsDeckSet { get; private set; }

    /// <summary>Cards taken in by <see cref="AddUnitCard"/>, in order of arrival.</summary>
    private readonly List<UnitCard> _received = [];

    /// <summary>
    /// How many cards have come in so far. A copy of the deck that the server is asked for now knows nothing of those
    /// that come in later, whichever answer arrives first; pass this to <see cref="SetDeck"/> or <see cref="KeepOnly"/>.
    /// </summary>
    public int _ReceivedCount => _received.Count;

    /// <param name="receivedWhenAsked">
    /// For a copy from the server: <see cref="_ReceivedCount"/> when it was asked for. Cards that came in since and are
    /// still held stay, since the copy may be older than they are.
    /// </param>
    public void SetDeck(List<UnitCard> deck, bool isBattleTool = false, int? receivedWhenAsked = null)
    {
        if (receivedWhenAsked is { } asked)
            deck.AddRange(
                ReceivedSince(asked)
                    .Where(card => _UnitDeck.Contains(card) && !deck.Exists(each => each.Id == card.Id))
                    .ToList()
            );
        _UnitDeck = deck;
        _UnitDeckGrouped = GetGroupedCards(deck);
        if (!isBattleTool)
            RestoreMarkers();
        RestoreFormations();
        ModeManager.getInstance.IsMode3Unlocked_UnitCount();
        ModeManager.getInstance.IsMode4Unlocked_HeroCount();
        _IsDeckSet = true;
    }

    public Dictionary<int, List<UnitCard>> GetGroupedCards(IEnumerable<UnitCard> cards) =>
        cards.GroupBy(card => card.Index).ToDictionary(group => group.Key, group => group.ToList());

    public void AddGroupCard(UnitCard card)
    {
        if (!_UnitDeckGrouped.TryAdd(card.Index, [card]))
            _UnitDeckGrouped[card.Index].Add(card);
    }

    public void RemoveGroupCard(UnitCard card)
    {
        if (_UnitDeckGrouped.TryGetValue(card.Index, out var group) && group.Remove(card) && group.Count == 0)
            _UnitDeckGrouped.Remove(card.Index);
    }

    public int GetUnitCountByIndex(int unitIndex) => _UnitDeck.Count(card => card.Index == unitIndex);

    public IEnumerable<UnitCard> GetUnits() => _UnitDeck.Where(card => UnitIndex.IsUnit(card.Index));

    public List<UnitCard> GetUnitsList() => [.. GetUnits()];

    public IEnumerable<UnitCard> GetHeroes() => _UnitDeck.Where(card => UnitIndex.IsHero(card.Index));

    public List<UnitCard> GetHeroesList() => [.. GetHeroes()];

    /// <summary>The first card of that index, or with <paramref name="sameLevel"/> off of that family.</summary>
    public UnitCard? GetUnitCard(int index, bool sameLevel) =>
        _UnitDeck.Find(card => sameLevel ? card.Index == index : UnitIndex.SameFamily(card.Index, index));

    public bool HasCard(int index, bool sameLevel) => GetUnitCard(index, sameLevel) is not null;

    /// <summary>Takes in a card just received. A hero that is already owned gains experience instead.</summary>
    public void AddUnitCard(UnitCard card)
    {
        if (DataManager.getInstance.GetUnit(card.Index) is null)
        {
            Log.Error("알 수 없는 유닛 인덱스입니다.");
            return;
        }
        var relative = GetUnitCard(card.Index, sameLevel: false);
        if (relative is null)
            AddNewLegion(card.Index);

        if (!card.IsHero)
        {
            ReportUnitGained(card.Index);
            Append(card);
            BarrackManager.Cached?.DeployUnitEmptyGrid(card);
        }
        else if (relative is null)
        {
            card.ResetExp();
            Append(card);
        }
        else
        {
            relative.AddExp(1);
            card = relative;
        }
        AddNewUnit(card);
    }

    /// <summary>The local side of a merge.</summary>
    public void LevelUpUnitCard(UnitCard card)
    {
        RemoveGroupCard(card);
        card.AddIndex(1);
        AddGroupCard(card);
    }

    /// <summary>The local side of a hero's level-up: the card takes the values of the one that the server returned.</summary>
    public void CopyCard(UnitCard card, UnitCard copyTarget)
    {
        // The server knows no formation, so its copy would take the hero out of all nine.
        var formations = card.AttackSlots;
        RemoveGroupCard(card);
        card.ShallowCopy(copyTarget);
        card.AttackSlots = formations;
        AddGroupCard(card);
        BarrackManager.Cached?.RefreshCard(card);
    }

    /// <summary>
    /// Takes out the cards that the server no longer holds, as a copy of its deck says. Cards that came in after the copy
    /// was asked for are not judged by it.
    /// </summary>
    public void KeepOnly(IReadOnlyCollection<UnitCard> onServer, int receivedWhenAsked)
    {
        var newer = ReceivedSince(receivedWhenAsked).ToHashSet();
        var ids = onServer.Select(card => card.Id).ToHashSet();
        _UnitDeck.FindAll(card => !ids.Contains(card.Id) && !newer.Contains(card)).ForEach(RemoveUnitCard);
        SaveDeckDeployed();
    }

    public void RemoveUnitCard(UnitCard card)
    {
        BarrackManager.Cached?.UndeployUnit(card, ignoreSave: true);
        BarrackManager.Cached?.RemoveBarrackUnitCard(card);
        _UnitDeck.Remove(card);
        RemoveGroupCard(card);
        RemoveNewUnitCard(card, ignoreRefreshBarrack: true);
    }

    private void Append(UnitCard card)
    {
        _UnitDeck.Add(card);
        AddGroupCard(card);
        _received.Add(card);
    }

    private IEnumerable<UnitCard> ReceivedSince(int count) => _received.Skip(Math.Min(count, _received.Count));

    private static void ReportUnitGained(int index)
    {
        Report(MissionManager.eMissionType.Get_Unit);
        if (UnitIndex.Grade(index) >= Unit.eGrade.Legendary)
            Report(MissionManager.eMissionType.Get_Legend_Unit);
        else if (UnitIndex.Grade(index) == Unit.eGrade.Epic)
            Report(MissionManager.eMissionType.Get_Epic_Unit);

        static void Report(MissionManager.eMissionType mission) =>
            MissionManager.getInstance.AddDailyMissionAchieve((int)mission, 1);
    }
}
