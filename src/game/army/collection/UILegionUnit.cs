/*
 * Shows one unit family: its card, texts, level stars, merge cost and skill. Build creates the
 * widgets, and Card then fills them from the UnitData it is given, leaving the stars and the price
 * to SetLevelStar. Unlike the hero page, it has a single skill, so slot 0 is used throughout.
 */
namespace Fangfield.Game;

/// <summary>The page of one unit family.</summary>
[Panel(eUILegion.Unit)]
public sealed class UILegionUnit() : UILegionDetail(Unit.eType.Unit)
{
    public Label _CardGetText = null!;
    public PriceTag _LevelUpRequiredObject = null!;

    private UILegionCard _Card = null!;
    private Label _CardDialogueText = null!;
    private Label _CardInfoText = null!;
    private LevelStars _LevelStarParent = null!;
    private Image _SkilIconImage = null!;

    public override void Card(UnitData data, bool open, bool disableArrow)
    {
        base.Card(data, open, disableArrow);
        _Card.SetUnitCard(LegionCardType.Info, data);
        // The terms are put together from LocalKey, so a new unit needs both a Flavor and a
        // Comment entry under its key.
        _CardDialogueText.Term = $"Unit/{data.LocalKey}Flavor";
        _CardInfoText.Term = $"Unit/{data.LocalKey}Comment";
        // The text is emptied as well as hidden once the stage is reached, so no old stage number
        // stays in the label.
        _CardGetText.Text = data.IsLockedByStage() ? Translation.Format("Unit/Available", data.UnlockStage) : "";
        _CardGetText.SetActive(data.IsLockedByStage());
        SetLevelStar(data);
        _SkilIconImage.Sprite = UIFactory.GetSkillIcon(UnitIndex.Skill(data.Index, 0));
        DescribeSkill(SkillAt(0));
    }

    protected override IUiPart Build()
    {
        var speech = Kit.Plate(Surface.Sheet, _CardDialogueText = Kit.Paragraph()).Padded(26f, 26f, 26f, 34f);
        var level = Kit.Row(
                20f,
                _LevelStarParent = Kit.Make<LevelStars>().Wide(170f).Set(stars => stars.LocalScale = new Vector3(1.5f)),
                _LevelUpRequiredObject = Kit.Make<PriceTag>()
            )
            .Tall(90f);
        return Sheet(
            Kit.Row(
                    28f,
                    _Card = Kit.Make<UILegionCard>().Sized(306f, 360f),
                    Kit.Column(20f, speech, level).Justified(0.5f).Growing()
                )
                .Padded(30f, 80f, 30f, 30f),
            Kit.Column(
                6f,
                _CardInfoText = Kit.Paragraph(size: TextSize.Small),
                _CardGetText = Kit.Body().Tinted(Tone.Danger.Dark())
            ),
            _SkilIconImage = Kit.Image().Sized(160f)
        );
    }

    /// <summary>With the stones that the merge into this level takes.</summary>
    private void SetLevelStar(UnitData data)
    {
        // Upgrade rows are keyed by the level a merge starts from: a level 3 unit reads row 2. If
        // that row is missing, as it may be for the lowest level, the price becomes 0 and the tag
        // is hidden.
        int price =
            DataManager
                .getInstance._UnitUpgrade.GetValueOrDefault(data.Level - 1)
                ?.GetGrowthStonePrice((Unit.eGrade)data.Grade)
            ?? 0;
        _LevelStarParent.Show(data.Level);
        _LevelUpRequiredObject.SetActive(price > 0);
        _LevelUpRequiredObject.Show(new RewardData(eReward.GrowthStone, price));
    }
}
