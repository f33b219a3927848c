/*
 * Answers questions about clans and takes requests to join one. Where computer players may have
 * changed the answer, mates.CatchUp runs first and the data is read afterwards; the other way
 * round, the reply would lack what they have just done. Routes for members go through Enter, which
 * checks the caller's standing before any turn is played. Looking up a single clan and searching
 * the list play no turns.
 */
namespace Fangfield.Server;

/// <summary>The routes that look into a clan, before which its computer players do what has fallen due.</summary>
internal sealed class ClanLookups(
    Database database,
    Tables tables,
    Accounts accounts,
    Clans clans,
    ClanChat chat,
    ClanRoll roll,
    ComputerClans computerClans,
    ClanMates mates
) : Feature
{
    /// <summary>
    /// Lets a search pass over the approval condition, and is the lowest value the route accepts.
    /// </summary>
    private const int AnyApproval = -1;
    private const int MaxPageSize = 50;
    private const int MaxHeldSeconds = 30;

    [Get("v1/clan/member/{guid}")]
    public object MembershipOf(Player player)
    {
        // Clans applied to count as well, because a turn played there may accept the application.
        // The ids are gathered into an array before the first turn, since acceptance deletes the
        // application rows.
        int[] concerned =
        [
            clans.StandingOf(player).Cid,
            .. database.AllOf<ClanApplication>(player).Select(application => application.Cid),
        ];
        foreach (int cid in concerned.Where(cid => cid != ClanMember.NoClan))
            mates.CatchUp(cid);
        // Read again, as the turns may have put the player in a clan.
        return clans.Describe(clans.StandingOf(player));
    }

    [Get("v1/clan/{cid}", OnlyReads = true)]
    public Clan Get(int cid) => clans.Existing(cid);

    [Get("v1/clan/clans")]
    public List<Clan> List() => Search("", AnyApproval, pageNo: 1, tables.Clan.ClanListGettingCount);

    [Post("v1/clan/search")]
    public List<Clan> Search(
        string clanName,
        [Range(AnyApproval, 1)] int searchApprovalConditions,
        [Range(1, 10_000)] int pageNo,
        [Range(1, MaxPageSize)] int pageCount
    )
    {
        // Comes before clans.All is read, so that clans founded now can be in this answer.
        computerClans.EnsureFounded();
        // A private clan is found by its full name alone, a public one by any part, both ignoring
        // case. Page 3 with 20 to a page skips 40 matches.
        string name = clanName.Trim();
        return
        [
            .. clans
                .All.Where(clan =>
                    searchApprovalConditions == AnyApproval || clan.ApprovalConditions == searchApprovalConditions
                )
                .Where(clan =>
                    clan.IsPrivate
                        ? clan.Name.Equals(name, StringComparison.OrdinalIgnoreCase)
                        : clan.Name.Contains(name, StringComparison.OrdinalIgnoreCase)
                )
                .Skip((pageNo - 1) * pageCount)
                .Take(pageCount),
        ];
    }

    /// <summary>The clan's past is played first, so that a newcomer finds a chat to read.</summary>
    [Post("v1/clan/join")]
    public object Join(Player player, int cid)
    {
        // Existing refuses an unknown clan before any turn is played for it.
        mates.CatchUp(clans.Existing(cid).Cid);
        return roll.Join(player, cid);
    }

    [Get("v1/clan/members/{cid}")]
    public List<object> Members(Call call, int cid)
    {
        Enter(call, cid);
        return clans.MembersOf(cid).ConvertAll(clans.Describe);
    }

    [Get("v1/clan/resume-list/{cid}")]
    public List<object> Applications(Call call, int cid)
    {
        // Applications are shown to the leader alone, who is also the one to review them.
        Enter(call, cid, ClanMember.Leader);
        return
        [
            .. roll.ApplicationsTo(cid)
                .Select(each =>
                    Json.Merge(each, new { Guid = each.PlayerId, accounts.Of(new Player(each.PlayerId)).Nickname })
                ),
        ];
    }

    /// <summary>A reader who has no message yet starts with the latest page; what lies before it is history.</summary>
    [Get("v1/clan/chat/GetMessage")]
    public LongPoll Messages(
        Call call,
        int cid,
        long messageId,
        [Range(1, MaxPageSize)] int messageCount,
        bool isOrderByDescending,
        int sleepSecond,
        int loopCount
    )
    {
        Enter(call, cid);
        List<ClanMessage> messages =
            isOrderByDescending ? chat.Before(cid, messageId, messageCount)
            : messageId == 0 ? chat.Latest(cid, messageCount)
            : chat.After(cid, messageId, messageCount);
        // The wait is the pauses between the client's loops: 5 seconds and 4 loops give 15, one
        // loop gives 0, and 30 is the ceiling. The 1L makes the product a long, so large inputs
        // cannot overflow before the clamp.
        return new LongPoll(
            messages,
            chat.News,
            TimeSpan.FromSeconds(Math.Clamp(sleepSecond * (loopCount - 1L), 0, MaxHeldSeconds))
        );
    }

    /// <summary>
    /// In refuses outsiders and too low a rank first, so they set no turns going.
    /// </summary>
    private void Enter(Call call, int cid, int leastRank = ClanMember.Ordinary) =>
        mates.CatchUp(clans.In(cid, call.Player, leastRank).Cid);
}
