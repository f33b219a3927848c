namespace Fangfield.Game;

/// <summary>The home screen's mail button.</summary>
// TODO(mail): the fetches and the badge; this is only the face.
public sealed class UIMail : Widget
{
    public UIAlert _Alert = null!;

    protected override IUiPart Build() =>
        Kit.Shortcut(Tone.Wood, "icon_mail", "Lobby/Mail", () => UIManager.getInstance.AddPanel(eUILobby.MailBox))
            .Named("Mail")
            .Holding(_Alert = Kit.Badge(eAlertCategory.LobbyBtn_MailBox));
}
