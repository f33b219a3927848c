/*
 * Moves players into and out of clans. Create and Join check that the player is free; a join then
 * either stores an application or admits at once, and Review later settles the application. Entry
 * ends in Enrol, which writes the membership, and leaving, exile and deletion end in Release,
 * which first returns what the member has on offer. ClanMates brings computer players in through
 * the same Join and Review.
 */
namespace Fangfield.Server;

/// <summary>Founding, joining and leaving a clan, and its applications.</summary>
internal sealed class ClanRoll(
    Database database,
    Clock clock,
    Tables tables,
    Clans clans,
    ClanChat chat,
    ClanTrades trades,
    Wallet wallet
) : Feature
{
    /// <summary>
    /// ClanMates looks for this at the start of the last message to know whom to welcome, so the
    /// notice must go on beginning with it.
    /// </summary>
    public const string JoinedNotice = "Clan_Notice_Joined";

    public override string[] Schema =>
        [
            $"""
                CREATE TABLE ClanApplication (
                    ResumeID INTEGER PRIMARY KEY AUTOINCREMENT, {PlayerRecord.Owner}, Cid INTEGER NOT NULL REFERENCES Clan ON DELETE CASCADE,
                    SignUpTime TEXT NOT NULL, UNIQUE (PlayerId, Cid));
                """,
        ];

    [Post("v1/clan/create")]
    public object Create(Call call, Charter charter)
    {
        Refusal.Unless(charter.Guid == call.Player.Id, ResultCode.OtherPlayer);
        RequireFree(call.Player);
        // Comes before the payment, so a taken name is refused before gold is spent, and before
        // Enrol, which needs the id.
        int cid = clans.Register(charter);
        wallet.Spend(call.Player, Reward.Gold(tables.Clan.ClanCreateGoldAmount));
        ClanMember founder = Enrol(call.Player, cid, ClanMember.Leader);
        chat.Announce(founder, "Clan_Notice_Founded");
        return new { clanMember = clans.Describe(founder), clan = clans.Existing(cid) };
    }

    [Post("v1/clan/delete")]
    public bool Delete(Player player)
    {
        int cid = clans.Ranked(player, ClanMember.Leader).Cid;
        List<ClanMember> members = clans.MembersOf(cid);
        // The count includes the leader.
        Refusal.Unless(members.Count <= tables.Clan.ClanDeletableMemberCount, ResultCode.ClanNotEmpty);
        // Must come before the DELETE. Removing the clan cascades to its messages, and with them
        // would go the open offers that record which cards and gold are owed.
        members.ForEach(Release);
        database.Execute("DELETE FROM Clan WHERE Cid = @cid", new { cid });
        return true;
    }

    /// <summary>
    /// Applying twice to one clan leaves the first application as it was, through the UNIQUE pair
    /// and OR IGNORE. A full clan refuses applications too.
    /// </summary>
    public object Join(Player player, int cid)
    {
        RequireFree(player);
        Clan clan = WithRoom(cid);
        if (clan.NeedsApproval)
            database.Execute(
                "INSERT OR IGNORE INTO ClanApplication VALUES (NULL, @Id, @cid, @Now)",
                new
                {
                    player.Id,
                    cid,
                    clock.Now,
                }
            );
        else
            Admit(player, cid);
        // The standing is read afresh: it shows the new clan after admission, and still none after
        // an application.
        return new
        {
            approvalConditions = clan.ApprovalConditions,
            clanMember = clans.Describe(clans.StandingOf(player)),
        };
    }

    [Post("v1/clan/leave")]
    public void Leave(Player player)
    {
        ClanMember member = clans.Ranked(player);
        // A leader has to hand over the lead or delete the clan instead.
        Refusal.Unless(member.PermissionLevel < ClanMember.Leader, ResultCode.BadRequest);
        // Posted first, because Release clears the member's Cid.
        chat.Announce(member, "Clan_Notice_Left");
        Release(member);
    }

    [Get("v1/clan/resume/review")]
    public string Review(Player player, int resumeId, bool isApprove)
    {
        int cid = clans.Ranked(player, ClanMember.Leader).Cid;
        // Searched among this clan's applications alone, so the id of another clan's is refused
        // like one already settled.
        ClanApplication application =
            ApplicationsTo(cid).Find(each => each.ResumeID == resumeId) ?? throw new Refusal(ResultCode.RequestClosed);
        database.Execute("DELETE FROM ClanApplication WHERE ResumeID = @resumeId", new { resumeId });
        // Room is checked now, since the clan may have filled up after the application. Whether
        // the player is free is not asked again: Enrol drops all of a player's applications on
        // entry.
        if (isApprove)
            Admit(new Player(application.PlayerId), WithRoom(cid).Cid);
        return "OK";
    }

    public List<ClanApplication> ApplicationsTo(int cid) =>
        database.Query<ClanApplication>(
            "SELECT * FROM ClanApplication WHERE Cid = @cid ORDER BY ResumeID",
            new { cid }
        );

    /// <summary>Makes the player a member without asking any rule, and drops the player's applications elsewhere.</summary>
    public ClanMember Enrol(Player player, int cid, int rank)
    {
        database.DeleteAllOf<ClanApplication>(player);
        return database.Update<ClanMember>(player, member => (member.Cid, member.PermissionLevel) = (cid, rank));
    }

    /// <summary>Ends a membership and starts the wait before the next.</summary>
    public void Release(ClanMember member)
    {
        // Has to come first, as the offers are looked up by the Cid that is cleared next.
        trades.WithdrawAllOf(member);
        (member.Cid, member.PermissionLevel, member.Point, member.LastLeaveClanTime) = (
            ClanMember.NoClan,
            ClanMember.Ordinary,
            0,
            clock.Now
        );
        database.Save(member);
    }

    /// <summary>
    /// Announces with the member that Enrol returns, whose Cid is already the new clan's.
    /// </summary>
    private void Admit(Player player, int cid) => chat.Announce(Enrol(player, cid, ClanMember.Ordinary), JoinedNotice);

    /// <summary>
    /// With a maximum of 30, a clan of 29 has room and one of 30 does not.
    /// </summary>
    private Clan WithRoom(int cid)
    {
        Clan clan = clans.Existing(cid);
        Refusal.Unless(clan.MemberCount < clan.HopeMemberCount, ResultCode.ClanFull);
        return clan;
    }

    private void RequireFree(Player player)
    {
        ClanMember standing = clans.StandingOf(player);
        Refusal.Unless(database.StageOf(player) >= tables.Clan.ClanUnlockStage, ResultCode.StageTooLow);
        Refusal.Unless(standing.Cid == ClanMember.NoClan, ResultCode.AlreadyInClan);
        // With a wait of 24 hours, someone who left at 10:00 may join from 10:00 the next day.
        Refusal.Unless(
            clock.Now >= standing.LastLeaveClanTime.AddHours(tables.Clan.LeaveClanCoolTime),
            ResultCode.LeftClanRecently
        );
    }
}
