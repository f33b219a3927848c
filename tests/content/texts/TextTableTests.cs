/*
 * Checks the texts in the repository's content against each other and against the game's source
 * code. Each test gathers its faults as lines before it asserts, so one failed run lists them
 * together.
 */
using System.Text.RegularExpressions;

namespace Fangfield.Content.Tests;

public sealed class TextTableTests
{
    private readonly TextTable _table = new(ContentSources.OfRepository());

    [Fact]
    public void No_term_is_defined_twice() =>
        Assert.True(_table.Duplicates.Count == 0, string.Join('\n', _table.Duplicates));

    [Fact]
    public void Every_language_has_exactly_the_English_terms_with_the_same_placeholders_and_tags()
    {
        var english = _table[GameLanguage.English];
        var faults =
            from language in GameLanguage.All
            let texts = _table[language]
            from term in english.Keys.Union(texts.Keys)
            where
                !english.TryGetValue(term, out var source)
                || !texts.TryGetValue(term, out var text)
                || !Markup(source).SequenceEqual(Markup(text))
            select $"{language}: {term}";
        Assert.False(faults.Any(), string.Join('\n', faults));
    }

    [Fact]
    public void Every_term_that_the_game_s_code_spells_out_has_a_text()
    {
        var sources = ContentSources.OfRepository();
        var english = _table[GameLanguage.English];
        var categories = english.Keys.Select(term => term.Split('/')[0]).ToHashSet();
        // Categories come from the English terms, so a quoted path counts only if some term starts
        // with the same word and slash. The pattern passes over literals that end in an underscore
        // or stand before " +", as these are only the beginning of a longer string.
        var missing =
            from file in sources.Files("../game", "*.cs")
            from literal in Regex.Matches(sources.ReadText(file), @"""(?<term>(?<category>\w+)/\w*[^\W_])""(?! \+)")
            where
                categories.Contains(literal.Groups["category"].Value)
                && !english.ContainsKey(literal.Groups["term"].Value)
            select $"{literal.Value} in {file}";
        Assert.False(missing.Any(), string.Join('\n', missing.Distinct()));
    }

    /// <summary>
    /// Sorted, so a translation may move its markup but not drop or repeat any: "{0} &lt;b&gt;" and
    /// "&lt;b&gt; {0}" both give "&lt;b&gt;", "{0}".
    /// </summary>
    private static IEnumerable<string> Markup(string text) =>
        Regex.Matches(text, @"\{[^}]*\}|<[^>]*>").Select(it => it.Value).Order(StringComparer.Ordinal);
}
