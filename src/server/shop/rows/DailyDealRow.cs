namespace Fangfield.Server;

/// <summary>A product that may fill one place of the daily deals.</summary>
[Table("ShopDaily")]
internal sealed class DailyDealRow : ProductRow
{
    public int Place { get; init; }
    public double Percentage { get; init; }
}
