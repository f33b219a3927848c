namespace Fangfield.Server;

/// <summary>What can be granted or spent. The names and numbers are the client's.</summary>
public enum RewardKind
{
    None,
    Gold,
    Gem,
    MysticStone,
    GrowthStone,
    UnitBox,
    HeroBox,
    HornTicket,
    EggTicket,
    Trophy,
    PvpToken,
    ShamanTicket,
    ChallengeTicket,
    FreeDrawTicket,
    GoldBooster,
    AdSkipTicket,

    /// <summary>The amount is in minutes.</summary>
    BattleBooster,
    UnitCommonCard,
    UnitRareCard,
    UnitEpicCard,
    UnitLegendaryCard,
    HeroRandomCard,
    UnitCard,
    ItemBox,
    SeasonEventCoin,
}
