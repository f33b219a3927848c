namespace Fangfield.Content;

/// <summary>The daily missions, by the names and numbers with which the game reports them.</summary>
public enum DailyMission
{
    Viewing_Ads = 1000,
    Collect_Coin_TimeReward = 1001,
    Arena_Entrance = 1500,
    Arena_Victory = 1501,
    Open_UnitBox = 1502,
    Open_HeroBox = 1503,
    Upgrade_Unit = 1504,
    Upgrade_3Star_Unit = 1505,
    Upgrade_4Star_Unit = 1506,
    Mode3_Mode4_Victory = 1507,
    Clear_Mode1_Stage = 2000,
    Clear_Mode2 = 2001,
    Get_Epic_Unit = 2002,
    Get_Legend_Unit = 2003,
    Get_Unit = 2004,
    Kill_Enemy = 2005,
    Kill_Axeman = 2006,
    Kill_Bowman = 2007,
    Kill_Shielder = 2008,
    Mode3_Mode4_Entrance = 2009,
}
