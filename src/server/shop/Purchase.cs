namespace Fangfield.Server;

/// <summary>How often a player has bought a product since its limit last reset, and when last.</summary>
internal sealed class Purchase : PlayerRecord
{
    public int ProductId { get; set; }
    public int BuyCount { get; set; }
    public DateTime ShopDate { get; set; } = Clock.Never;
}
