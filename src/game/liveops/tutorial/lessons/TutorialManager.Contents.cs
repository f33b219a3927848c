/*
 * Holds what the content lessons share, and the scripts that lead the player through the shaman's
 * summons, the arena and hell mode. A lesson method turns a step number into a coroutine, or into
 * null when that step has nothing to run. FromHome and On hold such a coroutine back until its
 * screen is reached, and SendIntoBattle takes the player from the ready screen into the fight.
 * Scripts advance by highlighting a control and then waiting for a changed panel, a hook or a
 * condition.
 */
using static Fangfield.Game.UILobbyBar;

namespace Fangfield.Game;

// What the lessons of the later contents share, and those of the shaman, the arena and hell.
// Step 0 of each leads from the home screen to the content, whose own screens start the higher steps.
public sealed partial class TutorialManager
{
    private const float ShopScrollSeconds = 0.75f;

    private static Button Tab(eLobby tab) => Panels.GetLobbyBar().TabButton(tab);

    private static IEnumerator FromHome(IEnumerator script) => On(eUILobby.Home, script);

    /// <summary>
    /// The script arrives as an iterator that has not begun, so nothing in its body happens before
    /// the screen is right. If the wait ends with another panel in front, the script is dropped
    /// without having run.
    /// </summary>
    private static IEnumerator On(PanelId screen, IEnumerator script)
    {
        yield return WhenAloneOn(screen);
        if (Panels._PanelIdx == screen)
            yield return script;
    }

    /// <summary>A lesson's battle can be neither paused nor left.</summary>
    private static IEnumerator GuardBattle()
    {
        // The button is disabled anew each frame, so that nothing can bring it back for longer.
        // The loop ends at once if the battle panel is not there, so start it only when the battle
        // is on screen.
        while (Panels.IsAddedPanel(eUIInGame.Battle))
        {
            Panel<UIBattle>().DisablePauseButton();
            yield return Wait.EndOfFrame;
        }
    }

    private IEnumerator ContentLesson(IEnumerator script)
    {
        Panel<UIResources>().SetAddButtons(false);
        // The undoing is registered before the script starts, so it does not depend on the script
        // reaching its end.
        _afterStep.Add(() => Panel<UIResources>().SetAddButtons(true));
        yield return script;
    }

    /// <summary>The whole legion is deployed, the talk is had, and the player starts the battle.</summary>
    private IEnumerator SendIntoBattle(IEnumerator? talk, int? clearedLesson = null)
    {
        Block();
        Barrack.DeployAll();
        yield return WaitForLoadLegions();
        yield return talk;
        yield return HoleHighlight(Ready._BattleStartButton);
        yield return WaitForBattle();
        StartRoutine(GuardBattle());
        // The lesson counts as cleared once the battle has begun, whatever its outcome. Lessons
        // that are noted later, such as those of Mode2 and Mode3, leave the number out.
        if (clearedLesson is { } lesson)
            ServerManager.Api.SetTutorialCleared(lesson);
    }

    private IEnumerator TutorialShamanRaffle()
    {
        // The reward is claimed only while the lesson is due; otherwise the script goes straight
        // to the shop tab. The talk is split by line number: 0 to 2 before the reward, 3 and 4
        // after it, 5 to 8 in the shop.
        if (Player.ShamanRaffleTutorial == Due)
        {
            yield return Dialog(Lines("Tut_10Summon", 3), Darkened);
            yield return ClaimReward(
                ServerManager.Api.GetShamanRaffleTutorialReward,
                Player.SetShamanRaffleTutorial,
                "TutorialShaman"
            );
            yield return Dialog(Lines("Tut_10Summon", 2, first: 3), Darkened, about: [Tab(eLobby.Shop)]);
        }
        yield return HoleHighlight(Tab(eLobby.Shop));
        yield return WaitForUIChanged();
        Block();
        yield return Wait.RealSeconds(ShopScrollSeconds);
        yield return Dialog(
            Lines("Tut_10Summon", 4, first: 5),
            Veiled,
            about: [Panel<UIShop>().Shaman._SummonTenButton],
            shown: Panel<UIShop>().Shaman._Ritual
        );
        yield return HoleHighlight(Panel<UIShop>().Shaman._SummonTenButton);
        yield return WaitForUIChanged();
        // Set only after the summon button has led to another screen, so a run broken off earlier
        // does not count as finished.
        Player.SetShamanRaffleTutorial(Finished);
        AdjustManager.getInstance.TrackEvent(AdjustManager.TUTO_GATCHA);
    }

    /// <summary>
    /// The season test must stay the first arm: outside a running season it catches every step, 0
    /// and 1 included, and gives null.
    /// </summary>
    private IEnumerator? TutorialArena(int iStep) =>
        iStep switch
        {
            _ when RankManager.getInstance.GetDateState() != RankManager.eSeasonState.InSeason => null,
            0 => FromHome(LeadToArena()),
            1 => ExplainArena(),
            _ => null,
        };

    private IEnumerator LeadToArena()
    {
        var ranks = RankManager.getInstance;
        yield return HoleHighlight(Tab(eLobby.Arena));
        yield return HoldUntil(() => Panels.GetLobbyBar()._SelectLobby == (int)eLobby.Arena);
        // A player who has already joined has no button left to press, so the lead ends at the
        // arena tab.
        if (ranks._IsJoinedSeason)
            yield break;
        var join = Panel<UIArenaReady>()._ButtonObj;
        yield return WhenAloneOn(eUIArena.ArenaReady);
        Block();
        yield return Wait.Seconds(SettleSeconds);
        yield return HoleHighlight(join);
        // Waits for the joining itself and not for the press, which alone does not prove that the
        // player is in the season.
        yield return HoldUntil(() => ranks._IsJoinedSeason);
    }

    private static IEnumerator ExplainArena()
    {
        yield return Dialog(Lines("Tut_PVP", 5), Dimmed);
        ServerManager.Api.SetTutorialCleared(ArenaLesson);
        AdjustManager.getInstance.TrackEvent(AdjustManager.TUTO_ARENA);
        ServerManager.Api.SetUnitDefenseGridIndex(
            DeckManager.getInstance.GetDeployed1_1UnitCardIdsAndOverrideDeployedDefense()
        );
    }

    private IEnumerator? TutorialMode1Hell(int iStep) =>
        iStep switch
        {
            0 => FromHome(LeadToHell()),
            1 => On(
                eUIInGame.Ready,
                SendIntoBattle(Dialog(Lines("Mode1Hell", 4), about: [Ready._BattleStartButton]), HellLesson)
            ),
            _ => null,
        };

    private IEnumerator LeadToHell()
    {
        yield return HoleHighlight(Home._Mode1ButtonPool[0]);
        yield return HoldFor(hook => Home._OnToggleHellMode = hook);
        Block();
        // Switching to hell sets off a sequence on the home screen, and the battle button is
        // highlighted only when that is over.
        yield return Wait.While(() => Home._IsSequence);
        yield return HoleHighlight(Home._BattleButton);
        yield return WaitForUIChanged();
    }
}
