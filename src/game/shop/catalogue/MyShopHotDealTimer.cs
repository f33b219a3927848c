namespace Fangfield.Game;

/// <summary>The start of the player's own timer for one deal.</summary>
public sealed class MyShopHotDealTimer : IProcessedData
{
    public int ProductId { get; init; }
    public DateTime StartDate { get; init; }

    public object GetKey() => ProductId;
}
