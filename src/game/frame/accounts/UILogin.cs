/*
 * Offers guest, Google and Apple sign-in on the title screen. Each choice ends in Login, which
 * hides the widget and starts PelmManager's authentication; the completion callback shows it again
 * unless the result is Success. The guest button first opens a warning popup, which receives
 * LoginWithGuest as its callback.
 */
namespace Fangfield.Game;

/// <summary>The title screen's sign-in buttons.</summary>
public sealed class UILogin : Widget
{
    private Button _FederationAppleObject = null!;

    public void LoginWithGoogle() => Login(AuthonicateType.Google);

    public void LoginWithApple() => Login(AuthonicateType.Apple);

    public void LoginWithGuest() => Login(AuthonicateType.Guest);

    protected override IUiPart Build() =>
        Kit.Column(
                20f,
                Kit.Button(Tone.Main, "Title/Login_Guest", WarnGuest).FullWidth().Named("Guest"),
                Kit.Button(Tone.Neutral, "Title/Login_Account", LoginWithGoogle).FullWidth().Named("Account"),
                _FederationAppleObject = Kit.Button(Tone.Stone, "Title/Login_Apple", LoginWithApple).FullWidth()
            )
            .Wide(660f)
            .At(Anchor.Bottom, 0f, 60f)
            .PoppingIn();

    protected override void OnEnable() => _FederationAppleObject.SetActive(false);

    private void WarnGuest() => LoadManager.getInstance.OpenGuestAlertPopup(LoginWithGuest);

    private void Login(AuthonicateType type)
    {
        // Hiding comes first: if a failure were reported before Authonicate returned, hiding
        // afterwards would leave the player without buttons.
        Node.SetActive(false);
        PelmManager.getInstance.Authonicate(type, AuthonicateComplete, AuthTarget.SignIn);
    }

    private void AuthonicateComplete(AuthonicateResult result) => Node.SetActive(result != AuthonicateResult.Success);
}
