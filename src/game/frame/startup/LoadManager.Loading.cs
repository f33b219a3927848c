/*
 * Takes the player from the title to the game scene. LoadStart shows the bar and runs LoadRoutine,
 * which loads the data and assets, then the scene, and then fades through black in ShowGame before
 * the title's node is destroyed. StopLoad breaks this off and hides the bar.
 */
namespace Fangfield.Game;

// Loading everything that the game scene needs behind one bar, and fading over to it.
public sealed partial class LoadManager
{
    private const float fadeOutDuration = 0.4f;
    private const float FullBarSeconds = 0.2f;
    private const float BeforeFadeSeconds = 0.1f;

    private double _LoadStartTime;

    public void LoadStart()
    {
        _LoadStartTime = Time.RealNow;
        _UILoad.SetActive(true);
        HideLogin();
        StartRoutine(LoadRoutine());
    }

    public void StopLoad()
    {
        // The routine is stopped by its method's name, so LoadStart must go on starting
        // LoadRoutine itself and not a wrapper around it.
        StopRoutine(nameof(LoadRoutine));
        _UILoad.SetActive(false);
    }

    /// <summary>
    /// The tuples are copies of the managers' counters at this moment, which is why LoadData asks
    /// for new ones on each pass.
    /// </summary>
    private static (float Count, float Total, bool IsDone)[] Loaders()
    {
        var (data, server, sounds) = (DataManager.getInstance, ServerManager.getInstance, SoundManager.getInstance);
        var (animations, sprites) = (AnimationManager.getInstance, SpriteManager.getInstance);
        return
        [
            (data._PullCount, data._PullCompleteCount, data._IsPulled),
            (server._FetchCount, server._FetchCompleteCount, server._IsFetched),
            (sounds._PullCount, sounds._PullCompleteCount, sounds._IsPulled),
            (animations._PullCount, animations._PullCompleteCount, animations._IsPulled),
            (sprites._PullCount, sprites._PullCompleteCount, sprites._IsPulled),
        ];
    }

    private IEnumerator LoadRoutine()
    {
        Log.Info("인게임 씬 로딩 시작");
        SetProgress(0);
        yield return LoadData();
        yield return LoadScene();
        Log.Info("인게임 씬 로딩 성공");
        AdjustManager.getInstance.TrackEvent(AdjustManager.SESSION_START);
        yield return ShowGame();
    }

    private IEnumerator LoadData()
    {
        DataManager.getInstance.Process();
        ServerManager.getInstance.FetchAll();
        // Data and server report only through Loaders, whereas these four also return tasks, whose
        // failure Require can show.
        var assets = Task.WhenAll(
            SoundManager.getInstance.InitAudioResource(),
            AnimationManager.getInstance.InitAnimations(),
            SpriteManager.getInstance.InitSprites(),
            GameManager.getInstance.InitLocalization(isDownloaded: !_NeedAssetDownload)
        );
        _UIDownloadInfoText.Text = Translation.Get("System/Loading");

        // A failed task ends the loop too, since its loader might never report that it is done.
        for (var loaders = Loaders(); !assets.IsFaulted && !loaders.All(loader => loader.IsDone); loaders = Loaders())
        {
            float total = loaders.Sum(loader => loader.Total);
            // Zero divided by zero would give NaN, so the bar stays empty while the total is zero.
            SetProgress(total > 0 ? loaders.Sum(loader => loader.Count) / total : 0);
            yield return null;
        }
        // Localization is not among the loaders, so it may still be running when the loop ends;
        // this waits for it and holds the start-up if a task failed.
        yield return Require(assets);
        SetProgress(1);
    }

    private IEnumerator LoadScene()
    {
        // Leaves the full bar on view for a moment before it starts over.
        yield return Wait.Seconds(FullBarSeconds);
        var load = Scenes.Prepare(GameApp.GameScene);
        _UIDownloadInfoText.Text = Translation.Get("System/Loading");
        // The bar starts over for the scene, whose load holds at nine tenths until it may show.
        while (load.Progress < SceneLoad.HeldProgress)
        {
            // The added tenth makes up for the held part: a progress of 0.4 shows as 50%, and the
            // bar is nearly full when the load reaches its hold.
            SetProgress(load.Progress + 0.1f);
            yield return null;
        }
        _UIDownloadInfoText.Text = "";
        SetProgress(1);
        load.AllowActivation = true;
    }

    private IEnumerator ShowGame()
    {
        // Taken before the fade, so the reported time covers loading and the short wait on the
        // full bar only.
        float seconds = (float)(Time.RealNow - _LoadStartTime);
        Services.Current.Analytics.Design("Launch:Load", seconds);
        Log.Info(FormattableString.Invariant($"LoadTime = {seconds}"));

        // Made transparent before it is switched on, or a black left from before could flash up.
        _Black.Alpha = 0;
        _Black.SetActive(true);
        yield return Wait.RealSeconds(BeforeFadeSeconds);
        yield return FadeBlack(1);
        // Hidden only now that black covers the screen, so the change to the game scene's picture
        // is not seen.
        _Content.SetActive(false);
        yield return null;
        yield return FadeBlack(0);
        Node.Destroy();
    }

    /// <summary>
    /// Starts from the present alpha and runs on real time, so a paused or slowed game does not
    /// hold up the fade.
    /// </summary>
    private Tween FadeBlack(float alpha) =>
        Tweens
            .To(_Black.Alpha, alpha, fadeOutDuration, value => _Black.Alpha = value)
            .Eased(Ease.Linear)
            .InRealTime()
            .On(this);
}
