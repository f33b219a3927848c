/*
 * Scripts the lessons of wave survival (Mode2), the card-drawing mode (Mode3) and the door mode
 * (Mode4). Step 0 of each goes through LeadToMode, which unlocks the content if needed and takes
 * the player by way of the mode list to the mode's own screen. Later steps pick an opponent, enter
 * the battle through SendIntoBattle, or explain something in the middle of it. The lessons are
 * marked as cleared at different points: Mode4 when its battle begins, Mode2 after the booster
 * gift, and Mode3 after its closing talk.
 */
using static Fangfield.Game.UnlockManager;

namespace Fangfield.Game;

// The lessons of wave survival, the card-drawing mode and the door mode.
public sealed partial class TutorialManager
{
    private const string BattleBoosterDeal = "800003";
    private const float AutoBattleDelay = 4f;
    private const float LinePointingSeconds = 2f;
    private const float DoorsFieldOfView = 20f;

    private static readonly Vector3 DoorsEye = new(5.5f, 44.18f, -35f);

    private IEnumerator? TutorialMode2(int iStep) =>
        iStep switch
        {
            0 => FromHome(LeadToWaves()),
            1 => On(eUIInGame.Ready, FightFirstWaves()),
            _ => null,
        };

    /// <summary>
    /// Steps 0 to 2 bring the player into the battle one after another, while the named steps
    /// belong to moments of the fight and its result. SendIntoBattle gets neither a talk nor a
    /// lesson number, since CloseMode3Lesson does the marking.
    /// </summary>
    private IEnumerator? TutorialMode3(int iStep) =>
        iStep switch
        {
            0 => FromHome(LeadToMode(eMode.Mode3, eUnlockContent.Mode3)),
            1 => PickOpponent(Lines("Tut_Mode3_00", 4, first: 1), () => Panel<UIMode3>().CellAt(0)._BattleButton),
            2 => On(eUIInGame.Ready, SendIntoBattle(talk: null)),
            Mode3DrawStep => ExplainLinesAndPoints(),
            Mode3FirstPointStep => PlayFirstCard(),
            Mode3ResultStep => CloseMode3Lesson(),
            _ => null,
        };

    private IEnumerator? TutorialMode4(int iStep) =>
        iStep switch
        {
            0 => FromHome(LeadToMode(eMode.Mode4, eUnlockContent.Mode4)),
            1 => PickOpponent(Lines("Tut_Mode4", 2), () => Panel<UIMode4>().CellAt(0)._BattleButton),
            2 => On(eUIInGame.Ready, SendIntoBattle(ExplainDoors(), Mode4Lesson)),
            _ => null,
        };

    private IEnumerator LeadToMode(eMode mode, eUnlockContent content)
    {
        // Content that was requested before is not unlocked again, and the Mode4 alert condition
        // is likewise added only along with the first unlocking.
        if (!WasRequested(content))
        {
            if (content == eUnlockContent.Mode4)
                AlertManager.getInstance.AddAlertCondition("Mode4_Tutorial");
            UnlockManager.getInstance.Unlock(content);
        }
        // Unlocking feeds a queue that runs by itself; the highlight waits until the queue is
        // done, so that the two do not overlap.
        yield return Wait.While(() => UnlockManager.getInstance._IsRunningQueue);
        yield return HoleHighlight(Tab(UILobbyBar.eLobby.Mode));
        yield return WaitForUIChanged();

        var list = Panel<UIMode>();
        list.OpenPanel(mode, Release);
        Block();
        yield return WaitForTutorialHold();
        // The hole is cut around the banner's button, so the list must not scroll away beneath it.
        // Scrolling comes back through _afterHold.
        list._ScrollView.ScrollRect.Enabled = false;
        _afterHold.Add(() => list._ScrollView.ScrollRect.Enabled = true);
        // The list must have a banner for the mode, as a null here would throw.
        yield return HoleHighlight(list.BannerOf(mode)!._EnterButton);
        yield return WaitForUIChanged();
    }

    private IEnumerator LeadToWaves()
    {
        yield return LeadToMode(eMode.Mode2, eUnlockContent.Mode2);
        Block();
        yield return Wait.Seconds(SettleSeconds);
        yield return HoleHighlight(Panel<UIMode2>()._Cells[0]._BattleButton);
        yield return WaitForUIChanged();
    }

    private IEnumerator FightFirstWaves()
    {
        yield return SendIntoBattle(
            Dialog(Lines("Tut_Mode2_00", 4, first: 1), about: [Ready._BattleStartButton], ofEnemy: true)
        );
        yield return Wait.Seconds(AutoBattleDelay);
        // After the delay the player may be on another panel or out of battle, so the popup waits
        // until the battle screen is the current one again.
        yield return Wait.Until(() => BattleManager.getInstance._InBattle && Panels._PanelIdx == eUIInGame.Battle);
        FreezeBattle();
        Block();
        Panels.AddPanel(eUIOverlay.AutoBattlePopup);
        yield return Wait.While(() => Panels.IsAddedPanel(eUIOverlay.AutoBattlePopup));
        // Both outcomes must lead to Release, or the wait below would never end: with code 0 it is
        // called by way of the gift display, with any other code at once. The lesson is therefore
        // cleared even when the purchase fails.
        ServerManager.Api.BuyDailyShop(
            BattleBoosterDeal,
            eReward.None,
            (code, gift) =>
            {
                if (code == 0)
                    CollectManager.getInstance.ItemGet(eGA_ItemType.Tutorial, "TutorialClear", Release, gift!);
                else
                    Release();
            }
        );
        yield return WaitForTutorialHold();
        ServerManager.Api.SetTutorialCleared(Mode2Lesson);
        AdjustManager.getInstance.TrackEvent(AdjustManager.TUTO_MODE2);
    }

    /// <param name="firstOpponent">Asked for late, since the screen fills its cells when it is shown.</param>
    private IEnumerator PickOpponent(string[] lines, Func<IUiPart> firstOpponent)
    {
        var opponent = firstOpponent();
        yield return Dialog(lines, Veiled, about: [opponent]);
        yield return HoleHighlight(opponent);
        yield return WaitForUIChanged();
    }

    private IEnumerator ExplainLinesAndPoints()
    {
        var lines = SceneryManager.getInstance._TouchDowns;

        // This step begins with the battle, and so cuts short the one that would have set the guard.
        StartRoutine(GuardBattle());
        Block();
        yield return Wait.Seconds(BreathSeconds);
        // The battle panel is put away for the talk and reopened as the last act of this step.
        Panels.ClosePanel(eUIInGame.Battle);
        yield return Dialog(Lines("Tut_Mode3_01", 2, first: 1));
        // Points at the enemy's line first and then at the player's, two seconds each, at the
        // middle of the field where x is 0. Each round has its own z, so the function given to the
        // arrow keeps the right line.
        foreach (float z in (float[])[lines.EnemyLineZ, lines.PlayerLineZ])
        {
            Overlay._TutorialArrow.ArrowClick(() => OnScreen(Vector3.Forward * z));
            yield return Wait.Seconds(LinePointingSeconds);
            Release();
        }
        yield return Dialog(Lines("Tut_Mode3_02", 2, first: 1));
        // The card panel is opened only for the explanation of its gauge and closed again before
        // the last line of talk.
        Panels.OpenPanel(eUIInGame.CardDraw);
        yield return Panel<UICardDraw>().GaugeTutorial();
        Panels.ClosePanel(eUIInGame.CardDraw);
        yield return Dialog(Lines("Tut_Mode3_03", 1, first: 1));
        Panels.OpenPanel(eUIInGame.Battle);
    }

    private IEnumerator PlayFirstCard()
    {
        var hand = Panel<UICardDraw>();
        FreezeBattle();
        Block(Dimmed);
        // The screen is dimmed, so the hand and the time bar are lifted out of the dimming one by
        // one; the hand has to be usable for the hold below to end.
        Overlay.CanvasOverride(hand._CardsTransform);
        Overlay.CanvasOverride(hand._TimeBar);
        Overlay.ShowHint(
            "Dialog/Hint_CardDraw",
            near: hand._CardsTransform.ScreenRect.Center,
            inSight: () => [hand._CardsTransform.ScreenRect, hand._TimeBar.View.ScreenRect]
        );
        yield return HoldFor(hook => hand._OnCardSelected = hook);
    }

    // The server notes this lesson by itself, at the mode's first result.
    private static IEnumerator CloseMode3Lesson()
    {
        yield return Dialog(Lines("Tut_Mode3_04", 2, first: 1));
        Player.SetTutorialCleared(Mode3Lesson);
        AdjustManager.getInstance.TrackEvent(AdjustManager.TUTO_MODE3);
    }

    private IEnumerator ExplainDoors()
    {
        var showButtons = HideForNow(Ready._BattleStartButton, Ready._RaffleButton, Ready._BarrackButton);
        yield return Dialog(Lines("Tut_Mode4", 2, first: 2));
        // Takes the last spawn point but one, so there must be at least two: of four points, this
        // is index 2.
        var enemyDoor = Mode4Manager.getInstance._SpawnPoint[^2].Node;
        yield return TalkCloseUp(
            CameraPose.Looking(DoorsEye, enemyDoor.Position, DoorsFieldOfView),
            Dialog(["Dialog/Tut_Mode4_04"])
        );
        yield return Dialog(["Dialog/Tut_Mode4_05"], about: [Ready._BattleStartButton]);
        showButtons();
    }
}
