namespace Fangfield.Game;

/// <summary>How a sign-in ended.</summary>
public enum AuthonicateResult
{
    Success,
    PlatformLoginFail,
    NotInitFirebaseAuth,
    PelmLoginFail,
    InvalidMemberId,
}
