/*
 * Gathers the game's global settings into a single table, from six groups of anonymous objects.
 * The property names serve as the keys, so renaming a property here changes the data and not just
 * the code. Values that other content classes also use are taken from their constants, so that
 * both move together; the rest are literals to tune here.
 */
namespace Fangfield.Content;

/// <summary>The table "Config". Its keys must be spelt exactly as the game's GlobalConfig spells them.</summary>
public sealed class ConfigTable : ITableSource
{
    /// <summary>
    /// The compiler rejects a name used twice within one group, but not one repeated in two groups,
    /// so check the others before adding a key.
    /// </summary>
    public IEnumerable<Table> Tables() => [Table.OfSettings("Config", Battle, Stages, Modes, Videos, Shops, Events)];

    /// <summary>
    /// Speeds and limits of a fight. The Mode2 sudden-death values rise with difficulty, 45, 50 and
    /// 55, each under its own key.
    /// </summary>
    private static object Battle =>
        new
        {
            GameSpeedMultiplier = 1,
            Mode3GameSpeed = 1,
            MoveSpeedMultiplier = 1,
            AttackSpeedMultiplier = 1,
            RangedUnit_ApproachSpeedMultiplier = 0.8,
            RangedUnit_ApproachDistance = 5,
            RetargetDistance = 2,
            AngularSpeed = 540,
            AllStatDebuffLimit = 0.3,
            AllStatBuffLimit = 3,
            HurrayTimeSeconds = 2,
            LegionUnitCap = Muster.LegionCap,
            LegionHeroCap = 1,
            ReinforcementAddTime = 7,
            ReinforcementMaxCount = 3,
            SuddenDeath_Mode1_PVE = 75,
            SuddenDeath_Mode1_PVP = 60,
            SuddenDeath_Mode2_Difficulty1 = 45,
            SuddenDeath_Mode2_Difficulty2 = 50,
            SuddenDeath_Mode2_Difficulty3 = 55,
            SuddenDeath_GameSpeed = 1.5,
        };

    /// <summary>
    /// The first entry has no name of its own and takes that of the constant, so renaming
    /// Progress.TutorialEndStage would rename the key too.
    /// </summary>
    private static object Stages =>
        new
        {
            Progress.TutorialEndStage,
            TutorialRewardGold = 1000,
            TutorialRewardGem = 300,
            Mode01_LastStage = Progress.LastStage,
            Mode01_UnitGoldDrop = 1,
            AutoBattle_UnlockStage = Unlocks.AutoBattle,
            ShamanRaffleTutorialStage = Unlocks.ShamanSummon,
            BattleBooster_UnlockStage = Unlocks.BattleBooster,
            Mode02_UnlockStage = Unlocks.WaveSurvival,
            Arena_UnlockStage = Unlocks.Arena,
            GemEvent_UnlockStage = Unlocks.GemEvent,
            Mode03_UnlockStage = Unlocks.CardDrawing,
            GrowthAltar_UnlockStage = Unlocks.GrowthAltar,
            Mode01Hell_UnlockStage = Unlocks.Hell,
            Mode04_UnlockStage = Unlocks.DoorSpawn,
            GetNewUnlockedUnitStage = 40,
            Navi_1004_Stage = 15,
            RateUsStage = 55,
            // Past the last stage: these popups only offer what is not for sale.
            PackagePopup_UnlockStage = Progress.LastStage + 1,
        };

    /// <summary>
    /// Key spelling is uneven, as in Mode02_FreeMaxTrial beside Mode2_TrialPrice; keep it, since
    /// keys have to match exactly. Units and bosses of Mode1Hell share Hell.AddedLevels, so they
    /// rise by the same number.
    /// </summary>
    private static object Modes =>
        new
        {
            Arena_FreeMaxTrial = 5,
            Arena_PaidMaxTrial = 5,
            PVP_TrialPrice = 30,
            PVP_Season_Interval = 7,
            Mode02_FreeMaxTrial = 2,
            Mode02_PaidMaxTrial = 2,
            Mode2_TrialPrice = 0,
            Mode03_FreeMaxTrial = 5,
            Mode03_PaidMaxTrial = 3,
            Mode3_TrialPrice = 0,
            Mode04_FreeMaxTrial = 5,
            Mode04_PaidMaxTrial = 3,
            Mode4_TrialPrice = 0,
            CardDrawTime = 5,
            Phase2CardDrawMultiply = 2,
            MinionSpawnCount = 2,
            MinionUnitIndex = Roster.Axeman.Index,
            Mode03_Buff = 0.25,
            Mode03_BuffDuration = 5,
            Mode4_ActiveSkillTimeMultiplier = 1.5,
            GrowthAltar_MaxCount = 1,
            Mode1Hell_AddUnitStar = Hell.AddedLevels,
            Mode1Hell_AddBossStar = Hell.AddedLevels,
            Mode1Hell_AdditionalMeteoDmgPerStage = 10,
            Mode1Hell_AdditionalMeteoDotPerStage = 2,
        };

    /// <summary>
    /// Each multiplier is a separate literal, so changing one leaves the others at 2.
    /// </summary>
    private static object Videos =>
        new
        {
            AdMultiply_Gold = 2,
            AdMultiply_Gem = 2,
            AdMultiply_UnitBox = 2,
            AdMultiply_HeroBox = 2,
            AdMultiply_GrowthStone = 2,
            AdMultiply_MysticStone = 2,
            AdMultiply_TimeReward = 2,
        };

    /// <summary>
    /// Ten at once cost 540 against 600 singly, a tenth off. RaffleMaxPrice is the same 12,000 at
    /// which Progress.DrawPrice stops rising, which it reaches after 298 draws.
    /// </summary>
    private static object Shops =>
        new
        {
            RaffleMaxPrice = Progress.TopDrawPrice,
            ShamanRafflePrice_One = 60,
            ShamanRafflePrice_Ten = 540,
            BattleBoosterTime = DailyDealTable.BoosterMinutes,
            SecretShop_EmptyPercent = 10,
            SecretShop_MaxResetCount = 3,
            SecretShop_ResetPrice = 10,
            DailyGemPackageAmount = 50,
            DailyGemPackageDay = 30,
            SetNicknameDelay = 7,
        };

    /// <summary>
    /// The three score conditions climb from 30 to 100. Five draws cost 180 against 200 singly,
    /// again a tenth off; keep that in mind when changing DrawPrice_1.
    /// </summary>
    private static object Events =>
        new
        {
            DailyMission_Score_Condition_1 = 30,
            DailyMission_Score_Condition_2 = 60,
            DailyMission_Score_Condition_3 = 100,
            DrawDailyLimit = 30,
            DrawPrice_1 = 40,
            DrawPrice_5 = 180,
            IceBreakPrice = 60,
            IceBreakMaxResetCount = 3,
        };
}
