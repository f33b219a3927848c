namespace Fangfield.Server;

/// <summary>The waiting times and prices of a kind of box; times are in minutes.</summary>
[Table("BoxInfo")]
internal sealed class BoxRow : TableRow
{
    public required string Name { get; init; }
    public float InitialUnlockTime { get; init; }
    public float UnlockTimeMultiplier { get; init; }
    public float MaxUnlockTime { get; init; }
    public float ValuePerMin { get; init; }
    public float DailyAdCount { get; init; }
    public float InitialAdCutTime { get; init; }
    public float AdCutTimeMultiplier { get; init; }

    /// <summary>The cards in one box.</summary>
    public float UnlockValue { get; init; }
}
