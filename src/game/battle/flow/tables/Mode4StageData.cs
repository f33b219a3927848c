namespace Fangfield.Game;

/// <summary>A row of the table "Mode4Stage": an opponent of the door-spawn mode, or one of its two rows of settings.</summary>
public sealed class Mode4StageData : IProcessedData
{
    /// <summary>The row whose waves are seconds, Portrait_0 the overtime interval and EnemyLegion the base legion.</summary>
    public const int PhaseTimesRow = -100;

    /// <summary>The row whose waves are clones per door.</summary>
    public const int CloneCountsRow = -99;

    public int Index { get; init; }
    public string Name { get; init; } = "";
    public int EnemyLegion { get; init; }
    public int Portrait_0 { get; init; }
    public int Portrait_1 { get; init; }
    public int Portrait_2 { get; init; }
    public int EnemyWave1 { get; init; }
    public int EnemyWave2 { get; init; }
    public int EnemyWave3 { get; init; }
    public int EnemyOvertime { get; init; }

    public object GetKey() => Index;
}
