/*
 * Lists the modes as a scrolling column of banners, and can open straight at one of them. Build
 * fills _ModeBannerPool, on which the rest depends: OnCreate initializes the banners, OnEnable
 * refreshes them, and BannerOf searches them. Opening at a mode changes the panel first, then a
 * routine scrolls to the banner and calls back.
 */
namespace Fangfield.Game;

/// <summary>The list of everything that can be played beside the campaign, one banner each.</summary>
[Panel(eUIMode.Mode, LobbyBar = eHideType.Show)]
public sealed class UIMode : UIPanel
{
    private const float _moveTime = 0.75f;

    public UIScrollView _ScrollView { get; } = new();
    public UIModeBanner[] _ModeBannerPool = [];

    /// <summary>Mode1's is the arena's.</summary>
    public UIModeBanner? BannerOf(eMode mode) => Array.Find(_ModeBannerPool, banner => banner.Mode == mode);

    public void OpenPanel() => UIManager.getInstance.ChangePanelIfNotAddedBefore(eUIMode.Mode);

    /// <summary>Opens the list and glides to one banner.</summary>
    public void OpenPanel(eMode mode, Action? OnComplete)
    {
        // A mode without a banner ends the call here: the list isn't opened and OnComplete is not
        // invoked.
        if (BannerOf(mode) is not { } banner)
            return;
        OpenPanel();
        StartRoutine(GlideTo(banner, OnComplete));
    }

    public void ClosePanel() => UIManager.getInstance.ChangePanelIfNotAddedBefore(eUILobby.Home);

    public void RefreshPanel()
    {
        foreach (var banner in _ModeBannerPool)
            banner.Refresh();
    }

    protected override IUiPart Build()
    {
        // The order here is the order on the screen, because the same array is passed to the
        // column. A banner added here is also initialized, refreshed and found by BannerOf with no
        // further change.
        _ModeBannerPool =
        [
            Kit.Make<UIMode2Banner>(),
            Kit.Make<UIArenaBanner>(),
            Kit.Make<UIMode3Banner>(),
            Kit.Make<UIGrowthAltarBanner>(),
            Kit.Make<UIMode4Banner>(),
        ];
        var clan = Kit.Button(
            Tone.Neutral,
            OpenClan,
            Kit.Row(8f, Kit.Icon("icon_clan", 68f), Kit.Label(term: "Mode/Modes_Clan"))
        );
        return Kit.Page(
            Tone.Wood,
            title: null,
            onBack: null,
            Kit.Row(
                    20f,
                    Kit.Heading("Mode/Modes_T").AlignedTo(Anchor.Left).Growing(),
                    clan.Sized(300f, 112f).Named("Clan")
                )
                .Padded(10f, 0f),
            Kit.Scroll(Kit.Column(24f, _ModeBannerPool).Padded(0f, 4f, 0f, 16f)).Carrying(_ScrollView).Growing()
        );
    }

    protected override void OnCreate()
    {
        foreach (var banner in _ModeBannerPool)
            banner.Initialize();
    }

    /// <summary>
    /// Locks, trials and progress can change while the list is hidden, so the banners are brought
    /// up to date whenever it is enabled.
    /// </summary>
    protected override void OnEnable() => RefreshPanel();

    private static void OpenClan() => QuickManager.getInstance.Quick(QuickManager.QuickType.CLAN);

    // Not hung on the scroll view's unlocking, which does not happen during a lesson or on a list already shown.
    private IEnumerator GlideTo(UIModeBanner banner, Action? onComplete)
    {
        // The glide starts after the panel's transition has ended, and the scroll offsets are read
        // only then.
        yield return Wait.Until(() => _CurTransition == eTransition.None);
        var scroll = _ScrollView.ScrollRect;
        // The tween runs from the present offset to the banner's, handing each step to JumpTo. The
        // callback waits for its end, so a caller can rely on the banner being in place.
        yield return Tweens.To(scroll.Offset, scroll.OffsetOf(banner.View), _moveTime, scroll.JumpTo).On(scroll);
        onComplete?.Invoke();
    }
}
