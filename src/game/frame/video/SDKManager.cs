namespace Fangfield.Game;

/// <summary>The one way to a rewarded video. A player who owns ad-skip tickets may spend one instead of watching.</summary>
[InScene(GameApp.TitleScene, Order = -50)]
public sealed class SDKManager : SingletonPersistent<SDKManager>
{
    /// <param name="onComplete">Runs once when the reward is earned, by ticket or by video.</param>
    public void ShowVideo(Action onComplete)
    {
        if (UIFactory.getInstance.IsCollectTee())
            return;
        if (PlayerManager.getInstance.AdSkipTicket <= 0)
            ShowVideoAd(onComplete);
        else
            UIFactory.getInstance.CreateUseAdSkip(() => SpendTicket(onComplete), () => ShowVideoAd(onComplete));
    }

    public void ShowVideoAd(Action onComplete)
    {
        ExternalFunctions.getInstance.ShowVideo(result =>
        {
            if (result == RewardAdResult.FillRateError)
                UIFactory.getInstance.CreateConfirm("", Translation.Get("System/No_MoreAD"), null);
            if (result != RewardAdResult.Complete)
                return;
            onComplete();
            CountForMission();
            AdjustManager.getInstance.TrackEvent_IAAComplete();
        });
        AdjustManager.getInstance.TrackEvent(AdjustManager.IAA_CLICK);
    }

    private static void SpendTicket(Action onComplete) =>
        ServerManager.Api.UseAdSkipTicket(code =>
        {
            if (code != 0)
                return;
            PlayerManager.getInstance.AddAdSkipTicket(-1);
            CountForMission();
            onComplete();
        });

    private static void CountForMission() =>
        MissionManager.getInstance.AddDailyMissionAchieve(MissionManager.eMissionType.Viewing_Ads, 1);
}
