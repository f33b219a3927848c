/*
 * Describes what a season quest asks for and what it pays. Its key joins id and type, and
 * EventSeasonMyAchievement builds the same key, which ties the player's progress to this row.
 */
namespace Fangfield.Game;

/// <summary>A row of the table "BtEventSeasonAchievement": one season quest.</summary>
public sealed class EventSeasonAchievement : IProcessedData
{
    public int AchievementId { get; init; }
    public int AchievementType { get; init; }
    public int Status { get; init; }
    public int SeasonSerial { get; init; }
    public int Condition { get; init; }
    /// <summary>
    /// Read by quest type in EventSeasonManager: for unit quests these two select and set the least
    /// number of units, for VisitInHours they are the first and last hour.
    /// </summary>
    public int ExtCondition_0 { get; init; }
    public int ExtCondition_1 { get; init; }

    /// <summary>1 for a daily quest.</summary>
    public int ResetType { get; init; }

    public eReward RewardType_0 { get; init; }
    public int RewardAmount_0 { get; init; }
    public int RewardIndex_0 { get; init; }

    public RewardData Reward => field ??= new(RewardType_0, RewardAmount_0, RewardIndex_0);

    public object GetKey() => GetKey(AchievementId, AchievementType);

    /// <summary>
    /// Id 12 of type 5 gives 5,000,012. Keys stay distinct only while ids are below 1,000,000.
    /// </summary>
    public static int GetKey(int achievementId, int achievementType) => achievementId + achievementType * 1_000_000;
}
