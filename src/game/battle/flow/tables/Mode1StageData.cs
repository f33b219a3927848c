namespace Fangfield.Game;

/// <summary>A row of the table "Mode1Stage": one campaign stage.</summary>
public class Mode1StageData : IProcessedData
{
    public int Stage { get; init; }
    public eStageType Type { get; init; }
    public int EnemyLegion { get; init; }

    /// <summary>The kind of reward that a video multiplies after a victory.</summary>
    public eReward AdRewardKey { get; init; }

    public int AdMultiplier { get; init; }
    public eReward RewardType { get; init; }
    public int RewardAmount { get; init; }
    public int RewardIndex { get; init; }

    public RewardData Reward => field ??= new(RewardType, RewardAmount, RewardIndex);

    public object GetKey() => Stage;
}
