/*
 * Plays the draw event and the ice break event from the lobby to their limits, through the same
 * buttons a player taps. Each test compares what the screen shows with the managers' state, and
 * AssertInStepWithServer with the server's. The steps build on each other: prices, tickets, daily
 * draws and resets follow from all that was done before, so a step added or moved shifts the
 * numbers expected later. Local functions wrap the repeated actions, one draw or one refusal, and
 * check the side effects each time.
 */
namespace Fangfield.Game.Tests;

public sealed class GemEventPlaythrough
{
    private static GlobalConfig Config => DataManager.getInstance._GlobalConfig;
    private static EventManager Event => EventManager.getInstance;
    private static PlayerManager Player => PlayerManager.getInstance;

    [Fact]
    public void The_draw_is_free_then_half_price_then_full_price_and_takes_tickets_before_gems()
    {
        using var game = GameDriver.InLobby(stage: 60, new GameSetup().WithGemsToSpend());
        game.SkipToDrawWeek();
        game.Tap("Lobby/DrawEvent");
        var screen = game.WaitFor<UIDraw>();
        // Kept for the last assertion, where the reopened screen must show the same number of
        // previews and not a second set added to the first.
        int previews = screen._RewardParent.ChildCount;
        Assert.Equal(6, previews);

        Assert.Equal(0, GemsPaidFor(1, asks: false, skips: false));
        Assert.True(screen._EventPrice.IsRunning);
        // Buying five in between must not use up the half price, which the next single draw still
        // gets.
        Assert.Equal(Config.DrawPrice_5, GemsPaidFor(5, asks: true));
        Assert.Equal(Config.DrawPrice_1 / 2, GemsPaidFor(1, asks: true));
        Assert.False(screen._EventPrice.IsRunning);
        Assert.Equal(Config.DrawPrice_1, GemsPaidFor(1, asks: true));

        // Eight draws are made by now (1 + 5 + 1 + 1), enough for Bonus0 but not for Bonus1.
        game.Tap("Bonus1");
        game.WaitUntil(() => game.Sees(Translation.Format("GemEvent/BonusMissing", 7)));
        game.Tap("Bonus0");
        game.CollectPrizesOver(eUILobby.EventDraw);
        game.WaitUntil(() => Player.FreeDrawTicket == 2);
        Assert.Equal(0, GemsPaidFor(1, asks: false));
        Assert.Equal(1, Player.FreeDrawTicket);

        // Nine draws are behind at this point. With the limit of 30 seen in the warning, four
        // fives make 29 and the loop stops, since 34 would pass 30. The one draw left is too few
        // for five, and the remaining ticket pays for it without a confirmation.
        while (Event._DrawDailyTrial + 5 <= Config.DrawDailyLimit)
            GemsPaidFor(5, asks: true);
        AssertRefused(screen._DrawFiveButton, $"{Translation.Get("System/GemEvent_Insufficient_Exp")} 01 / 30");
        GemsPaidFor(1, asks: false);
        AssertRefused(screen._DrawOneButton, Translation.Get("System/GemEvent_Reach_DL_Exp"));

        game.Back();
        game.Tap("Lobby/DrawEvent");
        Assert.Equal(previews, game.WaitFor<UIDraw>()._RewardParent.ChildCount);

        // Makes one draw and returns the net fall in Player.Gem. With asks set, a confirmation
        // must appear and is accepted; with skips off, the sequence has to end by itself.
        long GemsPaidFor(int count, bool asks, bool skips = true)
        {
            long before = Player.Gem;
            game.Tap(count == 1 ? screen._DrawOneButton : screen._DrawFiveButton);
            if (asks)
                game.Tap("System/Confirm");
            game.WaitUntil(() => screen._IsSequence);
            // Back is pressed only once the sequence runs, and must neither leave the event nor
            // bring back the lobby tabs.
            game.Back();
            Assert.False(game.CanTap("TabShop"));
            if (skips)
                game.Tap("Sequence/Skip");
            game.CollectPrizesOver(eUILobby.EventDraw);
            game.Run(5f);
            Assert.Equal(eUILobby.EventDraw, game.CurrentPanel);
            game.AssertInStepWithServer();
            return before - Player.Gem;
        }

        void AssertRefused(Button button, string warning)
        {
            // An unchanged count proves that the refusal came without a request to the server.
            int sent = game.Network.CountSent("GetDrawReward");
            game.Tap(button);
            game.WaitUntil(() => game.Sees(warning));
            Assert.Equal(sent, game.Network.CountSent("GetDrawReward"));
        }
    }

    [Fact]
    public void Nine_ice_balls_hold_nine_prizes_stay_broken_and_reset_until_the_limit()
    {
        using var game = GameDriver.InLobby(stage: 60, new GameSetup().WithGemsToSpend());
        game.Tap("Lobby/IceBreakEvent");
        var board = game.WaitFor<UIIceBreak>();
        long gems = Player.Gem;
        AssertResetIsRefused("System/GemEvent_Reset_Cond_00");
        // This tap breaks nothing and costs nothing: the gem total checked further down covers
        // nine breaks only.
        game.Tap(board._BallImage[0]);
        Assert.Equal(eUILobby.EventIceBreak, game.CurrentPanel);

        for (int ball = 0; ball < 8; ball++)
        {
            game.BreakBall(ball);
            // The new prize joins the board only after its popup is collected, so the count is one
            // behind until then.
            Assert.Equal(ball, ShownPrizes().Count());
            game.CollectPrizesOver(eUILobby.EventIceBreak);
            Assert.Equal(ball + 1, ShownPrizes().Count());
        }
        game.Tap("Prizes");
        Assert.Single(game.WaitFor<UIEventInfo>().Cells, cell => cell._Text.Term == "System/GemEvent_IceBreakInfo_Get");
        game.Back();

        game.BreakBall(8);
        game.WaitUntil(() => !board._IsSequence);
        // Checked before collecting, because collecting the ninth prize resets the board. Both
        // sides are sorted, so the order is free but duplicates must match in number.
        Assert.Equal(Event.Prizes.Select(prize => $"{prize.Reward}").Order(), ShownPrizes().Order());
        game.CollectPrizesOver(eUILobby.EventIceBreak);
        game.WaitUntil(() => Event._IceBreakResetCount == 1 && !board._IsSequence);
        Assert.Empty(ShownPrizes());
        Assert.Equal($"{Config.IceBreakPrice / 2}", board._CostText.Text);
        // The first break costs half and the other eight the full price.
        Assert.Equal(Config.IceBreakPrice / 2 + 8 * Config.IceBreakPrice, gems - Player.Gem);

        game.Tap(board._BonusTimeReward);
        game.CollectPrizesOver(eUILobby.EventIceBreak);
        Assert.Equal(Event.BonusSteps[1].PointCount, board._BonusTimeSlider.Max);

        while (Event._IceBreakResetCount < Config.IceBreakMaxResetCount)
        {
            // A reset needs at least one broken ball, as the refusal at the start shows.
            game.BreakBall(4);
            game.CollectPrizesOver(eUILobby.EventIceBreak);
            game.Tap(board._ResetButton);
            game.Tap("Yes");
            game.Tap("Sequence/Skip");
            game.Run(4f);
            Assert.Empty(ShownPrizes());
        }
        // The board is empty here too, yet the message names the limit: that reason comes before
        // the missing broken ball.
        AssertResetIsRefused("System/GemEvent_Reach_RL");
        game.AssertInStepWithServer();

        game.Tap(board._ReadyButton);
        // The first Back only drops the ready state and stays on the screen.
        game.Back();
        Assert.Equal((false, true), (board._IsReady, game.CurrentPanel == eUILobby.EventIceBreak));

        // The event ends while a ball breaks: its prize still arrives.
        game.BreakBall(2);
        game.Skip(TimeSpan.FromDays(7));
        game.CollectPrizesOver(eUILobby.Home);
        game.AssertInStepWithServer();

        // Reads the board anew at each call, and counts only the cells that are running.
        IEnumerable<string> ShownPrizes() =>
            board
                ._BallImage.Select(ball => ball._IceBallReward)
                .Where(cell => cell.IsRunning)
                .Select(cell => $"{cell._Reward}");

        void AssertResetIsRefused(string term)
        {
            game.Tap(board._ResetButton);
            Assert.StartsWith(Translation.Get(term), game.WaitFor<UIGuide>()._ContentText.Text);
            game.Tap("System/Confirm");
        }
    }
}
