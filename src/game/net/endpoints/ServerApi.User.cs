namespace Fangfield.Game;

public sealed partial class ServerApi
{
    /// <param name="OnComplete">The code, the nickname as stored, and the basic tutorial's step.</param>
    public void ChangeNickname(string Nickname, Action<int, string, int>? OnComplete = null) =>
        Call<string, int>(
            Post("v1/user/ChangeNickname", Me, ("Nickname", Nickname)),
            (code, nickname, step) => OnComplete?.Invoke(code, nickname ?? "", step),
            reply => (reply.Text("afterNickname"), reply.At("Tutorial").Int("basicTutorial")),
            usualRefusals:
            [
                QenErrorCode.ECM_DUPLICATED_NICKNAME,
                QenErrorCode.ECM_USER_DUPLICATED_NICKNAME,
                QenErrorCode.ECM_USER_REMAIN_CHANGE_NICKNAME_DAYS,
                QenErrorCode.EC_FORBID_WORD,
            ]
        );

    /// <param name="OnComplete">The code and the number of mails that the coupon sent.</param>
    public void UseCoupon(string couponSerial, Action<int, int>? OnComplete = null) =>
        Call(
            Post("v1/user/useCoupon", Me, ("couponSerial", couponSerial)),
            OnComplete,
            reply => reply.Int("EventCount"),
            usualRefusals:
            [
                QenErrorCode.EC_COUPON_NOT_FOUND_OPENED,
                QenErrorCode.EC_COUPON_NOT_FOUND_SERIAL,
                QenErrorCode.EC_COUPON_ALREADY_USED,
            ]
        );

    public void CheckEventCouponByLang(Action<int>? OnComplete = null)
    {
        var lang = Translation.Language switch
        {
            "Korean" => "KR",
            "Japanese" => "JP",
            "Traditional Chinese" => "TW",
            _ => "US",
        };
        Call(Post("v1/user/CheckEventCouponByLang", Me, ("lang", lang)), OnComplete, _ => Inbox.FetchInboxes());
    }

    /// <param name="OnComplete">
    /// The code, and the id and member id of the account bound to the token. A token that opens no game is told
    /// by <see cref="QenErrorCode.EC_NOT_FOUND"/>, an answer like any other.
    /// </param>
    public void GetGuidByFUID(string firebaseToken, Action<int, int, string>? OnComplete = null) =>
        Call<int, string>(
            Post("v1/user/GetGuidByFUID", ("firebaseToken", firebaseToken)).HoldingCredentials(),
            (code, guid, memberId) => OnComplete?.Invoke(code, guid, memberId ?? ""),
            reply => (reply.Int("guid"), reply.Text("PelmMemberId")),
            usualRefusals: [QenErrorCode.EC_NOT_FOUND]
        );

    public Task<ConflictData> GetConflictData(string conflictMemberId, int conflictGUID) =>
        Exchange(
            Get($"v1/asset/assetTotal/{conflictGUID}"),
            reply => new ConflictData(
                reply.At("asset").Optional("nickname")?.ToString() ?? "",
                "#" + conflictMemberId,
                reply.At("mode").Text("mode1Stage"),
                reply.At("asset").Text("gold"),
                reply.At("asset").Text("gem")
            )
        );

    /// <param name="OnComplete">The page asked for comes first, then the code and the notices.</param>
    public void GetNoticeList(int page, int count, Action<int, int, List<NoticeData>?>? OnComplete = null) =>
        Fetch<List<NoticeData>>(
            Get("v1/notice/GetNoticeList", ("PageNo", page), ("PageCount", count)),
            (code, notices) => OnComplete?.Invoke(page, code, notices)
        );

    public void GetGuid(string memberId, Action<int, int>? OnComplete = null) =>
        Fetch(Get($"v1/user/GetGuid/{Uri.EscapeDataString(memberId)}"), OnComplete);

    public void GetMemberId(int guid, Action<int, int>? OnComplete = null) =>
        Fetch(Get($"v1/user/GetMemberId/{guid}"), OnComplete);
}
