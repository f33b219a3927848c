namespace Fangfield.Content;

/// <summary>The kinds of reward, numbered as the game and the server number them.</summary>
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
