/*
 * Checks when promotional popups appear and what becomes of the deal they announce. One test
 * follows a single hot deal from a victory to the shop and on to its expiry; the other asks for a
 * series of popups and compares the answers. The game's clock is moved forward by Skip, so the
 * order of requests and skips decides the results. Table values are changed in the running game to
 * make chosen promotions eligible.
 */
using static Fangfield.Game.UIManager;
using static Fangfield.Game.UIProductPopup;

namespace Fangfield.Game.Tests;

/// <summary>When a promotion shows, and where it leads.</summary>
public sealed class PromotionsPlaythrough
{
    [Fact]
    public void A_victory_opens_a_hot_deal_that_leads_to_the_shop_and_runs_out()
    {
        using var game = GameDriver.InLobby(stage: 100);
        game.EnterCampaign();
        game.StartBattle();
        game.Decide(isVictory: true);
        game.WaitForResult();
        game.Tap("Confirm");
        Assert.Equal(eType.ProductUnlockStage, game.WaitFor<UIProductPopup>()._SelectType);
        game.Tap("Shop/VIP_GoTo");

        var shop = game.WaitFor<UIShop>();
        game.WaitUntil(() => shop._ShopState == UIShop.eShopState.HotDeal);
        // Going to the shop must also leave the battle, so no unit may remain in the scenes.
        Assert.Empty(Scenes.FindAll<Unit>());
        var deal = shop.GetShopContent<UIShopHotDeal>(UIShop.eShopState.HotDeal).Cells.Single();
        Assert.True(deal._Alert._IsAlert);
        // The deal lasts two hours and has just begun, so the clock already reads one hour and 59
        // minutes.
        Assert.StartsWith("01 : 59", deal._RemainDateText.Text);

        game.Tap("TabHome");
        game.Tap("HotDeal");
        game.WaitUntil(() => game.CurrentPanel == eUIShop.Shop);

        // Skips the deal's whole length, then takes one step so the open shop can react before its
        // section is read.
        game.Skip(TimeSpan.FromHours(2));
        game.Step();
        Assert.True(shop._ShopContents.Single(section => section._State == UIShop.eShopState.HotDeal).IsEmpty);
        game.Tap("TabHome");
        game.Run(0.5f);
        Assert.False(AlertManager.getInstance.IsCategoryAlert(eAlertCategory.Cell_HotDeal));
        Assert.False(game.CanTap("HotDeal"));
    }

    [Fact]
    public void Each_promotion_has_one_chance_a_day_or_ever()
    {
        using var game = GameDriver.InLobby(stage: 60);
        var tables = DataManager.getInstance;
        Assert.False(Shows(eType.PromotionStartFlow) || Shows(eType.PromotionBattleDefeat));

        // The popup's unlock stage is set to the player's own stage, 60. Before these changes the
        // start and defeat promotions were both refused.
        Arena.Set(tables._GlobalConfig, nameof(GlobalConfig.PackagePopup_UnlockStage), 60);
        Arena.Set(tables._ShopDatas[ShopData.FirstBoosterDeal], nameof(ShopData.EndStage), 0);
        ResetFirstPopup(eType.PromotionBattleBooster);
        UIShopVip.ResetVipOver();
        (eType Type, bool Shows)[] requests =
        [
            (eType.PromotionBattleBooster, true),
            (eType.PromotionBattleBooster, false),
            (eType.PromotionStartFlow, false), // The booster has taken its place for today.
            (eType.PromotionArenaDefeat, true),
            (eType.PromotionBattleDefeat, false),
            (eType.PromotionVipArena, true),
            (eType.PromotionVipArena, false),
            (eType.PromotionVipRateOver, false), // The player has never bought VIP.
            (eType.ProductUnlock, false),
            (eType.ProductUnlockStage, false),
        ];
        // Asking has side effects, since a popup that shows uses up its chance. ToArray runs the
        // requests one by one in table order, so moving a row changes the answers of later rows.
        Assert.Equal(requests, requests.Select(request => (request.Type, Shows(request.Type))).ToArray());

        game.Skip(TimeSpan.FromDays(1));
        game.Step();
        // Refused yesterday because the booster had taken its place; a day later it has its turn.
        Assert.True(Shows(eType.PromotionStartFlow));

        // The ten minutes count from the last time the popup was due: due at 0, not at 9, due at
        // 11, and not again in the same moment.
        foreach (var (minutesLater, isDue) in new[] { (0, true), (9, false), (2, true), (0, false) })
        {
            game.Skip(TimeSpan.FromMinutes(minutesLater));
            Assert.Equal(isDue, IsTimerPopup("Deal", minute: 10));
        }

        // Returns false when no popup is made. Otherwise it closes the popup and waits until it is
        // hidden, so that the next request cannot mistake the old one for its own.
        bool Shows(eType type)
        {
            if (!UIFactory.getInstance.CreateProductPopup(type))
                return false;
            game.WaitFor<UIProductPopup>();
            game.Tap("Close");
            game.WaitUntil(() => !Panel<UIProductPopup>().IsShown);
            return true;
        }
    }
}
