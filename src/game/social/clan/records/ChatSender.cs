namespace Fangfield.Game;

/// <summary>Who posts to the clan chat: every post names its sender's clan, id, name and rank.</summary>
public sealed record ChatSender(long Cid, long Guid, string Nickname, int PermissionLevel)
{
    /// <summary>The signed-in player, as a member of their clan.</summary>
    public static ChatSender Me => Of(ClanManager.Me);

    private static ChatSender Of(ClanMemberData member) =>
        new(member.Cid, member.Guid, ServerManager.getInstance._NickName, member.PermissionLevel);
}
