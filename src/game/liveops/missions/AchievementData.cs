namespace Fangfield.Game;

/// <summary>A row of the table "Achievement". Each claim raises the target by IncreaseValue, up to MaxValue.</summary>
public sealed class AchievementData : IProcessedData
{
    public int Id { get; init; }
    public int Status { get; init; }
    public int Condition { get; init; }
    public int IncreaseValue { get; init; }
    public int MaxValue { get; init; }
    public int Gem { get; init; }

    public object GetKey() => Id;
}
