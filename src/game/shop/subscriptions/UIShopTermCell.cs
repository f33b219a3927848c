/*
 * Gives term products a shared card that shows either the offer or the time left. A subclass
 * supplies EndDate and calls TermCard from its Build; Refresh then picks the half to show, and
 * OnUpdate watches for the term to begin or end. Exactly one of the two halves is active after
 * each Refresh.
 */
namespace Fangfield.Game;

/// <summary>A product that runs for a term: its offer, or while it runs, the time that it has left.</summary>
public abstract class UIShopTermCell : UIShopIAPContent
{
    public UiNode _PurchasedContent = null!;
    public Label _ExpTimeText = null!;
    private UiNode _offer = null!;

    protected abstract DateTime EndDate { get; }

    public override void Refresh()
    {
        // The base goes first, so that _Purchased is read only after it has had its turn.
        base.Refresh();
        _offer.SetActive(!_Purchased);
        _PurchasedContent.SetActive(_Purchased);
    }

    /// <summary>
    /// Creates the nodes that Refresh and OnUpdate write to, so a subclass whose Build skips it
    /// would leave them null.
    /// </summary>
    protected Plate TermCard(Tone tone, string picture, params IEnumerable<IUiPart?> benefits)
    {
        _offer = Kit.Row(
            20f,
            Kit.Label(TextSize.Small, "Shop/Coupon_Hint").Wrapping().AlignedTo(Anchor.Left).Growing(),
            PurchaseButton().Wide(380f)
        );
        _PurchasedContent = Kit.Row(
                20f,
                Kit.Tag(Tone.Go, Kit.Label(TextSize.Large, "Shop/Term_Active")).Padded(36f, 12f),
                ShopKit.Timer(_ExpTimeText = Kit.Label().Sized(380f, 64f))
            )
            .Tall(108f);
        return Kit.Plate(
                Surface.Block(tone),
                Kit.Column(
                    16f,
                    _TitleText = Kit.Label(TextSize.Heading),
                    Kit.Plate(
                            Surface.Shade,
                            Kit.Row(
                                10f,
                                Kit.Stack(Kit.Rays(520f).Faded(0.6f), Kit.Icon(picture, 300f).Bobbing(8f)).Sized(320f),
                                Kit.Column(12f, benefits).Growing()
                            )
                        )
                        .Padded(10f, 20f, 20f, 20f)
                        .Clipped(),
                    _offer,
                    _PurchasedContent
                )
            )
            .Padded(28f, 22f, 28f, 34f);
    }

    /// <summary>
    /// Static, so that rows can also be made without a cell, as the VIP benefits are.
    /// </summary>
    protected static Plate Benefit(string icon, Label text) =>
        Kit.Plate(Surface.Inset, Kit.Row(14f, Kit.Icon(icon, 72f), text.AlignedTo(Anchor.Left).Tall(76f).Growing()))
            .Padded(14f, 8f);

    /// <summary>
    /// Left empty because TermCard already builds the whole card.
    /// </summary>
    protected override void CreateProduct() { }

    protected override void OnUpdate()
    {
        // Compares the product's present state with the one last drawn, so the card turns over by
        // itself when a term starts or runs out.
        if (Product.IsPurchased() != _Purchased)
            Refresh();
        // Measured against the server's time, so changing the device's clock does not change the
        // time left.
        if (_Purchased)
            _ExpTimeText.Text = Countdowns.GetDHMSTimer(EndDate - ServerManager.getInstance._DateTimeNow);
    }
}
