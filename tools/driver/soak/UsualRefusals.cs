/*
 * Looks up the result code of a refused request in a fixed table and gives the reason it is to be
 * expected, or null where the table has none.
 */
namespace Fangfield.Driver;

/// <summary>The refusals that a sound client provokes, because only the server can know the answer.</summary>
internal static class UsualRefusals
{
    /// <summary>
    /// Both enums' values are compared with the same ResultCode, hence the casts; were two entries
    /// to share a number, the earlier would win.
    /// </summary>
    private static readonly (int Code, string Reason)[] Reasons =
    [
        (QenErrorCode.EC_COUPON_NOT_FOUND_SERIAL, "a typed coupon that does not exist"),
        (QenErrorCode.EC_COUPON_ALREADY_USED, "a typed coupon that is used up"),
        (QenErrorCode.ECM_DUPLICATED_NICKNAME, "a typed name that is taken"),
        (
            QenErrorCode.ECM_USER_REMAIN_CHANGE_NICKNAME_DAYS,
            "a new name too soon, by a date that the client is not told"
        ),
        (QenErrorCode.EC_FORBID_WORD, "a typed word that the server forbids"),
        ((int)ClanRefusal.NameTaken, "a typed clan name that is taken"),
        ((int)ClanRefusal.LeftRecently, "joining a clan too soon after leaving one, which only the server checks"),
        ((int)ClanRefusal.NotEmpty, "disbanding a clan that has members, which only the server checks"),
    ];

    /// <summary>
    /// Without a match, Array.Find returns the default tuple, whose Reason is null despite its
    /// non-nullable type; a null failure or another exception type also gives null.
    /// </summary>
    public static string? Explain(Exception? failure) =>
        failure is QenApiException refusal ? Array.Find(Reasons, each => each.Code == refusal.ResultCode).Reason : null;
}
