/*
 * Stores three things in one keyed file: the current secret, the secret of a guest set aside, and
 * the accounts that tie a provider and name to a secret. A secret that no account holds belongs to
 * a guest. SignIn sets a current guest aside for SignInAsGuest to bring back, while Link makes the
 * guest an account by registering its own secret.
 */
using System.Security.Cryptography;
using System.Text;

namespace Fangfield.Engine;

/// <summary>Identities that live on this device: each is a random secret, which also serves as its token.</summary>
public sealed class LocalIdentityService : IIdentityService
{
    private const string CurrentKey = "Current";
    private const string WaitingGuestKey = "WaitingGuest";
    private const string AccountsKey = "Accounts";
    private const int SecretLength = 64;
    private const int UserIdLength = 28;

    public Identity? Current =>
        CurrentSecret is { } secret ? new Identity(UserIdOf(secret), OwnerOf(secret)?.Name ?? "Guest") : null;

    // Apart from the preferences, which a log-out wipes.
    private static KeyedFile File => Storage.Open("identities.json");

    private static string? CurrentSecret => File.Get<string?>(CurrentKey, null);

    private static string? CurrentGuest => CurrentSecret is { } secret && OwnerOf(secret) is null ? secret : null;

    private static List<LocalAccount> Accounts => File.Get<List<LocalAccount>>(AccountsKey, []);

    /// <summary>The names of the accounts that were made for a provider on this device.</summary>
    public static IReadOnlyList<string> AccountsOf(string provider) =>
        [.. Accounts.Where(account => account.Provider == provider).Select(account => account.Name)];

    public Task<bool> Start() => Task.FromResult(true);

    public Task<bool> SignInAsGuest()
    {
        // A current guest stays. Otherwise, even with an account signed in, the waiting guest
        // takes over, or a new secret if none waits.
        if (CurrentGuest is null)
            File.Set(CurrentKey, File.Get<string?>(WaitingGuestKey, null) ?? NewSecret());
        File.Remove(WaitingGuestKey);
        return Task.FromResult(true);
    }

    public Task<bool> SignIn(Credential credential)
    {
        // A guest's secret is the only way into its account.
        if (CurrentGuest is { } guest)
            File.Set(WaitingGuestKey, guest);
        // A credential's first sign-in registers it under a new secret; later ones find that
        // secret again and so get the same user id.
        File.Set(CurrentKey, SecretOf(credential) ?? Register(credential, NewSecret()));
        return Task.FromResult(true);
    }

    public Task<LinkOutcome> Link(Credential credential)
    {
        if (CurrentSecret is not { } secret)
            return Task.FromResult(LinkOutcome.Failed);
        // A credential not yet registered takes the current secret, so the comparison gives
        // Linked, as it does when linking the same one again. If another secret holds it, the
        // result is InUse and nothing is written.
        var owner = SecretOf(credential) ?? Register(credential, secret);
        return Task.FromResult(owner == secret ? LinkOutcome.Linked : LinkOutcome.InUse);
    }

    public Task<string?> GetToken() => Task.FromResult(CurrentSecret);

    public Task<string?> GetToken(Credential credential) => Task.FromResult(SecretOf(credential));

    public void SignOut() => File.Remove(CurrentKey);

    private static string Register(Credential credential, string secret)
    {
        File.Set(AccountsKey, Accounts.Append(new LocalAccount(credential.Provider, credential.Account, secret)));
        return secret;
    }

    private static string? SecretOf(Credential credential) =>
        Accounts.Find(account => account.Provider == credential.Provider && account.Name == credential.Account)?.Secret;

    private static LocalAccount? OwnerOf(string secret) => Accounts.Find(account => account.Secret == secret);

    private static string NewSecret() => RandomNumberGenerator.GetHexString(SecretLength, lowercase: true);

    /// <summary>
    /// Derived from the secret, so it needs no storing and survives Link: the first 28 of the
    /// hash's 64 hex digits.
    /// </summary>
    private static string UserIdOf(string secret) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(secret)))[..UserIdLength];

    private sealed record LocalAccount(string Provider, string Name, string Secret);
}
