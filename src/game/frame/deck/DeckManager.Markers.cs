namespace Fangfield.Game;

public sealed partial class DeckManager
{
    private const string MarkerFile = "Core";
    private const string NewUnitsKey = "NewUnits";
    private const string CheckLegionsKey = "CheckLegions";
    private const string BadgeName = "Legion";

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

    /// <summary>Raises the badge of the card's family, whatever level the card arrived at.</summary>
    public void AddNewLegion(int index)
    {
        index = UnitIndex.FamilyBase(index);
        if (
            !_CheckLegions.Contains(index)
            && AlertManager.Cached is { } alerts
            && !alerts.IsAlertCondition(Badge(index))
        )
            alerts.AddAlertCondition(Badge(index));
    }

    public void CheckNewLegion(int index)
    {
        index = UnitIndex.FamilyBase(index);
        if (!_CheckLegions.Contains(index))
            CheckBadges([index]);
    }

    public void CheckNewLegion(Unit.eType type) =>
        CheckBadges(
            DataManager
                .getInstance._UnitDatas.Values.Where(unit => unit.UnitType == (int)type)
                .Select(unit => unit.Index)
                .Where(index => index == UnitIndex.FamilyBase(index))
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

    /// <summary>The alert condition that marks a family as new; one per family, under its first level.</summary>
    public static string Badge(int index) => $"{BadgeName}_{UnitIndex.FamilyBase(index)}";

    /// <summary>Older saves marked a family under the index of the card that brought it; they now mark its family.</summary>
    public static string FamilyBadge(string condition) =>
        condition.Split('_') is [BadgeName, var detail] && int.TryParse(detail, out int index)
            ? Badge(index)
            : condition;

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
        _CheckLegions =
        [
            .. SaveFiles.Load<List<int>>(CheckLegionsKey, [], MarkerFile).Select(UnitIndex.FamilyBase).Distinct(),
        ];
    }
}
