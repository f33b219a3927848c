/*
 * Turns a press of the start button into the start that the current mode needs. BattleStartButton
 * either acts at once or asks the server first; OnSuccess then lets the matching start method run
 * only on code 0. Those methods log the legion, set the battle going and report the trial.
 */
namespace Fangfield.Game;

// What the start button does in each mode.
public sealed partial class UIReady
{
    public void BattleStartButton()
    {
        // The same two conditions shape the button in RefreshStartButton; testing them here guards
        // the press itself, which otherwise does nothing.
        if (_LoadingLegions || !_IsBattleStartable)
            return;
        Barrack.CleanAll();
        var api = ServerManager.Api;
        // The order of the branches matters. The battle tool comes before the campaign, the ended
        // season before the usual arena start, and the defence statuses before the mode tests, so
        // that setting a defence does not reach a PlayStart call of Mode2 to Mode4.
        if (IsBattleTool)
            Battle.BattleStart();
        else if (Modes.IsCampaign)
            StartMode1();
        // The server would refuse; back in the arena a notice takes over.
        else if (Modes.IsArena && Ranks.GetDateState() == RankManager.eSeasonState.End)
            InGameManager.getInstance.LeaveBattle();
        else if (Modes.IsArena)
            api.PlayStartPvp(
                RankManager.getInstance._Oppenent!.Guid,
                RankManager.getInstance._PvpResultId,
                OnSuccess(StartArena)
            );
        else if (Modes._ModeStatus == eModeStatus.Defense)
            api.SetUnitDefenseGridIndex(DeckManager.getInstance.GetDeployedDefenseUnitCardIds(), OnSuccess(BackButton));
        else if (Modes._ModeStatus == eModeStatus.DefenseEnemy)
            BackButton();
        else if (Modes._Mode == eMode.Mode2)
            api.PlayStartMode2(Battle._Mode2Difficulty, OnSuccess(StartMode2));
        else if (Modes._Mode == eMode.Mode3)
            api.PlayStartMode3(Modes._CurrentEnemyIndex, OnSuccess(StartMode3));
        else if (Modes._Mode == eMode.Mode4)
            api.PlayStartMode4(Modes._CurrentEnemyIndex, OnSuccess(StartMode4));
    }

    /// <summary>Starts a campaign or hell stage; a boss or bonus stage is announced first.</summary>
    public void StartMode1()
    {
        // Leaves before ReportStage, so no start is reported for a hell that is already finished.
        if (Modes is { IsHell: true, IsHellFinished: true })
            return;
        Modes.ReportStage(ProgressionStatus.Start);
        Battle.UnitGA(isVictory: false);
        // The prologue and a stage without data both count as Normal and so start without an
        // announcement.
        var type = Modes.IsPrologue ? eStageType.Normal : Modes.CurrentStageData?.Type ?? eStageType.Normal;
        if (type == eStageType.Normal)
        {
            Battle.BattleStart();
            return;
        }
        var (term, sound) =
            type == eStageType.Bonus
                ? ("Mode/Bonusroom_Msg", SoundEffectConfig.StageBonus)
                : ("Mode/Bossroom_Msg", SoundEffectConfig.StageBoss);
        // Getting ready happens before the message, which is why the callback starts the battle
        // with bSkipReady.
        Battle.BattleReady();
        Panel<UIAnnounce>()
            .Announce(Translation.Get(term), title: "", callBack: () => Battle.BattleStart(bSkipReady: true));
        SoundManager.getInstance.Play(sound);
    }

    /// <summary>
    /// Any code other than 0 is passed over here, and the player stays on this screen.
    /// </summary>
    private static Action<int> OnSuccess(Action action) =>
        code =>
        {
            if (code == 0)
                action();
        };

    private static void StartArena()
    {
        Battle.UnitGA(isVictory: false);
        Battle.BattleStart();
        ReportTrial("Arena");
    }

    private static void StartMode2()
    {
        Battle.UnitGA(isVictory: false);
        Battle.CountDownToWave();
        ReportTrial(nameof(eMode.Mode2));
    }

    private static void StartMode3()
    {
        Battle.UnitGA(isVictory: false);
        Battle.BattleReady();
        // A lesson is not reported as a trial, though the chosen enemy still is.
        if (!ModeManager.IsInLesson(eMode.Mode3))
            ReportTrial(nameof(eMode.Mode3));
        Analytics.Design($"Mode3:EnemySelected:{Modes._CurrentEnemyIndex}");
        Mode3Manager.getInstance.Mulligan();
    }

    private static void StartMode4()
    {
        Battle.UnitGA(isVictory: false);
        Battle.BattleReady();
        // The battle begins only in the countdown's callback; the reports below are sent while it
        // is still counting.
        Panel<UIAnnounce>()
            .CountDown(Translation.Get("Mode/Mode2_Start"), title: "", Mode4Manager.getInstance.BattleStart);
        ReportTrial(nameof(eMode.Mode4));
        Analytics.Design($"Mode4:EnemySelected:{Modes._CurrentEnemyIndex}");
    }

    private static void ReportTrial(string content)
    {
        // Trials beyond the free maximum are numbered afresh: with a maximum of 3, trial 3 is
        // reported as Free:3 and trial 5 as Paid:2.
        var (trial, trialMax) = (Modes.GetModeTrial(Modes._Mode), Modes.GetModeFreeMaxTrial(Modes._Mode));
        Analytics.Design(
            trial <= trialMax ? $"{content}:Trial:Free:{trial}" : $"{content}:Trial:Paid:{trial - trialMax}"
        );
    }
}
