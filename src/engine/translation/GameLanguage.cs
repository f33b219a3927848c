/*
 * Names the languages by the exact strings that head a translation table's columns.
 * TranslationTable stores and finds texts by them, so a changed string no longer matches its
 * column.
 */
namespace Fangfield.Engine;

/// <summary>The languages of the translation table.</summary>
public static class GameLanguage
{
    /// <summary>
    /// A world starts in this language, and TranslationTable.Find falls back to it.
    /// </summary>
    public const string English = "English";
    public const string Korean = "Korean";
    public const string Japanese = "Japanese";
    public const string ChineseSimplified = "Simplified Chinese";
    public const string ChineseTraditional = "Traditional Chinese";
    public const string German = "German";
    public const string French = "French";
    public const string Spanish = "Spanish";
    public const string Portuguese = "Portuguese";
    public const string Italian = "Italian";

    public static IReadOnlyList<string> All { get; } =
    [English, Korean, Japanese, ChineseSimplified, ChineseTraditional, German, French, Spanish, Portuguese, Italian];
}
