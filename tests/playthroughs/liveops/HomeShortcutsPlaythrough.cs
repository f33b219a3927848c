/*
 * Checks that the home shortcut shows the hot deal with the least time left and moves on when it
 * ends, by adding two deals with start times in the past and then skipping the clock forward.
 */
using static Fangfield.Game.UIHomeEvent;

namespace Fangfield.Game.Tests;

public sealed class HomeShortcutsPlaythrough
{
    [Fact]
    public void The_hot_deal_shortcut_counts_down_the_deal_that_ends_first_then_takes_the_next()
    {
        using var game = GameDriver.InLobby(stage: 100);
        game.Tap("TabShop");
        game.WaitFor<UIShop>();
        var (player, now) = (PlayerManager.getInstance, ServerManager.getInstance._DateTimeNow);
        Arena.Set(DataManager.getInstance._ShopDatas[ShopData.FirstHotDeal], nameof(ShopData.EndTimer), 36);
        // Of its 36 hours 6 are gone, which leaves 30. The deal added next has under an hour and a
        // half left when first read, so it must be shown first although it was added second.
        player.AddMyShopHotDealTimer(new() { ProductId = ShopData.FirstHotDeal, StartDate = now.AddHours(-6) });
        player.AddMyShopHotDealTimer(new() { ProductId = ShopData.FirstLevelUpDeal, StartDate = now.AddMinutes(-30) });
        game.Tap("TabHome");
        var shortcut = Scenes.FindAll<UIHomeEvent>().Single(each => each._ProductType == eShopEventType.HotDeal);
        game.Run(0.5f);
        Assert.Equal(ShopData.FirstLevelUpDeal, shortcut._ProductId);
        Assert.StartsWith("01 : 29 : ", shortcut._TimerText.Text);

        // The other deal has 28½ hours left when this one ends; the whole day is not shown.
        game.Skip(TimeSpan.FromMinutes(90));
        game.Run(0.5f);
        Assert.Equal(ShopData.FirstHotDeal, shortcut._ProductId);
        Assert.StartsWith("04 : 29 : ", shortcut._TimerText.Text);
        Assert.True(game.CanTap("HotDeal"));
    }
}
