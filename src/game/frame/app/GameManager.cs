/*
 * Holds the app-wide start-up and shut-down steps. OnCreate settles which copy lives, then starts
 * analytics, asks for tracking consent and picks the display language; InitLocalization later
 * imports the downloaded texts. ToSplash and RemoveAllPlayerData lead back to the splash scene,
 * and OnPause and OnQuit pass the app's state to the video service and the server session.
 */
using System.Globalization;
using System.Text;

namespace Fangfield.Game;

/// <summary>The app-wide manager: launch options, the display language, haptics and the way back to the splash scene.</summary>
[InScene(GameApp.SplashScene, Order = -100)]
public sealed class GameManager : SingletonPersistent<GameManager>
{
    public const string LanguageKey = "Localization";
    public const string VibrationKey = "Setting_Toggle_Vibration";

    /// <summary>The game's language for a device set to that culture.</summary>
    public static string LanguageOf(CultureInfo culture) =>
        culture.Name.Split('-') switch
        {
            ["fr", ..] => GameLanguage.French,
            ["de", ..] => GameLanguage.German,
            ["it", ..] => GameLanguage.Italian,
            ["ja", ..] => GameLanguage.Japanese,
            ["ko", ..] => GameLanguage.Korean,
            ["pt", ..] => GameLanguage.Portuguese,
            ["es", ..] => GameLanguage.Spanish,
            ["zh", "Hans" or "CN" or "SG", ..] => GameLanguage.ChineseSimplified,
            ["zh", "Hant" or "TW" or "HK" or "MO", ..] => GameLanguage.ChineseTraditional,
            _ => GameLanguage.English,
        };

    public void CheckATT() => Services.Current.Device.RequestTrackingConsent();

    public void CheckLocal()
    {
        var chosen = ObfuscatedPreferences.GetString(LanguageKey);
        // A saved choice wins over the device's culture. Without one, "zh-TW" splits into "zh" and
        // "TW" and gives ChineseTraditional, while an unlisted culture gives English.
        Translation.Language = chosen.Length > 0 ? chosen : LanguageOf(Services.Current.Device.SystemLanguage);
    }

    public async Task InitLocalization(bool isDownloaded)
    {
        // Without the download there is no table to read, so the texts already in use stay.
        if (!isDownloaded)
            return;
        var table = await Assets.Load(AssetLabels.Localization, Translation.TableAsset);
        Translation.Import(Encoding.UTF8.GetString(table));
    }

    public void Haptic(HapticKind kind)
    {
        // The default of 1 keeps vibration on until a 0 has been saved.
        if (ObfuscatedPreferences.GetInt(VibrationKey, 1) != 0)
            Services.Current.Device.Vibrate(kind);
    }

    public void ToSplash()
    {
        // Cached rather than getInstance, so that the return also works while no sound manager
        // lives.
        SoundManager.Cached?.StopBgm();
        SoundManager.Cached?.StopAll();
        // A paused or sped-up battle must not set the pace of the next start-up.
        Time.Scale = 1;
        Scenes.Restart(GameApp.SplashScene);
    }

    public void RemoveAllPlayerData()
    {
        // Deleted before the restart, so that the next start-up doesn't read the old preferences.
        Preferences.DeleteAll();
        Log.Info("초기화 완료");
        ToSplash();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The base has just queued a second copy for destruction; going on would start analytics
        // and ask for consent again.
        if (IsDestroyQueued())
            return;
        Services.Current.Analytics.Start();
        Services.Current.Analytics.Design("Launch:Awake");
        CheckATT();
        CheckLocal();
    }

    protected override void OnPause(bool isPaused) => Services.Current.RewardedVideo?.SetPaused(isPaused);

    protected override void OnQuit()
    {
        // Logs out only if a server manager lives and its session is authorized.
        if (ServerManager.Cached?._ServerAPI is { _IsAuthorized: true } api)
            api.Logout();
    }
}
