namespace Fangfield.Engine;

/// <summary>How well a line may end before a letter, from not at all to best.</summary>
internal enum Gap
{
    None,

    // Within a word: only when the word alone is longer than a line.
    Cut,

    // Within a Japanese phrase, between two of its words or within a run of one letter: only when the phrase alone is
    // longer than a line.
    WithinPhrase,

    // Within a Japanese phrase at its best place, as before its ending.
    BestWithinPhrase,

    // Between two words of one phrase.
    InPhrase,

    // Between two words that may be two phrases.
    Word,
    Phrase,

    // After a space or a mark that ends a clause, or before an opening one.
    Mark,
}
