/*
 * Draws the strip above the reward track: the player's token total, a bar towards the next step
 * and that step's prize. Build stores the widgets in fields, so it must have run before Refresh or
 * SetActive touches them. Refresh takes its numbers from RankManager and changes contents only.
 * SetActive changes visibility only, by flags that the caller works out, and neither method calls
 * the other.
 */
namespace Fangfield.Game;

/// <summary>The season's tokens, and how far they have come towards the next step of the reward track.</summary>
public sealed class UIBattleRewardPreview : Widget
{
    private const float RewardSize = 120f;

    private Label _PreviewTitleText = null!;
    private Gauge _PrewiewSlider = null!;
    private Label _PreviewSliderText = null!;
    private UIRewardCell _PreviewSliderReward = null!;
    private Plate _PreviewCompleteObject = null!;

    /// <summary>
    /// The bar and the waiting plate take turns in the same column, so exactly one of them is
    /// visible after this call. The reward cell has a flag of its own.
    /// </summary>
    public void SetActive(bool isRewardReady, bool isCellShown)
    {
        _PreviewSliderReward.SetActive(isCellShown);
        _PrewiewSlider.SetActive(!isRewardReady);
        _PreviewCompleteObject.SetActive(isRewardReady);
    }

    public void Refresh()
    {
        var ranks = RankManager.getInstance;
        // With no step in progress the method leaves here, and the texts, bar and prize keep their
        // last values.
        if (ranks.GetStepInProgress() is not { } step)
            return;

        var (gathered, needed) = ranks.TokensTowardsNextReward();
        _PreviewTitleText.Text = $"{ranks.Token}";
        // The cast makes this a float division: 30 of 40 gives 0.75, where whole-number division
        // would give 0.
        _PrewiewSlider.Value = (float)gathered / needed;
        _PreviewSliderText.Text = Translation.Join(
            $"{gathered} / {needed} {Translation.Get("System/PVP_BattleReward_NextRewardCountGauge")}"
        );
        // VIP status is read on each call, so a change of status shows only after another Refresh.
        _PreviewSliderReward.SetReward(step.RewardOn(PlayerManager.getInstance._IsVip), RewardSize);
    }

    protected override IUiPart Build() =>
        Kit.Plate(
                Surface.Block(Tone.Neutral),
                Kit.Row(
                    18f,
                    Kit.Stack(
                            Kit.Image("reward_pvp_token"),
                            (_PreviewTitleText = Kit.Label(TextSize.Large)).Floating(Anchor.BottomRight, 6f, -6f)
                        )
                        .Sized(104f),
                    Kit.Column(
                            4f,
                            Kit.Label(TextSize.Small, "Arena/BattleRewards").AlignedTo(Anchor.Left),
                            _PrewiewSlider = Kit.Bar(Tone.Main, _PreviewSliderText = Kit.Label(TextSize.Small), 58f),
                            _PreviewCompleteObject = Kit.Plate(
                                    Surface.Disc(Tone.Go),
                                    Kit.Label(TextSize.Small, "Arena/RewardWaiting")
                                )
                                .Tall(58f)
                                .Breathing(0.03f)
                        )
                        .Justified(0.5f)
                        .Growing(),
                    _PreviewSliderReward = Kit.Make<UIRewardCell>()
                )
            )
            .Padded(24f, 6f, 20f, 18f)
            .Tall(150f);
}
