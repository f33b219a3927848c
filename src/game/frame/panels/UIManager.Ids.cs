namespace Fangfield.Game;

// The names of these members are also keys in saved data.
public sealed partial class UIManager
{
    public enum eUIShop
    {
        Shop = 0,
    }

    public enum eUILegion
    {
        Legion = 100,
        Unit = 101,
        Hero = 102,
        GetMethod = 103,
    }

    public enum eUILobby
    {
        Home = 200,
        Box = 201,
        TimeReward = 202,
        MailBox = 203,
        MailInfo = 204,
        NoticeBox = 205,
        NoticeInfo = 206,
        EventAttendLife = 207,
        EventDraw = 208,
        EventIceBreak = 209,
        EventInfo = 210,
        EventSeason = 211,
        EventSeasonAtttendLife = 212,
        Mission = 213,
    }

    public enum eUIMode
    {
        Mode = 300,
        Mode2 = 301,
        Mode3 = 302,
        Mode4 = 303,
        GrowthAltar = 304,
        GrowthAltarInfo = 305,
        ClanReady = 306,
        JoinClan = 307,
        CreateClan = 308,
        CreateClanFlag = 309,
        CreateClanRegion = 310,
        ClanMain = 311,
        ClanChat = 312,
        ClanManagement = 313,
        ClanManagementAssitance = 314,
        ClanResume = 315,
        UnitSupport = 316,
        UnitSelect = 317,
        ExchangeUnitCountPopup = 318,
        ExchangeAcceptPopup = 319,
    }

    public enum eUIArena
    {
        ArenaReady = 400,
        ArenaBackground = 401,
        ArenaMain = 402,
        ArenaOpponentSelect = 403,
        ArenaBattleReward = 404,
        ArenaTopRank = 405,
        ArenaBattleLog = 406,
        ArenaPlayerInfo = 407,
        ArenaModeInfo = 408,
    }

    public enum eUIInGame
    {
        Ready = 500,
        Battle = 501,
        Result = 502,
        Barrack = 503,
        MatchLoading = 504,
        Announce = 505,
        ShamanicPower = 506,
        CardDraw = 507,
        Pause = 508,
        WarningTrial = 509,
        UnitStat = 510,
        Merging = 511,
        Formation = 512,
    }

    public enum eUIOverlay
    {
        Raffle = 700,
        ProductPopup = 701,
        ProductGemReturn = 702,
        SecretStore = 703,
        Resources = 704,
        OverlayElements = 705,
        Collect = 706,
        Tutorial = 707,
        CardGet = 708,
        HeroGet = 709,
        ItemGet = 710,
        Unlock = 711,
        RankResult = 712,
        SubContentExplain = 713,
        MissionProgress = 714,
        Setting = 716,
        SettingGemInfo = 717,
        SettingLanguageSelect = 718,
        ProfileAssitance = 719,
        Profile = 720,
        InputField = 721,
        AddTrial = 722,
        Info = 723,
        CostConfirm = 724,
        Guide = 725,
        AutoBattlePopup = 726,
        Confirm = 727,
        YesOrNo = 728,
        Warning = 729,
        UseAdSkip = 730,
        AuthonicateConflict = 731,
        Sequence = 732,
        TutorialSequence = 733,
        ServerConnecting = 734,
        BlackOutPanel = 735,
        BackgroundWait = 736,
    }
}
