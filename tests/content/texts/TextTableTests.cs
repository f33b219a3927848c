using System.Text.RegularExpressions;

namespace Fangfield.Content.Tests;

public sealed class TextTableTests
{
    private readonly TextTable _table = new(ContentSources.OfRepository());

    [Fact]
    public void No_term_is_defined_twice() => Assert.True(_table.Duplicates.Count == 0, string.Join('\n', _table.Duplicates));

    [Fact]
    public void Every_translation_has_an_English_text_with_the_same_placeholders()
    {
        var english = _table[GameLanguage.English];
        var faults =
            from language in GameLanguage.All
            from text in _table[language]
            where !english.TryGetValue(text.Key, out var source) || !Placeholders(source).SetEquals(Placeholders(text.Value))
            select $"{language}: {text.Key}";
        Assert.Empty(faults);
    }

    private static HashSet<string> Placeholders(string text) => [.. Regex.Matches(text, @"\{\d+").Select(it => it.Value)];
}
