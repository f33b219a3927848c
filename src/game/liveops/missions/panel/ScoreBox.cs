namespace Fangfield.Game;

/// <summary>One of the prizes on the day's score bar. It stands over the score that opens it.</summary>
public sealed class ScoreBox(int box, float fullScore) : Widget
{
    public const float Height = 216f;

    public UIRewardCell _RewardCell = null!;
    public UIAlert _RewardAlert = null!;

    private UIPoing _bounce = null!;
    private Label _scoreText = null!;

    private RewardData Reward
    {
        get
        {
            var row = DataManager.getInstance._DailyMissionRewards[Missions._TargetMissionStage];
            return box == 0 ? row.Reward_0
                : box == 1 ? row.Reward_1
                : row.Reward_2;
        }
    }

    public void UpdateBox()
    {
        int score = MissionManager.ScoreNeededFor(box);
        View.Anchor = new Vector2(score / fullScore, 0.5f);
        _scoreText.Text = $"{score}";
        _RewardCell.SetReward(Reward, onClick: OnClick);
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
        else
            UIFactory.getInstance.ExplainReward(_RewardCell, Reward);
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
