/*
 * Presents wave survival with the boss tally above one cell per difficulty. Build creates the
 * tally and cells, and OnEnable fills them before the base class refreshes the trial count and the
 * start buttons.
 */
namespace Fangfield.Game;

/// <summary>The entry screen of wave survival, with a cell for each difficulty.</summary>
[Panel(eUIMode.Mode2, LobbyBar = eHideType.Show)]
public sealed class UIMode2() : UIModeScreen(eMode.Mode2)
{
    public BossTally _Bosses = null!;
    public UIMode2OpponentCell[] _Cells = [];

    public void RefreshVictory() => _Bosses.Refresh();

    public void RefreshCell()
    {
        foreach (var (slot, cell) in _Cells.Index())
        {
            cell.SetOpponent(slot);
            // Slot 1 is difficulty 2, so a slot opens once the difficulty of the same number is
            // cleared. With 1 cleared, slots 0 and 1 are open and slot 2 is locked.
            cell.SetLock(Modes.Mode2ClearedDifficulty < slot);
        }
    }

    protected override IUiPart Build()
    {
        _Cells = Kit.Repeat(Choices, _ => Kit.Make<UIMode2OpponentCell>().Growing());
        return BuildPage(_Bosses = Kit.Make<BossTally>(), Kit.Column(18f, _Cells));
    }

    protected override void OnEnable()
    {
        RefreshVictory();
        RefreshCell();
        base.OnEnable();
    }
}
