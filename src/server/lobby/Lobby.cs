/*
 * Holds the start times of the two box waits and of the reward chest, and describes them to the
 * client. Boxes changes and saves the box timers, then calls Describe for its reply; as Describe
 * reads the database, the save must come first.
 */
namespace Fangfield.Server;

/// <summary>The lobby's three timers. It tells no balance, since the replies that carry it also grant or spend.</summary>
internal sealed class Lobby(Database database, Clock clock, Daily daily) : Feature
{
    public override string[] Schema =>
        [
            $"""
                CREATE TABLE BoxTimer (
                    {PlayerRecord.Owner}, Box INTEGER NOT NULL, StartedAt TEXT NOT NULL, Opened INTEGER NOT NULL,
                    PRIMARY KEY (PlayerId, Box));
                CREATE TABLE ChestTimer ({PlayerRecord.Owner} PRIMARY KEY, EmptiedAt TEXT);
                """,
        ];

    /// <summary>
    /// The fresh timer is not saved, so until a caller saves it each call starts it at the current
    /// time.
    /// </summary>
    public BoxTimer TimerOf(Player player, BoxKind kind) =>
        database.AllOf<BoxTimer>(player).Find(timer => timer.Box == kind.Box)
        ?? new BoxTimer
        {
            PlayerId = player.Id,
            Box = kind.Box,
            StartedAt = clock.Now,
        };

    /// <summary>
    /// A chest never emptied has been filling since the account was created.
    /// </summary>
    public DateTime ChestStart(Player player) =>
        database.Of<ChestTimer>(player).EmptiedAt ?? database.Of<Account>(player).CreatedAt;

    [Post("v1/lobby/GetDailyLobby", OnlyReads = true)]
    public Dictionary<string, object> Describe(Player player)
    {
        var state = new Dictionary<string, object> { ["TimeRewardTime"] = ChestStart(player) };
        foreach (BoxKind kind in new[] { BoxKind.Unit, BoxKind.Hero })
        {
            BoxTimer timer = TimerOf(player, kind);
            // The keys are built from the enum's names, giving UnitBoxTime or HeroBoxAdCount, so
            // renaming a member changes the reply.
            state[$"{kind.Box}Time"] = timer.StartedAt;
            state[$"{kind.Box}UnlockCount"] = timer.Opened;
            state[$"{kind.Box}AdCount"] = daily.Count(player, kind.Videos);
        }
        return state;
    }
}
