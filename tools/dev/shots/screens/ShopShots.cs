/*
 * Pictures the promotions, the gem return, the secret store and the shop page, all in one game.
 * Endow stocks the account on the server, and Play then starts two timed deals on the client
 * before any screen opens. Promotions, GemReturn and SecretStore each end with Back, so that the
 * next can start from the lobby; Page leaves the shop open and therefore runs last. The purchases
 * are really made, so later pictures show the state that earlier ones left behind.
 */
using Fangfield.Server;
using static Fangfield.Game.UIProductPopup;
using static Fangfield.Game.UIShop;

namespace Fangfield.Dev;

/// <summary>The shop page from top to bottom, the two stores beside it, and the promotions.</summary>
public sealed class ShopShots : ScreenShots
{
    public override string Folder => "shop";

    protected override void Play()
    {
        using var game = GameDriver.InLobby(stage: 101, Setup with { Account = Endow });
        // Both deals start five minutes in the past by the server's time, so they are already
        // running when they are shown.
        foreach (int deal in (int[])[ShopData.FirstHotDeal, ShopData.FirstLevelUpDeal])
            PlayerManager.getInstance.AddMyShopHotDealTimer(
                new() { ProductId = deal, StartDate = ServerManager.getInstance._DateTimeNow.AddMinutes(-5) }
            );
        Promotions(game);
        GemReturn(game);
        SecretStore(game);
        Page(game);
    }

    /// <summary>
    /// Runs through the setup's Account callback and works on the server, unlike the deal timers,
    /// which are added to the running game's PlayerManager.
    /// </summary>
    private static void Endow(Operator server, string token)
    {
        server.OpenRaffleBatches(token);
        server.Give(token, RewardKind.Gem, 2000);
        server.Give(token, RewardKind.Gold, 20_000);
        server.Give(token, RewardKind.MysticStone, 900);
        server.Give(token, RewardKind.ShamanTicket, 3);
        server.GiveDailyGems(token);
    }

    private void Page(GameDriver game)
    {
        game.Tap("TabShop");
        var shop = game.WaitFor<UIShop>();
        game.Run(0.5f);
        // The free item is claimed first and its reward dismissed, so that no reward popup covers
        // the sections.
        game.Tap("Shop/Free");
        game.DismissRewards();
        foreach (
            var section in (eShopState[])
                [
                    eShopState.DailyDeal,
                    eShopState.Shaman,
                    eShopState.GoldBundle,
                    eShopState.EventDeal,
                    eShopState.HotDeal,
                    eShopState.PremiumDeal,
                    eShopState.VipDeal,
                ]
        )
        {
            shop.OpenTab(section);
            // The section's enum name becomes part of the picture's name, as in "page-DailyDeal";
            // renaming a member renames its picture.
            Shoot(game, $"page-{section}");
        }
    }

    private void GemReturn(GameDriver game)
    {
        Panel<UIGemReturn>().OpenPanel();
        Shoot(game, "gem-return");
        game.Tap("BuyGemReturn");
        // No waits are needed between these taps, because each Tap keeps trying until its control
        // can be reached.
        game.Tap("Purchase");
        game.Tap("System/Confirm");
        game.Tap("Shop/GemReturn_Day_Achieve");
        game.DismissRewards();
        Shoot(game, "gem-return-bought");
        game.Back();
    }

    private void SecretStore(GameDriver game)
    {
        game.Tap("SecretStore");
        Shoot(game, "secret-store", afterSeconds: 2.5f);
        game.Tap(Panel<UISecretStore>()._AddPannerCell._Button);
        game.Tap("Purchase");
        game.DismissRewards();
        // Rerolls the second cell, as the index starts at zero; the offer bought above was the
        // separate one.
        game.Tap(Panel<UISecretStore>()._SecretStoreCells[1]._RefreshButton);
        game.Tap("Purchase");
        Shoot(game, "secret-store-reroll", afterSeconds: 1.2f);
        game.Back();
    }

    private void Promotions(GameDriver game)
    {
        foreach (
            var type in (eType[])
                [eType.PromotionVipArena, eType.ProductUnlockStage, eType.ProductUnlockLevelUp, eType.FirstBuyReward]
        )
        {
            // The types all get the same product, and the popup is not closed between rounds; the
            // single Back at the end leaves it.
            UIFactory.getInstance.CreateProductPopup(type, ShopData.FirstLevelUpDeal);
            Shoot(game, $"promotion-{type}");
        }
        var popup = Panel<UIProductPopup>();
        // The loop ended on the first-buy reward, whose part would still show beside the promotion
        // that is filled in next.
        popup._UIFirstBuy.SetActive(false);
        foreach (int product in (int[])[ShopData.FirstLimitedDeal, ShopData.FirstRandomUnitDeal])
        {
            popup._UIPromotion.Fill(eType.PromotionBattleDefeat, product).SetActive(true);
            Shoot(game, $"promotion-{product}");
        }
        game.Back();
    }
}
