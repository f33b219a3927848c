/*
 * Shows the chest filling up live and asks the server to pay it out. OnEnable has the chest work
 * out its contents, writes the texts that stay fixed while the panel is open, and starts the
 * rolling numbers at the present values. OnUpdate repeats the calculation and lets the numbers
 * follow it. Both buttons end in Collect, which books the rewards from the server's reply and not
 * the amounts on display.
 */
namespace Fangfield.Game;

/// <summary>Shows what has piled up in the lobby's chest and collects it, with or without a video.</summary>
[Panel(eUILobby.TimeReward)]
public sealed partial class UITimeReward : UIPanel
{
    private readonly RollingNumber _seconds = new();
    private readonly RollingNumber _gold = new();
    private readonly RollingNumber _gems = new();

    private static TimeRewardManager Chest => TimeRewardManager.getInstance;

    /// <summary>
    /// Held between 0 and the chest's cap, so the clock stops at full and a start that lies ahead
    /// shows as 0.
    /// </summary>
    private static int GatheredSeconds =>
        Math.Clamp(
            TimeElapseManager.getInstance.GetPassedSecond(TimeElapseManager.eTime.TimeReward),
            0,
            Chest._MaxTime
        );

    /// <summary>
    /// Hours are neither padded nor wrapped into days: 3725 gives 1:02:05 and 90000 gives 25:00:00.
    /// </summary>
    public static string GetTimeString(long seconds) => $"{seconds / 3600}:{seconds / 60 % 60:00}:{seconds % 60:00}";

    public void OpenPanel() => ShowOnTop();

    public void ClosePanel() => Return();

    public void CollectBtn() => Collect(isWatchAd: false);

    /// <summary>
    /// Collects only from the callback passed to ShowVideo, not on the press itself.
    /// </summary>
    public void CollectAdBtn() => SDKManager.getInstance.ShowVideo(() => Collect(isWatchAd: true));

    protected override void OnEnable()
    {
        // Must come first: _MaxTime is 0 until a check has run, which would clamp GatheredSeconds
        // to 0, and the amounts below are its results.
        Chest.TimeRewardCheck();
        var rates = DataManager.getInstance._IdleRewards[Chest.GetStage()];
        (_CoinTimeText.Text, _GemTimeText.Text) = (PerHour(rates.GoldPerHour), PerHour(rates.GemPerHour));
        _factorText.Text = $"×{DataManager.getInstance._GlobalConfig.AdMultiply_TimeReward}";
        _vipHint.Text = Translation.Format("IdleLoot/VipHint", rates.VipHour);
        _seconds.JumpTo(GatheredSeconds);
        _gold.JumpTo(Chest._TimeRewardCoin);
        _gems.JumpTo(Chest._TimeRewardGem);

        static string PerHour(float rate) => $"{rate.ToText()}/H";
    }

    protected override void OnUpdate()
    {
        Chest.TimeRewardCheck();
        long seconds = _seconds.Follow(GatheredSeconds);
        // The cast comes before the division, which would otherwise drop the fraction.
        _TimeRewardSlider.Value = (float)seconds / Chest._MaxTime;
        _TimeRewardText.Text = $"{GetTimeString(seconds)} / {GetTimeString(Chest._MaxTime)}";
        _chestLooks.ShowOnly(UIHome.ChestStage(_TimeRewardSlider.Share));
        // The chest's amounts turn negative when the timer's start lies ahead: -120 seconds at 60
        // gold an hour makes -2. The display stops at 0.
        _CoinRewardText.Text = $"{Math.Max(0, _gold.Follow(Chest._TimeRewardCoin))}";
        _GemRewardText.Text = $"{Math.Max(0, _gems.Follow(Chest._TimeRewardGem))}";
        // Goes by the chest's own amounts and not by the rolling ones, so the buttons open as soon
        // as either reaches 1.
        _CollectButton.IsInteractable = _AdButton.IsInteractable =
            Chest._TimeRewardCoin > 0 || Chest._TimeRewardGem > 0;
    }

    /// <summary>
    /// The request carries only whether a video was watched; the amounts come back in the reply.
    /// </summary>
    private void Collect(bool isWatchAd) =>
        ServerManager.Api.GetTimeReward(
            isWatchAd,
            (_, rewards) =>
            {
                // Without rewards nothing is booked: no mission progress, no collecting and no
                // analytics.
                if (rewards is null)
                    return;
                int gold = rewards.Itemlist.Where(reward => reward.Key == eReward.Gold).Sum(reward => reward.Amount);
                MissionManager.getInstance.AddDailyMissionAchieve(
                    MissionManager.eMissionType.Collect_Coin_TimeReward,
                    gold
                );
                CollectManager.getInstance.CollectWithoutPopup(
                    eGA_ItemType.TimeReward,
                    "TimeReward",
                    rewards,
                    _RewardIcons
                );
                Services.Current.Analytics.Design(
                    isWatchAd ? "Lobby:TimeReward:GetAds" : "Lobby:TimeReward:Get",
                    Chest.GetTimeRewardPercent()
                );
            }
        );
}
