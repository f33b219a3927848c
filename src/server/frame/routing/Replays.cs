namespace Fangfield.Server;

/// <summary>
/// Keeps the reply of each call that changed something, so that sending the call again changes nothing. A stored
/// reply answers only the same call: the same session, route and request id.
/// </summary>
internal sealed class Replays(Database database, Clock clock) : Feature
{
    private static readonly TimeSpan KeptFor = TimeSpan.FromDays(1);

    public override string[] Schema =>
        [
            """
                CREATE TABLE Replay (CallHash TEXT PRIMARY KEY, Reply TEXT NOT NULL, AnsweredAt TEXT NOT NULL) WITHOUT ROWID;
                CREATE INDEX ReplayByAge ON Replay (AnsweredAt);
                """,
            // The replies kept until now were kept by session and request id alone, whatever the route.
            "ALTER TABLE Replay ADD RouteBlind INTEGER NOT NULL DEFAULT 1",
        ];

    /// <param name="resent">Told of a call answered from its stored reply, before the reply is sent.</param>
    public string Once(Call call, Func<string> answer, Action resent)
    {
        if (call.ReplayKey is not { } hash)
            return answer();
        if (
            database.Find<string>("SELECT Reply FROM Replay WHERE CallHash = @hash AND NOT RouteBlind", new { hash }) is
            { } stored
        )
        {
            resent();
            return stored;
        }
        // A reply kept before routes were told apart names no route: it answers its session's resends of that id, as
        // it did, until it is too old to keep. Only the player who sent it can meet it, and it is gone within the day.
        if (
            database.Find<string>(
                "SELECT Reply FROM Replay WHERE CallHash = @blind AND RouteBlind",
                new { blind = call.RouteBlindReplayKey }
            ) is
            { } kept
        )
        {
            resent();
            return kept;
        }

        long changesBefore = database.TotalChanges;
        string reply = answer();
        if (database.TotalChanges != changesBefore)
            Keep(hash, reply);
        return reply;
    }

    private void Keep(string hash, string reply) =>
        database.Execute(
            "DELETE FROM Replay WHERE AnsweredAt < @oldest; INSERT INTO Replay VALUES (@hash, @reply, @Now, FALSE)",
            new
            {
                hash,
                reply,
                clock.Now,
                oldest = clock.Now - KeptFor,
            }
        );
}
