/*
 * Gives the start-up its screen: InitializeManager calls the popup methods and waits for their
 * outcome, and LoadStart, called last, begins the loading. Steps that can fail go through Require,
 * which holds the calling routine while the server's error state lasts. The node outlives the
 * title scene so that it can cover the change to the game scene, and it goes when the fade ends or
 * the splash scene loads.
 */
namespace Fangfield.Game;

/// <summary>The title screen: its notices, consent and sign-in, the download, and the loading of the game scene.</summary>
[InScene(GameApp.TitleScene, Order = 90, Canvas = TitleCanvas)]
public sealed partial class LoadManager : Singleton<LoadManager>
{
    /// <summary>A download was offered and has not finished.</summary>
    public bool _NeedAssetDownload { get; private set; }

    /// <summary>Waits for a step that the start-up cannot do without. When it fails, the error popup is the only way on.</summary>
    public static IEnumerator Require(Task step)
    {
        var api = ServerManager.Api;
        yield return Wait.Until(() => step.IsCompleted);
        // If the API already reports a failure, a second popup is not opened over it.
        if (!step.IsCompletedSuccessfully && !api.HasFailed)
        {
            // A cancelled task has no exception, so failure is null then.
            var failure = step.Exception?.InnerException;
            Log.Warning($"The start-up cannot go on: {failure}");
            // Counts as a network error when the task was cancelled or the request got no HTTP
            // status. A 404, or an exception of another type, does not.
            api.ServerErrorPopup(isNetworkError: failure is null or HttpRequestException { StatusCode: null });
        }
        yield return Wait.While(() => api.HasFailed);
    }

    /// <summary>The maintenance notice, or with two zero dates the notice that the server is off.</summary>
    public void InspectionPopup(DateTime startDate, DateTime endDate)
    {
        // Both dates must be default; InitializeManager passes them so when the server is off, and
        // no period is shown.
        bool isServerOff = startDate == default && endDate == default;
        _InspectionPopup.Show(
            isServerOff ? "Title/ServerOff_Title" : "Title/Inspection_Title",
            isServerOff ? "Title/ServerOff_Exp" : "Title/Inspection_Exp",
            isServerOff ? "" : $"{LocalTime(startDate)} - {LocalTime(endDate)}"
        );
    }

    public void InspectionButton() => PelmManager.getInstance.OpenCommunity();

    public void ForceUpdatePopup() => _ForceUpdatePopup.Show("Title/Update_Title", "Title/Update_Exp");

    public void ForceUpdate() => Utilities.OpenURL(popup: false, AppLinks.Current.Store);

    public void PolicyAcceptPopup() => _PolicyAcceptPopup.Transition(UIPanel.eTransition.In);

    /// <summary>
    /// The login and the bar take turns: this hides the bar, and LoadStart hides the login.
    /// </summary>
    public void LoginBtnActive()
    {
        _UILogin.SetActive(true);
        _UILoad.SetActive(false);
    }

    public void HideLogin() => _UILogin.SetActive(false);

    public void OpenGuestAlertPopup(Action onAccept) =>
        _GuestAlertPopup.OpenPanel(
            Translation.Get("Title/Guest_Title"),
            Translation.Get("Title/Guest_Exp"),
            Translation.Get("Title/Guest_Play"),
            Translation.Get("Title/Guest_Back"),
            onAccept,
            actionNo: null
        );

    public void BanUser() =>
        _ConfirmPopup.OpenPanel(
            Translation.Get("System/DailyReset_T"),
            Translation.Get("System/Notice_Banned"),
            Translation.Get("System/Notice_CS"),
            close: false,
            PelmManager.getInstance.CustomerCenter
        );

    public void OpenServerConnect() => _ServerConnecting.Transition(UIPanel.eTransition.In);

    public void CloseServerConnect() => _ServerConnecting.Transition(UIPanel.eTransition.Out);

    public void OpenConfirm(string title, string content, Action? action) =>
        _ConfirmPopup.OpenPanel(title, content, action);

    /// <summary>Stops the loading behind a message whose button starts the game over.</summary>
    public void OpenRestartNotice(string title, string content)
    {
        // Comes first, so that the loading cannot move on to the game scene behind the notice.
        StopLoad();
        OpenConfirm(title, content, GameManager.getInstance.ToSplash);
    }

    /// <summary>Shows a message above whichever popup is up, and leaves that one as it is.</summary>
    public void OpenMessage(string title, string content) => _MessagePopup.OpenPanel(title, content, null);

    public IEnumerator NeedAssetDownloadPopup(AssetDownload download)
    {
        // Set before the question and cleared only after a successful download; LoadData tells the
        // localization by it whether the assets are there.
        _NeedAssetDownload = true;
        // The button's callback changes this captured variable, which the wait below polls. Only
        // that button moves the routine on.
        bool isAccepted = false;
        OpenConfirm(
            Translation.Get("System/DownloadAsset_Title"),
            Translation.Format("System/DownloadAsset_Exp", ByteSize.Format(download.TotalBytes)),
            () => isAccepted = true
        );
        yield return Wait.Until(() => isAccepted);
        yield return DownloadAssets(download);
    }

    public void ToSplash() => Node.Destroy();

    protected override void OnStart()
    {
        StartRoutine(PlayTitleMusic());
        // ShowGame still has to fade after the game scene has replaced the title, so the node must
        // survive that load.
        Scenes.KeepAcrossLoads(Node);
        Scenes.Loaded += LeaveOnSplash;
    }

    /// <summary>
    /// Scenes would otherwise go on holding this destroyed screen and call it at the next load.
    /// </summary>
    protected override void OnDestroy() => Scenes.Loaded -= LeaveOnSplash;

    // A start that asks nothing is in the lobby, with its own music, before the jingle is over.
    private static IEnumerator PlayTitleMusic()
    {
        var sound = SoundManager.getInstance;
        int jingle = sound.Play(SoundEffectConfig.GameStart);
        // The manager forgets a voice when it despawns. If the jingle was skipped the id is 0,
        // which no voice has, so the wait ends at once.
        yield return Wait.While(() => sound.GetSource(jingle) is not null);
        if (GameApp.IsTitleSceneActive)
            sound.PlayBgm(SoundEffectConfig.BgmMainTheme);
    }

    /// <summary>
    /// The kind is set because ConvertTimeFromUtc throws on a DateTime marked as local. For a zone
    /// nine hours ahead of UTC, 03:00 becomes 12:00.
    /// </summary>
    private static string LocalTime(DateTime utc) =>
        TimeZoneInfo
            .ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), World.Current.Clock.LocalTimeZone)
            .ToText("HH:mm");

    private void LeaveOnSplash(int scene)
    {
        if (scene == GameApp.SplashScene)
            ToSplash();
    }

    private IEnumerator DownloadAssets(AssetDownload download)
    {
        _UILoad.SetActive(true);
        var running = download.Run();
        // Ends on failure as well as success; Require below tells the two apart.
        while (!running.IsCompleted)
        {
            SetProgress(download.Progress);
            _UIDownloadInfoText.Text = Translation.Format(
                "System/Downloading",
                ByteSize.Format(download.DownloadedBytes),
                ByteSize.Format(download.TotalBytes)
            );
            yield return null;
        }
        yield return Require(running);

        _NeedAssetDownload = false;
        SetProgress(1);
        // LoadStart shows the bar again for the loading.
        _UILoad.SetActive(false);
    }

    private void SetProgress(float share)
    {
        _ProgressSlider.Value = share;
        // The cast drops the fraction, so 0.999 reads 99% and 100% appears only for a full bar.
        _LoadPercentText.Text = $"{(int)(share * 100)}%";
    }
}
