namespace Fangfield.Game;

/// <summary>A row of the table "DailyMissionInfo": the goal and pay of a daily mission in a range of stages.</summary>
public sealed class DailyMissionInfo : IProcessedData
{
    public int Id { get; init; }

    /// <summary>The mission, as progress reports name it.</summary>
    public int Index { get; init; }

    public int Stage { get; init; }
    public int Condition { get; init; }
    public int Gold { get; init; }
    public int Gem { get; init; }
    public int Score { get; init; }

    public object GetKey() => Id;
}
