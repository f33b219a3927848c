/*
 * Reads every language's text files when constructed, then answers lookups and writes the terms
 * out as CSV. A malformed line throws from the constructor, while a repeated term is only noted in
 * Duplicates. English decides which terms ToCsv writes.
 */
namespace Fangfield.Content;

/// <summary>The texts of texts/&lt;language&gt;/*.txt: lines of "Term = Text", with \n for a line break and # comments.</summary>
public sealed class TextTable
{
    private readonly Dictionary<string, Dictionary<string, string>> _languages = [];
    private readonly List<string> _duplicates = [];

    public TextTable(ContentSources sources)
    {
        foreach (var language in GameLanguage.All)
        {
            _languages[language] = [];
            foreach (var file in sources.Files(FolderOf(language), "*.txt"))
                Read(_languages[language], file, sources.ReadText(file));
        }
    }

    /// <summary>Where a term is defined for a second time. Its first definition holds.</summary>
    public IReadOnlyList<string> Duplicates => _duplicates;

    public IReadOnlyDictionary<string, string> this[string language] => _languages[language];

    public static string FolderOf(string language) => "texts/" + language.ToLowerInvariant().Replace(' ', '-');

    /// <summary>The chosen terms in the form that <see cref="Translation.Import"/> reads.</summary>
    public string ToCsv(Func<string, bool> includes)
    {
        string[] header = [Translation.TermColumn, .. GameLanguage.All];
        // A term that only another language defines is left out. Ordinal order keeps the output
        // the same under any culture.
        var terms = this[GameLanguage.English].Keys.Where(includes).Order(StringComparer.Ordinal);
        return new Sheet([header, .. terms.Select(RowOf)]).ToCsv();
    }

    /// <summary>
    /// A missing translation becomes an empty cell, so the columns stay in line with the header.
    /// </summary>
    private string[] RowOf(string term) =>
        [term, .. GameLanguage.All.Select(language => this[language].GetValueOrDefault(term, ""))];

    private void Read(Dictionary<string, string> texts, string file, string content)
    {
        // Trimming also removes the \r of Windows line ends. Blank lines are kept here so that
        // index + 1 is the true line number.
        foreach (var (index, line) in content.Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            if (line.Length == 0 || line[0] == '#')
                continue;
            // Splits at the first equals sign only: "A = B = C" gives the term A and the text "B =
            // C".
            if (line.Split('=', 2, StringSplitOptions.TrimEntries) is not [{ Length: > 0 } term, { Length: > 0 } text])
                throw new InvalidDataException($"{file}, line {index + 1}: expected \"Term = Text\".");
            if (!texts.TryAdd(term, text.Replace("\\n", "\n")))
                _duplicates.Add($"{file}, line {index + 1}: {term}");
        }
    }
}
