using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Fangfield.Server;

/// <summary>The content tables, read at first use and mapped one by one as the rules ask for them.</summary>
internal sealed class Tables(ServerOptions options)
{
    private readonly Dictionary<string, Array> _mapped = [];

    public IReadOnlyDictionary<string, JsonElement> Raw =>
        field ??= Json.Read<Dictionary<string, JsonElement>>(File.ReadAllText(options.TablesFile));

    public GameConfig Config => field ??= Settings<GameConfig>("Config");

    public ClanConfig Clan => field ??= Settings<ClanConfig>("BtClanConfig");

    public VipConfig Vip => field ??= Settings<VipConfig>("VipConfig");

    public IReadOnlyList<T> Rows<T>()
        where T : TableRow => Rows<T>(NameOf<T>());

    /// <summary>For a row class that several tables share.</summary>
    public IReadOnlyList<T> Rows<T>(string table)
        where T : TableRow
    {
        if (!_mapped.TryGetValue(table, out Array? rows))
            _mapped[table] = rows = Raw[table].Deserialize<T[]>(Json.Options)!;
        return (T[])rows;
    }

    /// <summary>The first row that matches; the request is refused when there is none.</summary>
    public T Row<T>(Func<T, bool> matches)
        where T : TableRow => Row(NameOf<T>(), matches);

    public T Row<T>(string table, Func<T, bool> matches)
        where T : TableRow =>
        Rows<T>(table).FirstOrDefault(matches) ?? throw new Refusal(ResultCode.NoSuchRow, $"No such row in {table}");

    /// <summary>A table's rows for the download, each with the columns of what <paramref name="changes"/> returns.</summary>
    public IEnumerable<JsonObject> Rewrite<T>(Func<T, object> changes)
        where T : TableRow =>
        Raw[NameOf<T>()].EnumerateArray().Zip(Rows<T>(), (raw, row) => Json.Merge(raw, changes(row)));

    public static string NameOf<T>() => typeof(T).GetCustomAttribute<TableAttribute>()!.Name;

    private T Settings<T>(string table) =>
        Json.Read<T>(Json.Write(Rows<Setting>(table).ToDictionary(row => row.Key, row => row.Value)));

    private sealed class Setting : TableRow
    {
        public required string Key { get; init; }
        public required JsonElement Value { get; init; }
    }
}
