namespace Fangfield.Server;

/// <summary>Deleting an account. Its rows, tokens and sessions go with it, and its id is never given out again.</summary>
internal sealed class AccountDeletion(Database database) : Feature
{
    [Post("member/unregister")]
    public void Delete(Player player) => database.DeleteAllOf<Account>(player);
}
