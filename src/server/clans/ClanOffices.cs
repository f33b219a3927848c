/*
 * Carries out the acts of office: editing the charter, exiling, handing over the lead and changing
 * ranks. Acts upon a member begin in Facing, which checks the officer's rank and that both are in
 * one clan; each method then adds its own rule on ranks. Ranks are saved through SetRank, and
 * departures go through ClanRoll.Release. Notices are posted while the member object still holds
 * the clan's Cid.
 */
namespace Fangfield.Server;

/// <summary>What a clan's leader and sub-leaders may do to its charter and its members.</summary>
internal sealed class ClanOffices(
    Database database,
    Clock clock,
    Tables tables,
    Clans clans,
    ClanChat chat,
    ClanRoll roll
) : Feature
{
    [Post("v1/clan/update")]
    public object Update(Call call, Charter charter)
    {
        Refusal.Unless(charter.Guid == call.Player.Id, ResultCode.OtherPlayer);
        ClanMember officer = clans.Ranked(call.Player, ClanMember.SubLeader);
        // Passing the Cid makes Register update that clan instead of founding one, and lets it
        // keep its own name.
        clans.Register(charter, officer.Cid);
        return clans.Describe(officer);
    }

    [Post("v1/clan/exile")]
    public bool Exile(Player player, int targetGuid)
    {
        (ClanMember officer, ClanMember target) = Facing(player, ClanMember.SubLeader, targetGuid);
        // Strictly lower, so equals are out of reach, and so is the officer's own membership.
        Refusal.Unless(target.PermissionLevel < officer.PermissionLevel, ResultCode.RankTooLow);
        // DailyExileCount reads as 0 once the stored day is not today, which restarts the count.
        // With a limit of 3, the third exile passes and the fourth is refused.
        int exiles = clans.Existing(officer.Cid).DailyExileCount + 1;
        Refusal.Unless(exiles <= tables.Clan.DailyExileAvailableCount, ResultCode.OverDailyLimit);

        database.Execute(
            "UPDATE Clan SET ExileDay = @Today, ExileCount = @exiles WHERE Cid = @Cid",
            new
            {
                clock.Today,
                exiles,
                officer.Cid,
            }
        );
        // Must precede Release, which clears the Cid that the notice is filed under.
        chat.Announce(target, "Clan_Notice_Exiled");
        roll.Release(target);
        return true;
    }

    /// <summary>The leader and a sub-leader change places.</summary>
    [Get("v1/clan/member/delegate")]
    public bool HandOver(Player player, int targetGuid)
    {
        (ClanMember leader, ClanMember heir) = Facing(player, ClanMember.Leader, targetGuid);
        // Also rules out the leader as heir, so the two rank changes fall on different members.
        Refusal.Unless(heir.PermissionLevel == ClanMember.SubLeader, ResultCode.BadRequest);
        SetRank(leader, ClanMember.SubLeader);
        SetRank(heir, ClanMember.Leader);
        chat.Announce(heir, "Clan_Notice_Leader");
        return true;
    }

    [Get("v1/clan/member/ChangePermission")]
    public void ChangeRank(Player player, int targetGuid, int permissionLevel)
    {
        ClanMember target = Facing(player, ClanMember.SubLeader, targetGuid).Target;
        // Just these two moves exist here. The lead changes hands in HandOver, and asking for the
        // rank already held is refused.
        Refusal.Unless(
            (target.PermissionLevel, permissionLevel)
                is
                    (ClanMember.Ordinary, ClanMember.SubLeader)
                    or
                    (ClanMember.SubLeader, ClanMember.Ordinary),
            ResultCode.BadRequest
        );
        SetRank(target, permissionLevel);
        chat.Announce(target, permissionLevel == ClanMember.SubLeader ? "Clan_Notice_Promoted" : "Clan_Notice_Demoted");
    }

    private (ClanMember Officer, ClanMember Target) Facing(Player player, int leastRank, int targetGuid)
    {
        ClanMember officer = clans.Ranked(player, leastRank);
        ClanMember target = clans.StandingOf(new Player(targetGuid));
        // The officer is known to be in a clan, so a target without one cannot match.
        Refusal.Unless(target.Cid == officer.Cid, ResultCode.UserNotFound);
        return (officer, target);
    }

    /// <summary>
    /// Changes the object as well as the row, so a notice posted afterwards carries the new rank.
    /// </summary>
    private void SetRank(ClanMember member, int rank)
    {
        member.PermissionLevel = rank;
        database.Save(member);
    }
}
