namespace Fangfield.Game;

/// <summary>
/// Where the tutorial's hand is drawn on the screen, over the whole of its tap: its finger, its knuckles and palm, its
/// thumb and its cuff, each swept along the hand from rest to the top of its lift, and turned with the wrist.
/// </summary>
public readonly struct HandOutline
{
    /// <summary>The parts of the hand's picture, in its own units, down from its top left, with the fingertip at (53, 7).</summary>
    private static readonly (float Left, float Top, float Right, float Bottom)[] Parts =
    [
        (42f, 7f, 64f, 58f),
        (64f, 43f, 99f, 58f),
        (42f, 58f, 114f, 106f),
        (12f, 54f, 42f, 88f),
        (47f, 103f, 109f, 121f),
    ];

    private static readonly Vector2 Fingertip = new(53f, 7f);
    private const float PictureSize = 128f;

    /// <summary>From the fingertip to the middle of the picture, upright, as a share of its size.</summary>
    public static Vector2 ToMiddle =>
        new Vector2(PictureSize / 2f - Fingertip.X, Fingertip.Y - PictureSize / 2f) / PictureSize;

    private readonly Vector2[][] _parts;

    /// <summary>The box around the whole hand.</summary>
    public Rect Bounds { get; }

    /// <param name="fingertip">Where the fingertip rests, on the screen.</param>
    /// <param name="turn">The wrist's turn, in degrees, anticlockwise from upright.</param>
    /// <param name="size">The size of the hand's picture on the screen.</param>
    /// <param name="lift">How far the hand draws back from its fingertip at the top of its lift.</param>
    public HandOutline(Vector2 fingertip, float turn, float size, float lift)
    {
        var (sin, cos) = MathF.SinCos(turn * MathF.PI / 180f);
        float scale = size / PictureSize;
        Vector2 Placed(float x, float y)
        {
            var v = new Vector2(x - Fingertip.X, Fingertip.Y - y) * scale;
            return fingertip + new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
        }
        _parts =
        [
            .. from part in Parts
            let bottom = part.Bottom + lift / scale
            select new[]
            {
                Placed(part.Left, bottom),
                Placed(part.Right, bottom),
                Placed(part.Right, part.Top),
                Placed(part.Left, part.Top),
            },
        ];
        var corners = _parts.SelectMany(part => part).ToArray();
        Bounds = Rect.FromCorners(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    /// <summary>How much of the rectangle the hand hides.</summary>
    public float Hidden(Rect rect)
    {
        if (rect.IsEmpty || rect.Intersect(Bounds).IsEmpty)
            return 0f;
        float area = 0f;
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
