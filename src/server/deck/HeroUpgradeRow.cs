namespace Fangfield.Server;

/// <summary>What raising a hero from a level costs.</summary>
[Table("HeroUpgrade")]
internal sealed class HeroUpgradeRow : TableRow
{
    public int Level { get; init; }

    public Reward Gold(Grade grade) => Reward.Gold(Column<int>($"{grade}Gold"));

    public Reward Stones(Grade grade) => Reward.GrowthStone(Column<int>($"{grade}GrowthStone"));
}
