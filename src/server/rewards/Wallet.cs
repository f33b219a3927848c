/*
 * Stores one row per player and kind, and changes it only by single SQL statements that do their
 * own arithmetic. Add inserts or raises a row. TrySpend lowers it only where the balance covers
 * the price, and reads success from the one row changed, so no separate check of the balance is
 * needed. An empty price succeeds without touching the table. Spend builds on TrySpend and turns a
 * failure into a refusal that names the lacking kind.
 */
namespace Fangfield.Server;

/// <summary>Everything that a player holds as a plain amount: currencies, tickets, boxes and event coins.</summary>
internal sealed class Wallet(Database database) : Feature
{
    /// <summary>
    /// This list decides both what Add accepts and which names Totals reports. A kind left out
    /// can't be added and doesn't show among the totals.
    /// </summary>
    private static readonly RewardKind[] Kinds =
    [
        RewardKind.Gold,
        RewardKind.Gem,
        RewardKind.MysticStone,
        RewardKind.GrowthStone,
        RewardKind.UnitBox,
        RewardKind.HeroBox,
        RewardKind.HornTicket,
        RewardKind.EggTicket,
        RewardKind.ShamanTicket,
        RewardKind.ChallengeTicket,
        RewardKind.FreeDrawTicket,
        RewardKind.GoldBooster,
        RewardKind.AdSkipTicket,
        RewardKind.SeasonEventCoin,
    ];

    /// <summary>
    /// The key on player and kind is what the conflict clause in Add relies on; the CHECK keeps a
    /// balance from going below zero whatever statement changes it.
    /// </summary>
    public override string[] Schema =>
        [
            $"""
                CREATE TABLE Balance (
                    {PlayerRecord.Owner}, Kind INTEGER NOT NULL, Amount INTEGER NOT NULL CHECK (Amount >= 0),
                    PRIMARY KEY (PlayerId, Kind));
                """,
        ];

    public long Of(Player player, RewardKind kind) =>
        database.Find<long>(
            "SELECT Amount FROM Balance WHERE PlayerId = @Id AND Kind = @kind",
            new { player.Id, kind }
        );

    /// <summary>Every balance under its kind's name.</summary>
    public Dictionary<string, long> Totals(Player player) =>
        Kinds.ToDictionary(kind => $"{kind}", kind => Of(player, kind));

    /// <summary>Features grant through <see cref="Rewards"/>, which also knows the kinds that are not kept here.</summary>
    public void Add(Player player, Reward reward)
    {
        if (!Kinds.Contains(reward.Key))
            throw new ArgumentException($"A wallet holds no {reward.Key}.", nameof(reward));
        // The first grant of a kind inserts its row, and later ones run into the key and add to
        // it. In the SET part, the bare Amount is the stored value: 50 stored and 20 granted give
        // 70.
        database.Execute(
            "INSERT INTO Balance VALUES (@Id, @Key, @Amount) ON CONFLICT DO UPDATE SET Amount = Amount + @Amount",
            new
            {
                player.Id,
                reward.Key,
                reward.Amount,
            }
        );
    }

    /// <summary>Takes the whole price or nothing.</summary>
    public bool TrySpend(Player player, Reward price) =>
        price.IsEmpty
        || database.Execute(
            "UPDATE Balance SET Amount = Amount - @Amount WHERE PlayerId = @Id AND Kind = @Key AND Amount >= @Amount",
            new
            {
                player.Id,
                price.Key,
                price.Amount,
            }
        ) == 1;

    /// <summary>Takes the price or refuses the request. Returns the amount taken.</summary>
    public int Spend(Player player, Reward price) =>
        TrySpend(player, price) ? price.Amount : throw new Refusal(Shortfall(price.Key));

    /// <summary>
    /// Reached only for a price that isn't empty, since TrySpend accepts the empty ones. Kinds
    /// without a code of their own share NotEnough.
    /// </summary>
    private static ResultCode Shortfall(RewardKind kind) =>
        kind switch
        {
            RewardKind.Gold => ResultCode.NotEnoughGold,
            RewardKind.Gem => ResultCode.NotEnoughGem,
            RewardKind.GrowthStone => ResultCode.NotEnoughGrowthStone,
            RewardKind.UnitBox => ResultCode.NotEnoughUnitBox,
            RewardKind.HeroBox => ResultCode.NotEnoughHeroBox,
            _ => ResultCode.NotEnough,
        };
}
