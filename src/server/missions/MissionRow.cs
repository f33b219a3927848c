namespace Fangfield.Server;

/// <summary>A daily mission as it is set from a stage on.</summary>
[Table("DailyMissionInfo")]
internal sealed class MissionRow : TableRow
{
    public int Id { get; init; }
    public int Index { get; init; }
    public int Stage { get; init; }
    public int Condition { get; init; }
    public int Gold { get; init; }
    public int Gem { get; init; }
    public int Score { get; init; }
}
