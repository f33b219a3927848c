/*
 * Plays the result of a wave survival run as a timed tally. InitMode starts CreateMode2Reward in
 * place of the usual path, so the routine itself fills the cells, records the missions, sets the
 * empty notice and finally shows the confirm button. TallyWave handles each cleared wave and
 * counts a boss where one is due.
 */
namespace Fangfield.Game;

// Wave survival's result, told wave by wave.
public sealed partial class UIResult
{
    private const int DailyBosses = 5;
    private const float TallyDelay = 1;
    private const float SecondsPerWave = 0.7f;

    /// <summary>The reply holds one reward for each cleared wave, in order, and then the extras.</summary>
    private IEnumerator CreateMode2Reward()
    {
        // A defeat leaves the current wave unfinished: losing on wave 4 means 3 cleared.
        int cleared = IsVictory ? Battle._Wave : Battle._Wave - 1;
        var rewards = _ServerRewards?.Itemlist ?? [];
        _WaveText.Text = "";
        _WaveReachTransform.Show(cleared: 0);
        ShowBossKills();
        yield return Wait.Seconds(TallyDelay);

        if (cleared == 0)
            ShowWaveText(Translation.Get("Mode/Mode2_WaveClearFailed"));
        // Runs to the longer of the two. With 3 waves and 5 rewards, the last two rounds show
        // extras without a tally; with fewer rewards than waves, the missing ones are null and
        // CreateReward skips them.
        for (int i = 0; i < Math.Max(cleared, rewards.Length); i++)
        {
            CreateReward(rewards.ElementAtOrDefault(i));
            if (i < cleared)
                TallyWave(i + 1);
            yield return Wait.Seconds(SecondsPerWave);
        }

        Missions.AddDailyMissionAchieve(MissionManager.eMissionType.Clear_Mode2, cleared);
        Missions.AddAchievementAchieve(AchievementIds.Mode2WavesCleared, cleared);
        EventSeasonManager.getInstance.UpdateAchievement(SeasonQuest.ClearMode2Waves, cleared);
        // Only a full run on a difficulty above the best so far moves the record.
        if (cleared == BattleManager.WaveCount && Modes.Mode2ClearedDifficulty < Battle._Mode2Difficulty)
            Modes.SetMode2Clear(Battle._Mode2Difficulty);
        _NothingEarnText.SetActive(_Rewards.Count == 0);
        ShowConfirm(true);
    }

    private void TallyWave(int wave)
    {
        _WaveReachTransform.Tally(cleared: wave);
        ShowWaveText(Translation.Format("Mode/Mode2_WaveClear", wave));
        SoundManager.getInstance.Play(SoundEffectConfig.ResultWaveClear);
        // Goes on only at a multiple of WavesPerBoss, and only until the day's five bosses are
        // reached.
        if (wave % UIWaveTrack.WavesPerBoss != 0 || Modes.Mode2Boss >= DailyBosses)
            return;
        // Counted before ShowBossKills, which reads the day's total again.
        Modes.AddModeVictory(eMode.Mode2, 1);
        SoundManager.getInstance.Play(SoundEffectConfig.ResultBossClear);
        Analytics.Design($"Mode2:KillDino:{Modes.Mode2Boss}");
        ShowBossKills();
    }

    private void ShowWaveText(string text)
    {
        _WaveText.Text = text;
        Bump(_WaveText.Node);
    }

    private void ShowBossKills()
    {
        foreach (var (i, mark) in _BossKills.Index())
            mark.View.Alpha = i < Modes.Mode2Boss ? 1f : 0.25f;
    }
}
