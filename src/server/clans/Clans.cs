namespace Fangfield.Server;

/// <summary>The clans and who belongs to them, as stored. The rules of joining and leading are in <see cref="ClanRoll"/>.</summary>
internal sealed class Clans(Database database, Clock clock, Tables tables, Accounts accounts) : Feature
{
    private const string Select = """
        SELECT *, (SELECT COUNT(*) FROM ClanMember WHERE ClanMember.Cid = Clan.Cid) AS MemberCount,
            @MaxMemberCount AS HopeMemberCount, IIF(ExileDay = @Today, ExileCount, 0) AS DailyExileCount
        FROM Clan
        """;

    // A member's row goes only with the account. The trigger then passes the lead on, or ends the empty clan.
    public override string[] Schema =>
        [
            $"""
                CREATE TABLE Clan (
                    Cid INTEGER PRIMARY KEY AUTOINCREMENT, Name TEXT NOT NULL UNIQUE COLLATE NOCASE, Description TEXT, Region TEXT,
                    ApprovalConditions INTEGER, IsPrivate INTEGER, FlagSymbol INTEGER, FlagSymbolColor INTEGER, FlagColor INTEGER,
                    Point INTEGER NOT NULL DEFAULT 0, ExileDay TEXT, ExileCount INTEGER NOT NULL DEFAULT 0);
                CREATE TABLE ClanMember (
                    {PlayerRecord.Owner} PRIMARY KEY, Cid INTEGER NOT NULL, PermissionLevel INTEGER NOT NULL, Point INTEGER NOT NULL,
                    LastLeaveClanTime TEXT NOT NULL, LastUnitSupportTime TEXT NOT NULL, LastUnitExchangeTime TEXT NOT NULL);
                CREATE INDEX ClanMemberByClan ON ClanMember (Cid);
                CREATE TRIGGER ClanOutlivesLeader AFTER DELETE ON ClanMember WHEN OLD.PermissionLevel = {ClanMember.Leader} BEGIN
                    UPDATE ClanMember SET PermissionLevel = {ClanMember.Leader} WHERE PlayerId =
                        (SELECT PlayerId FROM ClanMember WHERE Cid = OLD.Cid ORDER BY PermissionLevel DESC, Point DESC LIMIT 1);
                    DELETE FROM Clan WHERE Cid = OLD.Cid AND NOT EXISTS (SELECT 1 FROM ClanMember WHERE Cid = OLD.Cid);
                END;
                """,
        ];

    /// <summary>The most honoured first.</summary>
    public List<Clan> All =>
        database.Query<Clan>($"{Select} ORDER BY Point DESC, Cid", new { tables.Clan.MaxMemberCount, clock.Today });

    /// <summary>Refused when there is no such clan.</summary>
    public Clan Existing(int cid) =>
        database.Find<Clan>(
            $"{Select} WHERE Cid = @cid",
            new
            {
                cid,
                tables.Clan.MaxMemberCount,
                clock.Today,
            }
        ) ?? throw new Refusal(ResultCode.NotFound, "No such clan");

    public ClanMember StandingOf(Player player) => database.Of<ClanMember>(player);

    /// <summary>Refused when the player is in no clan, or below that rank.</summary>
    public ClanMember Ranked(Player player, int leastRank = ClanMember.Ordinary)
    {
        ClanMember member = StandingOf(player);
        Refusal.Unless(member.Cid != ClanMember.NoClan, ResultCode.BadRequest);
        Refusal.Unless(member.PermissionLevel >= leastRank, ResultCode.RankTooLow);
        return member;
    }

    /// <summary>Refused when the player is not in that very clan, or below that rank.</summary>
    public ClanMember In(int cid, Player player, int leastRank = ClanMember.Ordinary)
    {
        Refusal.Unless(StandingOf(player).Cid == cid, ResultCode.BadRequest);
        return Ranked(player, leastRank);
    }

    /// <summary>By rank, then by points.</summary>
    public List<ClanMember> MembersOf(int cid) =>
        database.Query<ClanMember>(
            "SELECT * FROM ClanMember WHERE Cid = @cid ORDER BY PermissionLevel DESC, Point DESC, PlayerId",
            new { cid }
        );

    public object Describe(ClanMember member) =>
        Json.Merge(member, new { Guid = member.PlayerId, accounts.Of(member.Player).Nickname });

    /// <summary>Stores a charter, as a new clan when no id is given. Returns the clan's id.</summary>
    public int Register(Charter charter, int? cid = null)
    {
        charter.Validate();
        string name = charter.Name.Trim();
        Refusal.Unless(
            !database.Find<bool>("SELECT 1 FROM Clan WHERE Name = @name AND Cid IS NOT @cid", new { name, cid }),
            ResultCode.ClanNameTaken
        );
        cid ??= database.Find<int>("INSERT INTO Clan (Name) VALUES (@name) RETURNING Cid", new { name });
        database.Execute(
            """
            UPDATE Clan SET Name = @name, Description = @Description, Region = @Region, ApprovalConditions = @ApprovalConditions,
                IsPrivate = @isPrivate, FlagSymbol = @FlagSymbol, FlagSymbolColor = @FlagSymbolColor, FlagColor = @FlagColor
            WHERE Cid = @cid
            """,
            new
            {
                cid,
                name,
                charter.Description,
                charter.Region,
                charter.ApprovalConditions,
                isPrivate = bool.Parse(charter.IsPrivate),
                charter.FlagSymbol,
                charter.FlagSymbolColor,
                charter.FlagColor,
            }
        );
        return cid.Value;
    }

    /// <summary>Credits a member and the clan alike. The clan keeps its share when the member goes.</summary>
    public void AddPoints(Player player, int points) =>
        database.Execute(
            """
            UPDATE ClanMember SET Point = Point + @points WHERE PlayerId = @Id;
            UPDATE Clan SET Point = Point + @points WHERE Cid = (SELECT Cid FROM ClanMember WHERE PlayerId = @Id)
            """,
            new { player.Id, points }
        );
}
