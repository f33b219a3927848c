namespace Fangfield.Server;

/// <summary>A feature whose tables hold one template period, which it rolls forward from the clock for the download.</summary>
internal interface IRollingTables
{
    /// <summary>Equal at two moments for which <see cref="Roll"/> gives the same rows; cheap beside rolling them.</summary>
    string Edition { get; }

    IEnumerable<(string Table, IEnumerable<object> Rows)> Roll();
}
