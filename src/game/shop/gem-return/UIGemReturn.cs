/*
 * Sells the gem-return package and lists its days. OnCreate spawns the day cells and writes the
 * price, and OnEnable refreshes them and scrolls to the first unclaimed day. A purchase goes from
 * AskToPurchase through the cost popup to Purchase and Checkout.Buy, whose callback delivers the
 * goods, confirms, and refreshes this panel and the shop page's entry.
 */
namespace Fangfield.Game;

/// <summary>The package that is bought once and then pays a reward on each of a run of days.</summary>
[Panel(eUIOverlay.ProductGemReturn)]
public sealed partial class UIGemReturn : UIPanel
{
    /// <summary>By day.</summary>
    public List<UIGemReturnCell> _GemReturns { get; } = [];

    private static ShopData Package => DataManager.getInstance._ShopDatas[ShopData.GemReturnId];

    public void OpenPanel() => ShowOnTop();

    public void Refresh()
    {
        _GemReturnExp.Text = Translation.Format("Shop/GemReturn_Exp_01", Package.LocalKey0, Package.LocalKey1);
        _BuyLimitText.Text = UIShopIAPContent.GetBuyLimitText(Package, UIShopIAPContent.eBuyLimit.Buy_Account);
        _GemReturns.ForEach(day => day.Refresh());
        _PurchaseButton.SetActive(!Package.IsPurchased());
        _PurchasedObject.SetActive(Package.IsPurchased());
    }

    protected override void OnCreate()
    {
        var days = DataManager.getInstance._GemReturnDatas;
        // Keys are the package id times 100 plus the day, so key++ walks the days: id 7 gives 700,
        // 701, 702. The first missing key ends the walk, so days after a gap would not be listed.
        for (int key = GemReturnData.GetKey(Package.ProductId, 0); days.TryGetValue(key, out var day); key++)
        {
            _GemReturns.Add(Kit.Spawn<UIGemReturnCell>(_GemReturnParent));
            _GemReturns[^1].Initialize(day);
        }
        _BuyCostImage.Sprite = UIFactory.GetRewardSprite(Package.Price.Key);
        _BuyCostText.Text = $"{Package.Price.Amount}";
    }

    protected override void OnEnable()
    {
        Refresh();
        // Relies on the Refresh above, which sets _ProductState. When all days are claimed, Find
        // gives null and the list goes to its top.
        var due = _GemReturns.Find(day => day._ProductState != UIGemReturnCell.eGemReturnState.Purchased);
        _days.JumpTo(due is null ? 0f : _days.OffsetOf(due.View));
    }

    private void AskToPurchase() =>
        UIFactory.getInstance.CreateCostConfirm(Package.ProductId, PlayerManager.eConfirmType.None, Purchase);

    private void Purchase()
    {
        // Tested on confirmation, as the sale may have ended while the popup was open.
        if (!Package.IsSale() || Package.IsPurchased())
            return;
        Checkout.Buy(
            Package,
            goods =>
            {
                // Without items or decks there is nothing to deliver, but the confirmation and
                // both refreshes still follow.
                if (goods.Itemlist.Length > 0 || goods.DeckList.Length > 0)
                    Checkout.Deliver(goods);
                Services.Current.Analytics.Design("Shop:GemReturn");
                UIFactory.getInstance.CreateConfirm(
                    Translation.Get("Shop/Purchase_Confirm_Title"),
                    Translation.Get("Shop/Purchase_Success_Exp"),
                    null
                );
                Refresh();
                Panel<UIShop>().GetShopContent<UIShopGemReturn>(UIShop.eShopState.EventDeal).Refresh();
            }
        );
    }
}
