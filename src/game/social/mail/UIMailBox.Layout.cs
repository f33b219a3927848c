/*
 * Lays out the mailbox popup: a scrolling column with the video gift above the mails, a notice for
 * an empty box, and the button that collects all. Build assigns the fields through which the rest
 * of the class reaches these parts.
 */
namespace Fangfield.Game;

public sealed partial class UIMailBox
{
    /// <summary>
    /// A column of its own inside the scrolled one, so the mails can be replaced without touching
    /// the video gift above them.
    /// </summary>
    public UiNode _MailParent = null!;
    public UiNode _EmptyObj = null!;
    public Button _AdMailObj = null!;
    public Button _CollectButton = null!;

    private UIRewardCell _AdMailReward = null!;
    private UIAlert _AdMailAlert = null!;

    protected override IUiPart Build() =>
        Kit.Popup(
            Kit.Heading("Mail/Title"),
            ClosePanel,
            Kit.Stack(Kit.Scroll(Kit.Column(14f, VideoGift(), _MailParent = Kit.Column(14f))), _EmptyObj = Emptiness())
                .Tall(940f),
            _CollectButton = Kit.Button(Tone.Go, "Mail/ClaimAll", AllCollect)
                .DisabledBecause("System/No_mail")
                .Wide(480f)
        );

    /// <summary>
    /// Stacked with the scroll view rather than placed inside it, so showing or hiding it does not
    /// shift the list.
    /// </summary>
    private static UiNode Emptiness() =>
        Kit.Column(
                10f,
                Kit.Icon("mail_open", 220f).Faded(0.6f),
                Kit.Paragraph("System/No_mail").Tinted(Theme.MutedText)
            )
            .Justified(0.5f);

    /// <summary>
    /// Besides returning the button, this sets _AdMailReward, _AdMailAlert and _AdMailObj, which
    /// are null until Build has called it.
    /// </summary>
    private Button VideoGift()
    {
        var words = Kit.Column(
            2f,
            Kit.Label(term: "Mail/VideoGift").AlignedTo(Anchor.Left),
            Kit.Label(TextSize.Small, "Mail/VideoGift_Exp").AlignedTo(Anchor.Left)
        );
        var row = Kit.Row(
            20f,
            Kit.Icon("icon_video", 112f).Breathing(),
            words.Justified(0.5f).Growing(),
            _AdMailReward = Kit.Make<UIRewardCell>()
        );
        _AdMailAlert = Kit.Badge(eAlertCategory.LobbyBtn_MailAd).At(Anchor.TopLeft, 8f, -8f);
        return _AdMailObj = Kit.Tappable(
            Kit.Plate(Surface.Block(Tone.Magic), row.Padded(24f, 16f, 24f, 28f), _AdMailAlert).Named("VideoGift"),
            AdCollect
        );
    }
}
