/*
 * Checks the order and the interruption of reveals: result screens, films, unlock notices, won
 * cards and the lessons that compete with them for the screen. Reveals are set off by playing a
 * stage with a Pupil, or directly through UnlockManager and CardGetManager. The tests then follow
 * which panel is in front, mostly with a stretch of game time to prove that nothing moves on by
 * itself.
 */
using Fangfield.Server;

namespace Fangfield.Game.Tests;

public sealed class RevealsPlaythrough
{
    [Theory]
    [InlineData(3)]
    [InlineData(7)]
    public void A_won_stage_shows_its_rewards_before_the_new_unit_and_moves_on_only_once_it_is_seen(int stage)
    {
        using var game = GameDriver.AtStage(stage);
        var pupil = new Pupil(game);
        pupil.PlayUntil(() => UIManager.getInstance.IsAddedPanel(eUIInGame.Result));
        // Read while the result is up but not yet confirmed, so that the payout shows as a rise
        // later.
        long gold = PlayerManager.getInstance.Gold;

        // Three idle seconds prove that the result waits for the player and that no film starts
        // over it.
        game.Run(3f);
        Assert.Equal(eUIInGame.Result, game.CurrentPanel);
        Assert.False(Panel<UISequence>().IsShown);

        game.Tap(Panel<UIResult>()._ConfirmButton);
        game.WaitUntil(() => Panel<UISequence>().IsShown, seconds: 10f);
        // The payout must be finished before the film covers the result.
        Assert.False(Panel<UIResult>().IsPayingOut);
        Assert.True(PlayerManager.getInstance.Gold > gold);
        game.WaitFor<UIUnlock>(seconds: 10f);
        // The unlock notice also has to stay until it is confirmed, however long that takes.
        game.Run(5f);
        Assert.Equal(eUIOverlay.Unlock, game.CurrentPanel);

        game.Tap("System/Confirm");
        // A won stage 3 must leave the player at stage 4, with the next lesson already in front.
        game.WaitUntil(() =>
            game.CurrentPanel == eUIOverlay.Tutorial && ModeManager.getInstance.Mode1Stage == stage + 1
        );
    }

    [Theory]
    [InlineData(Lesson.Mode2, "Mode2")]
    [InlineData(Lesson.Mode3, "Mode3")]
    public void A_lesson_of_a_mode_closed_today_does_not_hold_back_the_day_s_popups(Lesson lesson, string mode)
    {
        var setup = new GameSetup
        {
            PendingLessons = [lesson],
            Prepare = GameSetup.ChangingTables(() =>
                DataManager.getInstance._ModeSchedule[mode] = new ModeSchedule { Key = mode }
            ),
        };
        using var game = GameDriver.AtStage(60, setup);

        game.DismissPopups();
        game.WaitUntil(() => Panel<UIHome>()._FinishStartFlow, seconds: 10f);
        // The lesson has to be passed over entirely; a step left running would keep the lobby
        // occupied.
        Assert.False(TutorialManager.getInstance.IsStepRunning);
    }

    [Fact]
    public void A_step_whose_screen_is_rebuilt_under_a_reveal_shows_again_and_can_be_followed_to_its_end()
    {
        using var game = GameDriver.AtStage(60, new GameSetup { PendingLessons = [Lesson.Mode2] });
        var pupil = new Pupil(game);
        // The reveal must strike while the lesson points at the tab, so the pupil plays up to
        // exactly that step.
        pupil.PlayUntil(() => pupil.Intent is "arrow TabMode", seconds: 60f);

        // The card-drawing reveal, closed away from a result screen, leads home and builds it anew.
        UnlockManager.getInstance.Unlock(UnlockManager.eUnlockContent.Mode3);
        game.WaitFor<UIUnlock>(seconds: 10f);
        game.Tap("System/Confirm");
        // The panel closing is not enough, as the queue may still be busy after it.
        game.WaitUntil(() => game.CurrentPanel != eUIOverlay.Unlock && !UnlockManager.getInstance._IsRunningQueue);

        // The same arrow has to come back on the rebuilt screen, and the lesson must then run to
        // its end.
        game.WaitUntil(() => pupil.Intent is "arrow TabMode", seconds: 5f);
        pupil.PlayUntil(() => Pupil.HasHad(Lesson.Mode2), seconds: 400f);
    }

    [Fact]
    public void A_film_cut_short_by_a_change_of_screen_gives_its_reveal_another_turn_and_the_back_key_back()
    {
        using var game = GameDriver.InLobby();
        UnlockManager.getInstance.Unlock(UnlockManager.eUnlockContent.Arena);
        game.WaitUntil(() => Panel<UISequence>().IsSequence());

        // Changing the panel in the middle of the film cuts it short, yet the unlock notice must
        // still follow.
        UIManager.getInstance.ChangePanel(eUIMode.Mode);
        game.WaitFor<UIUnlock>(seconds: 10f);
        game.Tap("System/Confirm");
        game.WaitUntil(() => !UnlockManager.getInstance._IsRunningQueue);
        // The back key has to work again once the queue is done, even though the film never ran to
        // its end.
        Assert.True(UIManager.getInstance._IsDeviceBack);
    }

    [Fact]
    public void A_won_card_hides_the_screen_it_is_won_on_and_says_what_it_is_only_once_turned_over()
    {
        using var game = GameDriver.InLobby();
        UIManager.getInstance.AddPanel(eUILobby.Box);

        CardGetManager.getInstance.CardGet([new UnitCard(100000, -1)]);
        var cards = game.WaitFor<UICardGet>();
        game.Run(0.2f);
        // After 0.2 seconds the card is still face down and its text invisible; 1.5 seconds later
        // it has turned and the text is fully shown.
        Assert.Equal(0f, cards._CommentText.View.Alpha);
        game.Run(1.5f);
        Assert.Equal(1f, cards._CommentText.View.Alpha);
        Assert.True(HidesAllBeneath());

        game.Tap("System/Confirm");
        // The same call opens UIHeroGet for this card, where the earlier one opened UICardGet.
        CardGetManager.getInstance.CardGet([new UnitCard(220000, -1)]);
        game.WaitFor<UIHeroGet>();
        game.Run(1.5f);
        Assert.True(HidesAllBeneath());

        // Has the interface describe itself into a fresh draw list, so the answer reflects only
        // the present screen.
        static bool HidesAllBeneath()
        {
            var drawn = new UiDrawList();
            Ui.Describe(drawn);
            return drawn.HidesWorld;
        }
    }

    [Fact]
    public void Mission_toasts_over_a_won_card_or_hero_leave_its_title_and_its_button_clear()
    {
        using var game = GameDriver.InLobby();
        CardGetManager.getInstance.CardGet([new UnitCard(100000, -1)]);
        AssertToastsClear(game.WaitFor<UICardGet>());
        game.Tap("System/Confirm");
        // The pause keeps the toasts of the first panel from being counted with those of the
        // second.
        game.Run(6f);
        CardGetManager.getInstance.CardGet([new UnitCard(220000, -1)]);
        AssertToastsClear(game.WaitFor<UIHeroGet>());

        // Takes the base type of both panels, which supplies the title and the button. The two
        // missions differ so that two toasts appear, and the count check keeps the loop from
        // passing with none.
        void AssertToastsClear(UIGetPanel panel)
        {
            MissionManager.getInstance.AddDailyMissionAchieve(MissionManager.eMissionType.Kill_Enemy, 1);
            MissionManager.getInstance.AddDailyMissionAchieve(MissionManager.eMissionType.Upgrade_Unit, 1);
            game.Run(2.5f);
            var toasts = Panel<UIMissionProgress>()._ProgressCells.GetAllInChildren<UIMissionProgressCell>().ToList();
            Assert.True(toasts.Count >= 2);
            foreach (var toast in toasts)
            foreach (
                var (name, part) in (ReadOnlySpan<(string, UiNode)>)
                    [("title", panel._TitleText.View), ("button", panel._ConfirmButton.View)]
            )
                Assert.True(
                    toast.View.ScreenRect.Intersect(part.ScreenRect).IsEmpty,
                    $"A toast at {toast.View.ScreenRect} covers the {name} at {part.ScreenRect} on {panel}."
                );
        }
    }
}
