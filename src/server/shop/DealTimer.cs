namespace Fangfield.Server;

/// <summary>When a deal opened for one player.</summary>
internal sealed class DealTimer : PlayerRecord
{
    public int ProductId { get; set; }
    public DateTime StartDate { get; set; }
}
