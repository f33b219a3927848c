namespace Fangfield.Game;

/// <summary>Today's missions and the achievements. The rest of the game reports progress here; the server keeps the totals.</summary>
[InScene(GameApp.TitleScene)]
public sealed class MissionManager : SingletonPersistent<MissionManager>
{
    /// <summary>The boxes that the day's mission score opens, one after another.</summary>
    public const int ScoreBoxes = 3;

    public enum eMissionType
    {
        Viewing_Ads = 1000,
        Collect_Coin_TimeReward = 1001,
        Arena_Entrance = 1500,
        Arena_Victory = 1501,
        Open_UnitBox = 1502,
        Open_HeroBox = 1503,
        Upgrade_Unit = 1504,
        Upgrade_3Star_Unit = 1505,
        Upgrade_4Star_Unit = 1506,
        Mode3_Mode4_Victory = 1507,
        Clear_Mode1_Stage = 2000,
        Clear_Mode2 = 2001,
        Get_Epic_Unit = 2002,
        Get_Legend_Unit = 2003,
        Get_Unit = 2004,
        Kill_Enemy = 2005,
        Kill_Axeman = 2006,
        Kill_Bowman = 2007,
        Kill_Shielder = 2008,
        Mode3_Mode4_Entrance = 2009,
    }

    public MissionManager() => _isDestroyInSplash = true;

    public List<DailyMissionData> _DailyMissions { get; private set; } = [];
    public int _DailyMissionScore { get; private set; }

    /// <summary>The last score box claimed today, 0 to 2; -1 for none.</summary>
    public int _DailyMissionScoreRewardIndex { get; private set; } = -1;
    public Dictionary<int, Achievement> _Achievement { get; private set; } = [];

    /// <summary>The key of the "DailyMissionReward" row that fills the score boxes; fixed at start-up.</summary>
    public int _TargetMissionStage { get; private set; }

    private static bool IsInTutorial => TutorialManager.Cached is { _IsTutorial: true };

    public void SetDailyMissions(List<DailyMissionData> missions) => _DailyMissions = missions;

    public void SetDailyMissionScore(int score) => _DailyMissionScore = score;

    public void SetDailyMissionScoreRewardIndex(int index) => _DailyMissionScoreRewardIndex = index;

    public void SetAchievements(Dictionary<int, Achievement> achievements) => _Achievement = achievements;

    public void SetAchievements(int achievementId, Achievement achievement) =>
        _Achievement[achievementId] = achievement;

    /// <returns>The mission's position in today's list, or -1.</returns>
    public int GetDailyMissionListIndex(int missionId) =>
        _DailyMissions.FindIndex(mission => mission.Index == missionId);

    /// <summary>Whether one of today's missions can be claimed.</summary>
    public bool IsAnyDailyMissionClaimable => _DailyMissions.Exists(mission => mission.IsClaimable);

    /// <summary>Whether one of the day's score boxes can be claimed.</summary>
    public bool IsAnyDailyScoreBoxClaimable => Enumerable.Range(0, ScoreBoxes).Any(IsDailyMissionScoreAchieve);

    /// <summary>Whether a score box can be claimed now. The boxes open in order.</summary>
    public bool IsDailyMissionScoreAchieve(int box) =>
        _DailyMissionScoreRewardIndex == box - 1 && _DailyMissionScore >= ScoreNeededFor(box);

    public static int ScoreNeededFor(int box)
    {
        var config = DataManager.getInstance._GlobalConfig;
        return box switch
        {
            0 => config.DailyMission_Score_Condition_1,
            1 => config.DailyMission_Score_Condition_2,
            2 => config.DailyMission_Score_Condition_3,
            _ => int.MaxValue,
        };
    }

    public void InitTargetMissionStage() =>
        _TargetMissionStage = DataManager.getInstance._DailyMissionRewards.Keys.FirstOrDefault(
            stage => stage > ModeManager.getInstance.Mode1Stage,
            _TargetMissionStage
        );

    public void AddDailyMissionAchieve(eMissionType mission, int increment) =>
        AddDailyMissionAchieve((int)mission, increment);

    /// <summary>Reports progress, unless the mission is not today's, is claimed, or a tutorial is running.</summary>
    public void AddDailyMissionAchieve(int missionId, int increment)
    {
        if (increment == 0 || IsInTutorial)
            return;
        if (_DailyMissions.Find(each => each.Index == missionId) is not { isReceived: false } mission)
            return;

        ServerManager.Api.UpdateDailyMissionAchieve(
            missionId,
            Math.Min(increment, mission.DailyMissionInfo.Condition),
            (code, total) =>
            {
                if (code != 0)
                    return;
                int before = mission.Achieve;

                // The replies to two reports may overtake each other.
                mission.SetAchieve(Math.Max(before, total));
                UIFactory.Cached?.CreateMissionProgress(mission, before);
            }
        );
    }

    /// <summary>Reports progress, unless the achievement is switched off or a tutorial is running.</summary>
    public void AddAchievementAchieve(int achievementId, int increment, Action? OnComplete = null)
    {
        if (increment == 0 || IsInTutorial || !_Achievement.ContainsKey(achievementId))
            return;
        if (DataManager.getInstance._AchievementData.GetValueOrDefault(achievementId) is not { Status: not 0 })
            return;

        ServerManager.Api.UpdateAchievement(
            achievementId,
            increment,
            (_, achievement) =>
            {
                if (achievement is null)
                    return;
                SetAchievements(achievementId, achievement);
                OnComplete?.Invoke();
            }
        );
    }

    protected override void OnStart() => StartRoutine(InitWhenLoaded());

    private IEnumerator InitWhenLoaded()
    {
        yield return Loaded.Everything;
        InitTargetMissionStage();
    }
}
