/*
 * Puts a gold bundle on a tile whose button goes through the cost popup. Build makes the widgets,
 * and Initialize then fills them and sets the tap action, so it needs a built tile.
 */
namespace Fangfield.Game;

/// <summary>One bundle of gold and its price.</summary>
public sealed class UIShopGoldBundleCell : Widget
{
    private Label _TitleText = null!;
    private Label _PriceText = null!;
    private RaisedButton _PurchaseButton = null!;
    private Image _priceIcon = null!;
    private BundleFace _face = null!;
    /// <summary>
    /// Null until Initialize. The price watch set up in Build reads it every frame, so the button
    /// keeps its own tone until a bundle arrives.
    /// </summary>
    private ShopData? _bundle;

    public void Initialize(ShopData bundle)
    {
        _bundle = bundle;
        _face.Show(bundle);
        _TitleText.Term = bundle.LocalTitle;
        _priceIcon.Sprite = UIFactory.GetRewardSprite(bundle.Price.Key);
        _PriceText.Text = $"{bundle.Price.Amount}";
        // None is outside UICostConfirm.UseDailyStop, so this purchase gets no checkbox to stop
        // the question for the day.
        _PurchaseButton
            .Named(bundle.Name)
            .Support.SetListener(() =>
                UIFactory.getInstance.CreateCostConfirm(
                    bundle.ProductId,
                    PlayerManager.eConfirmType.None,
                    () => Checkout.BuyGold(bundle)
                )
            );
    }

    protected override IUiPart Build() =>
        ShopKit.Tile(
            _TitleText = Kit.Body(TextSize.Small),
            ShopKit.Well(Tone.Main, _face = Kit.Make<BundleFace>()),
            _PurchaseButton = Kit.Button(
                    Tone.Go,
                    null,
                    Kit.Amount(_priceIcon = Kit.Image().Sized(56f), _PriceText = Kit.Label())
                )
                .FullWidth()
                .Tall(108f)
                .KeepingPrice(_PriceText, () => _bundle?.Price)
        );
}
