namespace Fangfield.Game;

/// <summary>The deals that a hero's level-up opens for a while, the oldest first.</summary>
public sealed class UIShopLevelUpDeal() : UIShopProductPager<UIShopLevelUpDealCell>(ShopData.FirstLevelUpDeal)
{
    private int _ResetProductId;

    /// <summary>The next showing starts on this deal's page, if it is on sale.</summary>
    public void Select(int productId)
    {
        if (DataManager.getInstance._ShopDatas.GetValueOrDefault(productId)?.IsSale() == true)
            _ResetProductId = productId;
    }

    protected override IUiPart BuildTitle() => ShopKit.Title(Tone.Danger, "icon_arrow_up", "Shop/LevelUpDeal_T");

    protected override void RefreshCells()
    {
        base.RefreshCells();
        var pages = Cells
            .Where(cell => cell._Sale)
            .OrderBy(cell => PlayerManager.getInstance.ProductStartDate(cell._ProductId))
            .ToList();
        pages.ForEach(cell => cell.Node.MoveToFront());
        ShowPage(Math.Max(0, pages.FindIndex(cell => cell._ProductId == _ResetProductId)));
        _ResetProductId = 0;
    }
}
