namespace Fangfield.Game;

/// <summary>
/// Where something drawn over the screen stands: the convex parts it is made of, such as a bubble and its speaker, or
/// the finger, palm and cuff of a turned hand. What it hides of the screen is the sum of what each part covers.
/// </summary>
public readonly struct Outline
{
    private readonly Rect[] _boxes;
    private readonly Vector2[][] _parts;

    /// <param name="parts">Each part's corners, in order round it.</param>
    public Outline(IEnumerable<Vector2[]> parts)
        : this([], [.. parts]) { }

    private Outline(Rect[] boxes, Vector2[][] parts)
    {
        (_boxes, _parts) = (boxes, parts);
        Vector2[] corners =
        [
            .. boxes.SelectMany(box => (Vector2[])[box.Min, box.Max]),
            .. parts.SelectMany(part => part),
        ];
        Bounds =
            corners.Length == 0
                ? default
                : Rect.FromCorners(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    /// <summary>The box around all of it.</summary>
    public Rect Bounds { get; }

    /// <summary>An outline of upright rectangles, the empty ones left out.</summary>
    public static Outline Of(params IEnumerable<Rect> rects) => new([.. rects.Where(rect => !rect.IsEmpty)], []);

    /// <summary>How much of the rectangles it hides, each counted as often as its parts cover it.</summary>
    public float Hidden(IEnumerable<Rect> rects)
    {
        float area = 0f;
        foreach (var rect in rects)
            area += Hidden(rect);
        return area;
    }

    /// <summary>How much of the rectangle it hides.</summary>
    public float Hidden(Rect rect)
    {
        if (rect.IsEmpty || rect.Intersect(Bounds).IsEmpty)
            return 0f;
        float area = 0f;
        foreach (var box in _boxes)
            area += box.Intersect(rect).Area;
        foreach (var part in _parts)
            area += Clipped(part, rect);
        return area;
    }

    public bool Hides(Rect rect) => Hidden(rect) > 0f;

    /// <summary>The area of a convex part that lies within the rectangle.</summary>
    private static float Clipped(Vector2[] part, Rect rect)
    {
        List<Vector2> shape = [.. part];
        shape = Cut(shape, point => point.X - rect.X, rect.X, axis: 0);
        shape = Cut(shape, point => rect.Right - point.X, rect.Right, axis: 0);
        shape = Cut(shape, point => point.Y - rect.Y, rect.Y, axis: 1);
        shape = Cut(shape, point => rect.Top - point.Y, rect.Top, axis: 1);
        float twice = 0f;
        for (int i = 0; i < shape.Count; i++)
        {
            var (a, b) = (shape[i], shape[(i + 1) % shape.Count]);
            twice += a.X * b.Y - b.X * a.Y;
        }
        return MathF.Abs(twice) / 2f;
    }

    /// <summary>What of the shape lies on the inner side of a line along an axis: where the distance is not negative.</summary>
    private static List<Vector2> Cut(List<Vector2> shape, Func<Vector2, float> inside, float line, int axis)
    {
        List<Vector2> kept = [];
        for (int i = 0; i < shape.Count; i++)
        {
            var (a, b) = (shape[i], shape[(i + 1) % shape.Count]);
            var (da, db) = (inside(a), inside(b));
            if (da >= 0f)
                kept.Add(a);
            if ((da >= 0f) != (db >= 0f))
            {
                var crossing = Vector2.Lerp(a, b, da / (da - db));
                kept.Add(axis == 0 ? crossing with { X = line } : crossing with { Y = line });
            }
        }
        return kept;
    }
}
