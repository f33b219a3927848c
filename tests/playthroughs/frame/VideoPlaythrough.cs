/*
 * Checks when a rewarded video pays, counting the calls of the reward callback in _rewards. The
 * first test goes through the game's own video screen and a ticket, the second swaps in a scripted
 * service that raises the video's events in a chosen order and records the tracked tokens.
 */
using Fangfield.Server;

namespace Fangfield.Game.Tests;

public sealed class VideoPlaythrough
{
    private int _rewards;

    [Fact]
    public void A_ticket_or_a_whole_video_earns_the_reward_and_a_video_closed_early_does_not()
    {
        using var game = GameDriver.InLobby(
            20,
            new() { Account = (server, token) => server.Give(token, RewardKind.AdSkipTicket, 1) }
        );

        ShowVideo();
        game.Tap("Watch");
        // Closed one second before its end; the full length run afterwards shows that no reward
        // comes late.
        game.Run(VideoScreen.Seconds - 1f);
        game.Back();
        game.Run(VideoScreen.Seconds);
        Assert.Equal(0, _rewards);
        Assert.Equal(eUILobby.Home, game.CurrentPanel);
        Assert.False(UIManager.getInstance.GetUIPanel(eUIOverlay.BackgroundWait).IsActive);

        ShowVideo();
        game.Tap("UseTicket");
        game.WaitUntil(() => _rewards == 1);
        game.AssertInStepWithServer();

        // Two requests in a row count as one: a single Collect takes the rewards from 1 to 2, not
        // 3.
        ShowVideo();
        ShowVideo();
        game.Tap("Collect");
        game.Run(2f);
        Assert.Equal(2, _rewards);
        Assert.True(UIManager.getInstance._IsDeviceBack);
    }

    [Fact]
    public void A_late_reward_pays_once_and_only_the_third_video_of_a_day_is_a_milestone()
    {
        var service = new ScriptedVideo();
        using var game = GameDriver.InLobby(
            20,
            new() { Prepare = _ => (Services.Current.RewardedVideo, Services.Current.Attribution) = (service, service) }
        );

        for (int video = 1; video <= 4; video++)
        {
            ShowVideo();
            service.CloseThenRewardTwice();
            Assert.Equal(video, _rewards);
            // For videos 1 to 4 the milestone token has been tracked 0, 0, 1 and 1 times.
            Assert.Equal(video < 3 ? 0 : 1, service.Tracked.Count(token => token == AdjustManager.IAA_COUNT));
        }

        ShowVideo();
        service.Fail();
        service.IsAvailable = false;
        ShowVideo();
        game.WaitUntil(() => game.Sees(Translation.Get("System/No_MoreAD")));
        Assert.Equal(4, _rewards);
    }

    private void ShowVideo() => SDKManager.getInstance.ShowVideo(() => _rewards++);

    private sealed class ScriptedVideo : IRewardedVideo, IAttribution
    {
        public event Action? Opened;
        public event Action? Rewarded;
        public event Action? ShowFailed;
        public event Action? Closed;

        public bool IsAvailable { get; set; } = true;
        public List<string> Tracked { get; } = [];

        public void Show() => Opened?.Invoke();

        public void SetPaused(bool isPaused) { }

        public void Track(string token) => Tracked.Add(token);

        /// <summary>
        /// Combined delegates run in order, so the close comes first, then the reward twice;
        /// without subscribers the sum is null and nothing runs.
        /// </summary>
        public void CloseThenRewardTwice() => (Closed + Rewarded + Rewarded)?.Invoke();

        public void Fail() => (ShowFailed + Closed)?.Invoke();
    }
}
