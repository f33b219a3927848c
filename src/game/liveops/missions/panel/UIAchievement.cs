/*
 * Refresh walks the records in MissionManager, spawns a cell when an id first turns up and reuses
 * it afterwards through _Cells.
 */
namespace Fangfield.Game;

/// <summary>The list of the achievements that are switched on.</summary>
public sealed class UIAchievement : Widget
{
    private UiNode _CellParent = null!;

    /// <summary>By achievement id.</summary>
    public Dictionary<int, UIAchievementCell> _Cells { get; } = [];

    public void Refresh()
    {
        foreach (var (id, record) in MissionManager.getInstance._Achievement)
        {
            // A record whose table row is missing or has Status 0 is passed over.
            if (DataManager.getInstance._AchievementData.GetValueOrDefault(id) is not { Status: not 0 } row)
                continue;
            if (!_Cells.TryGetValue(id, out var cell))
                _Cells[id] = cell = Kit.Spawn<UIAchievementCell>(_CellParent);
            cell.UpdateCell(record, row);
        }
    }

    protected override IUiPart Build() => Kit.Scroll(_CellParent = Kit.Column(12f));
}
