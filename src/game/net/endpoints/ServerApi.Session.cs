/*
 * Brings the client online: picks the server for this version, opens and closes the session, and
 * keeps the clock in step. GetServerConfig comes first, because ApplyServerConfig sets the domain
 * that Login uses. Login then stores the guid and session id through OpenSession and marks the
 * client authorized, which GetServerTime requires. Logout drops the session locally without
 * waiting for the reply. Version texts are compared as numbers made by VersionNumber.
 */
using System.Globalization;
using System.Text.Json;

namespace Fangfield.Game;

public sealed partial class ServerApi
{
    /// <summary>
    /// The highest CDN version that leaves Apple sign-in on: 9 keeps it, 10 turns it off.
    /// </summary>
    private const int LastCdnVersionWithAppleSignIn = 9;
    /// <summary>
    /// How soon after the account's creation a login still counts as its first start.
    /// </summary>
    private static readonly TimeSpan FirstStartWindow = TimeSpan.FromSeconds(5);

    /// <summary>Asks the gateway which server serves this version. Every other call needs its answer.</summary>
    public Task GetServerConfig() =>
        CallAsync(
            HttpRequest
                .Create(Url(ReleaseSettings.Instance.Gateway, "GetServerConfig"), "GET", hmac: true)
                .AddQuery("osType", "AOS"),
            ApplyServerConfig
        );

    public void GetServerTime(Action<int>? OnComplete = null)
    {
        // Before login nothing is sent and the callback does not run either, so a caller must not
        // wait for it.
        if (_IsAuthorized)
            Call(Get("GetServerTime"), OnComplete, reply => Session.SetTimeGap(ServerTimeNow(reply.As<DateTime>())));
    }

    // A reply can wait frames to be read, behind a slow frame or while the game is out of sight: the server's time has
    // moved on by as much since it was written.
    private DateTime ServerTimeNow(DateTime written) => written + (Time.UtcNow - _replyWrittenAt);

    /// <summary>Whether the signed-in identity may play during maintenance.</summary>
    public void CheckWhiteList(Action<int, bool>? OnComplete = null)
    {
        // Sends the Firebase UID instead of the usual player entry, so the question can be asked
        // before Login has supplied a guid.
        Fetch(
            Post("CheckWhiteList", ("firebaseUID", FirebaseAuthManager.getInstance._FirebaseUID)).HoldingCredentials(),
            OnComplete
        );
    }

    /// <summary>
    /// Keeps the raw JSON of all tables in _AllBTsJObject, to be read from there later. The
    /// returned task lets startup wait for it.
    /// </summary>
    public Task GetAllBtTables() => CallAsync(Get("bt/v1/GetAllBtTables"), reply => _AllBTsJObject = reply);

    /// <summary>Opens the session. A banned account gets the ban notice instead of the callback.</summary>
    public void Login(string targetProvider, string? accessToken, string? firebaseToken, Action<int>? OnComplete = null)
    {
        // Holds just the tokens that have a value; a null or empty one is left out rather than
        // sent as blank text.
        var tokens = new Dictionary<string, string>();
        if (!string.IsNullOrEmpty(accessToken))
            tokens["accessToken"] = accessToken;
        if (!string.IsNullOrEmpty(firebaseToken))
            tokens["firebaseToken"] = firebaseToken;

        Call(
            HttpRequest.Create(Url(_domain, "auth/login"), "POST", hmac: true, tokens).HoldingCredentials(),
            code =>
            {
                // The ban replaces the callback entirely, so a caller that shows a waiting state
                // gets no signal to end it. Other refusals reach the callback as usual.
                if (code == QenErrorCode.EC_GUID_BAN)
                    ShowBan();
                else
                    OnComplete?.Invoke(code);
            },
            reply => OpenSession(reply, targetProvider),
            usualRefusals: [QenErrorCode.EC_GUID_BAN]
        );
    }

    /// <summary>Signs the client out at once, whatever the server then answers.</summary>
    public void Logout(Action<int>? OnComplete = null)
    {
        // Built while the session id is still set. The lines below clear it before the request is
        // handed to Call, so keep this order.
        var request = Post("auth/logout", Me);
        _client.SessionId = "";
        _IsAuthorized = false;
        Call(request, OnComplete);
    }

    /// <summary>
    /// Sends both tokens and changes no local state: the guid, session id and authorized flag stay
    /// as they are.
    /// </summary>
    public void SwapMemberGuestToSNS(
        string guestFirebaseToken,
        string newFirebaseToken,
        Action<int>? OnComplete = null
    ) =>
        Call(
            Post(
                    "v1/user/SwapMemberGuestToSNS",
                    ("guestFirebaseToken", guestFirebaseToken),
                    ("newFirebaseToken", newFirebaseToken)
                )
                .HoldingCredentials(),
            OnComplete
        );

    /// <summary>
    /// Does not end the local session, unlike Logout; the session id and authorized flag are left
    /// for the caller to deal with.
    /// </summary>
    public void Unregister(Action<int>? OnComplete = null) => Call(Post("member/unregister", Me), OnComplete);

    private void ApplyServerConfig(JsonElement entries)
    {
        var version = VersionNumber(ReleaseSettings.Instance.AppVersion);
        foreach (var entry in entries.EnumerateArray())
        {
            // Both ends belong to the range, and the first matching entry wins, so the order of
            // the server's list matters where ranges overlap. An entry from 1.2.0 to 1.4.0 serves
            // 1.4.0 but not 1.4.1.
            if (
                VersionNumber(entry.Text("minVersion")) <= version
                && version <= VersionNumber(entry.Text("currentVersion"))
            )
            {
                SelectServer(entry);
                return;
            }
        }

        // A domain chosen by an earlier call stays in use, so the error is logged just when there
        // is none at all.
        if (_domain.Length == 0)
            Log.Error("Can't Find ApiTargetUrl of CurrentVersion.");
        // No entry covers this version, so the player is told to update.
        Session.SetServerStatus(0, isNeedUpdate: true);
    }

    private void SelectServer(JsonElement entry)
    {
        _InspectionStartDate = entry.Date("inspectionStartDate");
        _InspectionEndDate = entry.Date("inspectionEndDate");
        _domain = entry.Text("apiTargetUrl");
        _CDNdomain = entry.Text("cdnTargetUrl");

        var cdnVersion = entry.Int("cdnVersion");
        // Strictly greater, so the constant itself still allows Apple sign-in.
        var isSiwaDisabled = cdnVersion > LastCdnVersionWithAppleSignIn;
        AppleSigninManager.getInstance._IsSiwaDisabled = isSiwaDisabled;
        Log.Info($"Selected serverConfig : \n{entry}");
        Log.Info($"cdnVersion : {cdnVersion}, isSiwaDisabled : {isSiwaDisabled}");
        // Comes last, so whatever reacts to the status finds the addresses and the maintenance
        // dates already in place.
        Session.SetServerStatus(entry.Int("status"), isNeedUpdate: false);
    }

    /// <summary>
    /// Packs three parts into one comparable number: 1.2.34 becomes 1002034. So 1.10.0 ranks above
    /// 1.9.0, which a text comparison would get wrong. Each part has to stay below 1000, as
    /// 1.0.1000 would equal 1.1.0. Parts after the third are ignored, and fewer than three throw.
    /// </summary>
    private static long VersionNumber(string version) =>
        version.Split('.') is [var major, var minor, var patch, ..]
            ? VersionPart(major) * 1_000_000 + VersionPart(minor) * 1_000 + VersionPart(patch)
            : throw new FormatException($"'{version}' is not a version of three numbers.");

    /// <summary>
    /// Throws on text that is not a number. The invariant culture keeps the result independent of
    /// the device's language.
    /// </summary>
    private static long VersionPart(string digits) => long.Parse(digits, CultureInfo.InvariantCulture);

    private void OpenSession(JsonElement reply, string targetProvider)
    {
        var user = reply.At("user");
        // Stored for the later requests that put the player's id in their path.
        _guid = user.Int("guid");
        _client.SessionId = reply.Text("sessionId");
        // A new account may have no nickname, which becomes an empty string instead of null.
        Session.SetNickName(user.Optional("nickname")?.ToString() ?? "");
        // Set after the guid and session id, so nothing sees an authorized client without them.
        _IsAuthorized = true;
        Analytics.Design("Login");
        PelmManager.getInstance.SetMemberId(reply.Text("pelmMemberId"));

        // An account created 4 seconds ago counts as a first start, one created 6 seconds ago does
        // not. A creation time ahead of the game's clock gives a negative difference and counts
        // too.
        if (Session._DateTimeNow - user.Date("createdAt") <= FirstStartWindow)
        {
            Analytics.Design("FirstStart");
            Log.Info("First Start!");
        }
        Log.Info("targetProvider : " + targetProvider);
    }
}
