/*
 * Follows a season event from its quests and calendar through its market to its end and the next
 * season. The tests open the event screen in the lobby, move the clock or the season's dates, and
 * compare the cells on screen with EventSeasonManager. The coin balance links quests, missed days
 * and market, so the amounts in the first test build on one another. Two tests measure the
 * calendar's layout instead, and the last two cover what happens when quests, market or day run
 * out.
 */
using Fangfield.Server;
using DayState = Fangfield.Game.UISeasonEventAttendLifeCell.eState;

namespace Fangfield.Game.Tests;

public sealed class SeasonEventPlaythrough
{
    /// <summary>
    /// Looked up at each use, so that nothing from before a restart is held on to.
    /// </summary>
    private static EventSeasonManager Season => EventSeasonManager.getInstance;

    [Fact]
    public void Quests_and_a_missed_day_pay_coins_that_the_market_takes()
    {
        using var game = GameDriver.InLobby(
            stage: 60,
            new GameSetup { Account = (server, token) => server.Give(token, RewardKind.SeasonEventCoin, 300) }
        );
        // Reported before the screen opens, so the quest is already claimable and its cell stands
        // first.
        Season.UpdateAchievement(SeasonQuest.KillHeroes, 20);
        game.Tap("SeasonEvent");
        var screen = game.WaitFor<UISeasonEvent>();
        var (heroes, video) = (Quest(SeasonQuest.KillHeroes), Quest(SeasonQuest.WatchVideo));
        Assert.Equal(0, heroes.Node.SiblingIndex);

        game.Tap(heroes._AchieveButton);
        // The balance runs 300 + 120 for the heroes = 420, + 10 for the video = 430, + 20 for the
        // missed day = 450, and - 400 for the hero = 50. Changing one amount shifts the later
        // ones.
        game.WaitUntil(() => Season._SeasonEventCoin == 420);
        Assert.Same(heroes.Node, heroes.Node.Parent!.Children[^1]);
        // The server turns down the next claim, and the error is announced so that it does not
        // fail the test. The single tap on the claim button must still end in 430 coins.
        game.Network.RefuseNext("RewardSeasonEventAchievement");
        game.ExpectError(Network.Refusal);
        game.Tap(video._AdsButton);
        game.Tap("Collect");
        game.Tap(video._AchieveButton);
        game.WaitUntil(() => Season._SeasonEventCoin == 430);
        Assert.False(video.IsRunning);

        game.Tap("Season/Calendar");
        var days = game.WaitFor<UISeasonEventAttendLife>()._AttendLifePool;
        // The range covers indexes 8, 9 and 10: a missed day that a video can make good, a day
        // already received and one still to come.
        Assert.Equal([DayState.Ads, DayState.Recived, DayState.Ready], days[8..11].Select(day => day.GetState()));
        game.Tap(days[8]._AdsObject);
        game.Tap("Collect");
        game.CollectPrizesOver(eUILobby.EventSeasonAtttendLife);
        game.WaitUntil(() => Season._SeasonEventCoin == 450);
        Assert.False(days[8]._AdsObject.IsRunning);
        game.Tap("Close");

        // The market's alert is up until its tab is opened, so it is checked on both sides of that
        // tap.
        Assert.True(AlertManager.getInstance.IsAlertCondition(EventSeasonManager.ShopAlert));
        game.Tap(EventSeasonManager.LOC_SEASON_EVENT_SHOP);
        Assert.False(AlertManager.getInstance.IsAlertCondition(EventSeasonManager.ShopAlert));
        var hero = screen._ProductPool[0];
        game.Tap(hero._PurchaseButton);
        game.Tap("System/Confirm");
        game.CollectPrizesOver(eUILobby.EventSeason);
        // The hero can be bought only once, so its button is dead afterwards.
        Assert.Equal((50, false), (Season._SeasonEventCoin, hero._PurchaseButton.IsInteractable));
        Assert.NotNull(Panel<UIResources>().GetElementIconTransform(eReward.SeasonEventCoin));
        game.AssertInStepWithServer();

        game.Tap(EventSeasonManager.LOC_SEASON_EVENT_ACHIEVEMENT);
        game.Tap(Quest(SeasonQuest.BattleWithUnit)._ChallengeButton);
        game.WaitFor<UIReady>();
        // The coin belongs in the resource bar on the event screen only, and has to vanish on the
        // way into battle.
        game.WaitUntil(() => Panel<UIResources>().GetElementIconTransform(eReward.SeasonEventCoin) is null);

        UISeasonEventAchievementCell Quest(int type) =>
            screen._AchievementPool.Single(cell => cell._AchievementType == type);
    }

    [Theory]
    [InlineData(GameLanguage.English)]
    [InlineData(GameLanguage.Japanese)]
    public void The_calendar_shows_every_day_whole_at_once_however_many_were_missed(string language)
    {
        using var game = GameDriver.InLobby(stage: 60);
        // To the season's last day, with a missed day in every week of the calendar.
        game.Realm.Clock.Advance(Season.Season!.EndDate.Date.AddDays(-1) - ServerManager.getInstance._DateTimeNow.Date);
        game.RestartToLobby();
        game.DismissPopups();
        Panel<UILanguageSelect>().SetLanguage(language);
        game.Tap("SeasonEvent");
        game.Tap("Season/Calendar");
        var calendar = game.WaitFor<UISeasonEventAttendLife>();
        game.Run(1f);
        // Makes sure that the clock really left enough missed days to fill the calendar.
        Assert.True(calendar._AttendLifePool.Count(day => day.GetState() == DayState.Ads) >= 5);

        var window = ((UiNode)calendar.View.FindActive("Window")!).ScreenRect;
        // The query runs only when Assert.Empty reads it. A day 100 high of which 70 are seen is
        // listed; one seen to 99.8 passes, because half a unit of height is allowed for rounding.
        var cut =
            from day in calendar._AttendLifePool
            let shown = Seen(day.View)
            where shown.Width < day.View.ScreenRect.Width || shown.Height < day.View.ScreenRect.Height - 0.5f
            select $"Day {day._Day} is seen {shown.Height:0} of {day.View.ScreenRect.Height:0} high";
        Assert.Empty(cut);

        // What is left of a part once every list and window round it has cut it to its own edges.
        Rect Seen(UiNode part)
        {
            var rect = part.ScreenRect.Intersect(window);
            // Walks up through the parents and narrows the rectangle only at those that clip their
            // children. The others leave it as it is.
            for (var around = part.Parent as UiNode; around is not null; around = around.Parent as UiNode)
                rect = around.ClipsChildren ? rect.Intersect(around.ScreenRect) : rect;
            return rect;
        }
    }

    [Theory]
    [InlineData(GameLanguage.English)]
    [InlineData(GameLanguage.Japanese)]
    public void Every_days_label_and_date_stay_in_sight_under_its_sticker_its_stamp_and_the_ring_of_today(
        string language
    )
    {
        using var game = GameDriver.InLobby(stage: 60);
        Translation.Language = language;
        game.Tap("SeasonEvent");
        game.Tap("Season/Calendar");
        var days = game.WaitFor<UISeasonEventAttendLife>()._AttendLifePool;
        game.Run(1f);
        // The three states must all occur, or the sticker or the stamp would go untested. Order
        // sorts them by their enum value.
        Assert.Equal(
            [DayState.Ready, DayState.Ads, DayState.Recived],
            days.Select(day => day.GetState()).Distinct().Order()
        );

        // Faults are collected instead of thrown one by one, so a failure lists them together.
        List<string> faults = [];
        foreach (var day in days)
        {
            // Only what is active on this day can hide something, so a plain day has no covers.
            var covers = new List<(string What, Rect Where)>();
            if (day._AdsObject.View.IsActive)
                covers.Add(("the make-up sticker", day._AdsObject.View.ScreenRect));
            if (day._ReceivedMark.View.IsActive)
                covers.Add(("the received stamp", day._ReceivedMark.View.ScreenRect));
            foreach (var label in (Label[])[day._DayTitle, day._DayNumberText])
            {
                var letters = label.LettersOnScreen;
                // An empty rectangle would overlap nothing and pass the checks below, so a label
                // without letters has to fail here.
                Assert.False(letters.IsEmpty, $"Day {day._Day} draws no \"{label.Text}\".");
                faults.AddRange(
                    from cover in covers
                    where !cover.Where.Intersect(letters).IsEmpty
                    select $"Day {day._Day}: {cover.What} hides \"{label.Text}\"."
                );
                // Mere overlap cannot be the test for the ring, as the letters stand inside it.
                // They must lie wholly within its inner edge.
                if (day._TodayRing.View.IsActive && !Encloses(Inner(day._TodayRing), letters))
                    faults.Add($"Day {day._Day}: the ring of today crosses \"{label.Text}\".");
            }
        }
        Assert.Empty(faults);

        // Moves both corners inwards by the outline's width, then takes them to world space. A
        // ring from (0, 0) to (100, 60) with an outline of 4 gives (4, 4) to (96, 56) before that
        // step. Min and Max put the corners back in order if the transform flips them.
        static Rect Inner(Plate ring)
        {
            var (rect, width) = (ring.View.Rect, new Vector2(ring.Style.OutlineWidth));
            var (a, b) = (
                ring.View.ToWorld((rect.Min + width).ToVector3()).XY,
                ring.View.ToWorld((rect.Max - width).ToVector3()).XY
            );
            return Rect.FromCorners(Vector2.Min(a, b), Vector2.Max(a, b));
        }

        // Edges that only touch still count as enclosed.
        static bool Encloses(Rect outer, Rect inner) =>
            outer.X <= inner.X && outer.Y <= inner.Y && inner.Right <= outer.Right && inner.Top <= outer.Top;
    }

    [Fact]
    public void A_market_that_outlasts_the_quests_is_all_that_stays_open()
    {
        using var game = GameDriver.InLobby(stage: 60);
        game.Tap("SeasonEvent");
        game.Tap("Season/Calendar");
        game.WaitFor<UISeasonEventAttendLife>();
        // Both values are kept first, as the season's row is about to be replaced.
        var (season, now) = (Season.Season!, ServerManager.getInstance._DateTimeNow);
        // The quests end at this very moment and the market an hour later. The calendar is open
        // meanwhile, so the notice must come without a tap.
        DataManager.getInstance._EventSeasonData[season.SeasonSerial] = new()
        {
            SeasonSerial = season.SeasonSerial,
            StartDate = season.StartDate,
            EndDate = now,
            ShopEndDate = now.AddHours(1),
        };

        game.WaitFor<UIConfirm>();
        game.Tap("System/Confirm");
        game.Run(1f);
        Assert.Equal(eUILobby.EventSeason, game.CurrentPanel);
        Assert.True(game.CanTap(EventSeasonManager.LOC_SEASON_EVENT_SHOP_PURCHASE));
        Assert.False(game.CanTap(EventSeasonManager.LOC_SEASON_EVENT_ACHIEVEMENT) || game.CanTap("Season/Calendar"));

        // One hour brings the clock to the market's own end, and with that the whole screen must
        // close.
        game.Skip(TimeSpan.FromHours(1));
        game.Run(1f);
        Assert.Equal(eUILobby.Home, game.CurrentPanel);
    }

    [Fact]
    public void Midnight_shows_one_restart_notice_at_the_next_guarded_action_and_the_restart_brings_the_new_day()
    {
        using var game = GameDriver.InLobby(stage: 60);
        int yesterday = Season.GetToday();
        game.Tap("SeasonEvent");
        var video = game.WaitFor<UISeasonEvent>()
            ._AchievementPool.Single(cell => cell._AchievementType == SeasonQuest.WatchVideo);

        // Skips exactly what is left of the day. The screen must stay as it is, for only the tap
        // on the video brings up the notice.
        game.Skip(DailyTimeManager.GetDailyRemainTime());
        game.Run(2f);
        Assert.Equal(eUILobby.EventSeason, game.CurrentPanel);
        game.Tap(video._AdsButton);
        game.WaitFor<UIConfirm>();
        // The back key must not get round the notice: it has to stay in front until it is
        // confirmed.
        game.Back();
        Assert.True(game.Sees(Translation.Get("System/DailyReset_Exp")));
        Assert.Equal(eUIOverlay.Confirm, game.CurrentPanel);

        Restart();
        // The restart books the new day right after the old one, and the visit calendar counts two
        // visits as well.
        Assert.Equal([yesterday, yesterday + 1], Season.MySeasonAttendances.AttendDayList);
        Assert.Equal(2, PlayerManager.getInstance._AttendLifeCount);
        game.AssertInStepWithServer();

        // At the season's last midnight its screen closes with a notice, and the next season starts afresh.
        int serial = Season._SeasonSerial;
        game.Tap("SeasonEvent");
        game.WaitFor<UISeasonEvent>();
        // The extra second puts the clock past the market's end instead of right on it.
        game.Skip(Season.Season!.ShopEndDate - ServerManager.getInstance._DateTimeNow + TimeSpan.FromSeconds(1));
        game.WaitFor<UIConfirm>();
        Assert.True(game.Sees(Translation.Get(EventSeasonManager.LOC_SEASON_EVENT_OVER)));
        game.Tap("System/Confirm");
        // Changing the tab is the guarded action this time, and it raises the notice that Restart
        // confirms.
        game.Tap("TabMode");
        Restart();
        Assert.Equal(serial + 1, Season._SeasonSerial);
        // Attendance begins again at day 1 under the next serial, with nothing carried over.
        Assert.Equal([1], Season.MySeasonAttendances.AttendDayList);

        // Needs the restart notice in front, since its first step confirms it. It waits for the
        // old session to end before waiting for the new one, which otherwise could be mistaken for
        // it.
        void Restart()
        {
            game.Tap("System/Confirm");
            game.WaitUntil(() => !game.IsInGame);
            game.WaitForGame();
            game.DismissPopups();
        }
    }
}
