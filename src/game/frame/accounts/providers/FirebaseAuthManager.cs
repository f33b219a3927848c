/*
 * Wraps the asynchronous identity service in methods that take callbacks. Initialize starts the
 * service and publishes it in auth only on success, so sign-in, linking and token requests have to
 * wait until _IsInitialized is true. Guest, credential and current-user requests share one path
 * that awaits the sign-in and then fetches the current user's token. Linking has its own path,
 * because it can also end in a conflict that carries two tokens.
 */
namespace Fangfield.Game;

/// <summary>Drives the identity service. A token callback gets the identity token, or null on any failure.</summary>
[InScene(GameApp.TitleScene, Order = -50)]
public sealed class FirebaseAuthManager : SingletonPersistent<FirebaseAuthManager>
{
    private IIdentityService? auth;

    /// <summary>The two tokens are empty unless the result is a conflict.</summary>
    public delegate void LinkCallback(LinkWithCredentialResult result, string previousUserToken, string newUserToken);

    public enum LinkWithCredentialResult
    {
        Success,
        Error,
        Conflict,
    }

    public bool _IsInitialized => auth is not null;

    /// <summary>
    /// Reads "0" while the service is not ready or nobody is signed in.
    /// </summary>
    public string _FirebaseUID => auth?.Current?.UserId ?? "0";

    /// <summary>
    /// Throws until Initialize has succeeded. SignOut and _FirebaseUID read the field directly
    /// instead, so they can be used earlier.
    /// </summary>
    private IIdentityService Auth => auth ?? throw new InvalidOperationException("The identity service is not ready.");

    public void SignInWithGuestOnFirebase(Action<string?> tokenCallback) =>
        HandleSignInWithUser(Auth.SignInAsGuest(), tokenCallback).Forget();

    public void SignInWithCredential(Credential credential, Action<string?> tokenCallback) =>
        HandleSignInWithUser(Auth.SignIn(credential), tokenCallback).Forget();

    public void LinkWithCredential(Credential credential, LinkCallback onResult) =>
        HandleLinkWithCredential(credential, onResult).Forget();

    /// <summary>
    /// An already completed, successful task stands in for the sign-in, so only the token fetch
    /// remains.
    /// </summary>
    public void GetCurrentUserToken(Action<string?> tokenCallback) =>
        HandleSignInWithUser(Task.FromResult(true), tokenCallback).Forget();

    public void SignOut() => auth?.SignOut();

    protected override void OnStart()
    {
        if (!IsDestroyQueued())
            Initialize().Forget();
    }

    private async Task Initialize()
    {
        var service = Services.Current.Identity;
        if (await service.Start())
            auth = service;
        else
            Log.Error("The identity service is not available.");
    }

    private async Task HandleSignInWithUser(Task<bool> signIn, Action<string?> tokenCallback) =>
        tokenCallback(await TokenAfter(signIn));

    private async Task HandleLinkWithCredential(Credential credential, LinkCallback onResult)
    {
        var outcome = await Auth.Link(credential);
        // A conflict is reported only with both tokens in hand. The guest's is fetched first, and
        // if either is null the code falls through to Error with empty tokens.
        if (
            outcome == LinkOutcome.InUse
            && await CurrentToken() is { } guestToken
            && await Auth.GetToken(credential) is { } providerToken
        )
        {
            onResult(LinkWithCredentialResult.Conflict, guestToken, providerToken);
            return;
        }

        Log.Info($"Link to {credential.Provider}: {outcome}");
        onResult(
            outcome == LinkOutcome.Linked ? LinkWithCredentialResult.Success : LinkWithCredentialResult.Error,
            "",
            ""
        );
    }

    private async Task<string?> TokenAfter(Task<bool> signIn)
    {
        if (await signIn)
            return await CurrentToken();
        Log.Warning("The identity service refused the sign-in.");
        return null;
    }

    private async Task<string?> CurrentToken()
    {
        // Having no current user is an ordinary outcome here: it gives null, which callers treat
        // as a failed sign-in.
        if (Auth.Current is not { } user)
        {
            Log.Info("CurrentUser is null.");
            return null;
        }
        Log.Info($"Signed in: {user.DisplayName} ({user.UserId})");
        return await Auth.GetToken();
    }
}
