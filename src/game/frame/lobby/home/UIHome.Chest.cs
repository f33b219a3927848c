namespace Fangfield.Game;

// The chest in which the idle reward piles up.
public sealed partial class UIHome
{
    /// <summary>Seconds between two rattles of the chest.</summary>
    private const float maxRewardTime = 4f;

    private int _chestVoice;

    public void CheckTimeRewardBox(float fraction)
    {
        _TimeRewardChest.ShowOnly(ChestStage(fraction));
        _TimeRewardChestHighlight.SetActive(fraction >= 1f);
        _TimeRewardGauge.Value = fraction;
    }

    /// <summary>Which of the chest's three looks goes with a fill.</summary>
    public static int ChestStage(float fraction) =>
        fraction switch
        {
            > 0.66f => 2,
            > 0.33f => 1,
            _ => 0,
        };

    private IEnumerator CheckTimeRewardAudio()
    {
        var reward = TimeRewardManager.getInstance;
        yield return Wait.While(() => reward._MaxTime == 0);
        float timer = maxRewardTime;
        while (true)
        {
            float fraction = reward.GetTimeRewardPercent();
            CheckTimeRewardBox(fraction);
            timer += Time.Delta;
            if (UIManager.getInstance._PanelIdx != eUILobby.Home)
            {
                SilenceChest();
                timer = maxRewardTime;
            }
            else if (timer >= maxRewardTime && ChestStage(fraction) > 0)
            {
                RattleChest(ChestStage(fraction));
                timer = 0f;
            }
            yield return null;
        }
    }

    private void RattleChest(int stage)
    {
        _chestVoice = SoundManager.getInstance.Play(
            SoundEffectConfig.Numbered(SoundEffectConfig.TimeRewardPrefix, stage - 1)
        );
        Tweens
            .To(0f, 1f, 0.7f, Motions.Wiggle(_TimeRewardChest[stage], degrees: 5f * stage))
            .Eased(Ease.Linear)
            .On(this);
    }

    private void SilenceChest()
    {
        SoundManager.Cached?.Stop(_chestVoice);
        _chestVoice = 0;
    }
}
