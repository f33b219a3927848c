/*
 * Hands out the attendance rewards, at most one per calendar day and one per table row in a round
 * of 28 days. One record per player holds the days attended and the time of the last one. Both the
 * reading and the claiming calls get it through InRound, which starts the count afresh when that
 * time lies before the current round. The event calls are a second route to the same record, so a
 * day claimed by one is also claimed for the other.
 */
namespace Fangfield.Server;

/// <summary>One reward per day of play, in order. It starts over every four weeks from the account's first day.</summary>
internal sealed class Attendance(Database database, Tables tables, Clock clock, Accounts accounts, Rewards rewards)
    : Feature
{
    private const int OnlyEvent = 1;
    private static readonly TimeSpan RoundLength = TimeSpan.FromDays(28);

    public override string[] Schema =>
        [$"CREATE TABLE Attended ({PlayerRecord.Owner} PRIMARY KEY, Days INTEGER NOT NULL, LastAt TEXT NOT NULL);"];

    [Post("v1/mission/GetAttendLife", OnlyReads = true)]
    public object Describe(Player player)
    {
        Period round = RoundOf(player);
        Attended attended = InRound(player);
        return new
        {
            attendCount = attended.Days,
            startDate = round.Start,
            endDate = round.End,
            receivedDate = attended.LastAt,
        };
    }

    [Post("v1/mission/SetAttendLife")]
    public Bundle Attend(Player player)
    {
        Attended attended = InRound(player);
        Refusal.Unless(
            attended.LastAt < clock.Today && attended.Days < tables.Rows<AttendanceRow>().Count,
            ResultCode.AlreadyAttended
        );
        attended.Days++;
        attended.LastAt = clock.Now;
        database.Save(attended);
        // Days has already been raised, so the first claim of a round pays the row for day 1.
        return rewards.Grant(player, tables.Row<AttendanceRow>(row => row.Day == attended.Days).Reward);
    }

    [Post("v1/mission/GetAttend", OnlyReads = true)]
    public object DescribeEvent(Player player, [Range(OnlyEvent, OnlyEvent)] int attendEventId) => Describe(player);

    [Post("v1/mission/SetAttend")]
    public Bundle AttendEvent(Player player, [Range(OnlyEvent, OnlyEvent)] int attendEventId) => Attend(player);

    private Period RoundOf(Player player) => Period.At(clock.Now, accounts.Of(player).CreatedAt.Date, RoundLength);

    private Attended InRound(Player player)
    {
        var attended = database.Of<Attended>(player);
        // The reset is made on the loaded object only; Attend stores it with the new day, and the
        // read-only call merely shows it.
        if (attended.LastAt < RoundOf(player).Start)
            attended.Days = 0;
        return attended;
    }

    private sealed class Attended : PlayerRecord
    {
        public int Days { get; set; }
        public DateTime LastAt { get; set; } = Clock.Never;
    }
}
