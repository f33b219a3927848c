namespace Fangfield.Server;

/// <summary>One reward or price. The index is a card's unit index, or a random card's level.</summary>
internal readonly record struct Reward(RewardKind Key, int Amount, int Index = 0)
{
    internal bool IsEmpty => Key == RewardKind.None || Amount <= 0;

    internal bool IsRandomCard => Key is >= RewardKind.UnitCommonCard and <= RewardKind.HeroRandomCard;

    public static Reward Gold(int amount) => new(RewardKind.Gold, amount);

    public static Reward Gem(int amount) => new(RewardKind.Gem, amount);

    public static Reward GrowthStone(int amount) => new(RewardKind.GrowthStone, amount);

    public static Reward Card(int index, int amount = 1) => new(RewardKind.UnitCard, amount, index);

    public Reward Times(int factor) => this with { Amount = Amount * factor };
}
