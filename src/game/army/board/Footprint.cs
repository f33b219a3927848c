namespace Fangfield.Game;

/// <summary>The cells that a card covers: one for a unit, three by three for a hero.</summary>
public static class Footprint
{
    /// <summary>The card's own cell comes first.</summary>
    public static List<int> At(int cell, UnitCard card) =>
        UnitIndex.IsHero(card.Index)
            ? [.. GridSystem.GetHeroShape().OrderBy(offset => offset != 0).Select(offset => cell + offset)]
            : [cell];

    /// <summary>Of a card that stands in the current legion.</summary>
    public static List<int> Of(UnitCard card) => At(card.Deployed(), card);
}
