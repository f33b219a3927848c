namespace Fangfield.Server;

/// <summary>A stage of the campaign or of hell.</summary>
internal sealed class StageRow : TableRow
{
    public int Stage { get; init; }
    public RewardKind AdRewardKey { get; init; }
    public int AdMultiplier { get; init; }

    public Reward Reward => RewardIn("Reward");
    public Reward ClearReward => RewardIn("ClearReward");
}
