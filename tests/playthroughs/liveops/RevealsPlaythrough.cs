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
}
