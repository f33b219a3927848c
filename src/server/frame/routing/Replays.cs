namespace Fangfield.Server;

/// <summary>
/// Keeps the reply of each call that changed something, for a day, so that sending the call again changes nothing. A
/// stored reply answers only the same call: the same session, route and request id, asking the same. The same request
/// id with another call is refused, and changes nothing: the game would take the stored reply for the other call's.
/// </summary>
internal sealed class Replays(Database database, Clock clock) : Feature
{
    private static readonly TimeSpan KeptFor = TimeSpan.FromDays(1);

    /// <summary>How often the replies older than a day are deleted, before whatever call comes, reads included.</summary>
    private static readonly TimeSpan PurgedEach = TimeSpan.FromHours(1);

    /// <summary>Written only in a transaction of its own, which runs alone and is on disk once it has.</summary>
    private DateTime _purgedAt = Clock.Never;

    public override string[] Schema =>
        [
            """
                CREATE TABLE Replay (CallHash TEXT PRIMARY KEY, Reply TEXT NOT NULL, AnsweredAt TEXT NOT NULL) WITHOUT ROWID;
                CREATE INDEX ReplayByAge ON Replay (AnsweredAt);
                """,
            // The replies kept until now were kept by session and request id alone, whatever the route.
            "ALTER TABLE Replay ADD RouteBlind INTEGER NOT NULL DEFAULT 1",
            // The replies kept until now do not say what their call asked.
            "ALTER TABLE Replay ADD Asks TEXT",
        ];

    private DateTime Oldest => clock.Now - KeptFor;

    /// <param name="answer">
    /// Answers the call, and tells whether the call changed something: what is written on the way, such as the note
    /// that its session is in use, does not count.
    /// </param>
    /// <param name="met">
    /// Told of a call met in the stored replies, before it is answered from them or refused for asking another thing.
    /// </param>
    /// <exception cref="Refusal">The request id was sent before with another call.</exception>
    public string Once(Call call, Func<(string Reply, bool HasChanged)> answer, Action met)
    {
        if (call.ReplayKey is not { } hash)
            return answer().Reply;
        if (
            database.Find<Stored>(
                "SELECT Reply, Asks FROM Replay WHERE CallHash = @hash AND NOT RouteBlind AND AnsweredAt >= @Oldest",
                new { hash, Oldest }
            ) is
            { } stored
        )
        {
            met();
            // A reply kept before calls were told apart by what they ask answers its route's resends, as it did.
            Refusal.Unless(stored.Asks is null || stored.Asks == call.Asks, ResultCode.RequestIdReused);
            return stored.Reply;
        }
        // A reply kept before routes were told apart names no route: it answers its session's resends of that id to a
        // route that may change something, as it did, until it is too old to keep. A read is never answered with it.
        if (
            call.Route.MayChange
            && database.Find<string>(
                "SELECT Reply FROM Replay WHERE CallHash = @blind AND RouteBlind AND AnsweredAt >= @Oldest",
                new { blind = call.RouteBlindReplayKey, Oldest }
            )
                is { } kept
        )
        {
            met();
            return kept;
        }

        (string reply, bool hasChanged) = answer();
        if (hasChanged)
            database.Execute(
                "REPLACE INTO Replay VALUES (@hash, @reply, @Now, FALSE, @Asks)",
                new
                {
                    hash,
                    reply,
                    clock.Now,
                    call.Asks,
                }
            );
        return reply;
    }

    /// <summary>
    /// A reply older than a day answers nothing any more, and is deleted within the hour: in a transaction of its own
    /// before a call's, so that a call refused, which undoes its own, never undoes the deleting too.
    /// </summary>
    public async Task PurgeWhenDueAsync()
    {
        if (clock.Outside - _purgedAt < PurgedEach)
            return;
        await database.TransactAsync(() =>
        {
            if (clock.Now - _purgedAt < PurgedEach)
                return false;
            database.Execute("DELETE FROM Replay WHERE AnsweredAt < @Oldest", new { Oldest });
            _purgedAt = clock.Now;
            return true;
        });
    }

    private sealed record Stored(string Reply, string? Asks);
}
