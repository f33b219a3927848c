namespace Fangfield.Game;

/// <summary>
/// Where the tutorial's hand is drawn on the screen, over the whole of its tap: its finger, its knuckles and palm, its
/// thumb and its cuff, each swept along the hand from rest to the top of its lift, and turned with the wrist.
/// </summary>
public static class HandOutline
{
    /// <summary>
    /// The parts of the hand's picture, its ink included, each a convex shape, in the picture's own units down from its
    /// top left: the finger, the knuckles, the palm, the thumb and the cuff. The fingertip lies at (53, 7), inside the ink.
    /// </summary>
    public static readonly Vector2[][] Parts =
    [
        Box(39f, 4f, 67f, 58f),
        [new(67f, 42f), new(84f, 44f), new(102f, 54f), new(102f, 58f), new(67f, 58f)],
        Box(39f, 58f, 117f, 106f),
        [new(11f, 64f), new(15f, 57f), new(22f, 55f), new(30f, 57f), new(39f, 63f), new(39f, 100f), new(12f, 73f)],
        Box(44f, 106f, 112f, 124f),
    ];

    public static readonly Vector2 Fingertip = new(53f, 7f);
    public const float PictureSize = 128f;

    /// <summary>From the fingertip to the middle of the picture, upright, as a share of its size.</summary>
    public static Vector2 ToMiddle =>
        new Vector2(PictureSize / 2f - Fingertip.X, Fingertip.Y - PictureSize / 2f) / PictureSize;

    /// <summary>How far from its fingertip the hand reaches, at any turn, for a size of its picture and a lift.</summary>
    public static float Reach(float size, float lift) =>
        Parts.SelectMany(part => part).Max(corner => Vector2.Distance(corner, Fingertip)) * size / PictureSize + lift;

    /// <param name="fingertip">Where the fingertip rests, on the screen.</param>
    /// <param name="turn">The wrist's turn, in degrees, anticlockwise from upright.</param>
    /// <param name="size">The size of the hand's picture on the screen.</param>
    /// <param name="lift">How far the hand draws back from its fingertip at the top of its lift.</param>
    public static Outline At(Vector2 fingertip, float turn, float size, float lift)
    {
        var (sin, cos) = MathF.SinCos(turn * MathF.PI / 180f);
        float scale = size / PictureSize;
        Vector2 Placed(float x, float y)
        {
            var v = new Vector2(x - Fingertip.X, Fingertip.Y - y) * scale;
            return fingertip + new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
        }
        // Drawn back from its fingertip, the hand sweeps each part down the picture, over all that lies between.
        return new Outline(
            from part in Parts
            select Hull([
                .. part.Select(corner => Placed(corner.X, corner.Y)),
                .. part.Select(corner => Placed(corner.X, corner.Y + lift / scale)),
            ])
        );
    }

    /// <summary>The corners of the smallest convex shape round the points, in order round it.</summary>
    private static Vector2[] Hull(Vector2[] points)
    {
        var sorted = points.OrderBy(point => point.X).ThenBy(point => point.Y).ToArray();
        List<Vector2> hull = [];
        foreach (var pass in (Vector2[][])[sorted, [.. sorted.Reverse()]])
        {
            int start = hull.Count;
            foreach (var point in pass)
            {
                while (hull.Count >= start + 2 && Cross(hull[^2], hull[^1], point) <= 0f)
                    hull.RemoveAt(hull.Count - 1);
                hull.Add(point);
            }
            hull.RemoveAt(hull.Count - 1);
        }
        return [.. hull];
    }

    private static float Cross(Vector2 o, Vector2 a, Vector2 b) =>
        (a.X - o.X) * (b.Y - o.Y) - (a.Y - o.Y) * (b.X - o.X);

    private static Vector2[] Box(float left, float top, float right, float bottom) =>
        [new(left, top), new(right, top), new(right, bottom), new(left, bottom)];
}
