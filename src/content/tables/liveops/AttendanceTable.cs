/*
 * Publishes one table that pairs each day, counted from 1, with a gift, which Pays spreads over
 * the RewardType, RewardAmount and RewardIndex columns.
 */
using static Fangfield.Content.Reward;

namespace Fangfield.Content;

/// <summary>The gifts of a player's first fourteen days.</summary>
public sealed class AttendanceTable : ITableSource
{
    /// <summary>
    /// The position is the day, so inserting a gift moves all later ones back.
    /// </summary>
    private static readonly Reward[] Days =
    [
        Gems(100),
        Gold(5000),
        UnitBoxes(2),
        GrowthStones(50),
        ShamanTickets(5),
        GoldBoosters(5),
        Cards(Roster.Tricera),
        Gems(200),
        Gold(20000),
        HeroBoxes(2),
        GrowthStones(150),
        ShamanTickets(10),
        MysticStones(300),
        Cards(Roster.Tyrano),
    ];

    public IEnumerable<Table> Tables() =>
        [Table.Numbered("EventAttendance", 1, Days, (Day, gift) => new Row(new { Day }).Pays(gift))];
}
