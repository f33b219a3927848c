/*
 * Puts the mail button with its alert badge on the home screen and triggers mail fetches. The
 * first fetch waits for start-up to finish; later ones come from FetchMail, which runs whenever
 * the widget is enabled.
 */
namespace Fangfield.Game;

/// <summary>The home screen's mail button, which keeps the list of mails fresh.</summary>
public sealed class UIMail : Widget
{
    public UIAlert _Alert = null!;

    public void FetchMail()
    {
        // Does nothing before the player's state is loaded or within ten minutes of the last
        // fetch.
        if (Loaded.PlayerState && InboxManager.getInstance.IsMailFetchTime())
            InboxManager.getInstance.FetchInboxes();
    }

    public void RefreshAlert() => _Alert.RefreshAlert();

    protected override IUiPart Build() =>
        Kit.Shortcut(Tone.Wood, "icon_mail", "Lobby/Mail", () => Panel<UIMailBox>().OpenPanel())
            .Named("Mail")
            .Holding(_Alert = Kit.Badge(eAlertCategory.LobbyBtn_MailBox));

    protected override void OnStart() => InboxManager.getInstance.FetchWaitInboxes(Panel<UIMailBox>().Refresh);

    protected override void OnEnable() => FetchMail();
}
