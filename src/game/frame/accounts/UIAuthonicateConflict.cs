namespace Fangfield.Game;

// TODO(profile): build the dialog; this only declares what PelmManager calls.
/// <summary>Lets the player choose between the guest's account and the one that a provider's sign-in already has.</summary>
[Panel(eUIOverlay.AuthonicateConflict)]
public sealed class UIAuthonicateConflict : UIPanel
{
    public void InitializePanel(string newUserToken, Action onOpenPanel, Action useProvider, Action useGuest) =>
        throw new NotSupportedException("The account choice is not built yet.");

    protected override IUiPart Build() => Kit.Stack();
}
