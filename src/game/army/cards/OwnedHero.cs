namespace Fangfield.Game;

/// <summary>The player's card of a hero family, and what its next level takes.</summary>
public sealed record OwnedHero(UnitCard Card)
{
    public int Level => UnitIndex.Level(Card.Index);
    public bool HasNextLevel => DataManager.getInstance.IsReleased(Card.Index + 1);

    /// <summary>0 at the last level.</summary>
    public int NeededExp => HasNextLevel ? Level + 1 : 0;

    public int GoldPrice => Prices?.GetGoldPrice(UnitIndex.Grade(Card.Index)) ?? 0;
    public int StonePrice => Prices?.GetGrowthStonePrice(UnitIndex.Grade(Card.Index)) ?? 0;

    private HeroUpgrade? Prices => DataManager.getInstance._HeroUpgrade.GetValueOrDefault(Level);

    /// <param name="index">Any level of the family.</param>
    public static OwnedHero? Of(int index) =>
        DeckManager.getInstance.GetUnitCard(index, sameLevel: false) is { } card ? new(card) : null;
}
