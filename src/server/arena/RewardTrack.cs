/*
 * Pays one step of the battle reward track, once the step is next in its line, the standing holds
 * enough tokens and, for the VIP line, the player has VIP.
 */
namespace Fangfield.Server;

/// <summary>The season's ladder of rewards for battles fought. Each of its two lines is claimed in order.</summary>
internal sealed class RewardTrack(Database database, Tables tables, Arena arena, Perks perks, Rewards rewards) : Feature
{
    [Post("v1/pvp/GetBattleReward")]
    public Bundle Claim(Player player, bool isVipLine, int rewardIndex)
    {
        ArenaStanding standing = arena.OfMember(player);
        BattleRewardRow step = tables.Row<BattleRewardRow>(row =>
            Arena.RewardKey(standing.Season, row.Step) == rewardIndex
        );
        int claimed = isVipLine ? standing.BattleRewardVip++ : standing.BattleRewardNormal++;
        // The need is cumulative: if steps 1 to 3 have Wins of 2, 3 and 5, step 3 needs 10 tokens.
        int tokensNeeded = tables.Rows<BattleRewardRow>().Where(row => row.Step <= step.Step).Sum(row => row.Wins);

        Refusal.Unless(step.Step > claimed, ResultCode.StepAlreadyClaimed);
        Refusal.Unless(step.Step == claimed + 1 && standing.Token >= tokensNeeded, ResultCode.NotCleared);
        Refusal.Unless(!isVipLine || perks.IsVip(player), ResultCode.NotCleared);
        database.Save(standing);
        return rewards.Grant(player, step.RewardOn(isVipLine));
    }
}
