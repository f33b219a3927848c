/*
 * Founds a fixed set of clans staffed by computer players, once per database, and finds a clanless
 * computer player on request. EnsureFounded claims a marker row, queues the unattached computer
 * players and has Found fill each charter from that queue while enough of them stay free. Wanderer
 * calls EnsureFounded first, so the clans take their members before it picks from those left over.
 * Both rely on Unattached, which queries the database afresh at each call.
 */
namespace Fangfield.Server;

/// <summary>The clans that computer players run. They are founded when somebody first looks for a clan.</summary>
internal sealed class ComputerClans(
    Database database,
    Tables tables,
    Random random,
    ComputerPlayers computers,
    Clans clans,
    ClanRoll roll
) : Feature
{
    private const int FewestMembers = 6;
    private const int MostMembers = 16;
    private const int SubLeaders = 2;
    /// <summary>
    /// Exclusive, as Random.Next takes it: a member is given 0 to 89 points.
    /// </summary>
    private const int MostPoints = 90;

    /// <summary>So many computer players stay outside, to apply to the clans that people found.</summary>
    private const int LeftFree = 40;

    private static readonly Charter[] Charters =
    [
        Public(
            "Sabre Teeth",
            "We bite first and count later. Everyone is welcome!",
            "EN",
            0,
            symbol: 1,
            tint: 1,
            cloth: 0
        ),
        Public("Meteor Watch", "Eyes on the sky. Active givers only, please.", "EN", 1, symbol: 7, tint: 2, cloth: 6),
        Public(
            "The Egg Thieves",
            "Relaxed clan. Ask for cards, share your spares.",
            "EN",
            0,
            symbol: 4,
            tint: 1,
            cloth: 3
        ),
        Public("공룡 원정대", "매일 카드 지원해요. 편하게 오세요!", "KR", 0, symbol: 0, tint: 11, cloth: 2),
        Public("Ember Circle", "There is always room at our fire.", "EN", 0, symbol: 3, tint: 2, cloth: 11),
        Public(
            "Bone Collectors",
            "Arena regulars. Knock and we will let you in.",
            "EN",
            1,
            symbol: 2,
            tint: 0,
            cloth: 7
        ),
        Public(
            "Flint and Fury",
            "Sharp stones, short tempers, generous hearts.",
            "EN",
            0,
            symbol: 5,
            tint: 0,
            cloth: 1
        ),
        Public("매머드 형제단", "함께 성장할 부족원을 찾습니다.", "KR", 1, symbol: 9, tint: 1, cloth: 9),
        Public("Lagoon Loafers", "No duties, no hurry. Just fish and friends.", "EN", 0, symbol: 10, tint: 0, cloth: 4),
        Public("Thunder Herd", "When we march, the valley shakes.", "EN", 1, symbol: 8, tint: 2, cloth: 5),
        Public(
            "Fern Gatherers",
            "New chiefs welcome. No question is too small.",
            "EN",
            0,
            symbol: 11,
            tint: 9,
            cloth: 9
        ),
    ];

    public override string[] Schema => ["CREATE TABLE ComputerClansFounded (Done INTEGER PRIMARY KEY);"];

    public void EnsureFounded()
    {
        // The fixed key 1 lets this insert succeed only once; later calls change no row, get 0 and
        // return.
        if (database.Execute("INSERT OR IGNORE INTO ComputerClansFounded VALUES (1)") == 0)
            return;

        Queue<Player> free = new(random.PickDistinct(Unattached(), int.MaxValue));
        foreach (Charter charter in Charters)
        {
            // Draws 6 to 16, then caps the size so that at least one place stays open. The cap can
            // go below FewestMembers: a limit of 5 gives 4.
            int size = Math.Min(random.Next(FewestMembers, MostMembers + 1), tables.Clan.MaxMemberCount - 1);
            // With 55 free, a size of 16 would leave 39, so that charter is skipped; a later one
            // of 10 leaves 45 and goes ahead.
            if (free.Count - size >= LeftFree)
                database.Attempt(() => Found(charter, [.. Enumerable.Range(0, size).Select(_ => free.Dequeue())]));
        }
    }

    /// <summary>A computer player who could join a clan, if there is one.</summary>
    public Player? Wanderer()
    {
        EnsureFounded();
        return Unattached() is { Count: > 0 } free ? random.Pick(free) : null;
    }

    /// <summary>
    /// Charter holds IsPrivate as text, so this passes a string that bool.TryParse accepts in
    /// Validate.
    /// </summary>
    private static Charter Public(
        string name,
        string description,
        string region,
        int approval,
        int symbol,
        int tint,
        int cloth
    ) => new(name, description, region, approval, bool.FalseString, symbol, tint, cloth);

    private List<Player> Unattached()
    {
        // The LEFT JOIN keeps players without a ClanMember row, and IFNULL counts them with those
        // whose row has Cid 0.
        const string sql =
            "SELECT PlayerId FROM ModeProgress LEFT JOIN ClanMember USING (PlayerId) WHERE Mode1Stage >= @ClanUnlockStage AND IFNULL(Cid, 0) = 0";
        // computers.All is evaluated before the query, so players made on first use are already in
        // the tables. Intersect then drops the people, which needs Player to compare by value.
        return [.. computers.All.Intersect(database.Query<int>(sql, tables.Clan).Select(id => new Player(id)))];
    }

    private void Found(Charter charter, Player[] members)
    {
        int cid = clans.Register(charter);
        foreach ((int place, Player player) in members.Index())
        {
            // Place in the array decides rank: 0 leads, 1 and 2 are sub-leaders, the rest are
            // ordinary.
            roll.Enrol(
                player,
                cid,
                place == 0 ? ClanMember.Leader
                    : place <= SubLeaders ? ClanMember.SubLeader
                    : ClanMember.Ordinary
            );
            clans.AddPoints(player, random.Next(MostPoints));
        }
    }
}
