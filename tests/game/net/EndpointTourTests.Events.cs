/*
 * Tours the season event and the two gem events. Both tours first fetch the event state into its
 * manager, then take serials, quests and products from there or from the tables, so the arguments
 * fit whichever event is running. Attendance, quest and purchase are checked in the manager after
 * the call.
 */
using Fangfield.Server;

namespace Fangfield.Game.Tests;

public sealed partial class EndpointTourTests
{
    private void TourSeasonEvent()
    {
        // Pays for the shop purchase below.
        Give(RewardKind.SeasonEventCoin, 100_000);
        var season = EventSeasonManager.getInstance;
        season.EventFetch();
        _game.Settle();
        CallEach("GetSeasonEvent", "GetSeasonEventAttendance", "GetSeasonEventAchievementList");
        Assert.True(season.IsEvent() && season.IsAttendLife());

        // Today's attendance can be taken once, so the flag that was true above must now be false.
        _game.Call("SetSeasonEventAttendance", season.GetToday());
        Assert.False(season.IsAttendLife());

        var (key, quest) = season.MySeasonAchievements.First(each =>
            each.Value.AchievementType == SeasonQuest.KillHeroes
        );
        Assert.Contains(key, Tables._EventSeasonAchievementData);
        // Reports the quest's own condition as progress, which just completes it so that the
        // reward can be claimed.
        _game.Call("UpdateSeasonEventAchievement", quest.AchievementType, quest.Condition);
        _game.Call("RewardSeasonEventAchievement", quest.AchievementId);
        Assert.True(season.MySeasonAchievements[key].IsReceived);

        var product = Tables._EventSeasonShopData.Values.First(row => row.SeasonSerial == season._SeasonSerial);
        _game.Call("BuySeasonEventShop", product.ProductId);
        _game.Call("GetSeasonEventShopList");
        Assert.Equal(1, season.MySeasonShopItems[product.ProductId].BuyCount);
    }

    /// <summary>The two kinds take turns, a week each.</summary>
    private void TourGemEvents()
    {
        for (var week = 0; week < 2; week++)
        {
            // Moving on a week before each round brings up the other kind, so two rounds reach
            // both branches.
            Pass(TimeSpan.FromDays(7));
            CallEach("GetGemEvent", "GetGemEventMyInfo", "GetIceBreakMyItem");
            var gemEvent = EventManager.getInstance;
            var serial = gemEvent._GemEvent.ProductSerial;

            if (gemEvent.IsGemEventActive(EventManager.eEventType.Draw))
            {
                // The number of draws is not fixed; it draws until the bonus is open, since
                // claiming it early would not succeed.
                while (!gemEvent.IsGemEventBonus(0))
                    _game.Call("GetDrawReward", serial, true);
                _game.Call("GetGemEventBonusReward", serial, 1);
            }
            else
            {
                _game.Call("GetIceBreakReward", serial, 4);
                // Four balls were asked for in one call, so the single entry must count 4.
                Assert.Equal(4, gemEvent.MyIceBreaks.Values.Single().BallNumber);
                Assert.True(_game.Call<bool>("ResetIceBreakReward", serial));
            }
        }
    }
}
