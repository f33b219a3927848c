namespace Fangfield.Engine;

/// <summary>The sign-in screens of the providers. Each operation names its provider.</summary>
public interface ISignInService
{
    /// <summary>Lets the player pick an account; null when they cancel.</summary>
    Task<Credential?> SignIn(string provider, string? nonce = null);

    /// <summary>The account picked last, without asking; null when there is none.</summary>
    Task<Credential?> SignInSilently(string provider);

    void SignOut(string provider);
}
