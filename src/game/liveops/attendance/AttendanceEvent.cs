namespace Fangfield.Game;

/// <summary>A row of the table "EventAttendance": the reward of one day.</summary>
public sealed class AttendanceEvent : IProcessedData
{
    public int Day { get; init; }
    public eReward RewardType { get; init; }
    public int RewardAmount { get; init; }
    public int RewardIndex { get; init; }

    public RewardData Reward => field ??= new(RewardType, RewardAmount, RewardIndex);

    public object GetKey() => Day;
}
