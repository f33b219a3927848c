namespace Fangfield.Server;

/// <summary>An achievement: its first target, the rise per claim and the last target.</summary>
[Table("Achievement")]
internal sealed class AchievementRow : TableRow
{
    public int Id { get; init; }
    public int Status { get; init; }
    public int Condition { get; init; }
    public int IncreaseValue { get; init; }
    public int MaxValue { get; init; }
    public int Gem { get; init; }
}
