namespace Fangfield.Game;

/// <summary>How an operation of the member service ended.</summary>
public enum CommonResult
{
    Success,
    NotInitFirebaseAuth,
    NotConnectInternet,
    Fail,
}
