/*
 * Builds the portrait card and keeps references to the parts that the binding half of the class
 * fills, shows and hides. The parts are laid out for UsualSize and scaled to fit, so Resize
 * changes the view's size and not the parts. The reach tells how far the crown and badge stand out
 * past the edges, and has to follow the same scale.
 */
namespace Fangfield.Game;

public sealed partial class UILegionCard
{
    /// <summary>The name plate stands at the top, between the crown and the badge on the corners.</summary>
    private const float NameTop = 10f;

    /// <summary>
    /// Together with NameTop this is the strip the portrait leaves free while the name shows: 10 +
    /// 46 = 56.
    /// </summary>
    private const float NameHeight = 46f;
    private const float BadgeSize = 60f;
    /// <summary>
    /// The part of the badge that stands out past the right edge; the remaining CornerReach - 2
    /// lies over the card.
    /// </summary>
    private const float BadgeReach = BadgeSize - CardArt.CornerReach + 2f;
    private const float BadgeRise = 18f;

    /// <summary>What the crown and the badge draw past the edges of a card of the usual size.</summary>
    private static readonly Edges UsualReach = new(
        CardArt.CrownReach.Left,
        MathF.Max(CardArt.CrownReach.Top, BadgeRise),
        BadgeReach,
        0f
    );

    public Plate _NameBox = null!;
    public Label _NameText = null!;
    public Label _AmountText = null!;
    public Plate _LockedImage = null!;
    public LevelStars _LevelStarParent = null!;
    public Gauge _Slider = null!;
    public Label _SliderText = null!;
    public Label _SliderLevelText = null!;
    public Image _SliderUpgradeImage = null!;
    public Image _Alert = null!;

    public CardArt _Art { get; private set; } = null!;
    /// <summary>
    /// Padlock and text, switched apart from the cover around them, so that a card the player lacks
    /// but could obtain is covered without a padlock.
    /// </summary>
    private UiNode _lockContent = null!;
    private Label _lockText = null!;
    private Button _button = null!;

    /// <summary>Draws the card at this size, the crown and badge that stand out past it scaled with it.</summary>
    public void Resize(Vector2 size)
    {
        View.Size = size;
        // The smaller ratio counts, as the content must fit both ways: at 119 × 280 the ratios are
        // 0.5 and 1, so the reach is halved.
        View.Reach = UsualReach * MathF.Min(size.X / UsualSize.X, size.Y / UsualSize.Y);
    }

    protected override IUiPart Build()
    {
        View.Reach = UsualReach;
        // The button has no listener yet; SetUnitCard gives it one, or disables it.
        _button = Kit.Tappable(this);
        return Kit.Stack(
                _Art = new UiNode().Add(new CardArt(PortraitFraming.Full)),
                _LockedImage = Kit.Plate(Surface.Chip with { Radius = Theme.Radius }, _lockContent = LockContent()),
                _NameBox = Kit.Plate(Surface.Shade, _NameText = Kit.Label(TextSize.Small))
                    .Padded(8f, 0f)
                    .Sized(UsualSize.X - 2f * CardArt.CornerReach, NameHeight)
                    .At(Anchor.Top, 0f, -NameTop),
                _AmountText = Kit.Label(TextSize.Large).At(Anchor.TopRight, -16f, -8f),
                _LevelStarParent = Kit.Make<LevelStars>()
                    .Set(stars => stars.LocalScale = new Vector3(1.3f))
                    .At(Anchor.Bottom, 0f, 4f),
                ExperienceBar(),
                _Alert = Kit.Icon("icon_alert", BadgeSize).At(Anchor.TopRight, BadgeReach, BadgeRise)
            )
            .Sized(UsualSize.X, UsualSize.Y)
            .ScaledToFit();
    }

    private UiNode LockContent() =>
        Kit.Column(4f, Kit.Icon("icon_lock", 84f), _lockText = Kit.Label(TextSize.Tiny).Wrapping().Tall(72f))
            .Justified(0.7f)
            .Padded(14f);

    /// <summary>
    /// Also sets _Slider and the parts inside it. The neutral tone is where the fill starts;
    /// SetLevelSlider turns it to the Go tone and shows the arrow once the experience suffices.
    /// </summary>
    private Gauge ExperienceBar() =>
        _Slider = Kit.Bar(Tone.Neutral, _SliderText = Kit.Label(TextSize.Tiny), height: 44f)
            .Wide(190f)
            .At(Anchor.Bottom, 14f, 8f)
            .Holding(
                Kit.Plate(Surface.Disc(Tone.Neutral), _SliderLevelText = Kit.Label(TextSize.Small))
                    .Sized(60f)
                    .Floating(Anchor.Left, -34f),
                _SliderUpgradeImage = Kit.Icon("icon_arrow_up", 52f)
                    .Tinted(Tone.Go.Light())
                    .Floating(Anchor.Right, 12f, 14f)
                    .Bobbing(5f, 0.8f)
            );
}
