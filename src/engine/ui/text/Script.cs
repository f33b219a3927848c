namespace Fangfield.Engine;

/// <summary>The kinds of letter that Japanese is written in, and Chinese with the third of them.</summary>
internal enum Script
{
    Other,
    Hiragana,
    Katakana,
    Kanji,
}
