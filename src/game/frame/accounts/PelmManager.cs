/*
 * Authonicate stores the caller's callback and starts a provider. The provider's token comes back
 * through AuthonicateWithFirebaseToken, which logs in to the game server, and
 * AuthonicateResultInvoke reports the outcome. When a guest is being linked, a wait panel is up in
 * the meantime, and HandleAuthConflict takes the answer instead. The saved provider changes only
 * after a success.
 */
namespace Fangfield.Game;

/// <summary>The member service: signs in through a provider, trades its token for a game session and links guests.</summary>
[InScene(GameApp.TitleScene, Order = -50)]
public sealed partial class PelmManager : SingletonPersistent<PelmManager>
{
    /// <summary>
    /// Held across the asynchronous sign-in; null means that nobody is listening.
    /// </summary>
    private Action<AuthonicateResult>? OnAuthonicateResult;

    public string m_MemberID { get; private set; } = "00000000";
    public AuthTarget _ProcessingAuthTarget { get; private set; }

    public string _URLCommunityKR { get; set; } = "";
    public string _URLCommunityJP { get; set; } = "";
    public string _URLCommunityCH { get; set; } = "";
    public string _URLCommunityEN { get; set; } = "";

    /// <summary>
    /// Google's silent sign-in shares the id of the ordinary one, since both lead to the same kind
    /// of account.
    /// </summary>
    public static string GetProviderId(AuthonicateType type) =>
        type switch
        {
            AuthonicateType.Facebook => ServerManager._FederationFacebook,
            AuthonicateType.Google or AuthonicateType.GoogleSilently => ServerManager._FederationGoogle,
            AuthonicateType.Apple => ServerManager._FederationApple,
            AuthonicateType.Guest => ServerManager._FederationGuest,
            _ => "",
        };

    public void Authonicate(AuthonicateType type, Action<AuthonicateResult>? callback, AuthTarget authTarget)
    {
        // Stored before the first check, so that even an early failure reaches the caller. Each
        // call replaces the listener of the one before.
        OnAuthonicateResult = callback;
        _ProcessingAuthTarget = authTarget;
        if (!FirebaseAuthManager.getInstance._IsInitialized)
        {
            Log.Warning("The identity service is not initialised.");
            AuthonicateResultInvoke(AuthonicateResult.NotInitFirebaseAuth);
            return;
        }

        // Raised only after the check above, because from here on it is the provider's answer that
        // takes the wait panel down.
        if (authTarget == AuthTarget.LinkWithCredential)
            SetLinkPending(true);
        StartProvider(type);
    }

    public void AuthonicateWithFirebaseToken(AuthonicateType type, string? AccessToken, string firebaseToken) =>
        ServerManager.Api.Login(
            GetProviderId(type),
            accessToken: "",
            firebaseToken,
            code =>
            {
                // Saved before the result is reported, so a listener already finds the new
                // provider in the preferences.
                if (code == 0)
                    SaveProvider(type);
                // Any code but 0 is reported as InvalidMemberId, whatever the server's reason.
                AuthonicateResultInvoke(code == 0 ? AuthonicateResult.Success : AuthonicateResult.InvalidMemberId);
            }
        );

    public void AuthonicateResultInvoke(AuthonicateResult result)
    {
        // The wait panel goes first, so it does not cover what the popup or the listener shows
        // next. Outside a link this does nothing.
        SetLinkPending(false);
        // The silent sign-in at start-up has no listener; without the buttons the title would wait for ever.
        if (OnAuthonicateResult is null && result != AuthonicateResult.Success && GameApp.IsTitleSceneActive)
            InitializeManager.getInstance.SignInPopup();
        OnAuthonicateResult?.Invoke(result);
    }

    public void SetMemberId(string id) => m_MemberID = id;

    public bool IsConnectedInternet() => Services.Current.Device.IsOnline;

    public string GetNationCode()
    {
        // Derives a country from the device's language, not from its region: French gives FR even
        // in Canada. Thai is told by its ISO code in the last arm, and all other languages count
        // as US.
        var culture = Services.Current.Device.SystemLanguage;
        return GameManager.LanguageOf(culture) switch
        {
            GameLanguage.French => "FR",
            GameLanguage.German => "DE",
            GameLanguage.Japanese => "JP",
            GameLanguage.Korean => "KR",
            GameLanguage.Spanish => "ES",
            GameLanguage.ChineseSimplified => "CN",
            GameLanguage.ChineseTraditional => "TW",
            _ => culture.TwoLetterISOLanguageName == "th" ? "TH" : "US",
        };
    }

    /// <summary>
    /// Follows the language chosen for the game's texts, not the device's. Both Chinese scripts
    /// share one address, and languages without their own community get the English one.
    /// </summary>
    public void OpenCommunity() =>
        Utilities.OpenURL(
            popup: false,
            Translation.Language switch
            {
                GameLanguage.Korean => _URLCommunityKR,
                GameLanguage.Japanese => _URLCommunityJP,
                GameLanguage.ChineseSimplified or GameLanguage.ChineseTraditional => _URLCommunityCH,
                _ => _URLCommunityEN,
            }
        );

    /// <summary>Reports only what would stand in the way of leaving; the account itself is deleted by the server.</summary>
    public void LeaveMember(Action<CommonResult> callback)
    {
        // The callback runs only for an obstacle, and the first one found wins. When both checks
        // pass it is not called, so a caller must not wait for it.
        if (!FirebaseAuthManager.getInstance._IsInitialized)
            callback(CommonResult.NotInitFirebaseAuth);
        else if (!IsConnectedInternet())
            callback(CommonResult.NotConnectInternet);
    }

    public void CustomerCenter() => Utilities.OpenURL(popup: false, AppLinks.Current.Support);

    /// <summary>
    /// Stores the provider's id rather than the enum value, so a silent Google sign-in leaves the
    /// same entry as an ordinary one.
    /// </summary>
    private static void SaveProvider(AuthonicateType type) =>
        Preferences.SetString(ServerManager._FederationKey, GetProviderId(type));

    private void StartProvider(AuthonicateType type)
    {
        // Only the guest's sign-in is handed a callback here; the Google and Apple calls are just
        // started, and nothing is awaited.
        switch (type)
        {
            case AuthonicateType.Google:
                GoogleSigninManager.getInstance.SignIn();
                break;
            case AuthonicateType.GoogleSilently:
                GoogleSigninManager.getInstance.SignInSilently();
                break;
            case AuthonicateType.Apple:
                AppleSigninManager.getInstance.SignInWithApple();
                break;
            case AuthonicateType.AppleSilently:
                AppleSigninManager.getInstance.AttemptAutoLogin();
                break;
            case AuthonicateType.Guest:
                FirebaseAuthManager.getInstance.SignInWithGuestOnFirebase(LogInAsGuest);
                break;
        }
    }

    private void LogInAsGuest(string? token)
    {
        // A missing token ends the attempt without asking the server; otherwise the guest takes
        // the same login route as a provider's token.
        if (string.IsNullOrEmpty(token))
            AuthonicateResultInvoke(AuthonicateResult.PelmLoginFail);
        else
            AuthonicateWithFirebaseToken(AuthonicateType.Guest, null, token);
    }
}
