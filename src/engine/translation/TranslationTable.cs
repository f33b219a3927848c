using System.Text;

namespace Fangfield.Engine;

/// <summary>A world's texts by language and term. It starts with every table that is already on the device.</summary>
internal sealed class TranslationTable
{
    private readonly Dictionary<(string Language, string Term), string> _texts = [];

    public TranslationTable()
    {
        foreach (var name in Assets.Names(AssetLabels.Localization))
            Import(Encoding.UTF8.GetString(Assets.Read(AssetLabels.Localization, name)!));
    }

    public string Language { get; set; } = GameLanguage.English;

    public Action? Changed { get; set; }

    public string? Find(string term, string language) =>
        _texts.GetValueOrDefault((language, term)) ?? _texts.GetValueOrDefault((GameLanguage.English, term));

    public void Import(string csv)
    {
        var rows = Sheet.Parse(csv).Rows;
        if (rows is not [[Translation.TermColumn, ..] header, ..])
            throw new InvalidDataException($"A translation table must begin with the column {Translation.TermColumn}.");

        foreach (var row in rows.Skip(1))
        {
            for (var column = 1; column < Math.Min(row.Count, header.Count); column++)
            {
                if (row[column].Length > 0)
                    _texts[(header[column], row[0])] = row[column];
            }
        }
    }
}
