/*
 * Builds the title screen's nodes once, in OnAttach, and keeps references to those that the rest
 * of the class fills, shows or hides. Only the art, the logo and the version are visible at first;
 * the login, the bar, the popups and the black cover wait hidden until a method calls for them.
 */
namespace Fangfield.Game;

public sealed partial class LoadManager
{
    /// <summary>Above the game scene's interface, which loads beneath it.</summary>
    public const int TitleCanvas = 50;

    private UiNode _Content = null!;
    private UILogin _UILogin = null!;
    private Gauge _ProgressSlider = null!;
    /// <summary>
    /// The download and the loading share this bar, each showing it when it begins.
    /// </summary>
    private UiNode _UILoad = null!;
    private Label _LoadPercentText = null!;
    private Label _UIDownloadInfoText = null!;
    private UITitleNotice _InspectionPopup = null!;
    private UITitleNotice _ForceUpdatePopup = null!;
    private UIPolicyAccept _PolicyAcceptPopup = null!;
    private UIYesOrNo _GuestAlertPopup = null!;
    /// <summary>
    /// Serves the download question, the ban notice and the restart notice. Messages have a panel
    /// of their own, so that they leave this one as it is.
    /// </summary>
    private UIConfirm _ConfirmPopup = null!;
    private UIConfirm _MessagePopup = null!;
    private UIWaitPanel _ServerConnecting = null!;
    private Plate _Black = null!;

    /// <summary>
    /// The black cover is a sibling of _Content, not a child: ShowGame switches the content off
    /// while the cover must stay visible to fade away.
    /// </summary>
    protected override void OnAttach() =>
        View.With(
            _Content = Kit.Stack(
                Kit.Image("title_art").Blocking().Set(view => view.IsOpaque = true),
                Kit.Image("title_logo").At(Anchor.Top, 0f, -110f).Bobbing(8f, 4f),
                Kit.Label(TextSize.Small)
                    .Showing($"v{ReleaseSettings.Instance.AppVersion}")
                    .At(Anchor.TopRight, -24f, -20f),
                _UILogin = Kit.Make<UILogin>().Hidden(),
                BuildProgress(),
                BuildPopups()
            ),
            _Black = Kit.Plate(Surface.Flat).Tinted(Color.Black).Blocking().Hidden()
        );

    private UiNode BuildProgress() =>
        _UILoad = Kit.Column(
                18f,
                _UIDownloadInfoText = Kit.Label().Tall(56f),
                _ProgressSlider = Kit.Bar(Tone.Main, _LoadPercentText = Kit.Label(), height: 72f)
            )
            .Wide(820f)
            .At(Anchor.Bottom, 0f, 110f)
            .Hidden();

    /// <summary>
    /// The order matters: _MessagePopup comes last because OpenMessage has to show above whichever
    /// other popup is up.
    /// </summary>
    private UiNode BuildPopups() =>
        Kit.Stack(
            _PolicyAcceptPopup = Kit.Make<UIPolicyAccept>().Hidden(),
            _GuestAlertPopup = Kit.Make<UIYesOrNo>().Hidden(),
            _InspectionPopup = new UiNode()
                .Add(new UITitleNotice("icon_clock", "Title/Community", InspectionButton))
                .Hidden(),
            _ForceUpdatePopup = new UiNode()
                .Add(new UITitleNotice("icon_refresh", "Title/Update", ForceUpdate))
                .Hidden(),
            _ServerConnecting = Kit.Make<UIWaitPanel>().Hidden(),
            _ConfirmPopup = Kit.Make<UIConfirm>().Hidden(),
            _MessagePopup = Kit.Make<UIConfirm>().Hidden()
        );
}
