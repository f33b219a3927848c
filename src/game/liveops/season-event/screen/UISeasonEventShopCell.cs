/*
 * Shows one shop product and takes it through a purchase. SetProduct binds the table row, and
 * RefreshState repaints the stock from PurchasesLeft, which reads the player's purchase count
 * afresh each time. PurchaseButton opens a cost confirmation and gives it Buy to run. Buy sends
 * the order, collects the rewards and fetches the shop list again before it refreshes the cell.
 */
using static Fangfield.Game.EventSeasonManager;

namespace Fangfield.Game;

/// <summary>One product of the season's coin shop.</summary>
public sealed class UISeasonEventShopCell : Widget
{
    public RaisedButton _PurchaseButton = null!;
    public Label _RemainText = null!;

    private EventSeasonShop _product = null!;
    private UIRewardCell _RewardCell = null!;
    private Image _priceIcon = null!;
    private Label _PriceText = null!;
    private Label _NameText = null!;
    private Plate _soldCover = null!;

    public enum eState
    {
        Sale,
        Sold,
    }

    public int _ProductId => _product.ProductId;

    /// <summary>
    /// A product with no item of the player's counts as bought 0 times. With a limit of 3, no item
    /// leaves 3, a count of 1 leaves 2, and a count of 3 leaves 0, which GetState calls Sold.
    /// </summary>
    private int PurchasesLeft =>
        _product.BuyLimit
        - (EventSeasonManager.getInstance.MySeasonShopItems.GetValueOrDefault(_ProductId)?.BuyCount ?? 0);

    public eState GetState() => PurchasesLeft > 0 ? eState.Sale : eState.Sold;

    /// <summary>
    /// This must come before RefreshState and PurchaseButton, which read _product. The reward,
    /// price and visibility are set only here; RefreshState repaints the name and the stock.
    /// </summary>
    public void SetProduct(EventSeasonShop product)
    {
        _product = product;
        _RewardCell.SetReward(product.Reward);
        _priceIcon.Sprite = UIFactory.GetRewardSprite(product.PriceType);
        _PriceText.Text = product.PriceAmount.ToText();
        RefreshState();
        Node.SetActive(product.Status == 1);
    }

    public void RefreshState()
    {
        bool isSold = GetState() == eState.Sold;
        _NameText.Text = _product.Reward.ToInfoString();
        _RemainText.Text = Translation.Format(LOC_SEASON_EVENT_SHOP_PURCHASE_COUNT, PurchasesLeft, _product.BuyLimit);
        _PurchaseButton.IsInteractable = !isSold;
        _soldCover.SetActive(isSold);
        // Sold products go behind the others; one still on sale is not moved.
        if (isSold)
            Node.SiblingIndex = Node.Parent!.ChildCount - 1;
    }

    public void PurchaseButton()
    {
        // The guard asks whether the shop is open instead of using CanAct, because the shop may
        // outlast the quests and CanAct would then refuse every purchase.
        if (!DailyTimeManager.getInstance.DailyReset() && EventSeasonManager.getInstance.IsUseShop())
            UIFactory.getInstance.CreateCostConfirm(
                _product.PriceType,
                _product.PriceAmount,
                [_product.Reward],
                PlayerManager.eConfirmType.None,
                Buy
            );
    }

    /// <summary>
    /// The price callback tests for a null product because Build assigns it before SetProduct has
    /// run. It gives null for a sold product too, so a price is reported only while there is
    /// something left to buy.
    /// </summary>
    protected override IUiPart Build() =>
        Kit.Stack(
            Kit.Plate(
                    Surface.Sheet,
                    Kit.Column(
                        8f,
                        _NameText = Kit.Body(TextSize.Small).Tall(44f),
                        Kit.Plate(Surface.Inset, Kit.Glow(200f), _RewardCell = Kit.Make<UIRewardCell>()).Tall(190f),
                        _RemainText = Kit.Body(TextSize.Tiny).Tall(36f),
                        _PurchaseButton = Kit.Button(
                                Tone.Go,
                                PurchaseButton,
                                Kit.Column(
                                        -6f,
                                        Kit.Label(TextSize.Tiny, LOC_SEASON_EVENT_SHOP_PURCHASE),
                                        Kit.Amount(_priceIcon = Kit.Icon(null, 50f), _PriceText = Kit.Label())
                                    )
                                    .Justified(0.5f)
                            )
                            .FullWidth()
                            .Tall(124f)
                            .DisabledBecause("Season/SoldOut")
                            .KeepingPrice(
                                _PriceText,
                                () =>
                                    _product is null || GetState() == eState.Sold
                                        ? null
                                        : new RewardData(_product.PriceType, _product.PriceAmount)
                            )
                    )
                )
                .Padded(18f, 16f, 18f, 26f),
            _soldCover = Kit.Plate(
                    Surface.Shade with
                    {
                        Radius = Theme.Radius,
                    },
                    Kit.Tag(Tone.Danger, Kit.Label(term: "Season/SoldOut")).At(Anchor.Center, 0f, 60f).Turned(10f)
                )
                .Floating()
        );

    private void Buy() =>
        ServerManager.Api.BuySeasonEventShop(
            _ProductId,
            (_, rewards) =>
            {
                if (rewards is null)
                    return;
                SoundManager.getInstance.Play(SoundEffectConfig.Sold);
                CollectManager.getInstance.ItemGet(eGA_ItemType.Event, "SeasonEventBuy", rewards);
                // The stock is worked out from the player's shop items, so the refresh waits for
                // the list to be fetched again; run at once, it could draw the old count.
                ServerManager.Api.GetSeasonEventShopList(_ => RefreshState());
            }
        );
}
