namespace Fangfield.Game;

/// <summary>Where a <see cref="UILegionCard"/> is shown, which decides what it shows.</summary>
public enum LegionCardType
{
    Legion,
    Info,
    Unlock,
    Mode3Card,
    Mode3Miniview,
    ShopPackage,
    CollectCard,
    ClanSupport,
    ClanExchange,
}
