/*
 * Fills the mailbox from the mails the client already holds and claims them through the server.
 * Enabling the panel draws that held list at once, then draws again when the fetch calls Refresh
 * back. A claim, whether of the whole box or of the video gift, hands its rewards to Collect,
 * which the panel for a single mail uses as well, along with ReportExpired.
 */
namespace Fangfield.Game;

/// <summary>The list of mails, with the day's video gift on top and a button that claims them all.</summary>
[Panel(eUILobby.MailBox)]
public sealed partial class UIMailBox : UIPanel
{
    /// <summary>
    /// Null counts as an empty list, so Refresh and AllCollect need no check of their own.
    /// </summary>
    private static InboxData[] Mails => Inbox._Inboxes ?? [];

    private static UIMail _UIMail => Panel<UIHome>()._Mail;

    public static void Collect(ServerItem rewards) =>
        CollectManager.getInstance.ItemGet(eGA_ItemType.Inbox, "Post", rewards);

    public static void ReportExpired()
    {
        UIFactory.getInstance.CreateWarning(Translation.Get("System/Mailbox_Expiration"));
        Inbox.FetchInboxes();
    }

    public void OpenPanel() => ShowOnTop();

    public void ClosePanel() => UIManager.getInstance.RemovePanel(eUILobby.MailBox);

    public void Refresh()
    {
        // A fetch may be answered after the game has left for the splash scene.
        if (!IsAlive)
            return;
        Pools.DespawnChildren(_MailParent);
        foreach (var mail in Mails)
            Kit.Spawn<UIMailCell>(_MailParent).SetMail(mail);
        _CollectButton.IsInteractable = Mails.Length > 0;
        AdMail(postEmpty: Mails.Length == 0);
        _UIMail.RefreshAlert();
    }

    public void AllCollect()
    {
        // One unexpired mail is enough to go on to the server: with three mails of which two are
        // expired, the request is still sent. All is also true of an empty list, but Refresh turns
        // the collect button off at zero mails.
        if (Mails.All(mail => mail.IsExpired))
        {
            ReportExpired();
            return;
        }
        ServerManager.Api.ReceiveAllInbox(
            (_, rewards) =>
            {
                // Without rewards the panel stays open and the list stands as it was.
                if (rewards is null)
                    return;
                ClosePanel();
                Collect(rewards);
                Inbox.FetchInboxes();
            }
        );
    }

    public void AdCollect() =>
        SDKManager.getInstance.ShowVideo(() =>
            ServerManager.Api.WatchAdInbox(
                (_, rewards) =>
                {
                    if (rewards is null)
                        return;
                    Refresh();
                    Collect(rewards);
                    Services.Current.Analytics.Design("Lobby:Inbox:GetAds");
                }
            )
        );

    protected override void OnEnable()
    {
        Refresh();
        Inbox.FetchInboxes(Refresh);
    }

    protected override void OnDisable()
    {
        if (AlertManager.Cached is not { } alerts || !Loaded.PlayerState)
            return;
        Inbox.CheckMail();
        alerts.RemoveAlertCondition(AlertManager.DailyMail);
        _UIMail.RefreshAlert();
    }

    private void AdMail(bool postEmpty)
    {
        // Zero gems means that there is no gift to watch for. The empty note needs both no mails
        // and no gift: with no mails and 30 gems, the gift shows and the note stays hidden.
        int gems = PlayerManager.getInstance.InboxAdReward;
        _AdMailObj.SetActive(gems != 0);
        _AdMailReward.SetReward(new RewardData(eReward.Gem, gems));
        _AdMailAlert.RefreshAlert();
        _EmptyObj.SetActive(postEmpty && gems == 0);
    }
}
