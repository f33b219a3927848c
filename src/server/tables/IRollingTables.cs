namespace Fangfield.Server;

/// <summary>A feature whose tables hold one template period, which it rolls forward from the clock for the download.</summary>
internal interface IRollingTables
{
    IEnumerable<(string Table, IEnumerable<object> Rows)> Roll();
}
