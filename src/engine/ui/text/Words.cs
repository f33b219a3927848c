namespace Fangfield.Engine;

/// <summary>The words of a Chinese or Japanese text, as the dictionary finds where they begin.</summary>
/// <param name="Starts">For each letter and the end of the text, true where a word begins.</param>
internal readonly record struct Words(List<Letter> Letters, bool[] Starts)
{
    /// <summary>How many letters of the word that the index ends or falls within lie before it.</summary>
    public int LengthBefore(int index)
    {
        int start = index - 1;
        while (start > 0 && !Starts[start])
            start--;
        return index - start;
    }

    /// <summary>How many letters of the word that the index begins or falls within lie from it on.</summary>
    public int LengthFrom(int index)
    {
        int end = index + 1;
        while (!Starts[end])
            end++;
        return end - index;
    }
}
