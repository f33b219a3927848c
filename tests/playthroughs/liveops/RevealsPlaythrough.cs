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
        long gold = PlayerManager.getInstance.Gold;

        game.Run(3f);
        Assert.Equal(eUIInGame.Result, game.CurrentPanel);
        Assert.False(Panel<UISequence>().IsShown);

        game.Tap(Panel<UIResult>()._ConfirmButton);
        game.WaitFor<UIUnlock>(seconds: 10f);
        Assert.True(PlayerManager.getInstance.Gold > gold);
        game.Run(5f);
        Assert.Equal(eUIOverlay.Unlock, game.CurrentPanel);

        game.Tap("System/Confirm");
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
            Prepare = world =>
                OnceTablesAreIn(
                    world,
                    () => DataManager.getInstance._ModeSchedule[mode] = new ModeSchedule { Key = mode }
                ),
        };
        using var game = GameDriver.AtStage(60, setup);

        game.DismissPopups();
        game.WaitUntil(() => Panel<UIHome>()._FinishStartFlow, seconds: 10f);
        Assert.False(TutorialManager.getInstance.IsStepRunning);
    }

    /// <summary>Changes a table as it arrives, before any screen reads it.</summary>
    private static void OnceTablesAreIn(World world, Action change)
    {
        void Check(object? _)
        {
            if (Loaded.Tables)
                change();
            else
                world.MainThread.Post(Check, null);
        }
        world.MainThread.Post(Check, null);
    }
}
