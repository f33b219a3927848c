namespace Fangfield.Game;

/// <summary>
/// The refusals of clan calls that a player can do something about. Each names a term. A call by someone whom the
/// server no longer counts as a member gets the general refusal, <see cref="QenErrorCode.EC_GENERAL"/>.
/// </summary>
public enum ClanRefusal
{
    ForbiddenWord = QenErrorCode.EC_FORBID_WORD,
    NotEnoughGold = QenErrorCode.EC_NOT_ENOUGH_GOLD,
    ExileLimit = QenErrorCode.EC_OVER_DAILY_PLAY_TIME,
    AlreadyInClan = QenErrorCode.EC_CLAN_ALREADY_JOINED,
    RankTooLow = QenErrorCode.EC_CLAN_RANK_TOO_LOW,
    ClanFull = QenErrorCode.EC_CLAN_FULL,
    NameTaken = QenErrorCode.EC_CLAN_NAME_TAKEN,
    LeftRecently = QenErrorCode.EC_CLAN_LEFT_RECENTLY,
    NotEmpty = QenErrorCode.EC_CLAN_NOT_EMPTY,
    RequestTooSoon = QenErrorCode.EC_CLAN_REQUEST_TOO_SOON,
    RequestClosed = QenErrorCode.EC_CLAN_REQUEST_CLOSED,
}
