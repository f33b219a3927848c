namespace Fangfield.Game;

/// <summary>
/// Where something drawn over the screen stands: a chief's bubble, the tutorial's hand, a hint, a card or a toast. Of
/// the places it may take, tried in the order given, it takes the first that hides nothing of what it must keep in
/// sight, or else the one that hides least of it: least of what matters most, then, among those alike, least of what
/// comes next, and so on.
/// </summary>
/// <param name="outline">Where the thing is drawn when it stands in a place.</param>
public sealed class Placement<T>(Func<T, Outline> outline)
{
    private readonly List<(IReadOnlyList<Rect> Parts, Func<T, bool>? Counts)> _sights = [];

    /// <summary>Something more to keep in sight, which matters less than all that was given before it.</summary>
    /// <param name="where">The places in which hiding it counts; all, if not given.</param>
    public Placement<T> Keeping(IEnumerable<Rect> parts, Func<T, bool>? where = null)
    {
        _sights.Add(([.. parts.Where(part => !part.IsEmpty)], where));
        return this;
    }

    /// <summary>The best of the places; the first, if it is given none of them that does better.</summary>
    public T Best(IEnumerable<T> places)
    {
        var (best, least) = (default(T)!, (float[]?)null);
        foreach (var place in places)
        {
            float[] hidden = Hidden(place);
            if (least is null || IsLess(hidden, least))
                (best, least) = (place, hidden);
            if (hidden.All(area => area == 0f))
                break;
        }
        return least is null ? throw new ArgumentException("There is no place to stand in.", nameof(places)) : best;
    }

    /// <summary>How much a place hides of each thing to keep in sight, in their order.</summary>
    public float[] Hidden(T place)
    {
        var drawn = outline(place);
        return [.. _sights.Select(sight => sight.Counts?.Invoke(place) == false ? 0f : drawn.Hidden(sight.Parts))];
    }

    private static bool IsLess(float[] hidden, float[] than)
    {
        for (int i = 0; i < hidden.Length; i++)
            if (hidden[i] != than[i])
                return hidden[i] < than[i];
        return false;
    }
}

/// <summary>The places that a thing drawn over the screen may take, for a <see cref="Placement{T}"/> to choose from.</summary>
public static class Placement
{
    /// <summary>The spans of height, between a foot and a top, that none of the rectangles reaches, from the foot up.</summary>
    public static IEnumerable<(float Bottom, float Top)> Spans(IEnumerable<Rect> rects, float foot, float top)
    {
        float bottom = foot;
        foreach (var rect in rects.Where(rect => !rect.IsEmpty).OrderBy(rect => rect.Y).TakeWhile(rect => rect.Y < top))
        {
            if (rect.Y > bottom)
                yield return (bottom, rect.Y);
            bottom = Math.Max(bottom, rect.Top);
        }
        if (bottom < top)
            yield return (bottom, top);
    }

    /// <summary>
    /// Where the foot of something of a height may stand up the screen, clear of the rectangles by a margin: where it
    /// is wanted, and then in each span that holds it, at the height wanted if it holds it there or else in its middle,
    /// the nearest to where it is wanted first.
    /// </summary>
    public static IEnumerable<float> Feet(float wanted, float height, IEnumerable<Rect> rects, float margin = 0f) =>
        Spans(rects, 0f, Screen.Height)
            .Select(span => (Bottom: span.Bottom + margin, Top: span.Top - margin))
            .Where(span => span.Top - span.Bottom >= height)
            .Select(span =>
                wanted >= span.Bottom && wanted + height <= span.Top ? wanted : (span.Bottom + span.Top - height) / 2f
            )
            .OrderBy(foot => Math.Abs(foot - wanted))
            .Prepend(wanted);
}
