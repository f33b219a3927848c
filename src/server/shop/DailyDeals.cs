/*
 * Deals each player a list of products, one per place, and sells from it. Today makes the list and
 * both List and Buy read it, so a player can buy just what was dealt to that player. Buy adds the
 * timing rules of the free and the booster place, then leaves limit, price and record to
 * Purchases.
 */
namespace Fangfield.Server;

/// <summary>One deal per place, dealt to each player once a day.</summary>
internal sealed class DailyDeals(
    Database database,
    Tables tables,
    Clock clock,
    Daily daily,
    Random random,
    Roster roster,
    Perks perks,
    Lessons lessons,
    Purchases purchases
) : Feature
{
    private const int FreePlace = 1;
    private const int BoosterPlace = 2;
    private static readonly TimeSpan FreeDealSlot = TimeSpan.FromHours(3);

    [Post("v1/shop/GetDailyShop")]
    public IEnumerable<object> List(Player player) => Today(player).Select(productId => new { productId });

    [Post("v1/shop/BuyDailyShop")]
    public object Buy(Player player, int productId)
    {
        var deal = tables.Row<DailyDealRow>(row => row.ProductId == productId);
        Refusal.Unless(Today(player).Contains(productId), ResultCode.NotOnSale);
        if (deal.Place == FreePlace)
        {
            // The slack lets a client whose clock runs ahead buy just before the slot starts, and
            // the comparison subtracts it again so that such a purchase counts for the new slot.
            // With a slack of one minute and a slot from 12:00, a purchase at 11:59:30 is not
            // before 11:59, so another at 12:10 is refused.
            DateTime slotStart = Period.At(clock.Now + Clock.ClientSlack, Period.Epoch, FreeDealSlot).Start;
            Refusal.Unless(
                purchases.Of(player, productId).ShopDate < slotStart - Clock.ClientSlack,
                ResultCode.DealResting
            );
        }
        // The lesson's gift skips the stage and the running booster, but Sell still applies the
        // limit and the price.
        if (deal.Place == BoosterPlace && !IsLessonGift(player))
        {
            Refusal.Unless(database.StageOf(player) >= tables.Config.BattleBooster_UnlockStage, ResultCode.StageTooLow);
            // A purchase within the slack finds the old booster still running and lengthens it, so
            // no minutes are lost.
            Refusal.Unless(perks.BattleBoosterEnd(player) <= clock.Now + Clock.ClientSlack, ResultCode.DealResting);
        }
        return purchases.Sell(player, deal, deal.Reward);
    }

    /// <summary>The lesson of wave survival takes the booster whatever the state of its deal.</summary>
    private bool IsLessonGift(Player player) =>
        database.StageOf(player) >= lessons.UnlockStage(Lesson.Mode2) && !lessons.Of(player).Has(Lesson.Mode2);

    /// <summary>
    /// Picks within each place by the weight in Percentage. A place with no listed and offerable
    /// product is missing from the list.
    /// </summary>
    private int[] Today(Player player) =>
        daily.Get<int[]>(
            player,
            "DailyDeals",
            () =>
                [
                    .. from deal in roster.Offerable(player, tables.Rows<DailyDealRow>(), row => row.Reward)
                    where deal.IsListed
                    group deal by deal.Place into place
                    orderby place.Key
                    select random.Pick([.. place], deal => deal.Percentage).ProductId,
                ]
        );
}
