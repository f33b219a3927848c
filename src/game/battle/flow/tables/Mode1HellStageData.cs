namespace Fangfield.Game;

/// <summary>A row of the table "Mode1HellStage". With no legion of its own it borrows the campaign stage's.</summary>
public sealed class Mode1HellStageData : Mode1StageData
{
    public eReward ClearRewardType { get; init; }
    public int ClearRewardAmount { get; init; }
    public int ClearRewardIndex { get; init; }

    public RewardData ClearReward => field ??= new(ClearRewardType, ClearRewardAmount, ClearRewardIndex);
}
