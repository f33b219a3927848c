namespace Fangfield.Server;

/// <summary>What a tier receives at the end of the template season.</summary>
[Table("ArenaTierReward")]
internal sealed class TierRewardRow : TableRow
{
    public int Tier { get; init; }

    public Reward[] Rewards => RewardsIn("Reward", slots: 3);
}
