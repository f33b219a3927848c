namespace Fangfield.Game;

/// <summary>A section with one cell for each product of a run of ids.</summary>
public abstract class UIShopProductList<TCell>(int firstId) : UIShopContent
    where TCell : UIShopIAPContent, new()
{
    /// <summary>In the order of their ids.</summary>
    public List<TCell> Cells { get; } = [];

    protected virtual IEnumerable<ShopData> Products => ShopData.Run(firstId);

    public override void Initialize()
    {
        foreach (var product in Products)
        {
            Cells.Add(Kit.Spawn<TCell>(_Content));
            Cells[^1].Initialize(product.ProductId);
        }
        base.Initialize();
    }

    public override void Terminate()
    {
        Cells.ForEach(cell => cell.Terminate());
        Cells.Clear();
        base.Terminate();
    }

    protected override void RefreshCells() => Cells.ForEach(cell => cell.Refresh());
}
