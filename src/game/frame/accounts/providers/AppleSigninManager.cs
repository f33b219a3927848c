/*
 * Runs Apple sign-in and remembers the account's id in the preferences under AppleUserIdKey. That
 * key decides how an automatic login goes: with it, the identity service's current token is tried
 * first; without it, the player is asked. On start the stored id is checked against a silent
 * sign-in and dropped if they disagree.
 */
using System.Security.Cryptography;
using System.Text;

namespace Fangfield.Game;

/// <summary>Signs in with an Apple account.</summary>
[InScene(GameApp.TitleScene, Order = -50)]
public sealed class AppleSigninManager() : SigninManager<AppleSigninManager>(AuthonicateType.Apple)
{
    public const string AppleUserIdKey = "AppleUserId";

    private const string NonceAlphabet = "0123456789ABCDEFGHIJKLMNOPQRSTUVXYZabcdefghijklmnopqrstuvwxyz-._";
    private const int NonceLength = 32;

    /// <summary>The provider sees only its digest; the identity service gets it whole, which ties the two together.</summary>
    private readonly string rawNonce = GenerateRandomString(NonceLength);

    public bool _IsSiwaDisabled { get; set; }

    /// <summary>
    /// A length of zero or less throws instead of giving an empty nonce.
    /// </summary>
    public static string GenerateRandomString(int length) =>
        length > 0
            ? RandomNumberGenerator.GetString(NonceAlphabet, length)
            : throw new ArgumentException("Expected nonce to have positive length");

    /// <summary>
    /// The 32 bytes of the hash become 64 lowercase hexadecimal digits.
    /// </summary>
    public static string GenerateSHA256NonceFromRawNonce(string rawNonce) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(rawNonce)));

    public void AttemptAutoLogin()
    {
        if (_IsSiwaDisabled)
            InitializeManager.getInstance.SignInPopup();
        else if (!Preferences.HasKey(AppleUserIdKey))
            SignInWithApple();
        else
            FirebaseAuthManager.getInstance.GetCurrentUserToken(Resume);
    }

    public void SignInWithApple()
    {
        if (_IsSiwaDisabled)
            Fail();
        else
            AskPlayer().Forget();
    }

    public void Logout() => Preferences.Delete(AppleUserIdKey);

    protected override void OnStart()
    {
        if (!IsDestroyQueued() && Preferences.HasKey(AppleUserIdKey))
            CheckCredentialStatusForUserId(Preferences.GetString(AppleUserIdKey)).Forget();
    }

    private async Task CheckCredentialStatusForUserId(string appleUserId)
    {
        var granted = await Service.SignInSilently(Provider);
        // No credential at all compares as null, which also differs from the stored id, so a
        // failed silent sign-in forgets the account too.
        if (granted?.Account != appleUserId)
            Logout();
    }

    private void Resume(string? identityToken)
    {
        // A remembered account without a usable identity session falls back to asking the player.
        if (identityToken is null)
            SignInWithApple();
        else
            LogIn(identityToken);
    }

    private async Task AskPlayer()
    {
        var credential = await Service.SignIn(Provider, GenerateSHA256NonceFromRawNonce(rawNonce));
        if (credential is not null)
            Preferences.SetString(AppleUserIdKey, credential.Account);
        Use(credential is null ? null : credential with { RawNonce = rawNonce });
    }
}
