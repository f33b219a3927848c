namespace Fangfield.Server;

/// <summary>One day of a gem-return package.</summary>
[Table("GemReturn")]
internal sealed class GemReturnRow : TableRow
{
    public int ProductTargetId { get; init; }
    public int Status { get; init; }
    public int Day { get; init; }

    public Reward[] Rewards => RewardsIn("", slots: 2);
}
