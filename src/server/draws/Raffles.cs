/*
 * Sells cards in two ways, with each player's progress kept in RaffleState. OpenRaffle charges a
 * gold price that climbs with each quick draw, then switches to the table's batches at the cap.
 * Summon takes shaman tickets or gems and sees to it that a hero turns up when one is due. Both
 * draw through Draws and store the cards through Deck.
 */
namespace Fangfield.Server;

/// <summary>Cards for gold from the raffle, and for tickets or gems from the shaman.</summary>
internal sealed class Raffles(Database database, Tables tables, Wallet wallet, Deck deck, Draws draws, Lessons lessons)
    : Feature
{
    /// <summary>A ten-card summon holds a hero, and so does every tenth single one.</summary>
    private const int SummonsPerHero = 10;

    public override string[] Schema =>
        [
            $"""
                CREATE TABLE RaffleState (
                    {PlayerRecord.Owner} PRIMARY KEY, RafflePrice INTEGER NOT NULL, ShamanRaffleCount INTEGER NOT NULL);
                """,
        ];

    public RaffleState Of(Player player) => database.Of<RaffleState>(player);

    /// <summary>The quick draw until its price has reached the cap; from then on the batches of the table.</summary>
    [Post("v1/deck/OpenRaffle")]
    public object OpenRaffle(Player player, int level, int count)
    {
        RaffleState state = Of(player);
        // The player pays this price; the state moves on to the next one below.
        int price = state.RafflePrice;
        int? scripted = null;
        if (price < tables.Config.RaffleMaxPrice)
        {
            Refusal.Unless(level == 1 && count == 1, ResultCode.BadRequest);
            // QuickDraws is derived from the price, so it must be read before the price rises: at
            // 180 it is (180 - 100) / 40 = 2 draws made. Without a scripted card the draw is
            // random.
            scripted = FirstRun.ScriptedDraw(state.QuickDraws);
            state.RafflePrice = Math.Min(price + RaffleState.PriceStep, tables.Config.RaffleMaxPrice);
            database.Save(state);
        }
        else
            price = tables.Row<RaffleRow>(row => row.RaffleStar == level && row.RaffleCount == count).RafflePrice;

        return new
        {
            CurrentAmountRafflePrice = wallet.Spend(player, Reward.Gold(price)),
            NextShopRafflePrice = state.RafflePrice,
            DeckList = deck.Add(
                player,
                Enumerable.Range(0, count).Select(_ => scripted ?? draws.From(DrawSource.RaffleChance, player, level))
            ),
        };
    }

    [Post("v1/deck/ShamanRaffle")]
    public object Summon(Player player, bool isTenCard)
    {
        int count = isTenCard ? SummonsPerHero : 1;
        int gemPrice = isTenCard ? tables.Config.ShamanRafflePrice_Ten : tables.Config.ShamanRafflePrice_One;
        bool usesTickets = wallet.TrySpend(player, new Reward(RewardKind.ShamanTicket, count));
        // When the tickets cannot be spent, gems pay the whole price.
        int gems = usesTickets ? 0 : wallet.Spend(player, Reward.Gem(gemPrice));

        // The counter is raised before the test, so the 10th and 20th single summons are due. A
        // ten-card summon stops at the first operand and leaves the counter alone.
        bool isHeroDue =
            isTenCard
            || database.Update<RaffleState>(player, state => state.ShamanRaffleCount++).ShamanRaffleCount
                % SummonsPerHero
                == 0;
        List<int> drawn = [.. Enumerable.Range(0, count).Select(_ => draws.From(DrawSource.ShamanChance, player))];
        // A hero drawn by luck already meets the promise; otherwise the last card gives way to
        // one.
        if (isHeroDue && !drawn.Any(UnitIndex.IsHero))
            drawn[^1] = draws.From(DrawSource.ShamanChance, player, heroesOnly: true);

        lessons.NoteSummon(player);
        return new
        {
            DeckList = deck.Add(player, drawn),
            UseGem = gems,
            UseShamanTicket = usesTickets ? count : 0,
        };
    }
}
