namespace Fangfield.Server;

/// <summary>A product of the shop page.</summary>
[Table("Shop")]
internal sealed class ShopRow : ProductRow
{
    public DateTime StartDate { get; init; }
    public DateTime EndDate { get; init; }

    /// <summary>What starts its personal timer: reaching this stage, or raising the hero of this family.</summary>
    public int StartStage { get; init; }
    public int EndStage { get; init; }

    /// <summary>The hours of its personal timer; 0 when it has none.</summary>
    public int EndTimer { get; init; }

    public Reward[] Rewards => RewardsIn("", slots: 8);

    /// <summary>A sale window repeats for ever; null when the product has none.</summary>
    public Period? WindowAt(DateTime time) =>
        StartDate != default && EndDate > StartDate ? Period.At(time, StartDate, EndDate - StartDate) : null;
}
