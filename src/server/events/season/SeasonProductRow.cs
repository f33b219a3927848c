namespace Fangfield.Server;

/// <summary>A product of the template season's coin shop.</summary>
[Table("BtEventSeasonShop")]
internal sealed class SeasonProductRow : ProductRow;
