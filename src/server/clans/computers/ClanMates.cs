namespace Fangfield.Server;

/// <summary>
/// The life that computer players lead in a clan. They take turns by the clock, through the same rules as people; a
/// turn that a rule refuses is simply lost. Turns are played when somebody looks, so an unwatched clan costs nothing.
/// </summary>
internal sealed class ClanMates(
    Database database,
    Clock clock,
    Random random,
    ComputerPlayers computers,
    ComputerClans computerClans,
    Clans clans,
    ClanChat chat,
    ClanRoll roll,
    MateTrading trading,
    ClanTrades trades
) : Feature
{
    private const int ShortestTurnSeconds = 6;
    private const int LongestTurnSeconds = 18;

    /// <summary>On average, a mate does something unprompted once in this time.</summary>
    private const double IdleSeconds = 120;

    /// <summary>However long a stretch is, no more turns than this are made up for.</summary>
    private const int MostTurns = 36;

    /// <summary>Wanderers hurry to a clan below the first size, and pass by one of the second.</summary>
    private const int LonelySize = 4;
    private const int SettledSize = 14;
    private const int MostApplications = 4;

    private static readonly TimeSpan PlayedStretch = TimeSpan.FromHours(16);

    public override string[] Schema =>
        ["CREATE TABLE ClanTurn (Cid INTEGER PRIMARY KEY REFERENCES Clan ON DELETE CASCADE, DueAt TEXT NOT NULL);"];

    public void CatchUp(int cid)
    {
        DateTime? stored = database.Find<DateTime?>("SELECT DueAt FROM ClanTurn WHERE Cid = @cid", new { cid });
        if (stored > clock.Now)
            return;

        // Message ids follow time, so no turn is dated before the last message.
        DateTime lastWord = chat.Latest(cid, 1) is [var last]
            ? last.CreatedAt.AddSeconds(ShortestTurnSeconds)
            : Clock.Never;
        DateTime due = stored > lastWord ? stored.Value : lastWord;

        // Of a long absence only the ends are played: what was asked is answered in time, and the chat is fresh.
        if (clock.Now - due > 2 * PlayedStretch)
        {
            if (stored is not null)
                Play(cid, due, due + PlayedStretch);
            due = clock.Now - PlayedStretch;
        }
        due = Play(cid, due, clock.Now);
        trades.CloseExpired(cid);
        database.Execute("REPLACE INTO ClanTurn VALUES (@cid, @due)", new { cid, due });
    }

    /// <returns>When the next turn is due.</returns>
    private DateTime Play(int cid, DateTime due, DateTime until)
    {
        double leastSeconds = (until - due).TotalSeconds / MostTurns;
        while (due <= until)
        {
            double seconds = Math.Max(
                random.Next(ShortestTurnSeconds, LongestTurnSeconds),
                leastSeconds * (1 + random.NextDouble())
            );
            clock.AsOf(due, () => TakeTurn(cid, isRestless: random.Chance(seconds / IdleSeconds)));
            due = due.AddSeconds(seconds);
        }
        return due < clock.Now.AddSeconds(LongestTurnSeconds) ? due : clock.Now.AddSeconds(LongestTurnSeconds);
    }

    private void TakeTurn(int cid, bool isRestless)
    {
        trades.CloseExpired(cid);
        ILookup<bool, ClanMember> members = clans.MembersOf(cid).ToLookup(member => computers.Includes(member.Player));
        var company = new Company(clans.Existing(cid), [.. members[true]], [.. members[false]]);

        database.Attempt(() => Recruit(company, isRestless));
        if (company.Mates.Length == 0)
            return;
        database.Attempt(() => ReviewApplications(company));
        database.Attempt(() =>
        {
            if (!Answer(company) && !trading.HelpPeople(company) && isRestless)
                PassTime(company);
        });
    }

    private void Recruit(Company company, bool isRestless)
    {
        int waiting = roll.ApplicationsTo(company.Clan.Cid).Count;
        int size = company.Clan.MemberCount + waiting;
        bool isSought = size < LonelySize || (isRestless && size < SettledSize && random.Chance(0.4));
        if (
            isSought
            && company.IsLedByPerson
            && !company.Clan.IsPrivate
            && waiting < MostApplications
            && computerClans.Wanderer() is { } wanderer
        )
            roll.Join(wanderer, company.Clan.Cid);
    }

    private void ReviewApplications(Company company)
    {
        if (
            !company.IsLedByPerson
            && roll.ApplicationsTo(company.Clan.Cid).Find(each => each.SignUpTime <= clock.Now) is { } application
        )
            roll.Review(company.Mates[0].Player, application.ResumeID, isApprove: true);
    }

    /// <summary>Welcomes a person who has just come in, or replies to one who has just spoken.</summary>
    private bool Answer(Company company)
    {
        if (chat.Latest(company.Clan.Cid, 1) is not [var last] || !company.IsPerson(last.Sender))
            return false;

        SmallTalk talk = SmallTalk.Of(company.Clan);
        if (last.MessageType == ClanMessage.Talk)
            Say(company, talk.RepliesTo(last.Message));
        else if (last.Message.StartsWith(ClanRoll.JoinedNotice, StringComparison.Ordinal))
            Say(company, talk.Welcomes);
        else
            return false;
        return true;
    }

    private void PassTime(Company company)
    {
        if (random.Chance(0.5) || !trading.Trade(company))
            Say(company, SmallTalk.Of(company.Clan).Remarks);
    }

    private void Say(Company company, string[] lines)
    {
        string[] fresh = [.. lines.Except(chat.Latest(company.Clan.Cid, MostTurns).Select(message => message.Message))];
        chat.Say(random.Pick(company.Mates), random.Pick(fresh.Length > 0 ? fresh : lines));
    }
}
