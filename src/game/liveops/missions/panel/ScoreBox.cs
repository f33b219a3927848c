namespace Fangfield.Game;

/// <summary>One of the prizes on the day's score bar. It stands over the score that opens it.</summary>
public sealed class ScoreBox(int box, float fullScore) : Widget
{
    public const float Height = 216f;

    private static readonly RewardData Nothing = new(eReward.None, 0, 0);

    public UIRewardCell _RewardCell = null!;
    public UIAlert _RewardAlert = null!;

    private UIPoing _bounce = null!;
    private Label _scoreText = null!;

    /// <summary>
    /// What the box holds by the table; null when the table has no row beyond the player's stage, and then the
    /// box stands empty, though the server still gives what it holds when it is claimed.
    /// </summary>
    private RewardData? Reward =>
        DataManager.getInstance._DailyMissionRewards.GetValueOrDefault(Missions._TargetMissionStage) is { } row
            ? box switch
            {
                0 => row.Reward_0,
                1 => row.Reward_1,
                _ => row.Reward_2,
            }
            : null;

    public void UpdateBox()
    {
        int score = MissionManager.ScoreNeededFor(box);
        View.Anchor = new Vector2(score / fullScore, 0.5f);
        _scoreText.Text = $"{score}";
        _RewardCell.SetReward(Reward ?? Nothing, isAmount: Reward is not null, onClick: OnClick);
        _RewardCell.SetConrfirm(Missions._DailyMissionScoreRewardIndex >= box);
        _RewardAlert.SetAlert(_bounce.Enabled = Missions.IsDailyMissionScoreAchieve(box));
    }

    // Without width of its own, the box is centred on its anchor wherever along the bar that lies.
    protected override IUiPart Build()
    {
        View.Sized(0f, Height);
        var prize = Kit.Stack(_RewardCell = Kit.Make<UIRewardCell>(), _RewardAlert = Kit.Badge())
            .Sized(UIRewardCell.UsualSize);
        return Kit.Stack(
            prize.Floating(Anchor.Top).Carrying(_bounce = new UIPoing { Enabled = false }),
            Kit.Tag(Tone.Neutral, _scoreText = Kit.Label(TextSize.Small)).Sized(104f, 62f).Floating(Anchor.Bottom)
        );
    }

    private void OnClick()
    {
        if (Missions.IsDailyMissionScoreAchieve(box))
            ServerManager.Api.GetDailyMissionScoreReward(box, OnClaimed);
        else if (Reward is { } reward)
            UIFactory.getInstance.ExplainReward(_RewardCell, reward);
    }

    private void OnClaimed(int code, ServerItem? rewards)
    {
        if (rewards is null)
            return;
        CollectManager.getInstance.ItemGet(eGA_ItemType.Mission, "DailyMissionScore", rewards);
        Services.Current.Analytics.Design($"Mission:Reward:{box + 1}");
        Missions.SetDailyMissionScoreRewardIndex(box);
        Panel<UIMission>().RefreshMission();
    }
}
