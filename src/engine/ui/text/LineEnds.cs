using System.Text;

namespace Fangfield.Engine;

/// <summary>
/// The ends of a Chinese or Japanese paragraph's lines, chosen together as a typesetter chooses them for a short text:
/// of all the ways to end the lines where the rules let them end, the one that costs least, so that words stay whole
/// and the lines share the text, none left far short or holding a scrap of one or two letters.
/// </summary>
internal sealed class LineEnds(List<Letter> letters, float[] advances, Gap[] gaps)
{
    // What a typesetter minds, in one measure that the chosen ends keep least. Each line costs a little, so that a
    // text takes no more lines than it needs, and more for the room that it leaves empty, the last line less so.
    private const double PerLine = 4;
    private const double Unfilled = 12;
    private const double LastUnfilled = 3;

    // A line but the last that fills less than half its width, and a line of one or two letters, are faults; cutting a
    // word is worse than any of them, and overfilling a line worse still.
    private const double FarShort = 100;
    private const double Scrap = 100;
    private const double Overfull = 1e9;

    /// <summary>Adds the ends of the lines from start to end to the list; false when a word had to be cut.</summary>
    public bool Choose(int start, int end, float width, List<int> ends)
    {
        // A paragraph that fits on one line takes one: any more lines would cost more than the one.
        int count = end - start;
        if (InkOf(start, end) <= width)
        {
            ends.Add(end);
            return true;
        }

        // The least cost of the lines before each place where a line may end is kept, from the first such place to
        // the last. A line reaches back no further than its width, except to hold one letter wider than itself, so
        // each place looks back over one line's letters.
        var least = new double[count + 1];
        var lineStart = new int[count + 1];
        for (int j = 1; j <= count; j++)
        {
            least[j] = double.PositiveInfinity;
            int lineEnd = start + j;
            if (j < count && gaps[lineEnd] == Gap.None)
                continue;
            int inkEnd = TextBlock.InkEnd(letters, start, lineEnd);
            float ink = 0f;
            for (int i = j - 1; i >= 0; i--)
            {
                if (start + i < inkEnd)
                    ink += advances[start + i];
                if (double.IsPositiveInfinity(least[i]))
                    continue;
                // A letter wider than the line has nowhere else to go.
                bool overfull = ink > width && j - i > 1;
                if (overfull && !double.IsPositiveInfinity(least[j]))
                    break;
                double cost =
                    least[i]
                    + LineCost(start, start + i, lineEnd, end, ink, width)
                    + (j < count ? CostOf(gaps[lineEnd]) : 0)
                    + (overfull ? Overfull : 0);
                if (cost < least[j])
                    (least[j], lineStart[j]) = (cost, i);
                if (overfull)
                    break;
            }
        }

        int first = ends.Count;
        for (int j = count; j > 0; j = lineStart[j])
            ends.Add(start + j);
        ends.Reverse(first, ends.Count - first);
        // Whatever else the lines cost, it is far less than a cut.
        return least[count] < CostOf(Gap.Cut);
    }

    // Summed from the end, as the search sums it, so that the two agree on whether it fits.
    private float InkOf(int start, int end)
    {
        float ink = 0f;
        for (int i = TextBlock.InkEnd(letters, start, end) - 1; i >= start; i--)
            ink += advances[i];
        return ink;
    }

    private double LineCost(int paragraphStart, int start, int end, int paragraphEnd, float ink, float width)
    {
        double cost = PerLine;
        double empty = ink >= width ? 0 : 1 - ink / width;
        bool isLast = end == paragraphEnd;
        if (!isLast)
            cost += Unfilled * empty * empty + (ink * 2f < width - 1f ? FarShort : 0);
        else if (start > paragraphStart)
            cost += LastUnfilled * empty * empty;
        bool isWholeParagraph = start == paragraphStart && isLast;
        int count = 0;
        for (int i = start; i < end && count <= 2; i++)
            count += letters[i].CodePoint is ' ' or '\n' || (isLast && !IsLetter(letters[i])) ? 0 : 1;
        return cost + (count <= 2 && !isWholeParagraph ? Scrap : 0);
    }

    // The last line's marks are no letters: 「宝石。」 left at the end is a scrap of two, as 「们。」 is one of one.
    private static bool IsLetter(Letter letter) =>
        letter.Sprite is not null || (Rune.TryCreate(letter.CodePoint, out Rune rune) && Rune.IsLetterOrDigit(rune));

    private static double CostOf(Gap gap) =>
        gap switch
        {
            Gap.Mark => 0,
            Gap.Phrase => 2,
            Gap.Word => 8,
            Gap.InPhrase => 20,
            Gap.BestWithinPhrase => 1000,
            Gap.WithinPhrase => 3000,
            _ => 1e6,
        };
}
