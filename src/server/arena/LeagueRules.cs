namespace Fangfield.Server;

/// <summary>The numbers of the arena: league size, promotion and trophies.</summary>
internal static class LeagueRules
{
    public const int LowestTier = 1;
    public const int HighestTier = 7;
    public const int LeagueMemberCount = 30;
    public const int TwoStepWinnerCount = 1;
    public const int MatchRefreshGem = 10;

    // Percentages of a league.
    public const int WinnerRate = 20;
    public const int LoserRate = 20;

    private const int LastTwoStepTier = 3;
    private const int TrophiesPerTier = 500;

    private const int EvenWin = 24;
    private const int LargestUpset = 12;
    private const int LeadPerExtraTrophy = 20;
    private const int DefendersShareOfLoss = 3;
    private const int FailedAttack = -8;
    private const int HeldDefence = 4;

    public static IEnumerable<int> Tiers => Enumerable.Range(LowestTier, HighestTier);

    public static int StartingTrophies(int tier) => (tier - LowestTier) * TrophiesPerTier;

    /// <summary>Must agree with the zones that the client marks in the ranking, rounding included.</summary>
    public static int TierChange(int tier, int rank, int members)
    {
        if (members == LeagueMemberCount && tier <= LastTwoStepTier && rank <= TwoStepWinnerCount)
            return 2;
        if (tier < HighestTier && rank <= MathF.Round(WinnerRate * members * 0.01f))
            return 1;
        return tier > LowestTier && rank > MathF.Round(members - LoserRate * members * 0.01f) ? -1 : 0;
    }

    /// <summary>Beating someone who is ahead is worth more; an attack always puts more at stake than a defence.</summary>
    public static (int Attacker, int Defender) Stakes(ArenaStanding attacker, ArenaStanding defender, bool attackerWon)
    {
        int win =
            EvenWin + Math.Clamp((defender.Trophy - attacker.Trophy) / LeadPerExtraTrophy, -LargestUpset, LargestUpset);
        return attackerWon ? (win, -win / DefendersShareOfLoss) : (FailedAttack, HeldDefence);
    }
}
