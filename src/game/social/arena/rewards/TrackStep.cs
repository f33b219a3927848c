namespace Fangfield.Game;

/// <summary>A step of the season's reward track.</summary>
/// <param name="Number">From 1.</param>
/// <param name="Tokens">The running total at which the step is reached.</param>
public sealed record TrackStep(int Number, int Tokens, BattleRewardData Row)
{
    public bool IsReached => RankManager.getInstance.Token >= Tokens;

    public RewardData RewardOn(bool isVipLine) => isVipLine ? Row.VipReward : Row.NormalReward;

    public bool IsClaimed(bool isVipLine) => ClaimedOn(isVipLine) >= Number;

    /// <summary>Reached, with every step before it claimed.</summary>
    public bool IsNext(bool isVipLine) => IsReached && ClaimedOn(isVipLine) + 1 == Number;

    public bool CanClaim(bool isVipLine) => IsNext(isVipLine) && (!isVipLine || PlayerManager.getInstance._IsVip);

    private static int ClaimedOn(bool isVipLine) =>
        isVipLine ? RankManager.getInstance.BattleRewardVip : RankManager.getInstance.BattleRewardNormal;
}
