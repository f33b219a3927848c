using System.Runtime.CompilerServices;
using System.Text;

namespace Fangfield.Engine;

/// <summary>A world's texts by language and term. It starts with every table that is already on the device.</summary>
internal sealed class TranslationTable
{
    private readonly Dictionary<(string Language, string Term), string> _texts = [];

    // Each text of the table is a string of its own, so that the string alone tells which term it is.
    private readonly Dictionary<object, string> _termsOfTexts = new(ReferenceEqualityComparer.Instance);
    private readonly ConditionalWeakTable<string, TextOrigin> _formatted = [];

    public TranslationTable()
    {
        foreach (var name in Assets.Names(AssetLabels.Localization))
            Import(Encoding.UTF8.GetString(Assets.Read(AssetLabels.Localization, name)!));
    }

    public string Language { get; set; } = GameLanguage.English;

    public Action? Changed { get; set; }

    public string? Find(string term, string language) =>
        _texts.GetValueOrDefault((language, term)) ?? _texts.GetValueOrDefault((GameLanguage.English, term));

    public TextOrigin? OriginOf(string text)
    {
        if (_formatted.TryGetValue(text, out var origin))
            return origin;
        return _termsOfTexts.TryGetValue(text, out var term) ? new TextOrigin(term, Arguments: null) : null;
    }

    /// <summary>Keeps what made a text that <see cref="Translation.Format"/> has just made.</summary>
    public void Remember(string text, TextOrigin origin)
    {
        if (text.Length > 0 && !_termsOfTexts.ContainsKey(text))
            _formatted.AddOrUpdate(text, origin);
    }

    public void Import(string csv)
    {
        var rows = Sheet.Parse(csv).Rows;
        if (rows is not [[Translation.TermColumn, ..] header, ..])
            throw new InvalidDataException($"A translation table must begin with the column {Translation.TermColumn}.");

        foreach (var row in rows.Skip(1))
        {
            for (var column = 1; column < Math.Min(row.Count, header.Count); column++)
            {
                if (row[column].Length == 0)
                    continue;
                var text = new string(row[column].AsSpan());
                _texts[(header[column], row[0])] = text;
                _termsOfTexts[text] = row[0];
            }
        }
    }
}
