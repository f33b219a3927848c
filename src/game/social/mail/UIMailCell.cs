/*
 * Draws one mail as a row that can be tapped, with its rewards, title, time left, age and a mark
 * for mail not yet looked at. SetMail fills the labels that Build made and takes the mark from the
 * ids in InboxManager's _InboxChecks. A tap opens the mail in UIMailInfo, passes its id to
 * CheckMail and clears the mark on the row.
 */
namespace Fangfield.Game;

/// <summary>One line of the mailbox.</summary>
public sealed class UIMailCell : Widget
{
    private const float RewardSize = 100f;

    private Image[] _ConfirmIcons = [];
    private Label _TitleText = null!;
    private Label _RemainText = null!;
    private Label _ReceiveText = null!;
    private UiNode _RewardContent = null!;

    public UIAlert _Alert { get; private set; } = null!;
    public InboxData _Inbox { get; private set; } = new();

    /// <summary>
    /// The later time goes first, or the span turns negative: the time left is expiry minus now,
    /// the age is now minus creation.
    /// </summary>
    public static string GetSpanTime(DateTime front, DateTime back, string termPrefix) =>
        Countdowns.InLargestUnit(front - back, termPrefix, MidpointRounding.ToEven);

    public void SetMail(InboxData mail)
    {
        _Inbox = mail;
        UIFactory.getInstance.ShowRewards(mail.Reward, _RewardContent, RewardSize);
        // One reading of the server's clock serves both spans, so they are measured from the same
        // moment.
        var now = ServerManager.getInstance._DateTimeNow;
        _TitleText.Text = mail.ShownTitle;
        _RemainText.Text = GetSpanTime(mail.expirationAt, now, "System/exptime_");
        _ReceiveText.Text = GetSpanTime(now, mail.createdAt, "System/lefttime_");
        SetAlert(!InboxManager.getInstance._InboxChecks.Contains(mail.Id));
    }

    protected override IUiPart Build()
    {
        // The order matters, as SetAlert picks by index: 0 while the alert is on, 1 once it is
        // off.
        _ConfirmIcons = [Kit.Image("icon_mail"), Kit.Image("mail_open")];
        var times = Kit.Column(
            0f,
            _ReceiveText = Kit.Body(TextSize.Small).Tinted(Theme.MutedText).AlignedTo(Anchor.Left),
            _RemainText = Kit.Body(TextSize.Small).Tinted(Tone.Main.Dark()).AlignedTo(Anchor.Left)
        );
        var text = Kit.Column(
            4f,
            _TitleText = Kit.Body().PlainText().AlignedTo(Anchor.Left),
            Kit.Row(10f, times.Justified(0.5f).Growing(), _RewardContent = Kit.Row(8f)).Tall(RewardSize)
        );
        var icon = Kit.Stack(_ConfirmIcons).Sized(112f).Holding(_Alert = Kit.Badge());
        return Kit.Tappable(Kit.Plate(Surface.Inset, Kit.Row(26f, icon, text.Growing()).Padded(24f, 14f)), Open);
    }

    private void Open()
    {
        Panel<UIMailInfo>().OpenPanel(_Inbox);
        InboxManager.getInstance.CheckMail(_Inbox.Id);
        // SetMail is the only place where the row reads _InboxChecks, so the mark is cleared here
        // directly.
        SetAlert(false);
    }

    private void SetAlert(bool alert)
    {
        _Alert.SetAlert(alert);
        _ConfirmIcons.ShowOnly(alert ? 0 : 1);
    }
}
