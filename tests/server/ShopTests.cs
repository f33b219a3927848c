/*
 * Buys from the shops as a player at stage 15 and checks when a sale is refused and when it opens
 * again. Most rules are tried from both sides: a purchase is refused, then the clock, another
 * purchase or a reset removes the reason and the same request succeeds. The constructor signs in a
 * new player for each test, so limits used up in one do not reach another.
 */
namespace Fangfield.Server.Tests;

/// <summary>Prices, limits and sale windows of the shops.</summary>
public sealed class ShopTests : ServerTest
{
    private readonly TestPlayer _player;

    public ShopTests() => _player = SignIn(stage: 15);

    [Fact]
    public void What_has_no_price_or_is_not_yet_open_is_not_sold()
    {
        _player.IsRefused(ResultCode.NotOnSale, "BuyShop", Product(600001));
        _player.IsRefused(ResultCode.NotCleared, "BuyShop", Product(400302));
        _player.IsRefused(ResultCode.NotOnSale, "BuyShop", Product(1000001));
        SignIn().IsRefused(ResultCode.NotEnoughGem, "BuyShop", Product(700001));

        // Product 400302 opens once 400301 has been bought, and the hot deal 1000001 once a win
        // has offered it; both were refused above.
        _player.Call("BuyShop", Product(400301));
        _player.Call("BuyShop", Product(400302));
        Assert.Equal(
            1000001,
            _player.Call("PlayResultMode1", new { isVictory = true, killCount = 0 })["ShopHotDeal"]!.Int("ProductId")
        );
        _player.Call("BuyShop", Product(1000001));
    }

    [Theory]
    [InlineData(500201, 6.5)]
    [InlineData(100001, 0.5)]
    public void A_limit_starts_again_with_its_week_or_sale_window(int productId, double daysLeft)
    {
        _player.Call("BuyShop", Product(productId));
        // The negative minute stops just before the turn: half a day less one minute for the sale
        // window, six and a half days less one for the week.
        Wait(days: daysLeft, minutes: -1);
        _player.IsRefused(ResultCode.OverBuyLimit, "BuyShop", Product(productId));

        Wait(minutes: 1);
        Assert.Empty(_player.Call("GetMyShopItemList").AsArray());
        _player.Call("BuyShop", Product(productId));
        Assert.Equal([1], _player.Call("GetMyShopItemList").Each("BuyCount"));
    }

    [Fact]
    public void Random_cards_arrive_drawn()
    {
        JsonNode bundle = _player.Call("BuyShop", Product(500201))["BuyItemList"]!;

        Assert.All(bundle["Itemlist"]!.AsArray(), item => Assert.Equal("UnitCard", item!.Text("Key")));
        // The six cards are counted twice, as amounts in the item list and as cards in the deck
        // list, so the two must agree.
        Assert.Equal((6, 6), (bundle["Itemlist"].Each("Amount").Sum(), bundle["DeckList"]!.AsArray().Count));
        Assert.Equal(2, _player.Holdings.Cards.Single(card => card.Index == 210000).Exp);
    }

    [Fact]
    public void Daily_deals_offer_no_locked_card_and_rest_between_takes()
    {
        Assert.Equal([800001, 800003, 800004], _player.Call("GetDailyShop").Each("productId"));
        _player.IsRefused(ResultCode.NotOnSale, "BuyDailyShop", Product(800005));

        foreach ((int productId, int minutes) in new[] { (800001, 180), (800003, 30) })
        {
            _player.Call("BuyDailyShop", Product(productId));
            Wait(minutes: minutes - 1);
            _player.IsRefused(ResultCode.DealResting, "BuyDailyShop", Product(productId));
            Wait(minutes: 1);
            _player.Call("BuyDailyShop", Product(productId));
        }

        // Stage 13 is too low by itself, but the Mode2 lesson opens the deal at the same stage.
        SignIn(stage: 13).IsRefused(ResultCode.StageTooLow, "BuyDailyShop", Product(800003));
        SignIn(stage: 13, Lesson.Mode2).Call("BuyDailyShop", Product(800003));
    }

    [Fact]
    public void A_secret_slot_sells_once_until_its_own_line_is_dealt_again()
    {
        var slot = new { line = 2, place = 3 };
        Assert.Equal(10, _player.Call("GetSecretShop").AsArray().Count);
        _player.Changes(RewardKind.MysticStone, -10, "BuySecretShop", slot);

        _player.Changes(RewardKind.Gem, 0, "ResetSecretShop", new { line = 0 });
        _player.IsRefused(ResultCode.OverBuyLimit, "BuySecretShop", slot);

        JsonNode dealt = _player.Changes(RewardKind.Gem, -20, "ResetSecretShop", slot);
        Assert.Equal((20, 1), (dealt.Int("UsetAsset"), dealt["Shop"]!.Int("SecretShopLine2Reset")));
        Assert.Empty(_player.Call("GetMySecretShopItemList").AsArray());
        _player.IsRefused(ResultCode.OverDailyLimit, "ResetSecretShop", slot);
    }

    [Fact]
    public void The_gem_return_pays_two_days_at_once_and_then_one_a_day()
    {
        _player.IsRefused(ResultCode.NotFound, "GetMyGemReturnReward", Day(0));
        _player.Call("BuyShop", Product(200001));

        // Day 1 can be claimed on the day of purchase already. Day 2 opens at midnight, so 12
        // hours are enough and a full 24 are not needed.
        _player.Changes(RewardKind.Gem, 60, "GetMyGemReturnReward", Day(1));
        _player.IsRefused(ResultCode.AlreadyReceived, "GetMyGemReturnReward", Day(1));
        _player.IsRefused(ResultCode.NotEnoughTime, "GetMyGemReturnReward", Day(2));
        Wait(hours: 12);
        _player.Changes(RewardKind.Gem, 60, "GetMyGemReturnReward", Day(2));

        static object Day(int day) => new { day, productTargetId = 200001 };
    }

    private static object Product(int productId) => new { productId };
}
