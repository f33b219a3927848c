namespace Fangfield.Game;

/// <summary>The mode that the player is in, and the progress in every mode. Replies fill the properties by name.</summary>
[InScene(GameApp.TitleScene)]
public sealed partial class ModeManager : SingletonPersistent<ModeManager>
{
    private const int Mode2WavesPerDifficulty = 1000;

    /// <summary>Each mode button's refresh, by <see cref="eMode"/>; run it when a trial or victory count changes.</summary>
    public readonly Action?[] _OnUIModeButtonRefresh = new Action?[Enum.GetValues<eMode>().Length];

    public ModeManager() => _isDestroyInSplash = true;

    public eMode _Mode { get; private set; }
    public eModeStatus _ModeStatus { get; private set; }
    public bool IsHellMode { get; private set; }

    /// <summary>The key of the chosen opponent's row in Mode3 or Mode4.</summary>
    public int _CurrentEnemyIndex { get; private set; }

    /// <summary>The campaign stage to play next; 0 is the prologue.</summary>
    public int Mode1Stage { get; private set; }

    /// <summary>The next campaign battle is the prologue's, which has a legion and a reporting of its own.</summary>
    public bool IsPrologue => Mode1Stage == 0;

    public int Mode1ClearedStage { get; private set; }
    public int Mode1HellStage { get; private set; }
    public int Mode1HellClearedStage { get; private set; }
    public int PvpTrial { get; private set; }

    public int Mode2ClearedDifficulty { get; private set; }
    public int Mode2Trial { get; private set; }
    public int Mode2Boss { get; private set; }

    /// <summary>Difficulty x 1000 + wave.</summary>
    public int Mode2ClearedHighest { get; private set; }

    public int Mode3Trial { get; private set; }
    public int Mode3Victory { get; private set; }
    public int Mode3TrialOverall { get; private set; }
    public int Mode3VictoryOverall { get; private set; }
    public int Mode3EnemyLegion0 { get; private set; }
    public int Mode3EnemyLegion1 { get; private set; }
    public int Mode3EnemyLegion2 { get; private set; }

    public int Mode4Trial { get; private set; }
    public int Mode4Victory { get; private set; }
    public int Mode4TrialOverall { get; private set; }
    public int Mode4VictoryOverall { get; private set; }
    public int Mode4EnemyLegion0 { get; private set; }
    public int Mode4EnemyLegion1 { get; private set; }
    public int Mode4EnemyLegion2 { get; private set; }

    public int GetModeFormation() => GetModeFormation(_Mode);

    /// <summary>The group of formations that a mode fights with: Mode2 shares the campaign's.</summary>
    public int GetModeFormation(eMode mode) => (int)(mode == eMode.Mode2 ? eMode.Mode1 : mode);

    public void SetMode(eMode mode, eModeStatus status)
    {
        _Mode = mode;
        _ModeStatus = status;
        PlayerManager.getInstance.RefreshLegion();
    }

    public void SetHellMode(bool isHell) => IsHellMode = isHell;

    public void SetEnemyIndex(int index) => _CurrentEnemyIndex = index;

    public void SetStage(int iStage)
    {
        CheckTimeReward();
        // The title asks for the stage before the tables have come.
        Mode1Stage = Loaded.Tables ? Math.Min(iStage, Tables._Mode1StageDatas.Count) : iStage;
    }

    /// <summary>Moves on after a victory in the campaign or in hell.</summary>
    public void NextStage()
    {
        if (InGameManager.Cached is { _IsBattleTool: true })
            return;
        CheckTimeReward();
        if (IsHellMode)
        {
            Mode1HellClearedStage = Mode1HellStage;
            Mode1HellStage = Math.Min(Mode1HellStage + 1, Tables._Mode1HellStageDatas.Count);
        }
        else
        {
            Mode1ClearedStage = Mode1Stage;
            Mode1Stage = Math.Min(Mode1Stage + 1, Config.Mode01_LastStage);
        }

        var missions = MissionManager.getInstance;
        missions.AddDailyMissionAchieve(MissionManager.eMissionType.Clear_Mode1_Stage, 1);
        missions.AddAchievementAchieve(IsHellMode ? AchievementIds.HellStagesCleared : AchievementIds.StagesCleared, 1);
    }

    /// <summary>Only Mode2's victories are counted here; the server reports the other modes'.</summary>
    public void AddModeVictory(eMode mode, int value)
    {
        if (mode == eMode.Mode2)
            Mode2Boss += value;
    }

    public void SetMode2Clear(int clearIndex)
    {
        Mode2ClearedDifficulty = clearIndex;
        Services.Current.Analytics.Design($"Unlock:Mode2:Stage_{clearIndex + 1}", Mode1Stage);
    }

    /// <summary>Records a run's end. The wave in which it was lost does not count.</summary>
    public void SetMode2Clear(int difficulty, int wave, bool isVictory)
    {
        var wavesWon = isVictory ? wave : wave - 1;
        if (wavesWon > 0)
            Mode2ClearedHighest = Math.Max(Mode2ClearedHighest, difficulty * Mode2WavesPerDifficulty + wavesWon);
    }

    public void SetMode3EnemyLegion(int index, int value)
    {
        if (index == 0)
            Mode3EnemyLegion0 = value;
        else if (index == 1)
            Mode3EnemyLegion1 = value;
        else if (index == 2)
            Mode3EnemyLegion2 = value;
    }

    private static void CheckTimeReward()
    {
        if (GameApp.IsGameSceneActive)
            TimeRewardManager.getInstance.TimeRewardCheck();
    }
}
