namespace Fangfield.Game;

/// <summary>Whether a provider's account is signed in to, or linked to the current guest.</summary>
public enum AuthTarget
{
    SignIn,
    LinkWithCredential,
}
