/*
 * Builds the four tables of a two-week event in which players earn season coins and spend them in
 * a shop. Attendance and quests pay the coins, and the wares take them as their price. The rows
 * all carry the same SeasonSerial, which ties them to the season row. The gem events take their
 * dates from TemplateStart too, so moving it moves both.
 */
using static Fangfield.Content.Reward;

namespace Fangfield.Content;

/// <summary>Season 1 of the season event, which the server repeats with new serials and dates.</summary>
public sealed class SeasonEventTables : ITableSource
{
    private const int SeasonSerial = 1;
    /// <summary>
    /// Gives 101 for season 1. Quests and wares both count up from here, each in a table of its
    /// own, so the two share ids.
    /// </summary>
    private const int FirstId = SeasonSerial * 100 + 1;
    /// <summary>
    /// Sets the end dates and the number of attendance rows together.
    /// </summary>
    private const int Days = 14;

    /// <summary>
    /// Read modulo its length, so day 8 starts again with the 2000 gold and day 14 ends on the hero
    /// box.
    /// </summary>
    private static readonly Reward[] WeekOfGifts =
    [
        Gold(2000),
        Gems(30),
        GrowthStones(20),
        HornTickets(1),
        ShamanTickets(1),
        DrawTickets(2),
        HeroBoxes(1),
    ];

    /// <summary>
    /// A quest's position sets its id, 101 for the first, so inserting one renumbers those after
    /// it. Quests without a detail write 0 to both ExtCondition columns.
    /// </summary>
    private static readonly Quest[] Quests =
    [
        new(QuestType.WatchVideo, 1, 10, Reset.Daily),
        new(QuestType.VisitBetweenHours, 1, 10, Reset.Daily, (17, 23)),
        new(QuestType.BattleWithUnit, 3, 15, Reset.Daily, (Roster.Bowman.Index, 1)),
        new(QuestType.ArenaWithUnit, 5, 60, Reset.Never, (Roster.Shielder.Index, 2)),
        new(QuestType.SpendGold, 50000, 100),
        new(QuestType.DefeatHeroes, 20, 100),
        new(QuestType.PlayCardDrawing, 10, 80),
        new(QuestType.ClearWaves, 45, 100),
    ];

    /// <summary>
    /// Coins is the price of one purchase, and Limit becomes BuyLimit. Buying everything up to its
    /// limit costs 400 + 300 + 200 + 150 + 150 + 200 = 1400 coins.
    /// </summary>
    private static readonly (Reward Item, int Coins, int Limit)[] Wares =
    [
        (Cards(Roster.Brachio), 400, 1),
        (HeroBoxes(1), 100, 3),
        (RandomUnits(Grade.Epic, 1), 50, 4),
        (ShamanTickets(1), 30, 5),
        (GrowthStones(40), 30, 5),
        (Gold(5000), 20, 10),
    ];

    /// <summary>
    /// The serializer writes these as numbers in AchievementType, so a changed number changes the
    /// table, while a changed name does not.
    /// </summary>
    private enum QuestType
    {
        WatchVideo = 1,
        ArenaWithUnit = 2,
        BattleWithUnit = 4,
        VisitBetweenHours = 5,
        SpendGold = 6,
        DefeatHeroes = 7,
        PlayCardDrawing = 8,
        ClearWaves = 9,
    }

    /// <summary>A Monday, on which every template period starts.</summary>
    public static DateTime TemplateStart => new(2024, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Each attendance row holds two rewards: slot 0 has the 20 coins, slot 1 the day's gift.
    /// </summary>
    public IEnumerable<Table> Tables() =>
        [
            new(
                "BtEventSeason",
                [
                    new(
                        new
                        {
                            Status = 1,
                            SeasonSerial,
                            StartDate = TemplateStart,
                            EndDate = TemplateStart.AddDays(Days),
                            ShopEndDate = TemplateStart.AddDays(Days),
                        }
                    ),
                ]
            ),
            new(
                "BtEventSeasonAttendance",
                from Day in Enumerable.Range(1, Days)
                select new Row(
                    new
                    {
                        Status = 1,
                        SeasonSerial,
                        Day,
                    }
                ).Holds([SeasonCoins(20), WeekOfGifts[(Day - 1) % WeekOfGifts.Length]], "Reward")
            ),
            Table.Numbered("BtEventSeasonAchievement", FirstId, Quests, QuestRow),
            Table.Numbered("BtEventSeasonShop", FirstId, Wares, (ProductId, ware) => new Row(
                        new
                        {
                            ProductId,
                            Status = 1,
                            SeasonSerial,
                            BuyLimit = ware.Limit,
                        }
                    ).Costs(SeasonCoins(ware.Coins)).Holds([ware.Item])),
        ];

    /// <summary>
    /// Fits the row callback of Table.Numbered, which supplies the id. The "Reward" prefix makes
    /// the coin columns RewardType_0, RewardAmount_0 and RewardIndex_0, whereas the shop's item
    /// columns have no prefix.
    /// </summary>
    private static Row QuestRow(int id, Quest quest) =>
        new Row(
            new
            {
                AchievementId = id,
                AchievementType = quest.Type,
                Status = 1,
                SeasonSerial,
                Condition = quest.Goal,
                ExtCondition_0 = quest.Detail.First,
                ExtCondition_1 = quest.Detail.Second,
                ResetType = quest.Reset,
            }
        ).Holds([SeasonCoins(quest.Coins)], "Reward");

    /// <param name="Detail">A unit and how many cards of it, or the first and last hour.</param>
    private sealed record Quest(
        QuestType Type,
        int Goal,
        int Coins,
        Reset Reset = Reset.Never,
        (int First, int Second) Detail = default
    );
}
