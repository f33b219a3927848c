namespace Fangfield.Game;

/// <summary>The ways to sign in.</summary>
public enum AuthonicateType
{
    Facebook,
    Google,
    GoogleSilently,
    Apple,
    AppleSilently,
    Guest,
}
