namespace Fangfield.Game;

/// <summary>A row of the table "Mode2Victory": the reward for clearing every wave of a difficulty.</summary>
public sealed class Mode2Victory : IProcessedData
{
    public int Difficulty { get; init; }
    public eReward ClearRewardType { get; init; }
    public int ClearRewardAmount { get; init; }
    public int ClearRewardIndex { get; init; }

    public RewardData ClearReward => field ??= new(ClearRewardType, ClearRewardAmount, ClearRewardIndex);

    public object GetKey() => Difficulty;
}
