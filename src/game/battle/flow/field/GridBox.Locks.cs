/*
 * Decides which of the player's cells are closed, by mode and by campaign stage. Both rules only
 * add locks, through LockUnless, so in Mode1 a cell must pass the two of them to stay open;
 * EnableSprite lifts the locks again.
 */
namespace Fangfield.Game;

public sealed partial class GridBox
{
    private const int LastNarrowStage = 3;
    private const int LastLockedStage = 10;

    private bool IsInner => _Col is >= 1 and <= 7 && _Row is >= 1 and <= 7;

    /// <summary>
    /// With no manager cached yet, the cell counts as lockable.
    /// </summary>
    private bool CanBeLocked => _IsPlayer && InGameManager.Cached is not { _IsBattleTool: true };

    /// <summary>Locks the cell if the current mode does not use it.</summary>
    public void SetModeGrid()
    {
        var modes = ModeManager.getInstance;
        bool isMiddle = _Col is >= 3 and <= 5;
        if (!CanBeLocked)
            return;
        // In Mode4 the middle columns are shifted by one row: column 4 opens rows 3 to 5, column 2
        // rows 2 to 4.
        LockUnless(
            modes._Mode switch
            {
                eMode.Mode1 when modes._ModeStatus == eModeStatus.DefenseEnemy => false,
                eMode.Mode1 or eMode.Mode2 => IsInner,
                eMode.Mode3 => isMiddle && _Row is 2 or 4 or 6,
                eMode.Mode4 => isMiddle ? _Row is >= 3 and <= 5 : _Row is >= 2 and <= 4,
                _ => true,
            }
        );
    }

    /// <summary>Locks the cell if the campaign has not opened it yet.</summary>
    public void SetTutorialGrid()
    {
        var modes = ModeManager.getInstance;
        if (!CanBeLocked || modes._Mode != eMode.Mode1)
            return;
        // Stage 3 opens columns 3 to 5 up to row 3, stage 4 columns 2 to 6 up to row 5, and from
        // stage 11 this rule closes nothing.
        LockUnless(
            modes.Mode1Stage switch
            {
                0 => false,
                <= LastNarrowStage => _Col is >= 3 and <= 5 && _Row <= 3,
                <= LastLockedStage => _Col is >= 2 and <= 6 && _Row <= 5,
                _ => true,
            }
        );
    }

    private void LockUnless(bool isOpen)
    {
        if (!isOpen)
            Lock();
    }
}
