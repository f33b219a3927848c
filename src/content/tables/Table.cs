namespace Fangfield.Content;

/// <summary>A data table, under the name by which the game and the server ask for it.</summary>
public sealed record Table(string Name, IEnumerable<Row> Rows)
{
    /// <summary>A table of "key" and "value" rows, one for each property of <paramref name="settings"/>.</summary>
    public static Table OfSettings(string name, params object[] settings) =>
        new(
            name,
            settings
                .SelectMany(group => new Row(group).Json)
                .Select(setting => new Row(new { key = setting.Key, value = setting.Value }))
        );

    /// <summary>A table whose rows are numbered from <paramref name="first"/> on, without gaps.</summary>
    public static Table Numbered<T>(string name, int first, IEnumerable<T> items, Func<int, T, Row> row) =>
        new(name, items.Select((item, position) => row(first + position, item)));
}
