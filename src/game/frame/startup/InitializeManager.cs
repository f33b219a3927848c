/*
 * Decides, step by step, whether the player may get from the title to the game. StartUp fetches
 * the server configuration and ends at a notice if the version is outdated or the server is off;
 * otherwise Enter takes over. Enter runs consent, sign-in, the maintenance check and the download
 * in that order, and only then starts the loading. LoadManager draws the popups, while the
 * routines here poll flags that the popups and the server's answers change.
 */
namespace Fangfield.Game;

/// <summary>The start-up routine: configuration, consent, sign-in, maintenance check and download, then loading.</summary>
[InScene(GameApp.TitleScene, Order = 100)]
public sealed class InitializeManager : SingletonPersistent<InitializeManager>
{
    public const string _PolicyKey = "policy_accept";
    public const string _PolicyAdsTermsKey = "policy_adsterms";
    public const string _PolicyAdsNightKey = "policy_adsnight";

    private const int ServerOpen = 1;

    /// <summary>
    /// Set by the popup's answer in this run, and polled by Enter; the saved preference only
    /// decides whether the popup opens.
    /// </summary>
    private bool _IsAccept;

    public InitializeManager() => _isDestroyInSplash = true;

    /// <summary>Whether a server that is switched off stops the start-up.</summary>
    public bool _IsKillApp { get; set; } = true;

    private static LoadManager Title => LoadManager.getInstance;

    /// <summary>
    /// With _IsKillApp false the status is ignored; with it true, a status of 1 passes and any
    /// other counts as off.
    /// </summary>
    public bool IsServerOff() => _IsKillApp && Session._ServerStatus != ServerOpen;

    public bool IsNeedToPolicyAccept() => Preferences.GetString(_PolicyKey) != "Y";

    /// <summary>True unless a provider is saved that can sign in by itself.</summary>
    public bool IsNeedToSignIn() =>
        Session.GetFederation()
            is not (
                ServerManager._FederationGuest
                or ServerManager._FederationGoogle
                or ServerManager._FederationApple
            );

    public void PolicyAccept(bool adsTerms, bool adsNight)
    {
        _IsAccept = true;
        Preferences.SetString(_PolicyAdsTermsKey, adsTerms ? "Y" : "N");
        Preferences.SetString(_PolicyAdsNightKey, adsNight ? "Y" : "N");
        // This is the key that IsNeedToPolicyAccept reads, so later starts skip the popup whatever
        // was chosen for the two optional messages.
        Preferences.SetString(_PolicyKey, "Y");
    }

    public void SignInPopup() => Title.LoginBtnActive();

    protected override void OnStart() => StartRoutine(StartUp());

    private IEnumerator StartUp()
    {
        yield return LoadManager.Require(Api.GetServerConfig());
        // No server serves an outdated version, so it could not even sign in.
        if (Session._IsNeedUpdate)
            Title.ForceUpdatePopup();
        else if (IsServerOff())
            Title.InspectionPopup(default, default);
        else
            yield return Enter();
    }

    private IEnumerator Enter()
    {
        if (IsNeedToPolicyAccept())
        {
            Title.PolicyAcceptPopup();
            yield return Wait.Until(() => _IsAccept);
        }

        yield return SignIn();

        // Null means that no answer has come yet. Without maintenance it is true from the start,
        // so the wait below ends at once.
        bool? isAdmitted = Api._IsInspection ? null : true;
        // Both parts must hold: a code other than 0 refuses entry even if isWhitelist is true.
        if (isAdmitted is null)
            Api.CheckWhiteList((code, isWhitelist) => isAdmitted = code == 0 && isWhitelist);
        yield return Wait.While(() => isAdmitted is null);
        if (isAdmitted == false)
        {
            Title.InspectionPopup(Api._InspectionStartDate, Api._InspectionEndDate);
            // Ends Enter here, so neither the download nor LoadStart is reached.
            yield break;
        }

        yield return DownloadAssets();
        Title.LoadStart();
    }

    private IEnumerator SignIn()
    {
        if (IsNeedToSignIn())
            SignInPopup();
        else
            Session.Authonicate(isSilently: true);
        // Both ways of signing in meet here; a player who has to choose may take as long as they
        // like.
        yield return Wait.Until(() => Api._IsAuthorized);
        Title.HideLogin();
        AdjustManager.getInstance.TrackEvent(AdjustManager.LOGIN);
    }

    private static IEnumerator DownloadAssets()
    {
        var stage = Api.GetMode1Stage();
        yield return LoadManager.Require(stage);
        var check = RemoteAssets.Check(ServerManager.CdnDomain, Session.GetAssetKeys());
        yield return LoadManager.Require(check);

        var download = check.Result;
        Log.Info($"Starting at stage {stage.Result} with {download.TotalBytes} bytes to download.");
        // With nothing to download no question is asked, and _NeedAssetDownload stays false.
        if (download.TotalBytes > 0)
            yield return Title.NeedAssetDownloadPopup(download);
    }
}
