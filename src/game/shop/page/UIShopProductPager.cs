/*
 * Puts the cells in a row inside a sideways scroll view that snaps to pages; Frame makes that
 * view, so ShowPage needs the section to be built first.
 */
namespace Fangfield.Game;

/// <summary>A section whose cells are pages to swipe through.</summary>
public abstract class UIShopProductPager<TCell>(int firstId) : UIShopProductList<TCell>(firstId)
    where TCell : UIShopIAPContent, new()
{
    public ScrollView _CellScrollView { get; private set; } = null!;

    protected override UiNode BuildContent() => Kit.Row(0f);

    protected override IUiPart Frame(UiNode content)
    {
        _CellScrollView = Kit.ScrollAcross(content);
        _CellScrollView.SnapsToPages = true;
        return _CellScrollView;
    }

    /// <summary>
    /// Pages count from 0, and the row has no gap, so cells must be PageWidth wide: page 2 starts
    /// at 2 * 1020 = 2040.
    /// </summary>
    protected void ShowPage(int page) => _CellScrollView.JumpTo(page * ShopKit.PageWidth);
}
