using System.Text.Json;
using System.Text.Json.Nodes;

namespace Fangfield.Content;

/// <summary>Writes tables.json, which the server reads for its rules and serves to the game.</summary>
public sealed class TableStep : ContentStep
{
    /// <summary>Every table's rows under its name.</summary>
    public static JsonObject BuildTables() =>
        new(
            from source in typeof(ITableSource).Assembly.GetTypes()
            where source.IsClass && source.IsAssignableTo(typeof(ITableSource))
            from table in ((ITableSource)Activator.CreateInstance(source)!).Tables()
            orderby table.Name
            select KeyValuePair.Create(table.Name, (JsonNode?)new JsonArray([.. table.Rows.Select(row => row.Json)]))
        );

    public override IEnumerable<ContentItem> Plan(ContentSources sources) =>
        [
            new(
                "tables",
                ["tables", "legions"],
                output => output.AddFile("tables.json", JsonSerializer.SerializeToUtf8Bytes(BuildTables()))
            ),
        ];
}
