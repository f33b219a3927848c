namespace Fangfield.Game;

/// <summary>The table "Config": the numbers by which the server tunes the game. A feature is open from its unlock stage on.</summary>
public sealed class GlobalConfig : IProcessedData
{
    public float GameSpeedMultiplier { get; init; }
    public float MoveSpeedMultiplier { get; init; }
    public float AttackSpeedMultiplier { get; init; }

    /// <summary>Gold per enemy killed in the campaign.</summary>
    public int Mode01_UnitGoldDrop { get; init; }

    public int Mode02_UnlockStage { get; init; }
    public int Mode03_UnlockStage { get; init; }
    public int Mode04_UnlockStage { get; init; }
    public int Arena_UnlockStage { get; init; }
    public int ShamanRaffleTutorialStage { get; init; }

    /// <summary>Below this stage the next raffle draws the unit that was just unlocked.</summary>
    public int GetNewUnlockedUnitStage { get; init; }

    /// <summary>The battle speed of both wave survival and the card-drawing mode.</summary>
    public float Mode3GameSpeed { get; init; }

    public int Mode01Hell_UnlockStage { get; init; }
    public int GrowthAltar_UnlockStage { get; init; }
    public int GrowthAltar_MaxCount { get; init; }
    public float HurrayTimeSeconds { get; init; }
    public int LegionUnitCap { get; init; }
    public int LegionHeroCap { get; init; }

    /// <summary>Seconds to earn one summon in battle.</summary>
    public float ReinforcementAddTime { get; init; }

    public int ReinforcementMaxCount { get; init; }
    public float RangedUnit_ApproachSpeedMultiplier { get; init; }
    public float RangedUnit_ApproachDistance { get; init; }

    /// <summary>The lowest share of a base stat that effects can leave.</summary>
    public float AllStatDebuffLimit { get; init; }

    /// <summary>The highest share of a base stat that effects can reach.</summary>
    public float AllStatBuffLimit { get; init; }

    public float RetargetDistance { get; init; }
    public int ShamanRafflePrice_One { get; init; }
    public int ShamanRafflePrice_Ten { get; init; }
    public float AngularSpeed { get; init; }

    /// <summary>Seconds per card point in the card-drawing mode.</summary>
    public float CardDrawTime { get; init; }

    public float Phase2CardDrawMultiply { get; init; }
    public int MinionSpawnCount { get; init; }
    public int MinionUnitIndex { get; init; }

    /// <summary>Days.</summary>
    public int PVP_Season_Interval { get; init; }

    public int RaffleMaxPrice { get; init; }
    public int TutorialRewardGold { get; init; }
    public int TutorialRewardGem { get; init; }
    public int TutorialEndStage { get; init; }
    public float Mode03_BuffDuration { get; init; }
    public float Mode03_Buff { get; init; }
    public int Navi_1004_Stage { get; init; }
    public int Mode01_LastStage { get; init; }
    public int Arena_FreeMaxTrial { get; init; }
    public int Arena_PaidMaxTrial { get; init; }
    public int Mode02_FreeMaxTrial { get; init; }
    public int Mode02_PaidMaxTrial { get; init; }
    public int Mode03_FreeMaxTrial { get; init; }
    public int Mode03_PaidMaxTrial { get; init; }
    public int Mode04_FreeMaxTrial { get; init; }
    public int Mode04_PaidMaxTrial { get; init; }
    public int Mode2_TrialPrice { get; init; }
    public int Mode3_TrialPrice { get; init; }
    public int Mode4_TrialPrice { get; init; }
    public int PVP_TrialPrice { get; init; }
    public float SuddenDeath_Mode1_PVE { get; init; }
    public float SuddenDeath_Mode1_PVP { get; init; }
    public float SuddenDeath_Mode2_Difficulty1 { get; init; }
    public float SuddenDeath_Mode2_Difficulty2 { get; init; }
    public float SuddenDeath_Mode2_Difficulty3 { get; init; }
    public float SuddenDeath_GameSpeed { get; init; }
    public int AdMultiply_Gold { get; init; }
    public int AdMultiply_Gem { get; init; }
    public int AdMultiply_UnitBox { get; init; }
    public int AdMultiply_HeroBox { get; init; }
    public int AdMultiply_GrowthStone { get; init; }
    public int AdMultiply_MysticStone { get; init; }
    public int AdMultiply_TimeReward { get; init; }

    /// <summary>Minutes.</summary>
    public int BattleBoosterTime { get; init; }

    public int AutoBattle_UnlockStage { get; init; }
    public int BattleBooster_UnlockStage { get; init; }
    public int DailyMission_Score_Condition_1 { get; init; }
    public int DailyMission_Score_Condition_2 { get; init; }
    public int DailyMission_Score_Condition_3 { get; init; }
    public int RateUsStage { get; init; }
    public int SetNicknameDelay { get; init; }
    public int PackagePopup_UnlockStage { get; init; }
    public int GemEvent_UnlockStage { get; init; }
    public int DrawDailyLimit { get; init; }
    public int DrawPrice_1 { get; init; }
    public int DrawPrice_5 { get; init; }
    public int IceBreakMaxResetCount { get; init; }
    public int IceBreakPrice { get; init; }

    /// <summary>Levels that every enemy unit and hero gains in hell.</summary>
    public int Mode1Hell_AddUnitStar { get; init; }

    /// <summary>Levels that every boss gains in hell.</summary>
    public int Mode1Hell_AddBossStar { get; init; }

    public float Mode1Hell_AdditionalMeteoDmgPerStage { get; init; }
    public float Mode1Hell_AdditionalMeteoDotPerStage { get; init; }
    public float Mode4_ActiveSkillTimeMultiplier { get; init; }
    public int SecretShop_EmptyPercent { get; init; }
    public int SecretShop_MaxResetCount { get; init; }
    public int SecretShop_ResetPrice { get; init; }
    public int DailyGemPackageAmount { get; init; }
    public int DailyGemPackageDay { get; init; }

    public object? GetKey() => null;
}
