namespace Fangfield.Server;

/// <summary>What a win of mode 3 or 4 pays after so many wins of the day.</summary>
internal sealed class VictoryRow : TableRow
{
    public int Wins { get; init; }

    public Reward[] Rewards => [RewardIn("Reward"), RewardIn("BonusReward")];
}
