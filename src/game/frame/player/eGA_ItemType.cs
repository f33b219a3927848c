namespace Fangfield.Game;

/// <summary>The feature that analytics credits with a gain or spend of currency.</summary>
public enum eGA_ItemType
{
    NONE,
    Mode1,
    Mode2,
    Mode3,
    Mission,
    Arena,
    Shop,
    TimeReward,
    UnitBox,
    HeroBox,
    Legion,
    Raffle,
    Event,
    Inbox,
    Tutorial,
    Mode4,
    GrowthAltar,
}
