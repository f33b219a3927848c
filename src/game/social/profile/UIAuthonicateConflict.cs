/*
 * Settles which account to keep when a provider's sign-in already has one. InitializePanel wires
 * the two buttons, then asks the server which account belongs to the new token; only a found
 * account leads to onOpenPanel and to GetConflictData, which fills both cards. Either button
 * closes the panel before it runs the caller's choice.
 */
namespace Fangfield.Game;

/// <summary>Lets the player choose between the guest's account and the one that a provider's sign-in already has.</summary>
[Panel(eUIOverlay.AuthonicateConflict)]
public sealed class UIAuthonicateConflict : UIPanel
{
    public ConflictSide _Guest = null!;
    public ConflictSide _Provider = null!;

    public void InitializePanel(string newUserToken, Action onOpenPanel, Action useProvider, Action useGuest)
    {
        // Joined delegates run in order, so ClosePanel has given the controls back by the time the
        // caller's action starts.
        _Provider.KeepButton.Support.SetListener(ClosePanel + useProvider);
        _Guest.KeepButton.Support.SetListener(ClosePanel + useGuest);
        ServerManager.Api.GetGuidByFUID(
            newUserToken,
            (code, guid, memberId) =>
            {
                // A token without an account leaves nothing to choose between, so the guest is
                // kept and the question is not put.
                if (code == QenErrorCode.EC_NOT_FOUND)
                    useGuest();
                // Other refusals end here, with none of the three callbacks run.
                if (code != 0)
                    return;
                onOpenPanel();
                // The task is not awaited, so the panel is already open while the provider's
                // figures are on their way.
                GetConflictData(memberId, guid).Forget();
            }
        );
    }

    /// <summary>Also gives back the controls that were taken away for the choice. Without one, the guest stays a guest.</summary>
    public void ClosePanel()
    {
        Return();
        UIManager.getInstance.DeviceBack(true);
        Panel<UIResources>().SetAddButtons(true);
    }

    protected override IUiPart Build() =>
        Kit.Popup(
            Kit.Heading("System/AccountConflict_Title"),
            ClosePanel,
            Kit.Paragraph("System/AccountConflict_Exp"),
            Kit.Row(
                20f,
                _Guest = Side("System/AccountConflict_Guest", Tone.Neutral, nameof(Axeman)),
                _Provider = Side("System/AccountConflict_Provider", Tone.Main, nameof(Shielder))
            ),
            Kit.Paragraph("System/AccountConflict_Note", TextSize.Small).Tinted(Theme.MutedText)
        );

    private static ConflictSide Side(string term, Tone tone, string model) =>
        new UiNode().Add(new ConflictSide(term, tone, model)).Growing();

    private async Task GetConflictData(string conflictMemberId, int conflictGUID)
    {
        var player = PlayerManager.getInstance;
        // The guest is the account now being played, so its card is filled from the local managers
        // without a request.
        _Guest.Show(
            new(
                ServerManager.getInstance._NickName,
                $"#{PelmManager.getInstance.m_MemberID}",
                $"{ModeManager.getInstance.Mode1Stage}",
                $"{player.Gold}",
                $"{player.Gem}"
            )
        );
        // Blanks the card before the wait, or the figures of an earlier conflict would stay on it
        // until the reply comes.
        _Provider.Show(new("", "", "", "", ""));
        _Provider.Show(await ServerManager.Api.GetConflictData(conflictMemberId, conflictGUID));
    }
}
