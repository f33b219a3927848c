namespace Fangfield.Game;

/// <summary>A row of the table "ArenaBattleReward": one step of a season's reward track.</summary>
public sealed class BattleRewardData : IProcessedData
{
    public int Index { get; init; }

    /// <summary>The tokens that this step adds to the running total.</summary>
    public int Wins { get; init; }

    public eReward NormalRewardType { get; init; }
    public int NormalRewardAmount { get; init; }
    public int NormalRewardIndex { get; init; }
    public eReward VipRewardType { get; init; }
    public int VipRewardAmount { get; init; }
    public int VipRewardIndex { get; init; }

    public RewardData NormalReward => field ??= new(NormalRewardType, NormalRewardAmount, NormalRewardIndex);
    public RewardData VipReward => field ??= new(VipRewardType, VipRewardAmount, VipRewardIndex);

    public object GetKey() => Index;

    public static int GetKey(int season, int step) => 100000 + season * 100 + step;
}
