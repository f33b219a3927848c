/*
 * Shows the day's wins for a mode that counts them, with the reward of the current row and the
 * track of bonuses. BuildProgress creates the widgets and ShowProgress fills them, passing the
 * refresh on to the track.
 */
namespace Fangfield.Game;

/// <summary>The banner of a mode that counts the day's wins.</summary>
public abstract class UIVictoryBanner(eMode mode) : UIModeBanner(mode)
{
    public Label _VictoryText = null!;
    public Label _RewardText = null!;
    public VictoryTrack _Track = null!;
    private Image _rewardIcon = null!;

    protected override void ShowProgress()
    {
        int wins = Modes.GetVictories(Mode);
        // Rows count from 0, so the number of wins picks the row of the next one: after 2 wins it
        // is row 2, the point that the track labels 3.
        var reward = ModeManager.GetVictoryRow(Mode, wins).Reward;
        _VictoryText.Text = Translation.Format("Mode/Mode3_WinCount", wins);
        (_rewardIcon.Sprite, _RewardText.Text) = (UIFactory.GetRewardSprite(reward.Key), $"{reward.Amount}");
        _Track.Refresh();
    }

    protected override IUiPart BuildProgress() =>
        Kit.Plate(
                Surface.Shade,
                Kit.Column(
                    4f,
                    Kit.Row(
                        8f,
                        _VictoryText = Kit.Label(TextSize.Small).AlignedTo(Anchor.Left).Growing(),
                        _rewardIcon = Kit.Icon(null, 46f),
                        _RewardText = Kit.Label(TextSize.Small)
                    ),
                    _Track = new UiNode().Add(new VictoryTrack(Mode, pointSize: 92f))
                )
            )
            .Padded(20f, 8f);
}
