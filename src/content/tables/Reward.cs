/*
 * Describes what is given or charged as a kind, an amount and an index whose meaning depends on
 * the kind. The factories pair each kind with the right index, so callers need not know the
 * encoding; those for plain currencies and tickets leave it at 0. Being a record struct, two
 * rewards with equal fields are equal.
 */
namespace Fangfield.Content;

/// <summary>A reward or a price. The index is the level of a random card, or the unit index of a named one.</summary>
public readonly record struct Reward(RewardKind Kind, int Amount, int Index = 0)
{
    /// <summary>
    /// All fields are zero, so the kind is whichever RewardKind has the value 0.
    /// </summary>
    public static Reward Nothing => default;

    public static Reward Gold(int amount) => new(RewardKind.Gold, amount);

    public static Reward Gems(int amount) => new(RewardKind.Gem, amount);

    public static Reward MysticStones(int amount) => new(RewardKind.MysticStone, amount);

    public static Reward GrowthStones(int amount) => new(RewardKind.GrowthStone, amount);

    public static Reward UnitBoxes(int amount) => new(RewardKind.UnitBox, amount);

    public static Reward HeroBoxes(int amount) => new(RewardKind.HeroBox, amount);

    public static Reward HornTickets(int amount) => new(RewardKind.HornTicket, amount);

    public static Reward EggTickets(int amount) => new(RewardKind.EggTicket, amount);

    public static Reward ShamanTickets(int amount) => new(RewardKind.ShamanTicket, amount);

    public static Reward ChallengeTickets(int amount) => new(RewardKind.ChallengeTicket, amount);

    public static Reward DrawTickets(int amount) => new(RewardKind.FreeDrawTicket, amount);

    public static Reward GoldBoosters(int amount) => new(RewardKind.GoldBooster, amount);

    public static Reward VideoSkips(int amount) => new(RewardKind.AdSkipTicket, amount);

    public static Reward BoosterMinutes(int amount) => new(RewardKind.BattleBooster, amount);

    public static Reward SeasonCoins(int amount) => new(RewardKind.SeasonEventCoin, amount);

    /// <summary>
    /// Adds the grade to the common kind, so RewardKind must list the unit card kinds consecutively
    /// in Grade's order: a grade of value 2 gives the kind two after UnitCommonCard.
    /// </summary>
    public static Reward RandomUnits(Grade grade, int amount, int level = 1) =>
        new(RewardKind.UnitCommonCard + (int)grade, amount, level);

    /// <summary>
    /// The index is a level here, fixed at 1.
    /// </summary>
    public static Reward RandomHeroes(int amount) => new(RewardKind.HeroRandomCard, amount, 1);

    /// <summary>
    /// Names one card, so the level is turned into a unit index by the family and not stored
    /// itself.
    /// </summary>
    public static Reward Cards(Family family, int amount = 1, int level = 1) =>
        new(RewardKind.UnitCard, amount, family.At(level));
}
