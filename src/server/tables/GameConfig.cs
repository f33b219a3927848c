namespace Fangfield.Server;

/// <summary>The keys of the table "Config" that the rules read.</summary>
internal sealed class GameConfig
{
    public int TutorialEndStage { get; init; }
    public int TutorialRewardGold { get; init; }
    public int TutorialRewardGem { get; init; }
    public int ShamanRaffleTutorialStage { get; init; }
    public int SetNicknameDelay { get; init; }

    public double HurrayTimeSeconds { get; init; }
    public double GameSpeedMultiplier { get; init; }
    public double SuddenDeath_GameSpeed { get; init; }

    public int Mode01_UnitGoldDrop { get; init; }
    public int Mode01_LastStage { get; init; }
    public int Mode01Hell_UnlockStage { get; init; }
    public int Mode02_UnlockStage { get; init; }
    public int Mode03_UnlockStage { get; init; }
    public int Mode04_UnlockStage { get; init; }
    public int Arena_UnlockStage { get; init; }
    public int GrowthAltar_UnlockStage { get; init; }
    public int GemEvent_UnlockStage { get; init; }
    public int BattleBooster_UnlockStage { get; init; }

    public int Arena_FreeMaxTrial { get; init; }
    public int Arena_PaidMaxTrial { get; init; }
    public int PVP_TrialPrice { get; init; }
    public int PVP_Season_Interval { get; init; }
    public int Mode02_FreeMaxTrial { get; init; }
    public int Mode02_PaidMaxTrial { get; init; }
    public int Mode03_FreeMaxTrial { get; init; }
    public int Mode03_PaidMaxTrial { get; init; }
    public int Mode04_FreeMaxTrial { get; init; }
    public int Mode04_PaidMaxTrial { get; init; }

    public int AdMultiply_Gold { get; init; }
    public int AdMultiply_Gem { get; init; }
    public int AdMultiply_UnitBox { get; init; }
    public int AdMultiply_HeroBox { get; init; }
    public int AdMultiply_GrowthStone { get; init; }
    public int AdMultiply_MysticStone { get; init; }
    public int AdMultiply_TimeReward { get; init; }

    public int GrowthAltar_MaxCount { get; init; }
    public int RaffleMaxPrice { get; init; }
    public int ShamanRafflePrice_One { get; init; }
    public int ShamanRafflePrice_Ten { get; init; }
    public int SecretShop_EmptyPercent { get; init; }
    public int SecretShop_MaxResetCount { get; init; }
    public int SecretShop_ResetPrice { get; init; }
    public int DailyGemPackageAmount { get; init; }
    public int DailyGemPackageDay { get; init; }

    public int DailyMission_Score_Condition_1 { get; init; }
    public int DailyMission_Score_Condition_2 { get; init; }
    public int DailyMission_Score_Condition_3 { get; init; }
    public int DrawDailyLimit { get; init; }
    public int DrawPrice_1 { get; init; }
    public int DrawPrice_5 { get; init; }
    public int IceBreakMaxResetCount { get; init; }
    public int IceBreakPrice { get; init; }
}
