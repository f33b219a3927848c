/*
 * Checks the player's balances and the rules that decide whether a shop product is on sale, locked
 * or bought. The tests that need products call Load first, then write purchases and timers
 * straight into the player and move the fake clock, so no purchase goes through the server. Noon
 * is the moment from which the sales and timers here are counted.
 */
namespace Fangfield.Game.Tests;

public sealed class WalletAndShopTests : PlayerDataTest
{
    /// <summary>
    /// Replaces the record of the product, so times is the new total and not an addition; 0 undoes
    /// an earlier purchase.
    /// </summary>
    private static void Bought(int product, int times) =>
        Player.MyShopItems[product] = new MyShopItem
        {
            ProductId = product,
            BuyCount = times,
            ShopDate = Noon,
        };

    /// <summary>
    /// 12,349,000,000 is 12.349 billion and is cut to 12.34B; 1,309,000 is cut to 1.30 and loses
    /// its zero, giving 1.3M. Amounts of five digits and the negative one are written out whole.
    /// </summary>
    [Theory]
    [InlineData(-500_000, "-500000")]
    [InlineData(99_999, "99999")]
    [InlineData(100_099, "100K")]
    [InlineData(999_999, "999.9K")]
    [InlineData(1_009_999, "1M")]
    [InlineData(1_050_000, "1.05M")]
    [InlineData(1_309_000, "1.3M")]
    [InlineData(12_349_000_000, "12.34B")]
    [InlineData(long.MaxValue, "9.22E")]
    public void LargeAmountsAreCutShortAndNeverRoundedUp(long amount, string text) =>
        Assert.Equal(text, PlayerManager.GetUnitArr(amount));

    [Fact]
    public void PaidGemsAreSpentFirstAndTicketsNeverGoBelowZero()
    {
        Load();
        Pour(
            Player,
            new
            {
                Gem = 50,
                PaidGem = 40,
                ShamanTicket = 3,
            }
        );
        Player.AddGem(30);
        Player.AddGem(-30);
        // Gem is the total and includes PaidGem. Adding 30 gives 80 with 40 paid; spending 30
        // takes it all from the paid part, leaving 50 and 10.
        Assert.Equal((50, 10), (Player.Gem, Player.PaidGem));
        // Only 10 paid gems are left, so the other 20 come from the free ones.
        Player.AddGem(-30);
        Player.AddShamanTicket(-5);
        Assert.Equal((20, 0, 0), (Player.Gem, Player.PaidGem, Player.ShamanTicket));
    }

    [Fact]
    public void ADealIsOnSaleFromJustAfterItsStartThroughItsEndUnlessBoughtOut()
    {
        Load();
        var deal = Tables._ShopDatas[1000001];
        var window = new ShopData
        {
            Status = 1,
            StartDate = Noon,
            EndDate = Noon.AddHours(deal.EndTimer),
        };
        // The deal runs on a timer of the player and the window on fixed dates; both must treat
        // their limits alike.
        Player.AddMyShopHotDealTimer(new MyShopHotDealTimer { ProductId = deal.ProductId, StartDate = Noon });
        Assert.Equal((false, false), (deal.IsSale(), window.IsSale()));

        Clock.Advance(TimeSpan.FromHours(deal.EndTimer));
        Assert.Equal((true, true), (deal.IsSale(), window.IsSale()));
        Bought(deal.ProductId, deal.BuyLimit);
        Assert.False(deal.IsSale());

        // Clears the purchase, so that only the passed end can make the deal unavailable.
        Bought(deal.ProductId, 0);
        Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal((false, false), (deal.IsSale(), window.IsSale()));
    }

    [Fact]
    public void ChainsUnlockStepByStepAndVipCountsAsBoughtOnlyWhileItRuns()
    {
        Load();
        Assert.Equal((false, true), (Tables._ShopDatas[400301].IsLocked(), Tables._ShopDatas[400302].IsLocked()));
        Bought(400301, 1);
        Assert.False(Tables._ShopDatas[400302].IsLocked());

        Bought(ShopData.VipId, 1);
        Player.SetVipStartDate(Noon, 1);
        Assert.True(Tables._ShopDatas[ShopData.VipId].IsPurchased());
        Clock.Advance(TimeSpan.FromDays(1));
        // The purchase record is still there, so the answer must come from the VIP period, which
        // is over after exactly one day.
        Assert.False(Tables._ShopDatas[ShopData.VipId].IsPurchased());
    }

    [Fact]
    public void TheGemReturnOpensADayAtATimeAndLeavesTheShopTheDayAfterItsLastClaim()
    {
        Load();
        var days = Tables._GemReturnDatas.Values;
        Assert.DoesNotContain(days, day => day.IsAchieve());
        Bought(ShopData.GemReturnId, 1);
        // Buying opens days 0 and 1 at once.
        Assert.Equal([0, 1], days.Where(day => day.IsAchieve()).Select(day => day.Day));

        Player.SetMyGemReturnItems(
            days.ToDictionary(day => day.ProductId, _ => new MyGemReturnItem { CreatedAt = Noon })
        );
        Assert.True(Tables._ShopDatas[ShopData.GemReturnId].IsSale());
        // Twelve hours after noon the date changes, so the product leaves by calendar day and not
        // after 24 hours.
        Clock.Advance(TimeSpan.FromHours(12));
        Assert.False(Tables._ShopDatas[ShopData.GemReturnId].IsSale());
    }
}
