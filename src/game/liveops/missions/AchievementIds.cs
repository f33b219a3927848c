/*
 * Names the ids that tie an achievement's table row to its record in MissionManager and to the
 * link and picture UIAchievementCell picks for it; a number changed here alone would no longer
 * match the table's rows.
 */
namespace Fangfield.Game;

/// <summary>The keys of the table "Achievement", by what each counts.</summary>
public static class AchievementIds
{
    public const int EnemiesKilled = 1000;
    public const int HeroesKilled = 1001;
    public const int BattlesPlayed = 1002;
    public const int StagesCleared = 1003;
    public const int Mode2WavesCleared = 1004;
    public const int Mode3Victories = 1005;
    public const int HellStagesCleared = 1006;
    public const int Mode4Victories = 1007;
    public const int ArenaBattles = 1008;
    public const int UnitBoxesOpened = 1009;
    public const int Merges = 1010;
    public const int HeroBoxesOpened = 1011;
    public const int HeroUpgrades = 1012;
    public const int DailyMissionsClaimed = 1013;
}
