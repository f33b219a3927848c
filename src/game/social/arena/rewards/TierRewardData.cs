/*
 * Holds what one tier pays for one season, in up to three rewards. Rows are looked up by the
 * number that the static GetKey makes from season and tier, so the table and its readers must both
 * use it.
 */
namespace Fangfield.Game;

/// <summary>A row of the table "ArenaTierReward": what a tier pays when a season ends.</summary>
public sealed class TierRewardData : IProcessedData
{
    public int Season { get; init; }
    public int Tier { get; init; }
    public eReward RewardType_0 { get; init; }
    public int RewardAmount_0 { get; init; }
    public int RewardIndex_0 { get; init; }
    public eReward RewardType_1 { get; init; }
    public int RewardAmount_1 { get; init; }
    public int RewardIndex_1 { get; init; }
    public eReward RewardType_2 { get; init; }
    public int RewardAmount_2 { get; init; }
    public int RewardIndex_2 { get; init; }

    /// <summary>
    /// Built from the three columns at the first read and then kept.
    /// </summary>
    public RewardData Reward_0 => field ??= new(RewardType_0, RewardAmount_0, RewardIndex_0);
    public RewardData Reward_1 => field ??= new(RewardType_1, RewardAmount_1, RewardIndex_1);
    public RewardData Reward_2 => field ??= new(RewardType_2, RewardAmount_2, RewardIndex_2);

    public object GetKey() => GetKey(Season, Tier);

    /// <summary>
    /// Season 3, tier 5 gives 100305. Tiers must stay below 100, or they would run into the next
    /// season's keys.
    /// </summary>
    public static int GetKey(int season, int tier) => 100000 + season * 100 + tier;
}
