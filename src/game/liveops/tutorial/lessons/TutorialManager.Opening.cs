/*
 * Scripts the prologue, the first battle with its first summon, and the first card draw with its
 * merge. The prologue plays itself: it starts the battle, waits for its end, runs the films and
 * then opens the ready screen. TutorialBattle has the player start the fight and freezes it when
 * the summon is charged, and TutorialRaffle runs on into TutorialMerge. The small waits at the
 * end, such as WaitForFirstCharge, WaitForSummon, RaffleButtonAwait and MergeDone, also serve the
 * lessons of later stages.
 */
namespace Fangfield.Game;

// Stages 0 to 2: the prologue, the first battle and the first merge.
public sealed partial class TutorialManager
{
    private const float OpeningFieldOfView = 40f;
    private const float OpeningZoomSeconds = 1.5f;
    private const float AfterCardSeconds = 0.5f;

    private IEnumerator TutorialPrologue()
    {
        Sound.PlayBgm(SoundEffectConfig.BgmMode1);
        InGame.SpawnPrologueLegion();
        CameraManager.getInstance.SetCamera(CameraManager.eCamera.InGame);
        Block();
        // The legion spawned above has to be loaded before the talk, which frames both armies.
        yield return WaitForLoadLegions();
        yield return Wait.Until(() => GameApp.IsInGame);
        yield return Dialog(Lines("Prol", 2), ofEnemy: true, ofOwn: true);

        var hud = Panel<UIBattle>();
        // The script presses the button in the player's place. The wait for the battle's end
        // further down would pass at once if no battle had been started.
        Ready.BattleStartButton();
        hud.DisablePauseButton();
        // This battle plays itself: nothing on its screen asks to be pressed, nor glows as if it did.
        hud.SetActiveSummonButton(false);
        HideForNow(hud._Actives);
        Block();
        yield return Wait.While(() => BattleManager.getInstance._InBattle);

        // The parts of the battle screen are hidden one by one for the films, and HideForNow
        // returns the function that shows them again.
        var showHud = HideForNow(hud.View.Children.Cast<UiNode>().ToArray());
        yield return PrologueFilms(Overlay._PrologueTimelineDirector);
        // The player's legion is put back and the tutorial switched off before the ready screen
        // opens, so that screen starts from the ordinary state.
        RespawnPlayer();
        TutorialDeactivate();
        showHud();
        InGame.OpenReady(CameraManager.eCamera.TutorialInGame);
    }

    private static IEnumerator PrologueFilms(TimelinePlayer director)
    {
        yield return director.Play(new RoutTimeline());
        BattleManager.getInstance.BattleReset(isAllSpawn: false);
        yield return Dialog(Lines("Prol", 2, first: 2));
        yield return director.Play(new RallyTimeline());

        var report = ServerManager.Api.PlayResultPrologue();
        report.Forget();
        // The enemy's legion is spawned only after the call for the prologue's result has ended.
        yield return report;
        Services.Current.Analytics.Progression(ProgressionStatus.Complete, "Stage_0");
        InGame.SpawnAllLegion(InGameManager.eSpawnRule.OnlyEnemy);
        yield return Dialog(Lines("Prol", 2, first: 4));
        yield return director.Play(new MarchTimeline(InGame._PlayerGrid.GetGridPosition(FirstCardCell)));
        director.SetActive(false);
    }

    private IEnumerator TutorialBattle()
    {
        // Read before it is overwritten: the view jumps to 40 and then eases back to this value,
        // so the camera ends as it was.
        float fieldOfView = Camera.Main.FieldOfView;
        Camera.Main.FieldOfView = OpeningFieldOfView;
        Sound.Play(SoundEffectConfig.CameraZoomIn);
        yield return CameraManager.getInstance.TweenFieldOfView(fieldOfView, OpeningZoomSeconds).Eased(Ease.InOutBack);
        yield return Wait.Seconds(AfterCardSeconds);
        yield return Dialog(
            ["Dialog/Tut_01_01_00_m", "Dialog/Tut_01_01_01_m"],
            about: [Ready._BattleStartButton],
            ofEnemy: true,
            ofOwn: true
        );
        yield return HoleHighlight(Ready._BattleStartButton);
        yield return WaitForBattle();

        yield return WaitForFirstCharge();
        yield return Dialog(Lines("Tut_01_02", 3), about: [Summon], ofEnemy: true, ofOwn: true);
        yield return HoleHighlight(Summon);
        Overlay.ShowHint("Dialog/Hint_Summon", near: Summon.View.ScreenRect.Center, inSight: ArmiesOnScreen);
        yield return WaitForSummon();
    }

    /// <summary>The battle stands still afterwards.</summary>
    private IEnumerator WaitForFirstCharge()
    {
        _afterStep.Add(Summon.SetTutorialActiveReady);
        // Listen attaches a callback without waiting, unlike HoldFor, so StandStill can freeze the
        // battle in the same call that releases the hold.
        Listen(hook => Summon._OnHot = hook, StandStill);
        yield return WaitForTutorialHold();
        // The player may have paused since.
        Panel<UIBattle>().Pause(false);
        Block();

        // In the frame of the charge itself: a frame later the battle may be over, and the lesson without its button.
        void StandStill()
        {
            Release();
            FreezeBattle();
        }
    }

    private IEnumerator WaitForSummon()
    {
        // Without a yield of its own this method is no iterator: the button is made ready at the
        // moment of the call, before the returned wait begins.
        Summon.SetTutorialActiveReady();
        return HoldFor(hook => Summon._OnActivate = hook);
    }

    private IEnumerator TutorialRaffle()
    {
        Ready._BattleStartButton.SetActive(false);
        yield return Dialog(Lines("Tut_02_01", 3), about: [Ready._RaffleButton], ofEnemy: true, ofOwn: true);
        yield return HoleHighlight(Ready._RaffleButton);
        yield return RaffleButtonAwait();
        yield return Wait.RealSeconds(AfterCardSeconds);
        yield return TutorialMerge();
    }

    /// <summary>Waits for a draw, and then until its card has been taken.</summary>
    private IEnumerator RaffleButtonAwait()
    {
        yield return HoldFor(hook => Ready._OnRaffleClick = hook);
        // Blocks the screen between the press and the card, until the second hold waits for the
        // card to be confirmed.
        Block();
        yield return HoldFor(hook => Panel<UICardGet>()._OnConfirm = hook);
    }

    private IEnumerator TutorialMerge()
    {
        Ready._BattleStartButton.SetActive(false);
        Ready._RaffleButton.SetActive(true);
        // The arrow leads from the second card of the deck to the first, so two deployed cards
        // must exist by now.
        ArrowMove(Deck[1].Deployed(), Deck[0].Deployed(), "Dialog/Hint_Merge");
        yield return HoldFor(hook => Barrack._OnMerge = hook);
        yield return Wait.RealSeconds(AfterCardSeconds);
        yield return MergeDone();
    }

    private IEnumerator MergeDone()
    {
        // Callers may arrive with the overlay closed or the start button hidden, so both are
        // restored before the button is pointed out. TutorialHeroSkill enters its battle this way
        // too.
        OpenOverlay();
        Ready._BattleStartButton.SetActive(true);
        ArrowClick(Ready._BattleStartButton);
        yield return WaitForBattle();
    }

    private static IEnumerator TutorialBattleStart()
    {
        Ready._BattleStartButton.SetActive(true);
        CloseOverlay();
        // Nothing is waited for; the break makes this an iterator, so it can be passed on as a
        // follow-up and its body runs only when its turn comes.
        yield break;
    }
}
