namespace Fangfield.Server;

/// <summary>Keeps the reply of each call that changed something, so that sending the call again changes nothing.</summary>
internal sealed class Replays(Database database, Clock clock) : Feature
{
    private static readonly TimeSpan KeptFor = TimeSpan.FromDays(1);

    public override string[] Schema =>
        [
            """
                CREATE TABLE Replay (CallHash TEXT PRIMARY KEY, Reply TEXT NOT NULL, AnsweredAt TEXT NOT NULL) WITHOUT ROWID;
                CREATE INDEX ReplayByAge ON Replay (AnsweredAt);
                """,
        ];

    public string Once(Call call, Func<string> answer)
    {
        if (call.ReplayKey is not { } hash)
            return answer();
        if (database.Find<string>("SELECT Reply FROM Replay WHERE CallHash = @hash", new { hash }) is { } stored)
            return stored;

        long changesBefore = database.TotalChanges;
        string reply = answer();
        if (database.TotalChanges != changesBefore)
            Keep(hash, reply);
        return reply;
    }

    private void Keep(string hash, string reply) =>
        database.Execute(
            "DELETE FROM Replay WHERE AnsweredAt < @oldest; INSERT INTO Replay VALUES (@hash, @reply, @Now)",
            new
            {
                hash,
                reply,
                clock.Now,
                oldest = clock.Now - KeptFor,
            }
        );
}
