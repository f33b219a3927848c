namespace Fangfield.Server;

/// <summary>Clans and their members.</summary>
internal sealed class Clans(Accounts accounts) : Feature
{
    // TODO(clan): every clan route; until then nobody is in a clan.
    [Get("v1/clan/member/{guid}")]
    public object MemberOf(Player player) => new { Guid = player.Id, Cid = 0, accounts.Of(player).Nickname };
}
