/*
 * Draws a slot of the altar as a portrait with a candle beside it. SetPortrait sets the accepted
 * family and undoes FlyTo, while SetOffer shows whether a card lies there through the cover, the
 * flame and the stars. The moving parts sit inside _card, so a flight leaves the candle and the
 * slot's own place untouched.
 */
namespace Fangfield.Game;

/// <summary>One of the altar's slots: the family that it accepts today, lit by its candle once a card lies on it.</summary>
public sealed class UIGrowthAltarOfferCard : Widget
{
    private const float Side = 170f;

    private UiNode _card = null!;
    private CardArt _portrait = null!;
    private Plate _PortraitImageOff = null!;
    private LevelStars _LevelStarParent = null!;
    private UiNode _flame = null!;
    private UiAnimator _animator = null!;

    /// <summary>Also brings the slot back after <see cref="FlyTo"/>.</summary>
    public void SetPortrait(int index)
    {
        // Running tweens are ended first; an unfinished flight would go on overwriting the
        // position and scale reset below.
        _card.KillTweens();
        (_card.LocalPosition, _card.LocalScale) = (Vector3.Zero, Vector3.One);
        // An index without a unit gets a common-card entry in its place, so there is something to
        // draw.
        _portrait.Show(DataManager.getInstance.GetUnit(index) ?? new UnitData(eReward.UnitCommonCard, 1));
    }

    /// <summary>
    /// Null means an empty slot: the cover dims the portrait, the flame is out and no stars show.
    /// </summary>
    public void SetOffer(UnitCard? card)
    {
        _PortraitImageOff.SetActive(card is null);
        _flame.SetActive(card is not null);
        _LevelStarParent.Show(card is null ? 0 : UnitIndex.Level(card.Index));
    }

    public void Poing() => _animator.Play(nameof(Poing));

    /// <summary>
    /// Leaves the card at the target with scale zero, so it stays invisible until SetPortrait is
    /// called.
    /// </summary>
    public void FlyTo(UiNode target, float seconds)
    {
        _card.TweenPosition(target.Position, seconds).Eased(Ease.InBack);
        _card.TweenScale(Vector3.Zero, seconds).Eased(Ease.InCubic);
    }

    protected override IUiPart Build()
    {
        _card = Kit.Stack(
            _portrait = new UiNode().Add(new CardArt(PortraitFraming.Square)),
            _PortraitImageOff = Kit.Plate(Surface.Chip with { Radius = Theme.Radius }).Faded(0.65f),
            _LevelStarParent = Kit.Make<LevelStars>().At(Anchor.Bottom, 0f, -14f)
        );
        _flame = Kit.Stack(Kit.Glow(190f), Kit.Image("altar_flame").Breathing(0.16f, 0.4f))
            .Sized(44f, 64f)
            .Floating(Anchor.Top, 0f, 54f);
        _animator = Node.Add<UiAnimator>();
        // Defined under the name that Poing() plays, so both must keep using the same nameof.
        _animator.Define(nameof(Poing), 0.3f, Motions.Pulse(this, 0.2f));
        View.Sized(Side);
        return Kit.Stack(
            _card,
            Kit.Image("altar_candle").Sized(70f, 90f).Floating(Anchor.BottomRight, 36f, -14f).Holding(_flame)
        );
    }
}
