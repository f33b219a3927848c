namespace Fangfield.Game;

/// <summary>The player's progress in one season quest.</summary>
public sealed class EventSeasonMyAchievement : IProcessedData
{
    public int AchievementId { get; set; }
    public int AchievementType { get; set; }
    public int Condition { get; set; }
    public int Achieve { get; set; }
    public bool IsReceived { get; set; }

    public object GetKey() => Key;

    public int Key => EventSeasonAchievement.GetKey(AchievementId, AchievementType);

    /// <summary>The reward can be claimed.</summary>
    public bool IsAchieve => Achieve >= Condition && !IsReceived;
}
