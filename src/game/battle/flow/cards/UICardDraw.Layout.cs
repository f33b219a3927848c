/*
 * Builds the card screen's tree and keeps the parts that the rest of the class works on. Build
 * makes two columns for played cards and, along the bottom, one tray with the guide, hand, gauges
 * and confirm button; its fields are empty or null until then. ShowParts switches the tray between
 * the opening draw and the battle.
 */
namespace Fangfield.Game;

public sealed partial class UICardDraw
{
    private const float DropDistance = 620f;

    private static readonly Vector2 MulliganCardSize = new(200f, 236f);
    private static readonly Vector2 AnnouncedCardSize = new(125f, 150f);
    private static readonly PlateStyle FillingGauge = Surface.Fill(Tone.Neutral);
    private static readonly PlateStyle FullGauge = Surface.Fill(Tone.Main);

    public Gauge[] _CardPointSliders = [];
    public Button _MulliganConfirmButton = null!;
    public UiNode _CardsTransform = null!;
    public UiNode _TimeBar = null!;
    public Label _MeatText = null!;
    public UiNode _PlayerCardDrawTransform = null!;
    public UiNode _EnemyCardDrawTransform = null!;
    private Plate _MulliganGuideText = null!;
    private UiNode _tray = null!;
    private UiNode _badge = null!;

    protected override IUiPart Build()
    {
        // Made before the stack, whose time bar takes in the finished gauges, one for each card
        // point.
        _CardPointSliders = Kit.Repeat(Mode3Manager._MaxCardPoint, _ => Kit.Bar(Tone.Neutral).Growing());
        _badge = Kit.Amount(Kit.Icon("card_meat", 100f), _MeatText = Kit.Label(TextSize.Heading).Wide(50f));
        // The hand's row is RaisedHeight taller than a usual card, which leaves room for a raised
        // one.
        return Kit.Stack(
            _PlayerCardDrawTransform = PlayedCards().At(Anchor.Right, -24f, -140f),
            _EnemyCardDrawTransform = PlayedCards().At(Anchor.Left, 24f, 380f),
            _tray = Kit.Column(
                    14f,
                    _MulliganGuideText = Kit.Chip(Kit.Label(TextSize.Large, "Mode/Mode3_Mulligan_Guide")),
                    _CardsTransform = Kit.Row(10f)
                        .Tall(UILegionCard.UsualSize.Y + RaisedHeight)
                        .Named("CardDrawLayout"),
                    _TimeBar = Kit.Row(10f, [_badge, .. _CardPointSliders]).Wide(760f).Named("TimeBar"),
                    _MulliganConfirmButton = Kit.Button(Tone.Go, "System/Confirm", ConfirmMulligan).Named("KeepCards")
                )
                .Padded(16f, 0f, 16f, 30f)
                .FullWidth()
                .At(Anchor.Bottom)
        );
    }

    /// <summary>
    /// Three announced cards of 150 with two gaps of 10 need 470, so a side's opening plays fit.
    /// </summary>
    private static UiNode PlayedCards() => Kit.Column(10f).Sized(AnnouncedCardSize.X, 480f);

    private void ShowParts(bool isMulligan)
    {
        _MulliganGuideText.SetActive(isMulligan);
        _MulliganConfirmButton.SetActive(isMulligan);
        _TimeBar.SetActive(!isMulligan);
    }
}
