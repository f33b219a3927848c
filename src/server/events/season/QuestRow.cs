/*
 * Describes a quest under its template id, which Season.IdFor makes the season's own: 7 in season
 * 3 becomes 307.
 */
namespace Fangfield.Server;

/// <summary>A quest of the template season.</summary>
[Table("BtEventSeasonAchievement")]
internal sealed class QuestRow : TableRow
{
    public int AchievementId { get; init; }
    public int AchievementType { get; init; }
    public int Condition { get; init; }
    public LimitReset ResetType { get; init; }

    public Reward Reward => RewardIn("Reward", "_0");
}
