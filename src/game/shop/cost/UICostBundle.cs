/*
 * Shows one bundle that could make up a lack, inside UICostConfirm. SetBundle refills the widgets
 * for each offer, and the first reward decides the case: gold gets a price and a live button,
 * anything else a not-on-sale text and a disabled one. A tap goes to Buy, which checks the gems
 * and leaves the purchase to Checkout.
 */
namespace Fangfield.Game;

/// <summary>A bundle offered by the cost popup. Gold is bought with gems; gems are not on sale.</summary>
public sealed class UICostBundle : Widget
{
    public Label _Title = null!;
    public RaisedButton _PurchaseButton = null!;
    public Image _ProductIcon = null!;
    public Label _ProductText = null!;
    public Image _CostIcon = null!;
    public Label _CostText = null!;
    /// <summary>
    /// Read every frame by the price watch in Build; for null or a bundle without gold the watch
    /// sees no price, so the button keeps its own tone.
    /// </summary>
    private ShopData? _bundle;

    public void SetBundle(ShopData data, Action? onPurchase)
    {
        _bundle = data;
        bool isGold = data.Reward_0.Key == eReward.Gold;
        _Title.Term = data.LocalTitle;
        _ProductIcon.Sprite = ShopKit.BundlePicture(data);
        _ProductText.Text = data.Reward_0.Amount.ToText();
        _CostIcon.Sprite = UIFactory.GetRewardSprite(data.Price.Key);
        _CostIcon.SetActive(isGold);
        _CostText.Text = isGold ? data.Price.Amount.ToText() : Translation.Get("Shop/NotOnSale");
        _PurchaseButton.IsInteractable = isGold;
        _PurchaseButton.Support.SetListener(() => Buy(data, onPurchase));
    }

    protected override IUiPart Build() =>
        Kit.Plate(
                Surface.Inset,
                Kit.Column(
                    12f,
                    _Title = Kit.Body(TextSize.Small),
                    _ProductIcon = Kit.Image().Sized(220f, 180f),
                    _ProductText = Kit.Label(TextSize.Large),
                    _PurchaseButton = Kit.Button(
                            Tone.Go,
                            null,
                            Kit.Amount(_CostIcon = Kit.Image().Sized(56f), _CostText = Kit.Label())
                        )
                        .Sized(320f, 112f)
                        .Named("BuyBundle")
                        .DisabledBecause("Shop/NotOnSale_Exp")
                        .KeepingPrice(_CostText, () => _bundle is { Reward_0.Key: eReward.Gold } ? _bundle.Price : null)
                )
            )
            .Padded(22f)
            .Wide(380f);

    private static void Buy(ShopData data, Action? onPurchase)
    {
        // The price is measured in gems whatever its key says. With 80 gems and a price of 100 the
        // tap ends in a warning; exactly 100 goes on to Checkout.
        if (PlayerManager.getInstance.Gem < data.Price.Amount)
        {
            UIFactory.getInstance.CreateWarning(Translation.Get("Shop/Popup_NotEnough"));
            return;
        }
        Checkout.BuyGold(data, Panel<UICostConfirm>().ClosePanel, onPurchase);
    }
}
