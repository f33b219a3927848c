/*
 * Holds one table row whose flat Type, Amount and Index columns become one RewardData per score
 * box, built on first reading and then kept.
 */
namespace Fangfield.Game;

/// <summary>A row of the table "DailyMissionReward": the three score boxes in a range of stages.</summary>
public sealed class DailyMissionReward : IProcessedData
{
    public int Stage { get; init; }
    public eReward Type_0 { get; init; }
    public int Amount_0 { get; init; }
    public int Index_0 { get; init; }
    public eReward Type_1 { get; init; }
    public int Amount_1 { get; init; }
    public int Index_1 { get; init; }
    public eReward Type_2 { get; init; }
    public int Amount_2 { get; init; }
    public int Index_2 { get; init; }

    public RewardData Reward_0 => field ??= new(Type_0, Amount_0, Index_0);
    public RewardData Reward_1 => field ??= new(Type_1, Amount_1, Index_1);
    public RewardData Reward_2 => field ??= new(Type_2, Amount_2, Index_2);

    /// <summary>
    /// MissionManager takes the first key above the player's stage, so a key of 50 can serve stage
    /// 49 but not stage 50.
    /// </summary>
    public object GetKey() => Stage;
}
