/*
 * Runs the draw kind of gem event, one or five prizes at a time. Draw has GemEvents check the
 * event, counts the draws against the daily limit and settles how they are paid, then picks the
 * prizes and leaves the gem charge and the granting to GemEvents.Award.
 */
namespace Fangfield.Server;

/// <summary>The draw. The day's first single draw is free; then tickets go before gems, the first time at half price.</summary>
internal sealed class GemDraw(Tables tables, Daily daily, Random random, Wallet wallet, GemEvents events) : Feature
{
    [Get("v1/event/GetDrawReward")]
    public object Draw(Player player, int productSerial, bool isFiveDraw)
    {
        PrizeRow[] prizes = events.PrizesOf(player, productSerial, GemEventKind.Draw);
        int count = isFiveDraw ? 5 : 1;
        daily.Use(player, GemEvents.DrawsMade, tables.Config.DrawDailyLimit, count);

        long ticketsBefore = wallet.Of(player, RewardKind.FreeDrawTicket);
        // The order saves tickets: they are tried only when the free draw does not apply. GemPrice
        // is asked only if neither pays, so the half-price draw stays available until gems are
        // needed.
        bool isPaid =
            (!isFiveDraw && daily.IsFirst(player, GemEvents.FreeDraws))
            || wallet.TrySpend(player, new Reward(RewardKind.FreeDrawTicket, count));
        var payment = new
        {
            TotalDrawPrice = isPaid ? 0 : GemPrice(player, isFiveDraw),
            BeforeUseFreeDrawTicketCount = ticketsBefore,
            AfterUseFreeDrawTicketCount = wallet.Of(player, RewardKind.FreeDrawTicket),
        };
        // Prizes are weighted by Percentage and stay in the pool, so five draws can win the same
        // one twice.
        PrizeRow[] won = [.. Enumerable.Range(0, count).Select(_ => random.Pick(prizes, prize => prize.Percentage))];
        return Json.Merge(events.Award(player, payment.TotalDrawPrice, won), payment);
    }

    private int GemPrice(Player player, bool isFiveDraw) =>
        isFiveDraw ? tables.Config.DrawPrice_5
        : daily.IsFirst(player, GemEvents.HalfPriceDraws) ? tables.Config.DrawPrice_1 / 2
        : tables.Config.DrawPrice_1;
}
