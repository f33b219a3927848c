/*
 * Chooses the battles of each mode and fights them. Each mode's method returns at once if the mode
 * is locked or has nothing left to play, and otherwise taps its way towards a battle; campaign and
 * hell share PlayStages for several in a row. All of them end in Fight, which readies the army,
 * starts the battle and reacts until the result is collected. ActInBattle makes a single reaction,
 * and also tells GetBackTo whether a battle is on.
 */
namespace Fangfield.Dev;

internal sealed partial class ScriptedPlayer
{
    private const int StagesPerRound = 8;
    private const int HellStagesPerRound = 3;
    private const int DefeatsPerRound = 2;

    /// <summary>
    /// The outcome of the last battle, set by NoteMove when the pupil comes to the result, so it is
    /// fresh once Fight returns.
    /// </summary>
    private bool _hasWon;

    private static bool IsCampaignFinished =>
        Modes.Mode1ClearedStage == DataManager.getInstance._GlobalConfig.Mode01_LastStage;

    /// <summary>
    /// The arena is the PVP side of Mode1, so it must name its status; the other modes use the
    /// default.
    /// </summary>
    private static bool HasFreeTrial(eMode mode, eModeStatus status = eModeStatus.PVE) =>
        Modes.GetState(mode, status) == eModeButtonState.FreeTrial;

    private void PlayCampaign()
    {
        if (!IsCampaignFinished)
            PlayStages("ToCampaign", StagesPerRound, () => IsCampaignFinished);
    }

    private void PlayHell()
    {
        if (Modes.IsHellModeUnlocked() && !Modes.IsHellFinished)
            PlayStages("ToHell", HellStagesPerRound, () => Modes.IsHellFinished);
    }

    /// <summary>
    /// Ends at the first of four: the battles are used up, two are lost, the time is over or the
    /// mode is finished. Losing, winning and losing again ends a campaign round after three of its
    /// eight. The time is checked between battles only, so one that has begun is fought to its end.
    /// </summary>
    private void PlayStages(string switchButton, int battles, Func<bool> isFinished)
    {
        if (_game.CanTap(switchButton))
            _game.Tap(switchButton);
        _game.Tap("Battle");
        for (int defeats = 0; battles > 0 && defeats < DefeatsPerRound && HasTime && !isFinished(); battles--)
        {
            Fight();
            defeats += _hasWon ? 0 : 1;
        }
    }

    private void PlayArena()
    {
        if (!Modes.IsArenaUnlocked() || !HasFreeTrial(eMode.Mode1, eModeStatus.PVP))
            return;
        _game.Tap("TabArena");
        // The condition also acts: each check taps a confirmation or the join button if one can be
        // tapped, until the way to the battle is open.
        _game.WaitUntil(() =>
        {
            if (((string[])["System/Confirm", "Arena/Join"]).FirstOrDefault(_game.CanTap) is { } step)
                _game.Tap(step);
            return _game.CanTap("ArenaBattle");
        });
        _game.Tap("ArenaBattle");
        _game.Tap("Arena/Attack");
        _game.WaitForLegions();
        Fight();
    }

    private void PlayWaves()
    {
        if (!Modes.IsMode2Unlocked() || !HasFreeTrial(eMode.Mode2))
            return;
        var difficulties = _game.OpenMode<UIMode2>(eMode.Mode2)._Cells;
        // The number of cleared difficulties is also the index of the next one: after 2 cleared,
        // cell 2 is the third. When all are cleared, the last is played again.
        _game.Tap(difficulties[Math.Min(Modes.Mode2ClearedDifficulty, difficulties.Length - 1)]._BattleButton);
        Fight();
    }

    private void PlayCards()
    {
        if (!Modes.IsMode3Unlocked() || !HasFreeTrial(eMode.Mode3))
            return;
        _game.Tap(_game.OpenMode<UIMode3>(eMode.Mode3).CellAt(Rng.Range(0, 3))._BattleButton);
        Fight();
    }

    private void PlayPit()
    {
        if (!Modes.IsMode4Unlocked() || !HasFreeTrial(eMode.Mode4))
            return;
        _game.Tap(_game.OpenMode<UIMode4>(eMode.Mode4).CellAt(Rng.Range(0, 3))._BattleButton);
        Fight();
    }

    /// <summary>From the way to a ready screen until the result has been collected.</summary>
    private void Fight()
    {
        _game.Run(QuietSeconds);
        GetBackTo(eUIInGame.Ready);
        var ready = _game.WaitForLegions();
        DrawCards(ready);
        ArrangeArmy();
        _game.Skip(BattleThought);
        _game.Tap(ready._BattleStartButton);
        // Each check plays one reaction. A lesson goes first, and ActInBattle is skipped whenever
        // the pupil has acted.
        _game.WaitUntil(
            () =>
            {
                _ = _pupil.Act() || ActInBattle();
                _game.Run(ReactionSeconds);
                return Panel<UIResult>() is { IsShown: true, _IsCollected: true };
            },
            seconds: 90f
        );
        _game.ConfirmReveals(until: () => !Panel<UIResult>().IsShown);
    }

    /// <summary>Whether a battle is on, which must not be backed out of.</summary>
    private bool ActInBattle()
    {
        var (battle, hud, hand) = (BattleManager.getInstance, Panel<UIBattle>(), Panel<UICardDraw>());
        // No move can be made here, but while any of these still shows, the answer stays true, so
        // that GetBackTo does not back out.
        if (!battle._InBattle || _game.CurrentPanel != eUIInGame.Battle)
            return hud.IsShown || hand.IsShown || Panel<UIAnnounce>().IsShown;
        // Without a point to spend, or while a card is being drawn, Mode3 falls through to the
        // last branch, which turns on the automatic mode if it is off.
        if (Modes._Mode == eMode.Mode3 && Mode3Manager.getInstance.Player.Points >= 1 && !hand._IsDrawing)
            _game.TapAt(Rng.Pick(hand.Cards).View.ScreenRect.Center);
        else if (Modes._Mode == eMode.Mode4)
            CastReadySkills();
        else if (!battle._AutoMode && GameDriver.PointOn(hud._AutoButton.View) is { } auto)
            _game.TapAt(auto);
        return true;
    }

    private void CastReadySkills()
    {
        // The ready buttons are listed before the first tap; one without a point on the screen is
        // passed over.
        foreach (
            var button in Panel<UIBattle>().Node.GetAllInChildren<UIActiveSkillButton>().FindAll(each => each.IsHot())
        )
        {
            if (GameDriver.PointOn(button.View) is { } point)
                _game.TapAt(point);
        }
    }
}
