namespace Fangfield.Engine;

/// <summary>Turns a guest or a provider's credential into the token that the game server's login accepts.</summary>
public interface IIdentityService
{
    /// <summary>Kept across runs; null when nobody is signed in.</summary>
    Identity? Current { get; }

    /// <summary>Whether the service can be used.</summary>
    Task<bool> Start();

    /// <summary>Returns to the guest who last played on this device and is still one, else makes a new guest.</summary>
    Task<bool> SignInAsGuest();

    Task<bool> SignIn(Credential credential);

    Task<LinkOutcome> Link(Credential credential);

    /// <summary>The current identity's token, which must never be logged; null on failure.</summary>
    Task<string?> GetToken();

    /// <summary>The token of a credential that is in use, without signing in with it; null on failure.</summary>
    Task<string?> GetToken(Credential credential);

    void SignOut();
}
