namespace Fangfield.Server;

/// <summary>The template season. The next one starts when its shop has closed.</summary>
[Table("BtEventSeason")]
internal sealed class SeasonRow : TableRow
{
    public DateTime StartDate { get; init; }
    public DateTime EndDate { get; init; }
    public DateTime ShopEndDate { get; init; }
}
