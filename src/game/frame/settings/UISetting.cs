/*
 * Runs the settings panel. Opening it refreshes the tutorial gate, the account's link, the ad
 * consents and the Japanese policy rows. The buttons laid out by Build call the public methods,
 * which open other panels, links or confirmations. Changed consents are saved only when the panel
 * is disabled, by comparing the toggles with the values read on opening. Logging out and deleting
 * the account both end in the private Logout.
 */
namespace Fangfield.Game;

/// <summary>The player's preferences, the account's actions and the links to the outside.</summary>
[Panel(eUIOverlay.Setting)]
public sealed partial class UISetting : UIPanel
{
    /// <summary>
    /// Any stored value other than this one is read as refused.
    /// </summary>
    private const string Given = "Y";
    private const string Refused = "N";

    // The consents as they stood when the panel opened.
    private bool adsTerms;
    private bool adsNight;
    /// <summary>
    /// True while a bug report is under way, so further presses of the support link start no second
    /// one.
    /// </summary>
    private bool isSubmit;

    public void OpenPanel()
    {
        CheckTutorial();
        ShowOnTop();
        RefreshAccountStatus();
        RefreshAdsPolicy();
        RefreshJapanPolicy();
    }

    public void ClosePanel() => Return();

    public void SigninWithGoogle() =>
        PelmManager.getInstance.Authonicate(AuthonicateType.Google, null, AuthTarget.LinkWithCredential);

    /// <summary>No button offers it yet.</summary>
    public void SigninWithApple() =>
        PelmManager.getInstance.Authonicate(AuthonicateType.Apple, null, AuthTarget.LinkWithCredential);

    public void Logout() => Logout("System/Account_logout", "System/Account_LogoutSuccess", isServerLogout: true);

    public void AccountDelete() =>
        Panel<UIInputField>().OpenPanel(UIInputField.eInputField.AccountDelete, LogoutAfterDeletion);

    public void LogoutAfterDeletion() =>
        Logout("System/Account_Delete", "System/Account_DeleteSuccess", isServerLogout: false);

    // The notices are a lobby panel, which the settings would cover.
    public void OpenNotice()
    {
        ClosePanel();
        Panel<UINoticeBox>().OpenPanel();
    }

    public void OpenCoupon() => Panel<UIInputField>().OpenPanel(UIInputField.eInputField.Coupon, null);

    public void OpenELUA() => Utilities.OpenURL(popup: false, AppLinks.Current.Terms);

    public void OpenPrivacyPolicy() => Utilities.OpenURL(popup: false, AppLinks.Current.Privacy);

    public void MoreGame() => Utilities.OpenURL(popup: false, AppLinks.Current.MoreGames);

    public void OpenCommunity() => PelmManager.getInstance.OpenCommunity();

    public void CustomerCenter()
    {
        if (!isSubmit)
            StartRoutine(BugReportSubmit(PelmManager.getInstance.CustomerCenter));
    }

    public void OpenJapanPolicyToku() => OpenJapanPolicy("System/Setting_Toku", "readme/Read_Toku");

    public void OpenJapanPolicySikin() => OpenJapanPolicy("System/Setting_Sikin", "readme/Read_Sikin");

    /// <summary>
    /// A guest sees only the link button. A Google, Facebook or Apple account sees the linked line
    /// and the logout. Any other provider sees the link button and the logout. This also runs when
    /// a Google sign-in finishes, so an open panel follows a new link.
    /// </summary>
    public void RefreshAccountStatus()
    {
        string provider = ServerManager.getInstance.GetFederation();
        bool isLinked =
            provider
            is ServerManager._FederationGoogle
                or ServerManager._FederationFacebook
                or ServerManager._FederationApple;
        _FederationLogoutObject.SetActive(provider != ServerManager._FederationGuest);
        _ConnectButtons.SetActive(!isLinked);
        _ConnectedInfo.SetActive(isLinked);
    }

    protected override void OnStart()
    {
        // OnDestroy must remove this handler again, or the manager's event would keep a reference
        // to the destroyed panel and go on calling it.
        GoogleSigninManager.getInstance._OnAuthenticationFinished += RefreshAccountStatus;
        var server = ServerManager.Api.GetServer();
        _VersionText.Text =
            $"v{ReleaseSettings.Instance.AppVersion}" + (server == ServerApi.eServer.LIVE ? "" : $"[{server}]");
    }

    /// <summary>
    /// The null-conditional access skips the removal when no manager is cached.
    /// </summary>
    protected override void OnDestroy() =>
        GoogleSigninManager.Cached?._OnAuthenticationFinished -= RefreshAccountStatus;

    protected override void OnDisable()
    {
        // A toggle is loaded as the reverse of its consent, so unequal means unchanged: a stored Y
        // gives adsTerms true and a toggle that is off. Nothing is written when both are
        // unchanged, while a change to either saves both. Logout relies on this when it reloads
        // the toggles before clearing.
        if (_AdsTermsToggle.IsOn != adsTerms && _AdsNightToggle.IsOn != adsNight)
            return;
        Preferences.SetString(InitializeManager._PolicyAdsTermsKey, _AdsTermsToggle.IsOn ? Refused : Given);
        Preferences.SetString(InitializeManager._PolicyAdsNightKey, _AdsNightToggle.IsOn ? Refused : Given);
    }

    private void CheckTutorial()
    {
        bool isFree = TutorialManager.getInstance.IsFirstRunOver;
        foreach (var group in _ContentPool)
            group.SetActive(isFree);
    }

    // A toggle is on while its consent is withheld.
    private void RefreshAdsPolicy()
    {
        adsTerms = Preferences.GetString(InitializeManager._PolicyAdsTermsKey) == Given;
        adsNight = Preferences.GetString(InitializeManager._PolicyAdsNightKey) == Given;
        (_AdsTermsToggle.IsOn, _AdsNightToggle.IsOn) = (!adsTerms, !adsNight);
    }

    private void RefreshJapanPolicy()
    {
        // This goes by the device's language and not by the one picked in the game, so choosing
        // Japanese in UILanguageSelect does not reveal the rows.
        bool isJapanese = GameManager.LanguageOf(Services.Current.Device.SystemLanguage) == GameLanguage.Japanese;
        foreach (var row in _JapanPolicyObject)
            row.SetActive(isJapanese);
    }

    private static void OpenJapanPolicy(string title, string content) =>
        UIFactory.getInstance.CreateInfoFont(
            Translation.Get(title),
            Translation.Get(content),
            Translation.Language == GameLanguage.Korean ? null : GameLanguage.Japanese
        );

    /// <summary>
    /// The panel steps run at once, while the sign-outs are left to the callback handed to
    /// CreateConfirm. isServerLogout is true for a plain logout and false once the account has been
    /// deleted.
    /// </summary>
    private void Logout(string title, string content, bool isServerLogout)
    {
        UIManager.getInstance.DeviceBack(false);
        Panel<UIResources>().SetAddButtons(false);
        UIFactory.getInstance.CreateConfirm(
            Translation.Get(title),
            Translation.Get(content),
            () =>
            {
                // A changed consent would otherwise be written back after the preferences have been cleared.
                RefreshAdsPolicy();
                ServerManager.getInstance.SystemLogout();
                FirebaseAuthManager.getInstance.SignOut();
                ServerManager.getInstance.ServerLogout(isServerLogout);
            }
        );
    }

    /// <summary>
    /// The wait panel opens before the yield and the report is submitted after it, so control goes
    /// back to the routine's runner in between. isSubmit is cleared before onComplete runs, so the
    /// support link accepts presses again by then.
    /// </summary>
    private IEnumerator BugReportSubmit(Action onComplete)
    {
        isSubmit = true;
        UIManager.getInstance.OpenPanel(eUIOverlay.BackgroundWait);
        yield return null;
        Services.Current.DebugConsole.SubmitReport(
            $"GUID: {ServerManager.getInstance._GUID}, MemberID: {PelmManager.getInstance.m_MemberID}"
        );
        isSubmit = false;
        UIManager.getInstance.ClosePanel(eUIOverlay.BackgroundWait);
        onComplete();
    }
}
