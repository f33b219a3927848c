namespace Fangfield.Server;

/// <summary>The one download of all tables. It is the same for everybody, so it is written once for each edition.</summary>
internal sealed class TableDownload(Tables tables, IServiceProvider services) : Feature
{
    // Only touched within a transaction, which runs one at a time.
    private SharedReply? _kept;

    [Get("bt/v1/GetAllBtTables")]
    public SharedReply GetAll()
    {
        IRollingTables[] rolling = [.. Types.Select(services.GetService).OfType<IRollingTables>()];
        string edition = string.Join("\n", rolling.Select(feature => feature.Edition));
        if (_kept is { } kept && kept.Edition.Equals(edition))
            return kept;

        var download = tables.Raw.ToDictionary(table => table.Key, object (table) => table.Value);
        foreach ((string table, IEnumerable<object> rows) in rolling.SelectMany(feature => feature.Roll()))
            download[table] = rows;
        return _kept = new SharedReply(edition, download);
    }
}
