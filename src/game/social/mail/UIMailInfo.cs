/*
 * Shows one mail with its rewards and claims it by its id. OpenPanel, called from a tapped row of
 * the mailbox, fills the labels before the panel is shown. SetMail keeps the mail in _Post, which
 * CollectButton reads when it is pressed, so the claim is for the mail last set.
 */
namespace Fangfield.Game;

/// <summary>One mail in full, with the button that claims it.</summary>
[Panel(eUILobby.MailInfo)]
public sealed class UIMailInfo : UIPanel
{
    private InboxData _Post = new();
    private Label _TitleText = null!;
    private Label _ContentText = null!;
    private UiNode _RewardContent = null!;

    public void OpenPanel(InboxData mail)
    {
        SetMail(mail);
        ShowOnTop();
    }

    public void SetMail(InboxData mail)
    {
        _Post = mail;
        (_TitleText.Text, _ContentText.Text) = (mail.ShownTitle, mail.ShownContent);
        UIFactory.getInstance.ShowRewards(mail.Reward, _RewardContent);
    }

    public void ClosePanel() => UIManager.getInstance.RemovePanel(eUILobby.MailInfo);

    public void CollectButton() =>
        ServerManager.Api.ReceiveInbox(
            _Post.Id,
            (code, rewards) =>
            {
                // The reply ends in one of three ways: expiry closes the panel and warns, rewards
                // close it and are shown, and anything else leaves it open, so the button can be
                // pressed again.
                if (code == QenErrorCode.EC_EXPIRE_INBOX)
                {
                    ClosePanel();
                    UIMailBox.ReportExpired();
                }
                else if (rewards is not null)
                {
                    ClosePanel();
                    UIMailBox.Collect(rewards);
                    // Nothing here takes the claimed mail out of the list that the client holds,
                    // so the list is asked for again.
                    InboxManager.getInstance.FetchInboxes();
                }
            }
        );

    protected override IUiPart Build() =>
        Kit.Popup(
            _TitleText = Kit.Heading().PlainText(),
            ClosePanel,
            Kit.Row(
                28f,
                Kit.Icon("mail_open", 170f),
                (_ContentText = Kit.Paragraph().PlainText()).AlignedTo(Anchor.Left).Growing()
            ),
            Kit.Plate(Surface.Inset, _RewardContent = Kit.Grid(4, 16f).Justified(0.5f)).Padded(24f),
            Kit.Button(Tone.Go, "Mail/Claim", CollectButton)
        );
}
