/*
 * Takes a guest's link from the provider's answer to the restart notice. HandleAuthConflict ends
 * the waiting, then finishes at once or, on a conflict, lets the player choose between the two
 * accounts. Success always ends in ConflictResolveDoneUI; failure shows an error and leaves the
 * preferences as they were.
 */
namespace Fangfield.Game;

// Linking a guest to a provider's account, which may already belong to another player.
public sealed partial class PelmManager
{
    /// <summary>
    /// Mirrors whether this class has the wait panel open, so that repeated calls neither open nor
    /// close it twice.
    /// </summary>
    private bool _isLinkPending;

    private static string LinkTitle => Translation.Get("System/AccountConflict_Title");

    public void HandleAuthConflict(
        AuthonicateType type,
        FirebaseAuthManager.LinkWithCredentialResult result,
        string guestUserToken,
        string providerUserToken
    )
    {
        SetLinkPending(false);
        if (result == FirebaseAuthManager.LinkWithCredentialResult.Conflict)
            OfferChoice(type, guestUserToken, providerUserToken);
        else
            FinishLink(type, result == FirebaseAuthManager.LinkWithCredentialResult.Success);
    }

    public void ConflictResolveDoneUI(AuthonicateType type)
    {
        // The order matters: the wipe would also take the provider, which must outlast it for the
        // next start.
        Preferences.DeleteAll();
        SaveProvider(type);
        UIFactory.getInstance.CreateRestartNotice(LinkTitle, Translation.Get("System/Account_LoginSuccess"));
    }

    private void OfferChoice(AuthonicateType type, string guestUserToken, string providerUserToken)
    {
        // The provider is saved only with the choice: a game closed before it starts again as the guest.
        Panel<UIAuthonicateConflict>().InitializePanel(providerUserToken, OpenDialog, UseProvider, UseGuest);

        void OpenDialog() => StartRoutine(OpenConflictPanelWithDelay());
        void UseProvider() => ConflictResolveDoneUI(type);
        // Here the server has to move the guest to the provider's account first; only code 0
        // counts as success.
        void UseGuest() =>
            ServerManager.Api.SwapMemberGuestToSNS(
                guestUserToken,
                providerUserToken,
                code => FinishLink(type, code == 0)
            );
    }

    private IEnumerator OpenConflictPanelWithDelay()
    {
        // Lets one frame pass before the panels change, so the step back does not run inside the
        // call that asked for it.
        yield return null;
        UIManager.getInstance.DeviceBack(false);
        Panel<UIResources>().SetAddButtons(false);
        UIManager.getInstance.AddPanel(eUIOverlay.AuthonicateConflict);
    }

    private void FinishLink(AuthonicateType type, bool isLinked)
    {
        if (isLinked)
            ConflictResolveDoneUI(type);
        else
            UIFactory.getInstance.CreateConfirm(LinkTitle, Translation.Get("System/ServerError_Http"), null);
    }

    private void SetLinkPending(bool isPending)
    {
        if (isPending == _isLinkPending)
            return;
        _isLinkPending = isPending;
        if (isPending)
            UIManager.getInstance.OpenPanel(eUIOverlay.BackgroundWait);
        else
            UIManager.Cached?.ClosePanel(eUIOverlay.BackgroundWait);
    }
}
