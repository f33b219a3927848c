namespace Fangfield.Game;

/// <summary>The square face of a card, with its name and level. It scales to the room it is given.</summary>
public sealed class UIUnitCardBase : Widget
{
    public const float UsualSize = 180f;

    public Label _NameText = null!;
    public LevelStars _StarTransform = null!;
    public Plate _LevelTransform = null!;
    public Label _LevelText = null!;

    private CardArt _art = null!;

    public void SetUnitCard(UnitData data, bool isReward, bool isShowAllCardInfo)
    {
        bool isUnit = data.IsEqualsType(Unit.eType.Unit) && !data.IsEqualsType(Unit.eType.Hero);
        _art.Show(data);
        _NameText.Text = data.LocalKey == "" ? "" : Translation.Get($"Unit/{data.LocalKey}");
        _StarTransform.Show(data.Level);
        _StarTransform.SetActive(isShowAllCardInfo && isUnit);
        _LevelText.Text = data.Level.ToText();
        _LevelTransform.SetActive(isShowAllCardInfo && !isReward && data.IsEqualsType(Unit.eType.Hero));
    }

    /// <summary>For a face too small to carry its name, which leaves the bottom edge to the holder.</summary>
    public UIUnitCardBase WithoutName()
    {
        _NameText.Hidden();
        return this;
    }

    public void Destroy() => Pools.Despawn(Node);

    protected override IUiPart Build() =>
        Kit.Stack(
                _art = new UiNode().Add(new CardArt(PortraitFraming.Square)),
                _NameText = Kit.Label(TextSize.Tiny).Sized(UsualSize - 20f, 36f).At(Anchor.Bottom, 0f, 8f),
                _StarTransform = Kit.Make<LevelStars>().Tall(50f).At(Anchor.Top, 0f, 16f),
                _LevelTransform = Kit.Tag(Tone.Neutral, _LevelText = Kit.Label(TextSize.Small)).At(Anchor.Top, 0f, 16f)
            )
            .Sized(UsualSize)
            .ScaledToFit();
}
