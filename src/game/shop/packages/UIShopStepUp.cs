namespace Fangfield.Game;

/// <summary>A chain of packages, of which only the next one shows; a finished chain keeps its last.</summary>
public sealed class UIShopStepUp() : UIShopProductList<UIShopStepUpCell>(ShopData.FirstStepUp)
{
    protected override IUiPart BuildTitle() => ShopKit.Title(Tone.Go, "icon_arrow_up", "Shop/StepUp_T");

    protected override void RefreshCells()
    {
        base.RefreshCells();
        int next = Cells.FindIndex(cell => cell._Sale && !cell._Purchased && !cell.IsLocked());
        Cells.ShowOnly(next >= 0 ? next : Cells.Count - 1);
    }
}
