/*
 * Fills the window that announces a newly opened deal, picking one of two cells by the product's
 * id. Fill can run many times on the same window, so it hides both cells before presenting one.
 * The cell's button selects the deal on the shop's page and then goes there.
 */
namespace Fangfield.Game;

/// <summary>Announces the timed deal that a stage or a hero's level-up has just opened.</summary>
public sealed class UIProductUnlock : UIProductView
{
    private UIShopHotDealCell _PackageHotDeal = null!;
    private UIShopLevelUpDealCell _PackageLevelUpDeal = null!;
    private Label _DescriptionText = null!;

    public UIProductUnlock Fill(int productId)
    {
        // The id alone tells the two kinds apart: ids from FirstLevelUpDeal upwards are level-up
        // deals.
        bool isHotDeal = productId < ShopData.FirstLevelUpDeal;
        _PackageHotDeal.SetActive(false);
        _PackageLevelUpDeal.SetActive(false);
        Present(
            isHotDeal ? _PackageHotDeal : _PackageLevelUpDeal,
            productId,
            () =>
            {
                // Both kinds are selected on the same HotDeal page, and before the jump, so the
                // choice is made by the time the shop opens.
                Panel<UIShop>().GetShopContent<UIShopLevelUpDeal>(UIShop.eShopState.HotDeal).Select(productId);
                GoToShop(QuickManager.QuickType.SHOP_HOTDEAL);
            }
        );
        // Formatted once per Fill, so the time in the text does not count down.
        _DescriptionText.Text = Translation.Format(
            "Shop/HotDeal_PopUp_Exp",
            DataManager.getInstance._ShopDatas[productId].EndTimer
        );
        return this;
    }

    protected override IUiPart Build() =>
        Kit.Popup(
            Kit.Heading("Shop/HotDeal_PopUp_T"),
            ClosePanel,
            _DescriptionText = Kit.Paragraph(),
            Showcase(
                _PackageHotDeal = Kit.Make<UIShopHotDealCell>(),
                _PackageLevelUpDeal = Kit.Make<UIShopLevelUpDealCell>()
            )
        );
}
