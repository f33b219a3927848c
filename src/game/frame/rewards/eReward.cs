using System.Text.Json.Serialization;

namespace Fangfield.Game;

/// <summary>The kinds of reward and price. The numbers are the server's; the names form the terms "System/{name}".</summary>
[JsonConverter(typeof(RewardEnumConverter))]
public enum eReward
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
