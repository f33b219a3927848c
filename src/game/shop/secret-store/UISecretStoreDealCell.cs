/*
 * Sells one ware of the secret store and keeps its slot in step with the purchase. SetProduct
 * finds the ware by line and place but leaves the look alone, so Refresh has to follow it. A tap
 * runs AskToBuy, which asks for confirmation, then Buy, which calls the server and shows the stamp
 * once the server agrees. The look changes only through SetPurchase, which sets State, covers and
 * button together.
 */
namespace Fangfield.Game;

/// <summary>One slot of the secret store, which sells its ware once.</summary>
public sealed class UISecretStoreDealCell : Widget
{
    public Button _Button = null!;
    private Plate _Confirm = null!;
    private Plate _Empty = null!;
    private UiNode _Content = null!;
    private UiAnimator _ContentAnimator = null!;
    private Image _PriceImage = null!;
    private Label _PriceText = null!;
    private WareFace _face = null!;
    /// <summary>
    /// Null when the offer has nothing for this line and place; code that uses it with "!" runs
    /// only after Product was found.
    /// </summary>
    private MyShopSecretItem? _slot;
    private Action<int>? _onPurchase;

    public enum eState
    {
        /// <summary>
        /// The value of State before the first Refresh, since it is the enum's zero.
        /// </summary>
        Null,
        Empty,
        Idle,
        /// <summary>
        /// Lasts from the server's consent until the next Refresh; it looks like Purchased, and its
        /// name is also the key of the stamp's animation.
        /// </summary>
        Purchase,
        Purchased,
    }

    public eState State { get; private set; }

    /// <summary>Null in an empty slot.</summary>
    public ShopSecretData? Product { get; private set; }

    /// <param name="onPurchase">Gets the id of the product that was bought.</param>
    public void SetProduct(int line, int place, List<MyShopSecretItem> offer, Action<int> onPurchase)
    {
        (_slot, _onPurchase) = (offer.Find(slot => slot.Line == line && slot.Place == place), onPurchase);
        // A missing slot is looked up under id 0, so an empty slot relies on the table having no
        // product with that id.
        Product = DataManager.getInstance._ShopSecretDatas.GetValueOrDefault(_slot?.ProductId ?? 0);
        if (Product is null)
            return;
        _face.Show(Product.Reward);
        _PriceImage.Sprite = UIFactory.GetRewardSprite(Product.Price.Key);
        _PriceText.Text = $"{Product.Price.Amount}";
    }

    /// <summary>
    /// Emptiness is tested first because an empty slot has no Id to look up among the purchases.
    /// </summary>
    public void Refresh() =>
        SetPurchase(
            Product is null ? eState.Empty
            : PlayerManager.getInstance.MyShopSecretItems.ContainsKey(_slot!.Id) ? eState.Purchased
            : eState.Idle
        );

    protected override IUiPart Build()
    {
        // Outside Idle the price callback returns null, so an empty or sold slot names no price to
        // keep track of.
        var price = Kit.Plate(
                Surface.Fill(Tone.Go),
                Kit.Amount(_PriceImage = Kit.Image().Sized(52f), _PriceText = Kit.Label())
            )
            .Tall(66f)
            .KeepingPrice(Tone.Go, _PriceText, () => State == eState.Idle ? Product?.Price : null);
        var stamp = ShopKit.SoldOutStamp();
        _ContentAnimator = Node.Add<UiAnimator>();
        _ContentAnimator.Define(nameof(eState.Purchase), 0.35f, Motions.PopIn(stamp, from: 2f));
        var tile = Kit.Plate(
            Surface.Sheet,
            _Content = Kit.Column(8f, _face = Kit.Make<WareFace>().Growing(), price).Padded(16f, 16f, 16f, 22f),
            _Confirm = ShopKit.Cover(stamp),
            _Empty = ShopKit.Cover(
                Kit.Icon("footprint", 110f).Faded(0.25f),
                Kit.Label(TextSize.Small, "Shop/SecretShop_Empty")
            )
        );
        _Button = Kit.Tappable(tile, AskToBuy)
            .DisabledBecause(() =>
                Translation.Get(State == eState.Empty ? "Shop/SecretShop_Empty" : "Shop/SoldOut_Exp")
            );
        _Button.GreysOut = false;
        return tile.Sized(244f, 314f);
    }

    private void SetPurchase(eState state)
    {
        State = state;
        _Content.SetActive(state != eState.Empty);
        _Empty.SetActive(state == eState.Empty);
        _Confirm.SetActive(state is eState.Purchase or eState.Purchased);
        _Button.IsInteractable = state == eState.Idle;
    }

    private void AskToBuy()
    {
        // The daily reset is checked before the confirmation opens; when it reports true the tap
        // is dropped, as the ware shown may belong to the day before.
        if (!DailyTimeManager.getInstance.DailyReset() && Product is { } product)
            UIFactory.getInstance.CreateCostConfirm(
                product.Price,
                [product.Reward],
                PlayerManager.eConfirmType.None,
                () => Buy(product)
            );
    }

    private void Buy(ShopSecretData product)
    {
        // Midnight may have changed the goods while the player was making up their mind.
        if (DailyTimeManager.getInstance.DailyReset())
            return;
        // The request names the slot and the currency but not the product, so the server decides
        // by line and place what is sold.
        ServerManager.Api.BuySecretShop(
            _slot!.Line,
            _slot.Place,
            product.Price.Key,
            (code, goods) =>
            {
                // Any code but 0 leaves the slot Idle with nothing delivered, so the player can
                // try again.
                if (code != 0)
                    return;
                // The button goes off here, before the purchases are fetched, so a second tap
                // cannot buy the same ware in between.
                SetPurchase(eState.Purchase);
                _ContentAnimator.Play(nameof(eState.Purchase));
                Checkout.Deliver(goods!, "SecretStoreBuy");
                // The listener is told through the fetch's callback and not at once: Refresh
                // judges by MyShopSecretItems, and would turn the slot back to Idle if the
                // purchase were not listed there yet.
                UISecretStore.FetchPurchases(() => _onPurchase?.Invoke(product.ProductId));
            }
        );
    }
}
