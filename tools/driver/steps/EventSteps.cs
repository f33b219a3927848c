using System.Diagnostics.CodeAnalysis;
using Fangfield.Server;

namespace Fangfield.Driver;

/// <summary>A player's steps through the gem events, which take turns by the week.</summary>
[SuppressMessage("Naming", "CA1708", Justification = "Two extension blocks, told apart by their receivers.")]
public static class EventSteps
{
    public const int Gems = 9000;

    extension(GameSetup setup)
    {
        public GameSetup WithGemsToSpend() =>
            setup with
            {
                Account = setup.Account + ((server, token) => server.Give(token, RewardKind.Gem, Gems)),
            };
    }

    extension(GameDriver game)
    {
        /// <summary>From the ice board's week, in which a realm starts, to the draw's.</summary>
        public void SkipToDrawWeek()
        {
            game.Realm.Clock.Advance(TimeSpan.FromDays(7));
            game.RestartToLobby();
        }

        /// <summary>Confirms every reward and card that is shown, until the panel is the current one again.</summary>
        public void CollectPrizesOver(PanelId panel)
        {
            game.WaitUntil(() => game.CurrentPanel != panel && game.CurrentPanel != eUIOverlay.CostConfirm);
            game.WaitUntil(
                () =>
                {
                    if (UIManager.getInstance.IsCollectPanel() && game.CanTap("System/Confirm"))
                        game.Tap("System/Confirm");
                    return game.CurrentPanel == panel && !CardGetManager.getInstance._IsPlayingHeroGetSequence;
                },
                seconds: 60f
            );
        }

        /// <summary>Pays for a ball; it is still breaking when this returns.</summary>
        public void BreakBall(int ball)
        {
            var board = Panel<UIIceBreak>();
            game.Tap(board._ReadyButton);
            game.Tap(board._BallImage[ball]);
            game.Tap("System/Confirm");
            game.WaitUntil(() => board._IsSequence);
        }
    }
}
