namespace Fangfield.Server;

/// <summary>Deleting an account. Its rows, tokens and sessions go with it, and its id is never given out again.</summary>
internal sealed class AccountDeletion(Database database) : Feature
{
    [Post("member/unregister")]
    public void Delete(Player player)
    {
        // TODO(clan): take the player out of their clan first, handing on its lead.
        database.DeleteAllOf<Account>(player);
    }
}
