/*
 * Pays out the daily rows of a package that the player has bought. Claim takes the purchase from
 * Purchases, checks that the day has come and that no claim for it is stored, then saves a claim
 * and grants the row's rewards. The saved claims are the only record of what was paid.
 */
namespace Fangfield.Server;

/// <summary>The package that pays back day by day: days 0 and 1 on the day it is bought, then one a day.</summary>
internal sealed class GemReturn(Database database, Tables tables, Clock clock, Purchases purchases, Rewards rewards)
    : Feature
{
    public override string[] Schema =>
        [
            $"""
                CREATE TABLE GemReturnClaim (
                    {PlayerRecord.Owner}, ProductTargetId INTEGER NOT NULL, Day INTEGER NOT NULL, CreatedAt TEXT NOT NULL,
                    PRIMARY KEY (PlayerId, ProductTargetId, Day));
                """,
        ];

    [Post("v1/shop/GetMyGemReturnList", OnlyReads = true)]
    public List<GemReturnClaim> Claims(Player player) => database.AllOf<GemReturnClaim>(player);

    [Post("v1/shop/GetMyGemReturnReward")]
    public Bundle Claim(Player player, int day, int productTargetId)
    {
        var row = tables.Row<GemReturnRow>(row =>
            row.ProductTargetId == productTargetId && row.Day == day && row.Status != 0
        );
        // Without a counted purchase this is a fresh record with a count of 0, not null, so the
        // next check refuses it.
        Purchase package = purchases.Of(player, productTargetId);
        Refusal.Unless(package.BuyCount > 0, ResultCode.NotFound);
        // Days count from midnight of the latest purchase, not from its hour. Bought on the 10th
        // at 15:00, day 1 opens at the start of the 10th and day 2 at the start of the 11th; day 0
        // falls a day earlier and so is open at once.
        Refusal.Unless(package.ShopDate.Date.AddDays(day - 1) <= clock.Now, ResultCode.NotEnoughTime);
        Refusal.Unless(
            !Claims(player).Any(claim => claim.ProductTargetId == productTargetId && claim.Day == day),
            ResultCode.AlreadyReceived
        );

        // This row makes a second request for the same package and day end in AlreadyReceived.
        database.Save(
            new GemReturnClaim
            {
                PlayerId = player.Id,
                ProductTargetId = productTargetId,
                Day = day,
                CreatedAt = clock.Now,
            }
        );
        return rewards.Grant(player, row.Rewards);
    }

    public sealed class GemReturnClaim : PlayerRecord
    {
        public int ProductTargetId { get; set; }
        public int Day { get; set; }
        public DateTime CreatedAt { get; set; }
    }
}
