namespace Fangfield.Server;

/// <summary>A step of the template season's track of rewards.</summary>
[Table("ArenaBattleReward")]
internal sealed class BattleRewardRow : TableRow
{
    public int Index { get; init; }

    public int Step => Index % 100;
}
