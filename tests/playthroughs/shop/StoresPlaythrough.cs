/*
 * Plays the secret store and the gem-return package from first purchase to their limits. The first
 * test buys slots, deals lines again for gems or videos until refused, and restarts to see that a
 * bought slot stays bought. The second claims the package's gems over several days until its
 * entries disappear. Buy and ClaimAll do the repeated tapping and end by comparing client and
 * server.
 */
using Fangfield.Server;
using static Fangfield.Game.UIGemReturnCell;
using static Fangfield.Game.UIManager;
using static Fangfield.Game.UISecretStoreDealCell;

namespace Fangfield.Game.Tests;

/// <summary>The two stores beside the shop page: the secret store and the gem-return package.</summary>
public sealed class StoresPlaythrough
{
    private static PlayerManager Player => PlayerManager.getInstance;

    [Fact]
    public void The_secret_store_sells_each_slot_once_and_deals_a_line_again_up_to_its_limit()
    {
        using var game = GameDriver.InLobby(
            stage: 80,
            new GameSetup { Account = (server, token) => server.Give(token, RewardKind.Gold, 50_000) }
        );
        game.Tap("SecretStore");
        var store = game.WaitFor<UISecretStore>();
        // The resource bar shows the mystic stone while the store is open. It goes on the way back
        // to the lobby, but remains when the store was opened from the ready panel.
        Assert.NotNull(Panel<UIResources>().GetElementIconTransform(eReward.MysticStone));

        var slot = store._SecretStoreCells[0]._SecretStoreDeals.First(each => each.State == eState.Idle);
        int bought = slot.Product!.ProductId;
        Buy(game, slot);
        // The slot is already sold, so this tap must not send a second purchase.
        game.Tap(slot._Button);
        Assert.Equal(1, game.Network.CountSent("BuySecretShop"));

        long gems = Player.Gem;
        // The counter falls through 2/3, 1/3 and 0/3, and after each deal the whole second line is
        // for sale again. A fourth attempt is refused and costs nothing, so three prices are paid.
        for (int left = 2; left >= 0; left--)
        {
            game.Tap(store._SecretStoreCells[1]._RefreshButton);
            game.Tap("Purchase");
            game.Run(2.5f);
            Assert.True(game.Sees($"{left}/3"));
            Assert.All(store._SecretStoreCells[1]._SecretStoreDeals, each => Assert.Equal(eState.Idle, each.State));
        }
        game.Tap(store._SecretStoreCells[1]._RefreshButton);
        Assert.True(game.Sees(Translation.Get("Shop/SecretShop_Reset_Limit")));
        Assert.Equal(gems - 3 * DataManager.getInstance._GlobalConfig.SecretShop_ResetPrice, Player.Gem);

        Assert.False(store._AddPannerRefresh.IsActive);
        // This slot can be bought four times: once as it stands and once after each of three
        // videos. After the fourth purchase no further video is offered.
        for (int video = 0; video < 3; video++)
        {
            Buy(game, store._AddPannerCell);
            game.Tap(store._AddPannerRefreshButton);
            game.Tap("Collect");
            game.WaitUntil(() => store._AddPannerCell.State == eState.Idle);
        }
        Buy(game, store._AddPannerCell);
        Assert.Equal((false, true), (store._AddPannerRefresh.IsActive, store._AddPannerPurchased.Node.IsActive));

        game.Tap("Back");
        game.Run(0.5f);
        Assert.Null(Panel<UIResources>().GetElementIconTransform(eReward.MysticStone));
        Assert.False(AlertManager.getInstance.IsCategoryAlert(eAlertCategory.LobbyBtn_SecretStore));

        game.RestartToLobby();
        game.Tap("ToHell");
        game.EnterCampaign();
        game.Tap(Panel<UIReady>()._SecretStoreButton);
        store = game.WaitFor<UISecretStore>();
        // After a restart the first line must still hold exactly one sold slot, with the same
        // product as before.
        Assert.Equal(
            bought,
            store
                ._SecretStoreCells[0]
                ._SecretStoreDeals.Single(each => each.State == eState.Purchased)
                .Product!.ProductId
        );
        game.Back();
        game.Run(0.5f);
        Assert.NotNull(Panel<UIResources>().GetElementIconTransform(eReward.MysticStone));
        game.AssertInStepWithServer();
    }

    [Fact]
    public void The_gem_return_pays_day_by_day_and_leaves_the_shop_after_its_last_claim()
    {
        using var game = GameDriver.InLobby(stage: 60);
        game.Tap("TabShop");
        game.Tap("GemReturn");
        var panel = game.WaitFor<UIGemReturn>();
        // Tapped before the package is bought, so it must explain the condition instead of paying.
        game.Tap(panel._GemReturns[0]._Button);
        Assert.True(game.Sees(Translation.Get("Shop/Get_Cond_01")));

        long gems = Player.Gem;
        game.Tap("BuyGemReturn");
        game.Tap("Purchase");
        game.WaitFor<UIConfirm>();
        game.Tap("System/Confirm");
        Assert.Equal((gems - 500, false), (Player.Gem, panel._PurchaseButton.Node.IsActive));
        Assert.Equal(2, ClaimAll(game));

        // Two days are ripe at purchase, one more after a day and five after nine further days,
        // which makes eight claims in all.
        foreach (var (daysAway, ripe) in new[] { (1, 1), (9, 5) })
        {
            game.Skip(TimeSpan.FromDays(daysAway));
            game.RestartToLobby();
            // The entry outside the shop answers to this spelling, while the one on the shop page
            // is tapped as GemReturn. Both have to match the game's own names.
            game.Tap("GemRetrun");
            Assert.Equal(ripe, ClaimAll(game));
        }

        game.Skip(TimeSpan.FromDays(1));
        game.RestartToLobby();
        // With the last claim made, the entry outside the shop is gone and the shop no longer
        // offers the package.
        Assert.False(game.CanTap("GemRetrun"));
        Assert.False(Panel<UIShop>().GetShopContent<UIShopGemReturn>(UIShop.eShopState.EventDeal).Cells.Single()._Sale);
    }

    /// <summary>
    /// Buys one slot through the purchase question and clears the rewards before comparing with the
    /// server, so the next tap finds the store uncovered.
    /// </summary>
    private static void Buy(GameDriver game, UISecretStoreDealCell slot)
    {
        game.Tap(slot._Button);
        game.Tap("Purchase");
        game.DismissRewards();
        game.AssertInStepWithServer();
    }

    /// <summary>
    /// Collects the ripe days into a list before claiming, because claiming changes the state they
    /// are chosen by. Returns how many were claimed, which may be zero.
    /// </summary>
    private static int ClaimAll(GameDriver game)
    {
        var ripe = game.WaitFor<UIGemReturn>()._GemReturns.FindAll(day => day._ProductState == eGemReturnState.Achieve);
        foreach (var day in ripe)
        {
            game.Tap(day._Button);
            game.DismissRewards();
            Assert.Equal(eGemReturnState.Purchased, day._ProductState);
        }
        game.AssertInStepWithServer();
        return ripe.Count;
    }
}
