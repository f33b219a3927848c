namespace Fangfield.Game;

/// <summary>The wrapper of one sign-in provider. It hands every outcome to the member service.</summary>
public abstract class SigninManager<T>(AuthonicateType type) : SingletonPersistent<T>
    where T : SigninManager<T>
{
    protected static ISignInService Service => Services.Current.SignIn ??= new LocalSignIn();

    protected string Provider => PelmManager.GetProviderId(type);

    protected static void Fail() =>
        PelmManager.getInstance.AuthonicateResultInvoke(AuthonicateResult.PlatformLoginFail);

    /// <summary>Signs in with the credential or links it, whichever was asked for. Null stands for a cancelled attempt.</summary>
    protected void Use(Credential? credential)
    {
        var (members, identities) = (PelmManager.getInstance, FirebaseAuthManager.getInstance);
        if (credential is null)
            Fail();
        else if (members._ProcessingAuthTarget == AuthTarget.SignIn)
            identities.SignInWithCredential(credential, LogIn);
        else
            identities.LinkWithCredential(
                credential,
                (result, guest, other) => members.HandleAuthConflict(type, result, guest, other)
            );
    }

    protected void LogIn(string? identityToken)
    {
        if (string.IsNullOrEmpty(identityToken))
            Fail();
        else
            PelmManager.getInstance.AuthonicateWithFirebaseToken(type, null, identityToken);
    }
}
