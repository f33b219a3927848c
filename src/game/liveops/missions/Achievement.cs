namespace Fangfield.Game;

/// <summary>A lasting counter whose target rises with each claim.</summary>
public sealed class Achievement : IProcessedData
{
    public int AchievementId { get; set; }
    public int Condition { get; set; }
    public int Achieve { get; set; }
    public int ReceivedCount { get; set; }

    public object GetKey() => AchievementId;

    public bool IsAchieve() => Achieve >= Condition;
}
