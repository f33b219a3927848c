namespace Fangfield.Content;

/// <summary>The curves that pace the game: what a stage pays, and how strong its enemy is.</summary>
public static class Progress
{
    public const int TutorialEndStage = 11;
    public const int LastStage = 300;
    public const int LastHellStage = 100;

    // The server's ladder for the ready screen's draw.
    public const int FirstDrawPrice = 100;
    public const int DrawPriceStep = 40;
    public const int TopDrawPrice = 12000;

    private const double GoldStageShare = 0.7;

    /// <summary>
    /// The worth of an ordinary enemy legion, in common cards of level 1. Defeats begin where it nears the
    /// player's own worth. The first evening's income keeps pace; from about stage 100 the daily rewards have to help.
    /// Check a change with <c>./dev career</c>.
    /// </summary>
    private static readonly (int Stage, double Value)[] EnemyWorths =
    [
        (TutorialEndStage, 10),
        (15, 18),
        (20, 32),
        (30, 80),
        (60, 155),
        (80, 190),
        (100, 270),
        (125, 440),
        (200, 1050),
        (LastStage, 2150),
    ];

    /// <summary>The draws that the gold of one stage buys.</summary>
    private static readonly (int Stage, double Value)[] DrawsPaid =
    [
        (TutorialEndStage, 2.5),
        (50, 5.5),
        (100, 8),
        (LastStage, 15),
    ];

    public static double EnemyWorth(int stage) => Along(EnemyWorths, stage);

    /// <summary>The price of a draw after that many have been bought.</summary>
    public static int DrawPrice(double draws) => (int)Math.Min(TopDrawPrice, FirstDrawPrice + DrawPriceStep * draws);

    /// <summary>What a gold stage pays. The other features pay multiples of it, so they keep pace with the prices.</summary>
    public static int Gold(int stage, double times = 1)
    {
        const int drawsOfFirstRun = 7;
        var earlier = Enumerable.Range(TutorialEndStage, Math.Max(0, stage - TutorialEndStage));
        var draws = drawsOfFirstRun + GoldStageShare * earlier.Sum(each => Along(DrawsPaid, each));
        return Round(times * Along(DrawsPaid, stage) * DrawPrice(draws));
    }

    public static int GrowthStones(int stage, double times = 1) => Round(times * (20 + 1.8 * stage));

    /// <summary>To two significant digits, as a price tag would show it.</summary>
    public static int Round(double amount)
    {
        var unit = Math.Pow(10, Math.Max(0, Math.Floor(Math.Log10(Math.Max(1, amount))) - 1));
        return (int)(Math.Round(amount / unit) * unit);
    }

    /// <summary>Straight lines between the points, and level beyond both ends.</summary>
    private static double Along((int Stage, double Value)[] points, int stage)
    {
        var next = Array.FindIndex(points, point => point.Stage >= stage);
        if (next <= 0)
            return points[next == 0 ? 0 : ^1].Value;
        var (from, to) = (points[next - 1], points[next]);
        return double.Lerp(from.Value, to.Value, (double)(stage - from.Stage) / (to.Stage - from.Stage));
    }
}
