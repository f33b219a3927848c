/*
 * Opens the result of a battle and sends each mode down its own path. Enabling the screen runs
 * ShowOutcome for the ribbon, title and sound, and then InitMode, which resets what the last
 * battle left, creates the rewards and records missions and progress. Except in wave survival,
 * which runs its own routine, InitMode ends in CheckGoldBooster, which brings the buttons.
 * ShowConfirm is the one place that switches the confirm and home buttons, and they stay hidden
 * until the rewards have been shown.
 */
using static Fangfield.Game.MissionManager.eMissionType;

namespace Fangfield.Game;

/// <summary>The screen that ends every battle: its outcome, its rewards, and what it counts towards.</summary>
[Panel(eUIInGame.Result, LobbyBar = eHideType.Hide)]
public sealed partial class UIResult : UIPanel
{
    /// <summary>Raised for a campaign victory during the tutorial.</summary>
    public Action? _OnResult;

    private static bool IsVictory => Battle._Victory;

    public override void InitMode()
    {
        _AdButton.SetActive(false);
        _DefeatPushButton.SetActive(false);
        _GoldBooster.SetActive(false);
        _Mode2Objects.SetActive(Modes._Mode == eMode.Mode2);
        ShowConfirm(false);
        ClearRewards();
        // The routine takes over from here. It adds the rewards over time and sets the notice and
        // the confirm button itself, so the steps below must not run as well.
        if (Modes._Mode == eMode.Mode2)
        {
            StartRoutine(CreateMode2Reward());
            return;
        }
        // A campaign defeat in the tutorial shows no rewards, even if the reply holds some.
        if (!IsTutorial || !Modes.IsCampaign || IsVictory)
            CreateServerRewards();
        // The campaign is tested first because it shares Mode1 with the arena; Mode1 outside the
        // campaign is therefore the arena.
        if (Modes.IsCampaign)
            StageResult();
        else if (Modes._Mode == eMode.Mode1)
            CreateMode1PVPReward();
        else if (Modes._Mode == eMode.Mode3)
            CreateMode3Rewards();
        else
            CreateMode4Rewards();
        // Has to follow the creation of the rewards, since it judges by the filled list.
        _NothingEarnText.SetActive(_Rewards.Count == 0);
        CheckGoldBooster();
    }

    protected override void OnEnable()
    {
        SoundManager.getInstance.PauseSequenceBgm(true);
        Missions.AddAchievementAchieve(AchievementIds.BattlesPlayed, 1);
        // Opens the way for CollectRewards again, which otherwise returns at once after the first
        // collection.
        _IsCollected = false;
        (_Buttons.IsInteractable, _Buttons.Alpha) = (true, 1f);
        ShowOutcome();
        InitMode();
    }

    /// <summary>
    /// Goes through Cached and accepts null, so that closing the screen works when no sound manager
    /// is left.
    /// </summary>
    protected override void OnDisable() => SoundManager.Cached?.PauseSequenceBgm(false);

    private static void CreateMode1PVPReward()
    {
        Missions.AddDailyMissionAchieve(Arena_Entrance, 1);
        Missions.AddAchievementAchieve(AchievementIds.ArenaBattles, 1);
        if (IsVictory)
            Missions.AddDailyMissionAchieve(Arena_Victory, 1);
    }

    private static void CreateMode3Rewards() => ChallengeResult(isMode3: true);

    private static void CreateMode4Rewards() => ChallengeResult(isMode3: false);

    /// <summary>Of the card-drawing and the door mode.</summary>
    private static void ChallengeResult(bool isMode3)
    {
        if (isMode3 && ModeManager.IsInLesson(eMode.Mode3))
            TutorialManager.getInstance.StartModeTutorial(TutorialManager.Mode3Lesson, TutorialManager.Mode3ResultStep);
        // Counts entering for a defeat too; what lies below the return needs a victory.
        Missions.AddDailyMissionAchieve(Mode3_Mode4_Entrance, 1);
        if (isMode3)
            EventSeasonManager.getInstance.UpdateAchievement(SeasonQuest.PlayMode3, 1);
        if (!IsVictory)
            return;
        Missions.AddDailyMissionAchieve(Mode3_Mode4_Victory, 1);
        Missions.AddAchievementAchieve(isMode3 ? AchievementIds.Mode3Victories : AchievementIds.Mode4Victories, 1);
        Analytics.Design($"{Modes._Mode}:Result:Victory:{(isMode3 ? Modes.Mode3Victory : Modes.Mode4Victory)}");
        Analytics.Design($"{Modes._Mode}:EnemyDefeated:{Modes._CurrentEnemyIndex}");
    }

    private void StageResult()
    {
        // Battles from the battle tool leave no trace in progress, unlocks or analytics here.
        if (IsBattleTool)
            return;
        if (IsVictory && !Modes.IsHell)
        {
            // The next stage is the one that this win opens: winning stage 7 reveals what belongs
            // to stage 8.
            RevealContents(Modes.Mode1Stage + 1);
            AdjustManager.getInstance.TrackEvent_Stage(Modes.Mode1Stage);
        }
        if (!IsVictory && !IsTutorial)
            SetDefeatPush();
        Modes.ReportStage(IsVictory ? ProgressionStatus.Complete : ProgressionStatus.Fail);
        if (IsVictory && IsTutorial)
            _OnResult?.Invoke();
    }

    private void ShowOutcome()
    {
        bool isRun = Modes._Mode == eMode.Mode2;
        // A survival run that got past its first wave is celebrated even when lost: falling on
        // wave 3 gives the victory ribbon with the run's own title, falling on wave 1 a plain
        // defeat.
        bool isGlad = IsVictory || (isRun && Battle._Wave > 1);
        _RibbonImage.Sprite = Sprites.Get(isGlad ? "battle_ribbon_victory" : "battle_ribbon_defeat");
        _Emblem.Sprite = Sprites.Get(isGlad ? "battle_emblem_victory" : "battle_emblem_defeat");
        _Rays.SetActive(isGlad);
        _TitleText.Term =
            IsVictory ? "System/Victory"
            : isGlad ? "Mode/Mode2_ResultTitle"
            : "System/Defeat";
        // Matches LeadsOn, by which confirming a campaign defeat starts the stage again.
        _NextText.Term = !IsVictory && Modes.IsCampaign ? "System/Retry" : "System/Confirm";
        _StageText.Text = UIBattle.StageTitle();
        _StageText.SetActive(Modes.IsCampaign);
        SoundManager.getInstance.Play(isGlad ? SoundEffectConfig.Victory : SoundEffectConfig.Defeat);
    }

    private void ShowConfirm(bool isShown)
    {
        _ConfirmButton.SetActive(isShown);
        // Shown only where the confirm button leads on to a battle. Elsewhere confirming already
        // goes to the lobby, and in the tutorial the player is not offered the way out.
        _HomeButton.SetActive(isShown && LeadsOn && !IsTutorial);
    }
}
