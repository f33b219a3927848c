namespace Fangfield.Game;

/// <summary>Stands in for the providers' sign-in screens with a chooser of accounts that exist only on this device.</summary>
public sealed class LocalSignIn : ISignInService
{
    private const string SaveFile = "SignIn";

    public async Task<Credential?> SignIn(string provider, string? nonce = null)
    {
        var chooser = SystemScreen.Open(new AccountChooser(LocalIdentityService.AccountsOf(provider)));
        await Tasks.Until(() => !chooser.IsAlive);
        if (chooser.Choice is not { } account)
            return null;
        SaveFiles.Save(provider, account, SaveFile);
        return new Credential(provider, account);
    }

    public Task<Credential?> SignInSilently(string provider) =>
        Task.FromResult(
            SaveFiles.Load<string?>(provider, null, SaveFile) is { } last ? new Credential(provider, last) : null
        );

    public void SignOut(string provider) => SaveFiles.Delete(provider, SaveFile);
}
