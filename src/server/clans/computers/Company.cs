namespace Fangfield.Server;

/// <summary>A clan's members during one turn, parted into computer players and people, each by rank.</summary>
internal sealed record Company(Clan Clan, ClanMember[] Mates, ClanMember[] People)
{
    public bool IsLedByPerson => People is [{ PermissionLevel: ClanMember.Leader }, ..];

    public bool IsPerson(Player player) => People.Any(member => member.Player == player);
}
