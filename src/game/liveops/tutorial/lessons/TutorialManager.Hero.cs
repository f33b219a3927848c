/*
 * Scripts the opening of the unit and hero boxes, the hero's deployment and first skill, and the
 * reward and nickname that close the first run. Both boxes go through OpenBox, and
 * TutorialDeployHero runs on into TutorialHeroSkill within the same step. HoldFor hands a callback
 * to a control and resumes when the control calls it, so a script points at a control, waits for
 * its event and only then moves on.
 */
namespace Fangfield.Game;

// The two boxes, the first hero, and the end of the first run.
public sealed partial class TutorialManager
{
    private const float SettleSeconds = 0.5f;

    private IEnumerator TutorialLobbyUnitBox() => OpenBox(Panel<UIBox>()._UnitSlot, Lines("Tut_09_01", 2));

    private IEnumerator TutorialLobbyHeroBox() => OpenBox(Panel<UIBox>()._HeroSlot, Lines("Tut_10_01", 1));

    private IEnumerator OpenBox(UIBoxSlot slot, string[] lines)
    {
        var box = Panel<UIBox>();
        // The box is pointed out on the home screen, so a player who is elsewhere is brought back
        // first.
        if (!Panels.IsAddedPanel(eUILobby.Home))
            InGame.BackInGame();
        Sound.PlayBgm(SoundEffectConfig.BgmLobby);
        Block();
        yield return Wait.Seconds(SettleSeconds);
        yield return HoleHighlight(Home._HomeBox);
        yield return HoldFor(hook => box._OnOpenPanel = hook);

        // The box panel has become the current one, but the overlay's place is on top.
        CloseOverlay();
        yield return Dialog(lines, about: [slot._OpenButton]);
        PointOut(slot._OpenButton);
        yield return HoldFor(hook => box._OnOpenBox = hook);
        // The hero box shows its content on a different panel from the unit box, and the
        // confirmation has to be awaited on the one that really opens.
        UIGetPanel cards = slot == box._HeroSlot ? Panel<UIHeroGet>() : Panel<UICardGet>();
        yield return HoldFor(hook => cards._OnConfirm = hook);

        Panels.ChangePanel(eUILobby.Home);
        PointOut(Home._BattleButton);
        yield return WaitForUIChanged();
    }

    private IEnumerator TutorialDeployHero()
    {
        var barrack = Panel<UIBarrack>();
        // Hidden so that the battle cannot start without the hero; MergeDone shows it again at the
        // start of TutorialHeroSkill.
        Ready._BattleStartButton.SetActive(false);
        yield return Dialog(Lines("Tut_10_02", 3), about: [Ready._BarrackButton], ofEnemy: true, ofOwn: true);
        yield return HoleHighlight(Ready._BarrackButton);
        yield return WaitForUIChanged();

        Block();
        yield return Wait.Seconds(BarrackManager.CameraSeconds);
        PointOut(barrack._BarrackHeroTogglePanel);
        yield return HoldFor(hook => barrack._OnHeroBarrackOpen = hook);
        yield return Wait.Seconds(BreathSeconds);
        PointOut((UiNode)barrack.ContentOf(Unit.eType.Hero)[0]);
        yield return HoldFor(hook => Barrack._OnCardClick = hook);
        yield return Wait.RealSeconds(SettleSeconds);

        // Undoes the visit to the hero barrack: camera, panel and barrack type go back to the
        // ready screen and its units before the start button is pointed out.
        CameraManager.getInstance.SetCamera(CameraManager.eCamera.TutorialInGame, BarrackManager.CameraSeconds);
        Panels.ChangePanel(eUIInGame.Ready);
        Barrack.SetBarrackType(Unit.eType.Unit, isInit: false);
        InitButtons();
        yield return TutorialHeroSkill();
    }

    private IEnumerator TutorialHeroSkill()
    {
        yield return MergeDone();
        var buttons = UIFactory.getInstance._ActiveSkillButtons;
        // The list may still be empty just after the battle has begun, and buttons[0] would then
        // throw.
        yield return Wait.Until(() => buttons.Count > 0);
        var skill = buttons[0];
        // Registered before the wait, so the skill is made ready even if the script leaves early
        // because the battle is over.
        _afterStep.Add(skill.SetTutorialActiveReady);
        yield return HoldFor(hook => skill._OnHot = hook);

        // The skill can come ready while the hero falls, or the winners cheer.
        if (!BattleManager.getInstance._InBattle)
            yield break;
        FreezeBattle();
        yield return HoleHighlight(skill);
        Overlay.ShowHint("Dialog/Hint_HeroSkill", near: skill.View.ScreenRect.Center, inSight: ArmiesOnScreen);
        skill.SetTutorialActiveReady();
        Listen(hook => skill._OnActivate = hook, Release);
        // There are two ways out: using the skill calls Release, which ends the hold, while a
        // button destroyed unused would never call its hook.
        yield return HoldUntil(() => !_IsTutorialHold || skill._isDestroyed);
    }

    private IEnumerator TutorialEnd()
    {
        // Remembered at the start, because it decides both the camera now and the screen to which
        // the player returns at the end.
        bool wasReadyPanel = Panels.IsAddedPanel(eUIInGame.Ready);
        if (wasReadyPanel)
            CameraManager.getInstance.SetCamera(CameraManager.eCamera.InGame);
        // The reward is skipped once it is no longer due, so a player who comes back without a
        // nickname goes straight to the input field.
        if (Player.BasicTutorial == Due)
        {
            yield return Dialog(Lines("Tut_end", 4), Darkened);
            yield return ClaimReward(ServerManager.Api.GetTutorialReward, Player.SetBasicTutorial, "TutorialClear");
        }
        Block();
        yield return Wait.Seconds(SettleSeconds);
        // The field gets Release as its callback, which is what ends the wait below.
        Panel<UIInputField>().OpenPanel(UIInputField.eInputField.NicknameTutorial, Release);
        yield return WaitForTutorialHold();
        AdjustManager.getInstance.TrackEvent(AdjustManager.TUTO_CREATE_NICKNAME);
        TutorialDeactivate();
        Panels.ChangePanel(wasReadyPanel ? eUIInGame.Ready : eUILobby.Home, force: true);
    }
}
