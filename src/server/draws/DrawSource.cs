namespace Fangfield.Server;

/// <summary>Where a card is drawn; each name is a key of the table "ChanceCard".</summary>
internal enum DrawSource
{
    RaffleChance,
    UnitBoxChance,
    HeroBoxChance,
    ShamanChance,
}
