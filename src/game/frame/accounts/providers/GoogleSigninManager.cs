/*
 * Runs interactive and silent Google sign-ins through one completion method, which awaits the
 * attempt, passes the credential to the inherited Use and then raises the event. A silent attempt
 * without a credential also starts an interactive one.
 */
namespace Fangfield.Game;

/// <summary>Signs in with a Google account.</summary>
[InScene(GameApp.TitleScene, Order = -50)]
public sealed class GoogleSigninManager() : SigninManager<GoogleSigninManager>(AuthonicateType.Google)
{
    /// <summary>Raised after each attempt.</summary>
    public event Action? _OnAuthenticationFinished;

    public void SignIn() => OnAuthenticationFinished(Service.SignIn(Provider), isSilent: false).Forget();

    public void SignInSilently() => OnAuthenticationFinished(Service.SignInSilently(Provider), isSilent: true).Forget();

    public void SignOut() => Service.SignOut(Provider);

    private async Task OnAuthenticationFinished(Task<Credential?> attempt, bool isSilent)
    {
        var credential = await attempt;
        if (credential is null && isSilent)
            SignIn();
        Use(credential);
        _OnAuthenticationFinished?.Invoke();
    }
}
