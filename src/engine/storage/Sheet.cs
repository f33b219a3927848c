/*
 * Holds rows of cells that may differ in length, which is why the indexer checks row and column
 * separately. Parse and ToCsv convert from and to text with the same comma separator, and neither
 * treats the first row as a header, so headings are ordinary cells in row 0.
 */
using System.Globalization;
using nietras.SeparatedValues;

namespace Fangfield.Engine;

/// <summary>A table of text cells, read from and written as comma-separated values.</summary>
public sealed class Sheet(IReadOnlyList<IReadOnlyList<string>> rows)
{
    private static readonly Sep Comma = new(',');

    public IReadOnlyList<IReadOnlyList<string>> Rows => rows;

    /// <summary>Empty outside the sheet.</summary>
    public string this[int column, int row] => rows.ElementAtOrDefault(row)?.ElementAtOrDefault(column) ?? "";

    /// <summary>0 for an empty cell.</summary>
    public int GetInt(int column, int row) =>
        string.IsNullOrWhiteSpace(this[column, row]) ? 0 : int.Parse(this[column, row], CultureInfo.InvariantCulture);

    public static Sheet Parse(string csv)
    {
        // A leading byte order mark would otherwise become part of the first cell and spoil a
        // comparison with a heading. The column check is off so that short or long rows are
        // accepted.
        using var reader = Comma
            .Reader(options => options with { HasHeader = false, Unescape = true, DisableColCountCheck = true })
            .FromText(csv.TrimStart('\uFEFF'));
        var rows = new List<string[]>();
        foreach (var row in reader)
            rows.Add(row[..].ToStringsArray());
        return new Sheet(rows);
    }

    public string ToCsv()
    {
        using var writer = Comma.Writer(options => options with { WriteHeader = false, Escape = true }).ToText();
        foreach (var cells in rows)
        {
            // Disposing the row at the end of each pass is what completes its line.
            using var row = writer.NewRow();
            for (var column = 0; column < cells.Count; column++)
                row[column].Set(cells[column]);
        }
        return writer.ToString();
    }
}
