/*
 * Builds three linked tables: the events with their periods, the prizes with their chances, and
 * the bonuses due at point counts. Tables flattens the Event records into rows, and the serial,
 * written as ProductSerial in all three, ties a prize or bonus to its event. TableStep creates the
 * class by reflection and calls Tables, so it needs a parameterless constructor.
 */
using static Fangfield.Content.Reward;

namespace Fangfield.Content;

/// <summary>The two gem events, a week each. The server plays them in turn for ever and sets their dates.</summary>
public sealed class GemEventTables : ITableSource
{
    private const int DaysPerEvent = 7;

    /// <summary>Chances are percentages; the first prize is the featured one.</summary>
    private static readonly Event Draw = new(
        1001,
        [
            (Cards(Roster.Spino), 2),
            (Cards(Roster.Champion), 4),
            (Cards(Roster.RaptorRider), 9),
            (Cards(Roster.Giant, 2), 12),
            (ShamanTickets(1), 13),
            (GrowthStones(25), 18),
            (Gold(6000), 12),
            (Gold(2500), 30),
        ],
        [
            (5, DrawTickets(2)),
            (15, GrowthStones(80)),
            (30, HeroBoxes(1)),
            (50, Cards(Roster.Champion, 2)),
            (80, Cards(Roster.Spino)),
        ]
    );

    /// <summary>Nine balls with one prize each; a prize that is found leaves the board.</summary>
    private static readonly Event IceBreak = new(
        2001,
        EquallyLikely(
            Cards(Roster.Mammoth),
            Cards(Roster.GlacialGolem, 2),
            Cards(Roster.BlueMage),
            HeroBoxes(1),
            UnitBoxes(1),
            ShamanTickets(1),
            GrowthStones(40),
            Gold(6000),
            Gold(3000)
        ),
        [
            (3, HornTickets(2)),
            (9, GrowthStones(80)),
            (18, Cards(Roster.Yeti)),
            (27, HeroBoxes(2)),
            (36, Cards(Roster.Mammoth, 2)),
        ]
    );

    /// <summary>
    /// Static fields are initialised in textual order, so this array must stay below Draw and
    /// IceBreak, or it would hold nulls. Its order also sets the Ids, 1 and 2, and with them the
    /// weeks.
    /// </summary>
    private static readonly Event[] Events = [Draw, IceBreak];

    public IEnumerable<Table> Tables() =>
        [
            Table.Numbered(
                "BtEventGem",
                1,
                Events,
                (Id, each) =>
                    new(
                        new
                        {
                            Id,
                            Status = 1,
                            ProductSerial = each.Serial,
                            StartDate = Turn(Id - 1),
                            EndDate = Turn(Id),
                        }
                    )
            ),
            new(
                "BtEventGemReward",
                from each in Events
                from prize in each.Prizes.Index()
                select Numbered(each, prize.Index, prize.Item.Prize)
                    .With("Percentage", prize.Item.Chance)
                    .With("Pickup", prize.Index == 0 ? 1 : 0)
            ),
            new(
                "BtEventGemBonus",
                from each in Events
                from step in each.Bonuses.Index()
                select Numbered(each, step.Index, step.Item.Bonus).With("PointCount", step.Item.Points)
            ),
        ];

    /// <summary>
    /// Splits 100 evenly: nine prizes get about 11.11 each. The 100d keeps the division from
    /// dropping the fraction.
    /// </summary>
    private static (Reward, double)[] EquallyLikely(params Reward[] prizes) =>
        [.. prizes.Select(prize => (prize, 100d / prizes.Length))];

    /// <summary>
    /// Counts from 0, and one event ends where the next begins: Id 1 runs from day 0 to day 7, Id 2
    /// from day 7 to day 14.
    /// </summary>
    private static DateTime Turn(int turn) => SeasonEventTables.TemplateStart.AddDays(turn * DaysPerEvent);

    /// <summary>
    /// ProductNumber counts from 1 within an event, and the single reward lands in slot 0, as
    /// Type_0, Amount_0 and Index_0.
    /// </summary>
    private static Row Numbered(Event each, int position, Reward reward) =>
        new Row(
            new
            {
                Status = 1,
                ProductSerial = each.Serial,
                ProductNumber = position + 1,
            }
        ).Holds([reward]);

    /// <summary>
    /// The chances in Draw add up to 100 (2 + 4 + 9 + 12 + 13 + 18 + 12 + 30), so raising one means
    /// lowering another.
    /// </summary>
    private sealed record Event(
        int Serial,
        (Reward Prize, double Chance)[] Prizes,
        (int Points, Reward Bonus)[] Bonuses
    );
}
