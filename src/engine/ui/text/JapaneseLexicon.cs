using System.Collections.Frozen;

namespace Fangfield.Engine;

/// <summary>
/// Japanese words that the dictionary cuts or joins wrongly where the game's texts use them: katakana names of its
/// units, ranks, currencies and places, which it reads as pieces (シャー|マン, レ|アユ|ニット) or runs into the word
/// after them (ウェーブクリア), and the names that hold an の, which it reads as two words and a particle (神秘|の|石).
/// Each is one word where a word may begin, so that a line never ends inside it and may end after it, as in
/// レジェンド|ユニット.
/// </summary>
public static class JapaneseLexicon
{
    /// <summary>Each a word of two letters or more.</summary>
    public static readonly FrozenSet<string> Words = (
        // Units and ranks.
        "ユニット コモン レア レジェンド シャーマン バーサーカー トラバサミ ワイバーン アサシン アンキロ ゴーレム トリケラ デイノ"
        // Currencies, places and goals.
        + " クラン トークン ジェム ショップ ウェーブ クリア"
        // Names that hold an の.
        + " 神秘の石 成長の石 秘密の店 猛獣の闘技場"
    ).Split(' ').ToFrozenSet(StringComparer.Ordinal);

    private static readonly Lexicon Reader = new(Words, onlyAtWordStarts: true);

    /// <summary>Where the words of the text begin, once the lexicon's words are made whole.</summary>
    internal static bool[] Correct(List<Letter> letters, bool[] wordStarts) => Reader.Correct(letters, wordStarts);
}
