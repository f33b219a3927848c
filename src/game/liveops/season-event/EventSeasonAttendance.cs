/*
 * Gives the two rewards for one day of a season, found by a key made of season and day.
 * EventSeasonManager uses that key to see whether today has a reward at all.
 */
namespace Fangfield.Game;

/// <summary>A row of the table "BtEventSeasonAttendance": the rewards of one day of a season.</summary>
public sealed class EventSeasonAttendance : IProcessedData
{
    public int Status { get; init; }
    public int SeasonSerial { get; init; }
    public int Day { get; init; }
    public eReward RewardType_0 { get; init; }
    public int RewardAmount_0 { get; init; }
    public int RewardIndex_0 { get; init; }
    public eReward RewardType_1 { get; init; }
    public int RewardAmount_1 { get; init; }
    public int RewardIndex_1 { get; init; }

    /// <summary>
    /// Built on the first read and then kept, so later reads return the same object.
    /// </summary>
    public RewardData Reward_0 => field ??= new(RewardType_0, RewardAmount_0, RewardIndex_0);
    public RewardData Reward_1 => field ??= new(RewardType_1, RewardAmount_1, RewardIndex_1);

    public object GetKey() => GetKey(SeasonSerial, Day);

    /// <summary>
    /// Season 3, day 7 gives 307. Days must stay below 100, or they would run into the next
    /// season's keys.
    /// </summary>
    public static int GetKey(int seasonSerial, int day) => seasonSerial * 100 + day;
}
