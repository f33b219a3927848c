using System.Globalization;

namespace Fangfield.Engine;

/// <summary>Turns terms such as "System/Confirm" into text of the current language, or of English where it has none.</summary>
public static class Translation
{
    /// <summary>The heading of a table's first column; the others are headed by language names.</summary>
    public const string TermColumn = "Key";

    /// <summary>The name of the downloaded table under <see cref="AssetLabels.Localization"/>.</summary>
    public const string TableAsset = "Localization";

    /// <summary>Raised when the language or the table changes, so that texts on screen can be translated again.</summary>
    public static event Action? Changed
    {
        add => Table.Changed += value;
        remove => Table.Changed -= value;
    }

    /// <summary>One of <see cref="GameLanguage"/>.</summary>
    public static string Language
    {
        get => Table.Language;
        set
        {
            if (value == Table.Language)
                return;
            if (value is GameLanguage.Japanese or GameLanguage.ChineseSimplified or GameLanguage.ChineseTraditional)
                WordStarts.Prepare();
            Table.Language = value;
            Table.Changed?.Invoke();
        }
    }

    private static TranslationTable Table => World.Current.Get<TranslationTable>();

    public static bool Has(string term) => Table.Find(term, Language) is not null;

    /// <summary>The term's text; for an unknown term, a logged error and the term itself.</summary>
    public static string Get(string term) => Get(term, Language);

    public static string Get(string term, string language)
    {
        if (Table.Find(term, language) is { } text)
            return text;
        Log.Error($"There is no translation term \"{term}\".");
        return term;
    }

    /// <summary>The term's text with the arguments in place of {0}, {1} and so on.</summary>
    public static string Format(string term, params object?[] arguments)
    {
        var text = Get(term);
        try
        {
            var formatted = string.Format(CultureInfo.InvariantCulture, text, arguments);
            Table.Remember(formatted, new TextOrigin(term, arguments));
            return formatted;
        }
        catch (FormatException)
        {
            Log.Error($"The {Language} text of \"{term}\" does not fit {arguments.Length} argument(s).");
            return text;
        }
    }

    /// <summary>
    /// What made a text that <see cref="Get(string)"/> or <see cref="Format"/> gave, so that it can be made again in
    /// another language; null for any other text. It is known by the string itself, not by its letters.
    /// </summary>
    public static TextOrigin? OriginOf(string text) => Table.OriginOf(text);

    /// <summary>
    /// An interpolated text that follows the language as its translated parts do, such as
    /// <c>Join($"{Translation.Get(term)} {left}/{most}")</c>; its numbers and other parts stand as they were.
    /// </summary>
    public static string Join(JoinedText text) => Joined(text.Pattern, text.Arguments);

    /// <summary>The text that the origin stands for, in the current language, its translated arguments too.</summary>
    public static string Remake(TextOrigin origin)
    {
        if (origin.Arguments is null)
            return Get(origin.Term!);
        object?[] arguments =
        [
            .. origin.Arguments.Select(argument =>
                argument is string text && OriginOf(text) is { } inner ? Remake(inner) : argument
            ),
        ];
        return origin.Term is null ? Joined(origin.Pattern!, arguments) : Format(origin.Term, arguments);
    }

    private static string Joined(string pattern, object?[] arguments)
    {
        var joined = string.Format(CultureInfo.InvariantCulture, pattern, arguments);
        Table.Remember(joined, new TextOrigin(Term: null, arguments, pattern));
        return joined;
    }

    /// <summary>Adds the terms of a comma-separated table, replacing those already known.</summary>
    public static void Import(string csv)
    {
        Table.Import(csv);
        Table.Changed?.Invoke();
    }
}
