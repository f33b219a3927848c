namespace Fangfield.Server;

/// <summary>What merging two cards of a level costs.</summary>
[Table("UnitUpgrade")]
internal sealed class UnitUpgradeRow : TableRow
{
    public int Level { get; init; }

    public Reward Stones(Grade grade) => Reward.GrowthStone(Column<int>($"{grade}GrowthStone"));
}
