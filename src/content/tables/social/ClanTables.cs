/*
 * Supplies the clans' settings and two tables with a row for each grade, one for requests for
 * support and one for exchanges. Both grade tables are built from Terms, so its points apply to
 * both, while its cards serve only support and its price only exchange. An entry's position in
 * Terms decides its id and its grade.
 */
namespace Fangfield.Content;

/// <summary>The clans' rules, and the terms of support and exchange by grade.</summary>
public sealed class ClanTables : ITableSource
{
    /// <summary>By grade: the cards that a request collects, the gold that an exchange costs, and the points for helping.</summary>
    private static readonly (int Cards, int Price, int Points)[] Terms =
    [
        (6, 500, 1),
        (4, 1500, 3),
        (2, 4000, 8),
        (1, 10000, 20),
    ];

    /// <summary>
    /// Ids start at 1 and grades at 0, hence Id - 1. The third entry of Terms, (2, 4000, 8),
    /// becomes id 3 and grade 2 in both tables: 2 cards for support, 4000 gold for an exchange and
    /// 8 points in either. Inserting or reordering entries moves the later ones to other grades.
    /// </summary>
    public IEnumerable<Table> Tables() =>
        [
            // Times are in hours.
            Table.OfSettings(
                "BtClanConfig",
                new
                {
                    MaxMemberCount = 30,
                    LeaveClanCoolTime = 1,
                    DailyExileAvailableCount = 3,
                    ClanListGettingCount = 20,
                    ClanDeletableMemberCount = 1,
                    UnitSupportCoolTime = 24,
                    UnitExchangeCoolTime = 24,
                    UnitSupportAvailableTime = 24,
                    UnitExchangeAvailableTime = 24,
                    ClanCreateGoldAmount = 5000,
                    ClanUnlockStage = Unlocks.Clans,
                }
            ),
            Table.Numbered(
                "BtClanUnitSupport",
                1,
                Terms,
                (Id, terms) =>
                    new(
                        new
                        {
                            Id,
                            Status = 1,
                            Grade = Id - 1,
                            Amount = terms.Cards,
                            RewardClanPoint = terms.Points,
                            RewardClanCoin = 0,
                        }
                    )
            ),
            Table.Numbered(
                "BtClanUnitExchange",
                1,
                Terms,
                (Id, terms) =>
                    new(
                        new
                        {
                            Id,
                            Status = 1,
                            Type = 0,
                            Grade = Id - 1,
                            terms.Price,
                            RewardClanPoint = terms.Points,
                        }
                    )
            ),
        ];
}
