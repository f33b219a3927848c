/*
 * Draws one tier's row in the list of season rewards: emblem, name, a tag for the player's own
 * tier, and the prizes. Build makes an empty row with a container for prizes, and SetTierReward
 * fills it from a table row, as often as needed.
 */
namespace Fangfield.Game;

/// <summary>One tier and what it pays at the end of the season.</summary>
public sealed class UITierRewardCell : Widget
{
    private const float RewardSize = 126f;

    private Plate _plate = null!;
    private Plate _MyIcon = null!;
    private UiNode _RewardParent = null!;
    private Image _TierImage = null!;
    private Label _TierText = null!;

    public void SetTierReward(TierRewardData row, bool isOwnTier)
    {
        // The prizes of an earlier call are still children of this container, and would pile up
        // beside the new ones if they were not despawned first.
        Pools.DespawnChildren(_RewardParent);
        foreach (var reward in RewardData.Filled(row.Reward_0, row.Reward_1, row.Reward_2))
            UIFactory.getInstance.CreateReward(reward, _RewardParent, RewardSize);
        _TierImage.Sprite = RankManager.getInstance.GetTierIcon(row.Tier);
        _TierText.Term = ArenaTexts.TierTerm(row.Tier);
        _MyIcon.SetActive(isOwnTier);
        // Set for either case, so a cell that marked the player's own tier goes back to the plain
        // style when it gets another row.
        _plate.Style = isOwnTier ? RankCell.OwnStyle : Surface.Inset;
    }

    protected override IUiPart Build() =>
        _plate = Kit.Plate(
                Surface.Inset,
                Kit.Row(
                    12f,
                    (_TierImage = Kit.Image()).Sized(128f),
                    Kit.Column(
                            4f,
                            _TierText = Kit.Body(),
                            _MyIcon = Kit.Tag(Tone.Go, Kit.Label(TextSize.Tiny, "Arena/You"))
                        )
                        .Justified(0.5f)
                        .Growing(),
                    _RewardParent = Kit.Row(10f)
                )
            )
            .Padded(16f, 0f)
            .Tall(150f);
}
