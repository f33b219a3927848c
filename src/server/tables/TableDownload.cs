namespace Fangfield.Server;

/// <summary>The one download of all tables.</summary>
internal sealed class TableDownload(Tables tables, IServiceProvider services) : Feature
{
    [Get("bt/v1/GetAllBtTables")]
    public object GetAll()
    {
        var download = tables.Raw.ToDictionary(table => table.Key, object (table) => table.Value);
        IEnumerable<IRollingTables> rolling = Types.Select(services.GetService).OfType<IRollingTables>();
        foreach ((string table, IEnumerable<object> rows) in rolling.SelectMany(feature => feature.Roll()))
            download[table] = rows;
        return download;
    }
}
