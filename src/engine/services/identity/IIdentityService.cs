namespace Fangfield.Engine;

/// <summary>Turns a guest or a provider's credential into the token that the game server's login accepts.</summary>
public interface IIdentityService
{
    /// <summary>Kept across runs; null when nobody is signed in.</summary>
    Identity? Current { get; }

    /// <summary>Whether the service can be used.</summary>
    Task<bool> Start();

    /// <summary>Keeps the current identity when it is a guest's, else makes a new guest.</summary>
    Task<bool> SignInAsGuest();

    Task<bool> SignIn(Credential credential);

    Task<LinkOutcome> Link(Credential credential);

    /// <summary>The current identity's token, which must never be logged; null on failure.</summary>
    Task<string?> GetToken();

    void SignOut();
}
