namespace Fangfield.Game;

/// <summary>How often the player bought one product of the season's coin shop.</summary>
public sealed class EventSeasonMyShopItem : IProcessedData
{
    public int ProductId { get; set; }
    public int BuyCount { get; set; }

    public object GetKey() => ProductId;
}
