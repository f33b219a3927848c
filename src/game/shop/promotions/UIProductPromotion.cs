/*
 * Fills the package window for one product: its shop cell or cells, a description and a portrait.
 * Fill looks the product up and hands it to SetDeal, which hides what an earlier call left behind
 * and presents the cell that suits the product's kind. Rate-reset products go through
 * SetRandomDeals instead, which can fill several tiles. Each cell's button closes the popup and
 * leads to the shop page for that kind.
 */
using static Fangfield.Game.QuickManager;

namespace Fangfield.Game;

/// <summary>Recommends a package.</summary>
public sealed class UIProductPromotion : UIProductView
{
    /// <summary>
    /// The number of tiles built, and so the most rate-reset deals that can show at once.
    /// </summary>
    private const int RandomUnitCells = 3;

    private UIShopStepUpCell _PackageStepUpDeal = null!;
    private UIShopLimitedDealCell _PackageLimitedDeal = null!;
    private UIShopBattleBoosterDealCell _PackageBattleBoosterDeal = null!;
    private UIShopRateResetDealCell[] _PackageRandomDeals = [];
    private Label _DescriptionText = null!;
    private Image _PortraitImage = null!;
    private Plate _spotlight = null!;
    private UiNode _randomDeals = null!;

    public UIProductPromotion Fill(UIProductPopup.eType popupType, int productId)
    {
        var product = DataManager.getInstance._ShopDatas[productId];
        SetDeal(product);
        // The first matching arm wins, so a defeat decides the text whatever the product. A
        // LimitedDeal after a lost battle reads "Shop/PK_Recommand"; the same product at the start
        // flow reads "Shop/StartPackage_Exp".
        _DescriptionText.Term = (popupType, product.Kind) switch
        {
            (UIProductPopup.eType.PromotionBattleDefeat or UIProductPopup.eType.PromotionArenaDefeat, _) =>
                "Shop/PK_Recommand",
            (_, eShopProduct.LimitedDeal) => "Shop/StartPackage_Exp",
            (_, eShopProduct.StepUp) => "Shop/StepUpPackage_Exp",
            _ => "Shop/BoosterPackage_Exp",
        };
        _PortraitImage.Sprite = product.CardPortrait;
        // A product without a portrait hides the whole plate, rays included, and not just the
        // picture.
        _spotlight.SetActive(_PortraitImage.Sprite is not null);
        return this;
    }

    protected override IUiPart Build() =>
        Kit.Popup(
            Kit.Heading("Shop/Promotion_T"),
            ClosePanel,
            _spotlight = Spotlight(Tone.Main, _PortraitImage = Kit.Image()),
            _DescriptionText = Kit.Paragraph(),
            Showcase(
                _PackageLimitedDeal = Kit.Make<UIShopLimitedDealCell>(),
                _PackageStepUpDeal = Kit.Make<UIShopStepUpCell>(),
                _PackageBattleBoosterDeal = Kit.Make<UIShopBattleBoosterDealCell>(),
                _randomDeals = ShopKit
                    .Tiles()
                    .With(_PackageRandomDeals = Kit.Repeat(RandomUnitCells, _ => Kit.Make<UIShopRateResetDealCell>()))
            )
        );

    private void SetDeal(ShopData product)
    {
        // The parent is the Showcase stack that holds the single cells and the tile group. Showing
        // its first 0 children clears the previous product's cell before the new one is presented.
        _randomDeals.Parent!.ShowFirst(0);
        switch (product.Kind)
        {
            case eShopProduct.LimitedDeal:
                Present(_PackageLimitedDeal, product.ProductId, () => GoToShop(QuickType.SHOP_EVENTDEAL));
                break;
            case eShopProduct.StepUp:
                Present(_PackageStepUpDeal, product.ProductId, () => GoToShop(QuickType.SHOP_STEPUP));
                break;
            case eShopProduct.Vip:
                Present(_PackageBattleBoosterDeal, product.ProductId, () => GoToShop(QuickType.SHOP_PACKAGE));
                break;
            // Rate-reset products are split by id. Below FirstRandomUnitDeal the one product is
            // shown with the weekly limit. From that id on, the next case shows the run that
            // starts there, whichever of its ids was passed in. The guarded case has to stay
            // first.
            case eShopProduct.RateReset when product.ProductId < ShopData.FirstRandomUnitDeal:
                SetRandomDeals([product], UIShopIAPContent.eBuyLimit.Buy_Week, QuickType.SHOP_RANDOMHERODEAL);
                break;
            case eShopProduct.RateReset:
                SetRandomDeals(
                    ShopData.Run(ShopData.FirstRandomUnitDeal),
                    UIShopIAPContent.eBuyLimit.Buy_Daily,
                    QuickType.SHOP_RANDOMUNITDEAL
                );
                break;
        }
    }

    private void SetRandomDeals(IEnumerable<ShopData> products, UIShopIAPContent.eBuyLimit wording, QuickType link)
    {
        // SetDeal has just hidden this group along with its siblings, so it needs switching on
        // again before its tiles can be seen.
        _randomDeals.SetActive(true);
        // Tiles left from a longer list must go. With one weekly product, the first tile is
        // presented and the other two stay hidden.
        _randomDeals.ShowFirst(0);
        // Zip stops at the shorter side, so products beyond the third are dropped and spare tiles
        // are not touched.
        foreach (var (cell, product) in _PackageRandomDeals.Zip(products))
        {
            // Set before Present, which initializes and refreshes the cell, so that the refresh
            // already has the right limit.
            cell._BuyLimitType = wording;
            Present(cell, product.ProductId, () => GoToShop(link));
        }
    }
}
