namespace Fangfield.Game;

/// <summary>What a victory pays, and how hard the opponent is, after a number of wins on one day.</summary>
public abstract class ModeVictory : IProcessedData
{
    public int Wins { get; init; }

    /// <summary>Levels added to the enemy legion.</summary>
    public float DifficultyFactor { get; init; }

    public eReward RewardType { get; init; }
    public int RewardAmount { get; init; }
    public int RewardIndex { get; init; }
    public eReward BonusRewardType { get; init; }
    public int BonusRewardAmount { get; init; }
    public int BonusRewardIndex { get; init; }

    public RewardData Reward => field ??= new(RewardType, RewardAmount, RewardIndex);
    public RewardData BonusReward => field ??= new(BonusRewardType, BonusRewardAmount, BonusRewardIndex);

    public object GetKey() => Wins;
}
