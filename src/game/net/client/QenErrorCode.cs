namespace Fangfield.Game;

/// <summary>The result codes with which the server refuses a call. Success is 0.</summary>
public static class QenErrorCode
{
    public const int ECA_INVALID_SESSIONID = 100;

    public const int EC_GENERAL = 999;

    public const int ECM_USER_NOT_FOUND = 1002;
    public const int ECM_USER_INVALID_STATE = 1003;
    public const int ECM_DUPLICATED_NICKNAME = 1004;
    public const int ECM_USER_DUPLICATED_NICKNAME = 1005;
    public const int ECM_USER_DIFFERENCE_GUID = 1006;
    public const int ECM_USER_REMAIN_CHANGE_NICKNAME_DAYS = 1007;

    public const int EC_SYSTEM = 10001;
    public const int EC_QUERY = 10002;
    public const int EC_INSERT = 10003;
    public const int EC_UPDATE = 10004;
    public const int EC_DELETE = 10005;

    public const int EC_NOT_FOUND = 10010;
    public const int EC_DIFFERENCE_GUID = 10011;
    public const int EC_NOT_FOUND_BT_RECORD = 10012;
    public const int EC_GUID_BAN = 10013;
    public const int EC_GUID_DEL = 10014;
    public const int EC_FORBID_WORD = 10015;
    public const int EC_EXPIRE_INBOX = 10016;

    public const int EC_TIME_REWARD_NOT_ENOUGH_TIME = 10401;

    public const int EC_ALREADY_RECEIVED = 10501;
    public const int EC_NOT_FOUND_ITEM_KEY = 10502;
    public const int EC_NOT_ENOUGH_GOLD = 10503;
    public const int EC_NOT_ENOUGH_GEM = 10504;
    public const int EC_NOT_ENOUGH_UNITBOX = 10505;
    public const int EC_NOT_ENOUGH_HEROBOX = 10506;
    public const int EC_NOT_ENOUGH_SCORE = 10507;
    public const int EC_NOT_ENOUGH_CLEAR = 10508;
    public const int EC_NOT_ENOUGH_STAGE = 10509;
    public const int EC_NOT_ENOUGH = 10510;

    public const int EC_PVP_ALREADY_JOINED_SEASON = 10511;
    public const int EC_PVP_MATCH_GUID_FAIL = 10512;
    public const int EC_PVP_THE_SAME_GUID = 10513;
    public const int EC_PVP_NOT_FOUND_JOINED_SEASON = 10514;
    public const int EC_PVP_ALREADY_RECEIVED_REWARD = 10515;
    public const int EC_PVP_TIER_LEAGUEID_MEMBER_COUNT = 10516;
    public const int EC_PVP_ALREADY_BATTLE_REWARD = 10517;
    public const int EC_PVP_ALREADY_CALCULATE_BEFORE_SEASON = 10518;
    public const int EC_PVP_SEASON_PERIOD = 10519;

    public const int EC_NOT_ENOUGH_GROWTHSTONE = 10526;

    public const int EC_SHOP_OVER_BUY_COUNT_HOUR = 10530;
    public const int EC_SHOP_OVER_BUY_COUNT_DAY = 10531;
    public const int EC_SHOP_OVER_BUY_COUNT_MONTH = 10532;
    public const int EC_SHOP_OVER_BUY_COUNT_LIFE = 10533;
    public const int EC_SHOP_OVER_BUY_COUNT = 10534;
    public const int EC_SHOP_NOT_ENOUGH_DATETIME = 10535;
    public const int EC_SHOP_REMAIN_VIP_DAYS = 10536;
    public const int EC_SHOP_REMAIN_THREE_HOURS = 10537;
    public const int EC_SHOP_NOT_VIP = 10538;

    public const int EC_COUPON_NOT_FOUND_OPENED = 10600;
    public const int EC_COUPON_NOT_FOUND_SERIAL = 10601;
    public const int EC_COUPON_ALREADY_USED = 10602;
    public const int EC_OVER_DAILY_PLAY_TIME = 10603;
    public const int EC_OVER_TRIAL_COUNT = 10604;
    public const int EC_LIMIT_MAX_LEVEL = 10605;
    public const int EC_NOT_ENOUGH_MAX_EXP = 10606;
    public const int EC_ALREADY_ATTEND = 10607;
    public const int EC_ALREADY_ATTEND_RECEIVED = 10608;
    public const int EC_ALREADY_ATTEND_LIFE = 10609;
    public const int EC_ATTEND_LIFE_NOT_PERIOD = 10610;
    public const int EC_ATTEND_LIFE_RECEIVED = 10611;

    /// <summary>
    /// A shared server takes a player's changes and chat lines no faster than a hand could make them; a moment later
    /// the same change goes through. Any change may meet it, so the game tells it for every call.
    /// </summary>
    public const int EC_TOO_FAST = 10620;

    /// <summary>
    /// The server keeps the reply of a call under its request id, and refuses that id with another call. The game makes
    /// a new id for each call and sends it again only with that call, so it never meets this: an ordinary failure.
    /// </summary>
    public const int EC_REQUEST_ID_REUSED = 10621;

    // Refusals of clan calls, each worded by ClanRefusal.
    public const int EC_CLAN_ALREADY_JOINED = 10701;
    public const int EC_CLAN_RANK_TOO_LOW = 10703;
    public const int EC_CLAN_FULL = 10704;
    public const int EC_CLAN_NAME_TAKEN = 10705;
    public const int EC_CLAN_LEFT_RECENTLY = 10706;
    public const int EC_CLAN_NOT_EMPTY = 10707;
    public const int EC_CLAN_REQUEST_TOO_SOON = 10708;
    public const int EC_CLAN_REQUEST_CLOSED = 10709;
}
