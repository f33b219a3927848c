namespace Fangfield.Game;

/// <summary>A row of the table "Mode3Stage": an opponent of the card-drawing mode.</summary>
public sealed class Mode3StageData : IProcessedData
{
    public int Index { get; init; }

    /// <summary>Forms the term "Mode/{0}".</summary>
    public string Name { get; init; } = "";

    /// <summary>The unit index whose portrait stands for the opponent.</summary>
    public int Portrait { get; init; }

    public int EnemyLegion { get; init; }

    public object GetKey() => Index;
}
