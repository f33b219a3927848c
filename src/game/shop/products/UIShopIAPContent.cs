namespace Fangfield.Game;

/// <summary>
/// The cell of one product of the table "Shop". The game takes no payments, so its button is switched off unless the
/// cell is given something else to do with it.
/// </summary>
public abstract partial class UIShopIAPContent : Widget
{
    /// <summary>The wording of the buy limit.</summary>
    public enum eBuyLimit
    {
        Buy_Account,
        Buy_Daily,
        Buy_Month,
        Buy_Week,
    }

    public eBuyLimit _BuyLimitType { get; set; }

    public int _ProductId { get; private set; }

    public bool _Sale { get; private set; }

    public bool _Purchased { get; private set; }

    protected ShopData Product => DataManager.getInstance._ShopDatas[_ProductId];

    public static string GetBuyLimitText(ShopData product, eBuyLimit wording)
    {
        string term = wording switch
        {
            eBuyLimit.Buy_Daily => "Shop/Buylimit_03",
            eBuyLimit.Buy_Month => "Shop/Buylimit_01",
            eBuyLimit.Buy_Week => "Shop/Buylimit_04",
            _ => product.BuyLimit == 1 ? "Shop/Buylimit_02" : "Shop/Buylimit_00",
        };
        return Translation.Format(
            term,
            product.BuyLimit,
            product.BuyLimit - PlayerManager.getInstance.GetBuyCount(product.ProductId),
            product.BuyLimit
        );
    }

    public virtual void Initialize(int productId)
    {
        Terminate();
        _ProductId = productId;
        CreateProduct();
    }

    /// <summary>Leaves the cell free for another product.</summary>
    public void Terminate()
    {
        (_ProductId, _Sale, _Purchased) = (0, false, false);
        Pools.DespawnChildren(_ProductCardParent);
        Pools.DespawnChildren(_ProductCellParent);
    }

    /// <summary>Brings the texts and marks up to date, and shows the cell only while its product is on sale.</summary>
    public virtual void Refresh()
    {
        _TitleText.Text = Translation.Format(Product.LocalTitle, Product.LocalKey0, Product.LocalKey1);
        CheckPurchased();
        Node.SetActive(_Sale = IsSale());
    }

    public virtual bool IsSale() => Product.IsSale();

    /// <summary>Makes the button a way to somewhere else.</summary>
    public void SetButtonClick(Action action)
    {
        _PurchaseButton.IsInteractable = true;
        _PurchaseButton.Caption.Term = "Shop/VIP_GoTo";
        _PurchaseButton.Support.SetListener(action);
    }

    /// <summary>The first card among the rewards is shown large; all others are reward cells.</summary>
    protected virtual void CreateProduct()
    {
        var card = Array.Find(Product.Reward, reward => reward.IsCard);
        foreach (var reward in Product.Reward)
            CreateReward(reward, asCard: ReferenceEquals(reward, card));
        _ProductPortraitImage?.Sprite = Product.CardPortrait ?? Sprites.Get("spr_GemBox");
    }

    protected void CreateReward(RewardData reward, bool asCard)
    {
        if (asCard)
            UIFactory
                .getInstance.CreateLegionCard(
                    LegionCardType.ShopPackage,
                    UIRewardCell.FaceOf(reward),
                    _ProductCardParent,
                    _ProductCardSize
                )
                .SetAmount(reward.Amount);
        else
            CreateRewardCell(reward, _ProductCellParent, UIRewardCell.UsualSize);
    }

    protected static void CreateRewardCell(RewardData reward, Node parent, float size) =>
        UIFactory.getInstance.CreateReward(reward, parent, size).SetBackgroundType(1);

    private void CheckPurchased()
    {
        _Purchased = Product.IsPurchased();
        _PurchasedObject?.SetActive(_Purchased);
        _BuyLimitText?.Text = Product.BuyLimit == 0 ? "" : GetBuyLimitText(Product, _BuyLimitType);
        _ValueableObject?.SetActive(Product.ValuableKey != "");
        _ValueableObject?.View.IsGreyed = _Purchased;
        _ValueableText?.Text = Translation.Format("Shop/Value_Badge", Product.ValuableKey);
    }
}
