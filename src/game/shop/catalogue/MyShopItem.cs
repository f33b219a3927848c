namespace Fangfield.Game;

/// <summary>The player's purchases of one product.</summary>
public sealed class MyShopItem : IProcessedData
{
    public int ProductId { get; init; }
    public int BuyCount { get; init; }

    /// <summary>The last purchase.</summary>
    public DateTime ShopDate { get; init; }

    public object GetKey() => ProductId;

    public string ShopDateStr => ShopDate.ToText();
}
