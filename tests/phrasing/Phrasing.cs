namespace Fangfield;

/// <summary>A text written with | between its phrases and / at each place within a phrase where a reader lets a line end.</summary>
internal static class Phrasing
{
    /// <summary>
    /// Whether a line may end after <paramref name="end"/> letters: at a phrase's end, or at one of its places within
    /// where the phrase alone is longer than the line.
    /// </summary>
    public static bool EndsAtPlace(string[] phrases, int end, Func<string, bool> isLongerThanLine)
    {
        foreach (var phrase in phrases)
        {
            string letters = phrase.Replace("/", "");
            if (end == 0)
                return true;
            if (end < letters.Length)
            {
                int at = 0;
                foreach (var piece in phrase.Split('/').SkipLast(1))
                    if ((at += piece.Length) == end)
                        return isLongerThanLine(letters);
                return false;
            }
            end -= letters.Length;
        }
        return true;
    }
}
