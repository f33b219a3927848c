/*
 * Lays out the gem-return popup: a banner with the explanation, a scrolling column of days, and a
 * bottom row with the limit text, the buy button and the purchased chip. The column starts empty,
 * and OnCreate fills it with a cell per day. Button and chip belong to opposite states, and
 * Refresh shows one of them according to Package.IsPurchased().
 */
namespace Fangfield.Game;

public sealed partial class UIGemReturn
{
    public RaisedButton _PurchaseButton = null!;
    private Label _GemReturnExp = null!;
    private UiNode _GemReturnParent = null!;
    private Label _BuyLimitText = null!;
    private Image _BuyCostImage = null!;
    private Label _BuyCostText = null!;
    private Plate _PurchasedObject = null!;
    /// <summary>
    /// The scroll view around _GemReturnParent. Cells are spawned into the column, while OnEnable
    /// moves this view to the day that is due.
    /// </summary>
    private ScrollView _days = null!;

    protected override IUiPart Build() =>
        Kit.Popup(
            Kit.Heading("Shop/Product_GemReturn"),
            Return,
            Kit.Plate(
                    Surface.Wash(Tone.Go),
                    Kit.Row(
                        16f,
                        Kit.Stack(Kit.Rays(420f), Kit.Icon("gem_garden", 260f)).Sized(280f),
                        _GemReturnExp = Kit.Label().Wrapping().Tall(240f).Growing()
                    )
                )
                .Padded(16f, 0f)
                .Tall(280f)
                .Clipped(),
            _days = Kit.Scroll(_GemReturnParent = Kit.Column(12f)),
            Kit.Row(
                16f,
                _BuyLimitText = Kit.Body(TextSize.Small).AlignedTo(Anchor.Left).Growing(),
                _PurchaseButton = Kit.Button(
                        Tone.Go,
                        AskToPurchase,
                        Kit.Amount(_BuyCostImage = Kit.Image().Sized(68f), _BuyCostText = Kit.Label(TextSize.Large))
                    )
                    .Named("BuyGemReturn")
                    .KeepingPrice(_BuyCostText, () => Package.Price),
                _PurchasedObject = Kit.Chip(Kit.Icon("icon_check", 64f), Kit.Label(term: "Shop/GemReturn_Purchased"))
            )
        );
}
