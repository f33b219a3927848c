namespace Fangfield.Game;

// How a step waits for the player. While it holds, an arrow, a hint or a lifted control shows what is expected.
public sealed partial class TutorialManager
{
    /// <summary>Not zero, so that nothing divides by it.</summary>
    private const float FrozenTimeScale = 1e-9f;

    private readonly UndoList _afterHold = new();

    public bool _IsTutorialHold { get; private set; }

    private static IWaitable WaitForLoadLegions() => Wait.While(() => Ready._LoadingLegions);

    /// <summary>Lets the popups and offers on a screen go first. It also ends when the player leaves that screen.</summary>
    private static IWaitable WhenAloneOn(PanelId screen) =>
        Wait.While(() =>
            Panels.IsAddedPanel(screen)
            && (Panels._PanelIdx != screen || Panels.GetUIPanel(eUIOverlay.ProductPopup).IsActive)
        );

    /// <summary>Ends the hold, with all that went with it.</summary>
    private void Release()
    {
        _IsTutorialHold = false;
        Overlay.StopPointing();
        _afterHold.Undo();
    }

    private IEnumerator WaitForTutorialHold()
    {
        _IsTutorialHold = true;
        yield return Wait.While(() => _IsTutorialHold);
    }

    /// <param name="setHook">Assigns to the hook of another screen, of which the tutorial is the only listener.</param>
    private IEnumerator HoldFor(Action<Action?> setHook)
    {
        Listen(setHook, Release);
        return WaitForTutorialHold();
    }

    private void Listen(Action<Action?> setHook, Action listener)
    {
        setHook(listener);
        _afterHold.Add(() => setHook(null));
    }

    private IEnumerator HoldUntil(Func<bool> condition)
    {
        _IsTutorialHold = true;
        yield return Wait.Until(condition);
        Release();
    }

    /// <summary>Until the player has gone on from this panel. A reveal shown over it meanwhile is not his doing.</summary>
    private IEnumerator WaitForUIChanged()
    {
        var panel = Panels._PanelIdx;
        return HoldUntil(() => Panels._PanelIdx != panel && !IsRevealShown());

        static bool IsRevealShown() =>
            UnlockManager.getInstance._IsRunningQueue
            && (Panels._PanelIdx == eUIOverlay.Sequence || Panels._PanelIdx == eUIOverlay.Unlock);
    }

    private IEnumerator WaitForBattle() => HoldUntil(() => Panels.IsAddedPanel(eUIInGame.Battle));

    /// <summary>Stops the battle's clock until the coming hold is released.</summary>
    private void FreezeBattle()
    {
        // A pause from this same frame would lie under the overlay, where it could never be ended.
        Panel<UIBattle>().Pause(false);
        float pace = Time.Scale;
        Time.Scale = FrozenTimeScale;
        _afterHold.Add(() => Time.Scale = pace);
    }

    /// <summary>Leaves only these cells of the board open to the pointer until the coming hold is released.</summary>
    private void LockGrid(params int[] openCells)
    {
        var cells = InGame._PlayerGrid._Grids.Values;
        foreach (var cell in cells)
            cell.SetTouchable(openCells.Contains(cell._Index));
        _afterHold.Add(() =>
        {
            foreach (var cell in cells)
                cell.SetTouchable(true);
        });
    }

    /// <summary>Asks the server for a lesson's reward and shows it. A refusal is left to the server's error popup.</summary>
    private IEnumerator ClaimReward(
        Action<Action<int, ServerItem?, int>> request,
        Action<int> setProgress,
        string itemId
    )
    {
        request(
            (code, reward, progress) =>
            {
                if (code != 0)
                    return;
                setProgress(progress);
                CollectManager.getInstance.ItemGet(eGA_ItemType.Tutorial, itemId, Release, reward!);
            }
        );
        return WaitForTutorialHold();
    }
}
