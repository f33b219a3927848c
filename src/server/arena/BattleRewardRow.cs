namespace Fangfield.Server;

/// <summary>A step of the template season's track of rewards.</summary>
[Table("ArenaBattleReward")]
internal sealed class BattleRewardRow : TableRow
{
    public int Index { get; init; }

    /// <summary>The tokens that this step adds to the running total.</summary>
    public int Wins { get; init; }

    public int Step => Index % 100;

    public Reward RewardOn(bool isVipLine) => RewardIn(isVipLine ? "VipReward" : "NormalReward");
}
