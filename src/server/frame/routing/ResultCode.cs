namespace Fangfield.Server;

/// <summary>The result codes that this server sends, each under the number that the game gives the name it is known as.</summary>
internal enum ResultCode
{
    Success = 0,

    [KnownAs("ECA_INVALID_SESSIONID")]
    InvalidSession = 100,

    /// <summary>The general refusal; also what a clan call by someone outside the clan gets, as the game has no word of its own for that.</summary>
    [KnownAs("EC_GENERAL")]
    BadRequest = 999,

    [KnownAs("ECM_USER_NOT_FOUND")]
    UserNotFound = 1002,

    [KnownAs("ECM_DUPLICATED_NICKNAME")]
    DuplicatedNickname = 1004,

    [KnownAs("ECM_USER_REMAIN_CHANGE_NICKNAME_DAYS")]
    NicknameChangedRecently = 1007,

    [KnownAs("EC_SYSTEM")]
    ServerFault = 10001,

    [KnownAs("EC_NOT_FOUND")]
    NotFound = 10010,

    [KnownAs("EC_DIFFERENCE_GUID")]
    OtherPlayer = 10011,

    [KnownAs("EC_NOT_FOUND_BT_RECORD")]
    NoSuchRow = 10012,

    [KnownAs("EC_GUID_BAN")]
    Banned = 10013,

    [KnownAs("EC_FORBID_WORD")]
    ForbiddenWord = 10015,

    [KnownAs("EC_EXPIRE_INBOX")]
    MailExpired = 10016,

    [KnownAs("EC_TIME_REWARD_NOT_ENOUGH_TIME")]
    NotEnoughTime = 10401,

    [KnownAs("EC_ALREADY_RECEIVED")]
    AlreadyReceived = 10501,

    [KnownAs("EC_NOT_ENOUGH_GOLD")]
    NotEnoughGold = 10503,

    [KnownAs("EC_NOT_ENOUGH_GEM")]
    NotEnoughGem = 10504,

    [KnownAs("EC_NOT_ENOUGH_UNITBOX")]
    NotEnoughUnitBox = 10505,

    [KnownAs("EC_NOT_ENOUGH_HEROBOX")]
    NotEnoughHeroBox = 10506,

    [KnownAs("EC_NOT_ENOUGH_SCORE")]
    NotEnoughScore = 10507,

    [KnownAs("EC_NOT_ENOUGH_CLEAR")]
    NotCleared = 10508,

    [KnownAs("EC_NOT_ENOUGH_STAGE")]
    StageTooLow = 10509,

    [KnownAs("EC_NOT_ENOUGH")]
    NotEnough = 10510,

    [KnownAs("EC_PVP_ALREADY_JOINED_SEASON")]
    AlreadyJoinedSeason = 10511,

    [KnownAs("EC_PVP_MATCH_GUID_FAIL")]
    NotAnOpponent = 10512,

    [KnownAs("EC_PVP_NOT_FOUND_JOINED_SEASON")]
    NotJoinedSeason = 10514,

    [KnownAs("EC_PVP_ALREADY_BATTLE_REWARD")]
    StepAlreadyClaimed = 10517,

    [KnownAs("EC_PVP_ALREADY_CALCULATE_BEFORE_SEASON")]
    NoSeasonToSettle = 10518,

    [KnownAs("EC_NOT_ENOUGH_GROWTHSTONE")]
    NotEnoughGrowthStone = 10526,

    [KnownAs("EC_SHOP_OVER_BUY_COUNT")]
    OverBuyLimit = 10534,

    [KnownAs("EC_SHOP_NOT_ENOUGH_DATETIME")]
    NotOnSale = 10535,

    [KnownAs("EC_SHOP_REMAIN_THREE_HOURS")]
    DealResting = 10537,

    [KnownAs("EC_COUPON_NOT_FOUND_SERIAL")]
    CouponNotFound = 10601,

    [KnownAs("EC_COUPON_ALREADY_USED")]
    CouponAlreadyUsed = 10602,

    [KnownAs("EC_OVER_DAILY_PLAY_TIME")]
    OverDailyLimit = 10603,

    [KnownAs("EC_OVER_TRIAL_COUNT")]
    OverTrialCount = 10604,

    [KnownAs("EC_LIMIT_MAX_LEVEL")]
    MaxLevel = 10605,

    [KnownAs("EC_NOT_ENOUGH_MAX_EXP")]
    NotEnoughExp = 10606,

    [KnownAs("EC_ALREADY_ATTEND")]
    AlreadyAttended = 10607,

    [KnownAs("EC_ATTEND_LIFE_NOT_PERIOD")]
    OutOfPeriod = 10610,

    /// <summary>A player who changes things or talks faster than any hand could; a moment later the call goes through.</summary>
    [KnownAs("EC_TOO_FAST")]
    TooFast = 10620,

    /// <summary>
    /// A request id sent again with another call than the one whose reply it keeps: answering that reply would tell the
    /// game that the other call was done.
    /// </summary>
    [KnownAs("EC_REQUEST_ID_REUSED")]
    RequestIdReused = 10621,

    [KnownAs("EC_CLAN_ALREADY_JOINED")]
    AlreadyInClan = 10701,

    [KnownAs("EC_CLAN_RANK_TOO_LOW")]
    RankTooLow = 10703,

    [KnownAs("EC_CLAN_FULL")]
    ClanFull = 10704,

    [KnownAs("EC_CLAN_NAME_TAKEN")]
    ClanNameTaken = 10705,

    [KnownAs("EC_CLAN_LEFT_RECENTLY")]
    LeftClanRecently = 10706,

    [KnownAs("EC_CLAN_NOT_EMPTY")]
    ClanNotEmpty = 10707,

    [KnownAs("EC_CLAN_REQUEST_TOO_SOON")]
    RequestTooSoon = 10708,

    [KnownAs("EC_CLAN_REQUEST_CLOSED")]
    RequestClosed = 10709,
}

/// <summary>The name of a result code in the game's own list of them, which must give it the same number.</summary>
[AttributeUsage(AttributeTargets.Field)]
internal sealed class KnownAsAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
