namespace Fangfield.Server;

/// <summary>The three score boxes of the players below a stage.</summary>
[Table("DailyMissionReward")]
internal sealed class ScoreRewardRow : TableRow
{
    public int Stage { get; init; }

    public Reward[] Boxes => RewardsIn("", slots: 3);
}
