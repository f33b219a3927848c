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
    AlreadyInClan = 10701,
    RankTooLow = 10703,
    ClanFull = 10704,
    NameTaken = 10705,
    LeftRecently = 10706,
    NotEmpty = 10707,
    RequestTooSoon = 10708,
    RequestClosed = 10709,
}
