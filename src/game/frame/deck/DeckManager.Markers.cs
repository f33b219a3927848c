namespace Fangfield.Game;

public sealed partial class DeckManager
{
    private const string MarkerFile = "Core";
    private const string NewUnitsKey = "NewUnits";
    private const string CheckLegionsKey = "CheckLegions";

    /// <summary>The cards gained and not yet looked at.</summary>
    public List<UnitCard> _NewUnits { get; private set; } = [];

    /// <summary>The unit indexes whose new-family badge has been seen.</summary>
    public List<int> _CheckLegions { get; private set; } = [];

    public void AddNewUnit(UnitCard card)
    {
        if (_NewUnits.Contains(card))
            return;
        _NewUnits.Add(card);
        SaveNewUnits(ignoreRefreshBarrack: false);
    }

    public void RemoveNewUnitCard(UnitCard card, bool ignoreRefreshBarrack = false)
    {
        if (_NewUnits.Remove(card))
            SaveNewUnits(ignoreRefreshBarrack);
    }

    /// <summary>Clears the marks of the cards just seen: a tray's cards in the barrack, else those on the board.</summary>
    public void RemoveNewUnitCard(bool onBarrack, Unit.eType type)
    {
        _NewUnits.RemoveAll(card => onBarrack ? !card.IsDeployed() && card.IsEqualsType(type) : card.IsDeployed());
        SaveNewUnits(ignoreRefreshBarrack: false);
    }

    public void AddNewLegion(int index)
    {
        if (
            !_CheckLegions.Contains(index)
            && AlertManager.Cached is { } alerts
            && !alerts.IsAlertCondition(Badge(index))
        )
            alerts.AddAlertCondition(Badge(index));
    }

    public void CheckNewLegion(int index)
    {
        if (!_CheckLegions.Contains(index))
            CheckBadges([index]);
    }

    public void CheckNewLegion(Unit.eType type) =>
        CheckBadges(
            DataManager
                .getInstance._UnitDatas.Values.Where(unit => unit.UnitType == (int)type)
                .Select(unit => unit.Index)
        );

    private void CheckBadges(IEnumerable<int> indexes)
    {
        if (AlertManager.Cached is not { } alerts)
            return;
        foreach (var index in indexes.Where(index => alerts.IsAlertCondition(Badge(index))))
        {
            _CheckLegions.Add(index);
            alerts.RemoveAlertCondition(Badge(index));
        }
        SaveFiles.Save(CheckLegionsKey, _CheckLegions, MarkerFile);
    }

    /// <summary>The alert condition that marks a family as new.</summary>
    public static string Badge(int index) => $"Legion_{index}";

    private void SaveNewUnits(bool ignoreRefreshBarrack)
    {
        SaveFiles.Save(NewUnitsKey, _NewUnits.ConvertAll(card => card.Id), MarkerFile);
        BarrackManager.Cached?.RefreshNewAlert(ignoreRefreshBarrack);
    }

    /// <summary>The marks are saved as ids and bound to the deck's own cards, whose kind and cells decide when they clear.</summary>
    private void RestoreMarkers()
    {
        var marked = SaveFiles.Load<HashSet<long>>(NewUnitsKey, [], MarkerFile);
        _NewUnits = _UnitDeck.FindAll(card => marked.Contains(card.Id));
        _CheckLegions = SaveFiles.Load<List<int>>(CheckLegionsKey, [], MarkerFile);
    }
}
