/*
 * Builds a product cell in one of two shapes, a page-wide banner or an upright tile, and keeps in
 * fields the widgets that change later. A derived cell's Build calls Banner or Tile, which set the
 * title and the button. The nullable fields stay null in a shape without them, and the refresh
 * skips those.
 */
namespace Fangfield.Game;

// The two shapes that product cells come in. A cell leaves out the parts that it has no use for.
public abstract partial class UIShopIAPContent
{
    protected static readonly Vector2 _ProductCardSize = new(200f, 234f);

    public Label _TitleText = null!;
    public RaisedButton _PurchaseButton = null!;
    /// <summary>
    /// This row and the next are made with the cell, not by a layout, because Terminate and
    /// CreateProduct use them even if the shape leaves them out.
    /// </summary>
    public UiNode _ProductCardParent = Kit.Row(12f);
    public UiNode _ProductCellParent = Kit.Row(12f);
    public Label? _BuyLimitText;
    protected Image? _ProductPortraitImage;
    protected Plate? _PurchasedObject;
    private Plate? _ValueableObject;
    private Label? _ValueableText;

    /// <summary>A banner as wide as the page: the portrait beside the rewards, with a note on either side of the title.</summary>
    protected Plate Banner(Tone tone, IUiPart? note = null, IUiPart? goods = null)
    {
        // Later entries lie over earlier ones: rays, then the picture, then the stamp, which stays
        // hidden until a refresh finds the product purchased.
        var portrait = Kit.Stack(
            Kit.Rays(400f).Faded(0.6f),
            _ProductPortraitImage = Kit.Image().Sized(290f),
            _PurchasedObject = ShopKit.SoldOutStamp().Hidden()
        );
        // Shown by the refresh only for a product whose ValuableKey is not empty.
        _ValueableObject = Kit.Tag(Tone.Danger, _ValueableText = Kit.Label(TextSize.Small))
            .Floating(Anchor.BottomLeft, 10f, 4f)
            .Turned(6f)
            .Hidden();
        // Where goods is given, it replaces the two reward rows, which then show only if the
        // caller has put them inside it.
        return Kit.Plate(
                Surface.Block(tone),
                Kit.Column(
                    14f,
                    Kit.Row(16f, _TitleText = Kit.Label(TextSize.Large).AlignedTo(Anchor.Left).Growing(), note),
                    Kit.Plate(
                            Surface.Shade,
                            Kit.Row(
                                10f,
                                portrait.Sized(320f, 300f).Holding(_ValueableObject),
                                (goods ?? Kit.Row(12f, _ProductCardParent, _ProductCellParent)).Growing()
                            )
                        )
                        .Padded(10f)
                        .Clipped(),
                    Kit.Row(
                        16f,
                        _BuyLimitText = Kit.Label(TextSize.Small).AlignedTo(Anchor.Left).Growing(),
                        PurchaseButton().Wide(380f)
                    )
                )
            )
            .Padded(28f, 22f, 28f, 34f)
            .Wide(ShopKit.PageWidth);
    }

    /// <summary>
    /// The sold-out cover is held by the well, so it leaves the title, limit and button in view.
    /// Without a limit label, _BuyLimitText is null and no limit is written.
    /// </summary>
    protected Plate Tile(Plate well, Label? limit = null) =>
        ShopKit.Tile(
            _TitleText = Kit.Body(TextSize.Small),
            well.Holding(_PurchasedObject = ShopKit.Cover(ShopKit.SoldOutStamp())),
            _BuyLimitText = limit,
            PurchaseButton().FullWidth()
        );

    protected RaisedButton PurchaseButton()
    {
        _PurchaseButton = Kit.Button(Tone.Go, "Shop/NotOnSale").Tall(108f).DisabledBecause("Shop/NotOnSale_Exp");
        _PurchaseButton.Caption.FontSize = (int)TextSize.Normal;
        // The button stays off, with its explanation, until SetButtonClick gives it an action and
        // a new caption.
        _PurchaseButton.IsInteractable = false;
        return _PurchaseButton;
    }
}
