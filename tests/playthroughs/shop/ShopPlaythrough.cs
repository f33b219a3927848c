/*
 * Plays the shop page: moving between its sections, the look of prices, daily deals, summons, gold
 * purchases, VIP and the packages that come and go. InShop starts a driver at a given stage,
 * optionally fills the account on the server, and leaves the shop open; Shop, Player and Deal then
 * read the live game. Time is moved with Skip, while some tests edit the player's items or purse
 * directly to reach a state quickly. Purchases are checked by the balance, by the number of
 * requests sent and by agreement with the server, in some cases after a restart.
 */
using Fangfield.Server;
using static Fangfield.Game.UIManager;
using static Fangfield.Game.UIShop;
using static Fangfield.Game.UIShopDailyDealCell;

namespace Fangfield.Game.Tests;

/// <summary>Getting about the shop page, and buying from it.</summary>
public sealed class ShopPlaythrough
{
    private static PlayerManager Player => PlayerManager.getInstance;

    /// <summary>
    /// Looked up at each use, so code after a restart does not hold on to a panel from before it.
    /// </summary>
    private static UIShop Shop => Panel<UIShop>();

    private static AlertManager Alerts => AlertManager.getInstance;

    [Fact]
    public void Tabs_and_links_glide_to_their_sections_and_the_lit_tab_follows_the_scroll()
    {
        using var game = InShop(stage: 60);
        var scroll = Shop._ShopScrollView;
        // The sections with nothing to offer at stage 60, in the order the page keeps them. A
        // change to stage rules or section order shows here first.
        Assert.Equal(
            [
                eShopState.HotDeal,
                eShopState.StepUp,
                eShopState.AdsSkip,
                eShopState.BattleBoosterDeal,
                eShopState.RandomHeroDeal,
            ],
            Shop._ShopContents.Where(section => section.IsEmpty).Select(section => section._State)
        );

        (string Tab, eShopState First)[] tabs =
        [
            ("Package", eShopState.PremiumDeal),
            ("Subscription", eShopState.VipDeal),
            ("Event", eShopState.EventDeal),
            ("Common", eShopState.DailyDeal),
        ];
        // Common comes last for a reason: it leaves the page at the daily deals, where the
        // dragging below starts and from where it still passes through all four tabs.
        foreach (var (tab, first) in tabs)
        {
            game.Tap($"Shop/Tab_{tab}");
            AssertArrivesAt(game, first);
        }

        List<int> lit = [];
        // Drags on to the end of the page and notes the lit tab after each drag. Distinct keeps
        // the order of first sight, so 0, 0, 1, 2, 2, 3 becomes 0, 1, 2, 3.
        while (scroll.Offset < scroll.MaxOffset)
        {
            game.Drag(new(540f, 700f), new(540f, 900f));
            lit.Add(Shop._ShopTogglePanel.Selected);
        }
        Assert.Equal([0, 1, 2, 3], lit.Distinct());

        game.Run(1f);
        game.Tap("VipPolicy");
        game.WaitFor<UIInfo>();
        // The link is followed while the policy panel is still open, and the shop must be the
        // current panel on arrival. The later gold link starts from the home page instead.
        QuickManager.getInstance.Quick(QuickManager.QuickType.SHOP_GEM);
        AssertArrivesAt(game, eShopState.GemBundle);
        game.Tap("Shop/NotOnSale");
        Assert.True(game.Sees(Translation.Get("Shop/NotOnSale_Exp")));

        game.Tap("TabHome");
        game.Run(0.5f);
        QuickManager.getInstance.Quick(QuickManager.QuickType.SHOP_GOLD);
        AssertArrivesAt(game, eShopState.GoldBundle);
        // Moving about and tapping a product that is not on sale must not send a purchase.
        Assert.Equal(0, game.Network.CountSent("BuyShop"));
    }

    [Fact]
    public void Every_price_the_purse_cannot_meet_looks_out_of_reach_on_every_tab_and_follows_the_purse()
    {
        using var game = InShop(stage: 60);
        // A player with less than a daily deal's gold and a ten-summon's gems.
        var (gold, gem) = ((int)Player.Gold - 1339, (int)Player.Gem - 390);
        // Takes away the excess, which leaves 1339 gold and 390 gems. With 5000 gold, for example,
        // 3661 is taken here and given back at the end.
        Player.AddGold(-gold, eGA_ItemType.Shop, "Test");
        Player.AddGem(-gem, eGA_ItemType.Shop, "Test");
        string[] tabs = ["Package", "Subscription", "Event", "Common"];
        List<string> lacking = [];
        foreach (string tab in tabs)
        {
            game.Tap($"Shop/Tab_{tab}");
            game.Run(1f);
            // The call also fills the list with the buttons the purse cannot pay for, so the names
            // gather over the four tabs.
            Assert.Empty(PriceLooks.Wrong(lacking));
        }
        Assert.Contains("SummonTen", lacking);
        // Keeps the test from passing for nothing: if hardly any price were out of reach, the
        // check of their looks would prove little.
        Assert.True(lacking.Count > 2, string.Join(", ", lacking));

        // Gems won while the shop is open lift the summon's look without leaving the page.
        var summon = Scenes.FindAll<UIShopShaman>().Single()._SummonTenButton;
        Assert.Equal(Tone.Stone, summon.Tone);
        int gems = DataManager.getInstance._GlobalConfig.ShamanRafflePrice_Ten;
        Player.AddGem(gems, eGA_ItemType.Shop, "Test");
        game.Run(0.2f);
        Assert.Equal(Tone.Main, summon.Tone);
        // The list passed here is thrown away; only wrongly shown prices matter this time.
        Assert.Empty(PriceLooks.Wrong([]));
        // Some gems were already returned for the summon, so only the rest is added: -gem + gems +
        // (gem - gems) comes to zero.
        Player.AddGem(gem - gems, eGA_ItemType.Shop, "Test");
        Player.AddGold(gold, eGA_ItemType.Shop, "Test");
    }

    [Fact]
    public void The_free_deal_rests_until_the_next_slot_and_then_takes_a_video()
    {
        using var game = InShop(stage: 60, (server, token) => server.Give(token, RewardKind.Gold, 10_000));
        var (free, booster, card) = (Deal(place: 1), Deal(place: 2), Deal(place: 3));
        Assert.True(free._Alert._IsAlert);
        // Both taps land on the free deal, yet only one request may leave.
        DoubleTap(game, free._Button);
        game.DismissRewards();
        Assert.Equal(1, game.Network.CountSent("BuyDailyShop"));
        // A slot lasts three hours and has just begun, which is why the skips of one and two hours
        // below add up to the next one.
        Assert.Contains("02:59:", free._Timer.Text);

        game.Tap(booster._Button);
        game.Tap("Collect");
        game.DismissRewards();
        // One of eight booster uses is spent, and the cell counts as purchased until the next
        // slot.
        Assert.Equal((eDailyDealState.Purchased, "7/8"), (booster._ProductState, booster._CostText.Text));

        game.Tap(card._Button);
        game.Tap("Purchase");
        game.DismissRewards();
        // The card was bought a moment ago, so this tap must explain that it is sold out instead
        // of opening the purchase again.
        game.Tap(card._Button);
        Assert.True(game.Sees(Translation.Get("Shop/SoldOut_Exp")));
        game.AssertInStepWithServer();

        // The booster can be had again, but the player has already looked at it in this slot.
        game.Skip(TimeSpan.FromHours(1));
        RevisitHome(game);
        Assert.False(Alerts.IsCategoryAlert(eAlertCategory.Cell_DailyDeal));
        game.Skip(TimeSpan.FromHours(2));
        RevisitHome(game);
        Assert.True(Alerts.IsAlertCondition("DailyDeal_1") && Alerts.IsAlertCondition("DailyDeal_2"));

        game.RestartToLobby();
        game.Tap("TabShop");
        game.Tap("Shop/Watch");
        game.Tap("Collect");
        game.DismissRewards();
        // The free deal has now been had twice, once by plain tap and once by video. The card at
        // place 3 is still sold out, despite the new slot and the restart.
        Assert.Equal(
            (2, eDailyDealState.Purchased),
            (Player.GetBuyCount(free.Deal.ProductId), Deal(place: 3)._ProductState)
        );
        game.AssertInStepWithServer();
    }

    [Fact]
    public void The_shaman_takes_tickets_before_gems_and_gold_costs_gems()
    {
        // Tops the account up to exactly 11 tickets whatever it starts with: from 3 tickets, 8 are
        // given. The summons below depend on that number.
        using var game = InShop(
            stage: 60,
            (server, token) =>
                server.Give(token, RewardKind.ShamanTicket, 11 - (int)server.Holdings(token).Balances["ShamanTicket"])
        );
        var config = DataManager.getInstance._GlobalConfig;
        (string Button, int Cards, int Tickets, int Gems)[] summons =
        [
            ("SummonTen", 10, 10, 0),
            ("SummonTen", 10, 0, config.ShamanRafflePrice_Ten),
            ("SummonOne", 1, 1, 0),
            ("SummonOne", 1, 0, config.ShamanRafflePrice_One),
        ];
        // From 11 tickets: ten cards take 10 and leave 1; the next ten cannot be met by 1 ticket,
        // so gems pay the whole price and the ticket stays; a single card takes it; the last one
        // costs gems.
        foreach (var summon in summons)
        {
            var (tickets, gems) = (Player.ShamanTicket, Player.Gem);
            game.Tap(summon.Button);
            // Confirming twice in a row must pay once, which the exact balances below would
            // otherwise reveal.
            DoubleTap(game, game.WaitFor<UICostConfirm>()._ConfirmButton);
            game.DismissRewards();
            Assert.Equal(
                (summon.Cards, tickets - summon.Tickets, gems - summon.Gems),
                (Panel<UISequence>().Shaman._GetCards.Count, Player.ShamanTicket, Player.Gem)
            );
            game.AssertInStepWithServer();
        }
        Assert.EndsWith("7", Shop.Shaman._MagicSummonText.Text);

        var (goldBefore, gemsBefore) = (Player.Gold, Player.Gem);
        game.Tap("GoldPouch");
        DoubleTap(game, game.WaitFor<UICostConfirm>()._ConfirmButton);
        game.DismissRewards();
        Assert.Equal((goldBefore + 3000, gemsBefore - 50), (Player.Gold, Player.Gem));

        // The next step relies on a purse that cannot pay for the hoard, so the gems are pinned
        // below 1200 first.
        Assert.InRange(Player.Gem, 0, 1199);
        game.Tap("GoldHoard");
        game.Tap("Shop/Popup_SC_Gem");
        AssertArrivesAt(game, eShopState.GemBundle);
        // One request in all: the double tap on the pouch sent one, and the hoard led to the gems
        // without sending any.
        Assert.Equal(1, game.Network.CountSent("BuyShop"));
        game.RestartToLobby();
        game.AssertInStepWithServer();
    }

    [Fact]
    public void A_purchase_is_counted_at_once_as_the_next_start_counts_it()
    {
        using var game = InShop(stage: 60, (server, token) => server.Give(token, RewardKind.Gem, 1000));
        const int pouch = 700001;
        foreach (int bought in new[] { 1, 2 })
        {
            game.Tap("GoldPouch");
            game.Tap(game.WaitFor<UICostConfirm>()._ConfirmButton);
            game.DismissRewards();
            // Read straight after the reward, before any restart, so the client has to count the
            // purchase itself; the restart below then has to give the same number.
            Assert.Equal(bought, Player.GetBuyCount(pouch));
        }
        game.RestartToLobby();
        Assert.Equal(2, Player.GetBuyCount(pouch));
    }

    [Fact]
    public void Vip_from_a_coupon_shows_as_active_and_stands_in_for_the_booster_until_it_runs_out()
    {
        using var game = InShop(stage: 60);
        var vip = Shop.GetShopContent<UIShopVip>(eShopState.VipDeal).Cells.Single();
        Assert.False(vip._PurchasedContent.IsActive);
        // Counts whole spans of 30 days by integer division, and the coupon's number is one
        // higher. With 95 days the division gives 3, so the coupon ends in 4.
        int moon = (Realm.DefaultStart.UtcDateTime - new DateTime(2024, 1, 1)).Days / 30;
        Panel<UIInputField>().OpenPanel(UIInputField.eInputField.Coupon, complete: null);
        game.Enter($"CHIEF{moon + 1}");
        game.WaitFor<UIGuide>();
        game.Back();
        // The remaining time is blank until VIP is active, so the text has to be filled before its
        // start is compared.
        game.WaitUntil(() => vip._ExpTimeText.Text != "");
        Assert.StartsWith("06d 23:59:", vip._ExpTimeText.Text);
        // While VIP runs, the booster deal only explains that VIP covers it.
        game.Tap(Deal(place: 2)._Button);
        Assert.True(game.Sees(Translation.Get("Shop/VIP_Battlebooster")));

        game.Skip(TimeSpan.FromDays(7));
        game.Step();
        Assert.Equal((false, true), (vip._PurchasedContent.IsActive, vip._PurchaseButton.Node.IsActive));
        // The day has changed while the shop stayed open, so a tap on the free deal announces the
        // daily reset and sends no purchase.
        game.Tap(Deal(place: 1)._Button);
        Assert.True(game.Sees(Translation.Get("System/DailyReset_T")));
        Assert.Equal(0, game.Network.CountSent("BuyDailyShop"));
    }

    [Fact]
    public void Packages_come_and_go_with_the_purchases_and_timers_of_the_player()
    {
        using var game = InShop(stage: 14);
        var now = ServerManager.getInstance._DateTimeNow;
        var steps = Shop.GetShopContent<UIShopStepUp>(eShopState.StepUp);
        steps.Initialize();
        // Each round records one product as bought and reads the step shown next. Product 0 stands
        // for none, so the first step shows; after the last step, 400302 stays in place.
        foreach (var (bought, shown) in new[] { (0, 400301), (400301, 400302), (400302, 400302) })
        {
            Player.MyShopItems[bought] = new() { ProductId = bought, BuyCount = 1 };
            steps.Refresh();
            Assert.Equal(shown, steps.Cells.Single(cell => cell.Node.IsActive)._ProductId);
        }

        var boosters = Shop.GetShopContent<UIShopBattleBoosterDeal>(eShopState.BattleBoosterDeal);
        // The booster deal is listed up to six days after its purchase and gone on the seventh.
        foreach (var (daysAgo, isListed) in new[] { (6, true), (7, false) })
        {
            Player.MyShopItems[ShopData.FirstBoosterDeal] = new() { BuyCount = 1, ShopDate = now.AddDays(-daysAgo) };
            boosters.Refresh();
            Assert.Equal(isListed, boosters.Cells.Single().Node.IsActive);
        }

        const int older = ShopData.FirstLevelUpDeal + 1;
        DataManager.getInstance._ShopDatas[older] = new()
        {
            ProductId = older,
            Status = 1,
            LocalTitle = "Shop/Product_RisingStar",
            StartStage = 210000,
            EndTimer = 2,
        };
        Player.AddMyShopHotDealTimer(new() { ProductId = ShopData.FirstLevelUpDeal, StartDate = now.AddMinutes(-1) });
        Player.AddMyShopHotDealTimer(new() { ProductId = older, StartDate = now.AddHours(-1) });
        var levelUps = Kit.Spawn<UIShopLevelUpDeal>(Shop._ShopScrollView.Content);
        // The selection has to come before Initialize, which turns to the selected deal's page.
        // The older timer is listed first, so the selected deal lies on page 1.
        levelUps.Select(ShopData.FirstLevelUpDeal);
        levelUps.Initialize();
        Assert.Equal(
            (older, 1),
            (levelUps._Content[0].Require<UIShopLevelUpDealCell>()._ProductId, levelUps._CellScrollView.Page)
        );
        // The selection counts for one layout only; a plain refresh returns to page 0.
        levelUps.Refresh();
        Assert.Equal(0, levelUps._CellScrollView.Page);

        // The premium deal's id and the runs of the random deals share one range: no product may show in two sections.
        var heroDeals = Shop.GetShopContent<UIShopRateResetDeal>(eShopState.RandomHeroDeal);
        // Filled by hand so that its products are on the page while the ids are compared, and
        // ended again afterwards.
        heroDeals.Initialize();
        var listed = Shop
            ._ShopContents.SelectMany(place => place.Parts)
            .OfType<UIShopContent>()
            .SelectMany(section => section._Content.Children.Select(cell => cell.Get<UIShopIAPContent>()?._ProductId))
            .OfType<int>()
            .ToList();
        Assert.Single(Shop.GetShopContent<UIShopPremiumDeal>(eShopState.PremiumDeal).Cells);
        // Distinct drops repeats and keeps the order, so the lists are equal only when no product
        // id occurs twice.
        Assert.Equal(listed.Distinct(), listed);
        heroDeals.Terminate();

        UIShopFetch.getInstance.Terminate();
        game.Run(0.2f);
        Assert.Equal(
            [eShopState.Shaman, eShopState.StepUp],
            Shop._ShopContents.Where(section => !section.IsEmpty).Select(section => section._State)
        );
    }

    /// <summary>
    /// Returns with the shop open. The caller owns the driver and has to dispose of it; a null
    /// account leaves the starting account as it is.
    /// </summary>
    private static GameDriver InShop(int stage, Action<Operator, string>? account = null)
    {
        var game = GameDriver.InLobby(stage, new GameSetup { Account = account });
        game.Tap("TabShop");
        game.WaitFor<UIShop>();
        return game;
    }

    /// <summary>
    /// Finds a daily deal by its place on the page. Single throws when no cell or more than one has
    /// that place, so the shop must already be filled.
    /// </summary>
    private static UIShopDailyDealCell Deal(int place) =>
        Shop.GetShopContent<UIShopDailyDeal>(eShopState.DailyDeal)
            ._DailyDeals.Values.Single(cell => cell.Deal.Place == place);

    /// <summary>
    /// The second tap goes to the pointer's position, not to the button, so it hits whatever lies
    /// there by then, as a hasty finger would.
    /// </summary>
    private static void DoubleTap(GameDriver game, Button button)
    {
        game.Tap(button);
        game.TapAt(Input.Pointer);
    }

    /// <summary>
    /// Leaves home and comes back, with time for both moves, so the alerts are read after a fresh
    /// entry.
    /// </summary>
    private static void RevisitHome(GameDriver game)
    {
        game.Tap("TabUnit");
        game.Run(0.5f);
        game.Tap("TabHome");
        game.Run(0.5f);
    }

    /// <summary>
    /// Gives the glide 0.8 to finish, then checks the panel, the section the shop reports and the
    /// real position: the section's top must meet the top of the view within 1.
    /// </summary>
    private static void AssertArrivesAt(GameDriver game, eShopState state)
    {
        game.Run(0.8f);
        var section = Shop._ShopContents.Single(each => each._State == state)._Transform;
        Assert.Equal((eUIShop.Shop, state), ((eUIShop)game.CurrentPanel.Value, Shop._ShopState));
        Assert.Equal(Shop._ShopScrollView.View.ScreenRect.Top, section.ScreenRect.Top, tolerance: 1f);
    }
}
