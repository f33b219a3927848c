/*
 * Builds the painter's plain shapes as triangles in the draw list. Each shape method notes where
 * its indices begin, adds outlines and the strips or fans between them, and passes the whole run
 * to CommitShape. Contour supplies the points: every outline of one contour has the same number of
 * them in the same order, which lets Strip join two outlines index by index. Points are in the
 * node's units and pass through the current pen on their way into the list.
 */
namespace Fangfield.Engine;

// Every shape is a set of concentric outlines joined by strips; a strip one pixel wide that fades out softens its edge.
public sealed partial class Painter
{
    /// <summary>
    /// Half a window pixel in the node's units. With a PixelSize of 2 and a Scale of 0.5 it is 2,
    /// which the pen turns into 1 canvas unit.
    /// </summary>
    private float HalfPixel => _list.PixelSize / Scale / 2f;

    public void RoundedRect(Rect rect, float radius, Color top, Color bottom)
    {
        if (rect.IsEmpty || (top.A <= 0f && bottom.A <= 0f))
            return;
        var shape = Contour.Of(rect, radius);
        int start = _list.Indices.Count;
        // Square corners get no fade, so such a rectangle covers exactly its own area.
        float soft = radius > 0f ? HalfPixel : 0f;
        int solid = AddOutline(shape, -soft, top, bottom);
        // A fan from the first point, which covers the shape because it is convex; 24 points give
        // 22 triangles.
        for (int i = 2; i < shape.Points; i++)
            _list.Indices.AddRange([solid, solid + i - 1, solid + i]);
        if (soft > 0f)
            Strip(shape, solid, AddOutline(shape, soft, top.WithAlpha(0f), bottom.WithAlpha(0f)));
        CommitShape(start);
    }

    /// <summary>A band along the inside of the edge. It reaches a little further in, to lie under what fills it.</summary>
    public void RoundedFrame(Rect rect, float radius, float width, Color color)
    {
        var shape = Contour.Of(rect, radius);
        var clear = color.WithAlpha(0f);
        int start = _list.Indices.Count;
        // Four outlines make a solid band with a fade on both sides. With a half pixel of 0.5 and
        // a width of 4 they lie at 0.5 (clear), -0.5, -4.5 and -5.5 (clear).
        int outer = AddOutline(shape, -HalfPixel, color, color);
        int inner = AddOutline(shape, -width - HalfPixel, color, color);
        Strip(shape, outer, AddOutline(shape, HalfPixel, clear, clear));
        Strip(shape, inner, outer);
        Strip(shape, AddOutline(shape, -width - 3f * HalfPixel, clear, clear), inner);
        CommitShape(start);
    }

    /// <summary>Colours everything on the screen except a rounded hole, whose edge fades over <paramref name="feather"/>.</summary>
    public void AroundHole(Rect hole, float radius, float feather, Color color)
    {
        var shape = Contour.Of(hole, radius);
        var clear = color.WithAlpha(0f);
        int start = _list.Indices.Count;
        // The colour is clear at the hole's edge, full at feather outside it, and stays full out
        // to twice the screen's height. Nothing is drawn inside the hole.
        int edge = AddOutline(shape, feather, color, color);
        Strip(shape, AddOutline(shape, 0f, clear, clear), edge);
        Strip(shape, edge, AddOutline(shape, 2f * Screen.Height / Scale, color, color));
        CommitShape(start);
    }

    /// <summary>The part of a rounded rectangle that a clock hand sweeps in a share of its turn.</summary>
    public void Sweep(Rect rect, float radius, float share, Color color)
    {
        const int stepsPerTurn = 64;
        var shape = Contour.Of(rect, radius);
        int start = _list.Indices.Count;
        int centre = AddVertex(rect.Center, color);
        // A share of 0.3 is 19.2 steps, so 20 are taken, and the last is held to 0.3 instead of
        // 20/64. A share of 0 adds no triangles.
        int steps = (int)MathF.Ceiling(share * stepsPerTurn);
        for (int i = 0; i <= steps; i++)
        {
            // Sine serves as x and cosine as y, so the hand starts straight up and turns
            // clockwise.
            var (sin, cos) = MathF.SinCos(MathF.Min(share, (float)i / stepsPerTurn) * MathF.Tau);
            int point = AddVertex(shape.EdgeTowards(new Vector2(sin, cos)), color);
            if (i > 0)
                _list.Indices.AddRange([centre, point - 1, point]);
        }
        CommitShape(start);
    }

    /// <summary>
    /// Returns the index of the outline's first vertex; the others follow it without a gap, as
    /// Strip and the fan expect. Each point is coloured by its height in the rectangle.
    /// </summary>
    private int AddOutline(Contour shape, float outset, Color top, Color bottom)
    {
        int first = _list.Vertices.Count;
        for (int i = 0; i < shape.Points; i++)
        {
            var point = shape.Point(i, outset);
            AddVertex(point, Color.Lerp(bottom, top, Maths.InverseLerp(shape.Rect.Y, shape.Rect.Top, point.Y)));
        }
        return first;
    }

    private int AddVertex(Vector2 point, Color color)
    {
        _list.Vertices.Add(new UiVertex(ToScreen(point), Vector2.Zero, Shade(color).Pack()));
        return _list.Vertices.Count - 1;
    }

    /// <summary>
    /// Both outlines must come from this contour. Starting with the last point as the one before
    /// closes the ring. Swapping inner and outer changes only the winding, which the commands leave
    /// free.
    /// </summary>
    private void Strip(Contour shape, int inner, int outer)
    {
        for (int i = 0, before = shape.Points - 1; i < shape.Points; before = i++)
            Quad(inner + before, outer + before, outer + i, inner + i);
    }

    /// <summary>
    /// The corners must go round the quad in order, since it is split along the line from a to c.
    /// </summary>
    private void Quad(int a, int b, int c, int d) => _list.Indices.AddRange([a, b, c, a, c, d]);

    /// <summary>
    /// The start has to be read before the shape's first index is added.
    /// </summary>
    private void CommitShape(int start) =>
        Commit(new UiCommand(UiCommand.Kinds.Triangles, _pen.Clip, start, _list.Indices.Count - start));

    private readonly record struct Contour(Rect Rect, float Radius, int PointsPerCorner)
    {
        public int Points => 4 * PointsPerCorner;

        public static Contour Of(Rect rect, float radius)
        {
            // A 100 by 40 rectangle with a radius of 999 gets 20, and 2 + 4 points per corner.
            // There are at least 2 per corner, which keeps the divisor in Point above zero.
            radius = MathF.Max(0f, MathF.Min(radius, MathF.Min(rect.Width, rect.Height) / 2f));
            return new Contour(rect, radius, 2 + (int)(MathF.Sqrt(radius) * 0.9f));
        }

        /// <summary>Anticlockwise from the top right corner, moved outwards by <paramref name="outset"/>.</summary>
        public Vector2 Point(int index, float outset)
        {
            int corner = index / PointsPerCorner;
            float radius = MathF.Max(0f, Radius + outset);
            // While the radius stays above zero, the arc centres stay put and only the radius
            // changes. Moved in by more than the radius, the corners become sharp and the centres
            // move in instead: radius 10 at outset -12 gives radius 0 and an inset of 12.
            var centres = Rect.Inset(radius - outset);
            var centre = new Vector2(
                corner is 0 or 3 ? centres.Right : centres.X,
                corner < 2 ? centres.Top : centres.Y
            );
            // Quarter turns: the corner's number plus the share of its arc. With 6 points per
            // corner, index 8 is corner 1 at 2/5, which is 126 degrees.
            var (sin, cos) = MathF.SinCos((corner + index % PointsPerCorner / (PointsPerCorner - 1f)) * MathF.PI / 2f);
            return centre + new Vector2(cos, sin) * radius;
        }

        /// <summary>
        /// The direction must have length 1. The shape is symmetric, so the distance is worked out
        /// in one quadrant and then applied to the real direction.
        /// </summary>
        public Vector2 EdgeTowards(Vector2 direction)
        {
            var along = Vector2.Abs(direction);
            var half = Rect.Size / 2f;
            var corner = half - new Vector2(Radius);
            float distance = MathF.Min(half.X / along.X, half.Y / along.Y);
            if (along.X * distance > corner.X && along.Y * distance > corner.Y)
            {
                float toCorner = Vector2.Dot(along, corner);
                // The straight sides would meet beyond the start of the arc, so this takes the
                // farther crossing of the ray with the corner's circle. The inner Max keeps a
                // rounding error from reaching the root as a negative number.
                distance =
                    toCorner
                    + MathF.Sqrt(MathF.Max(0f, toCorner * toCorner - corner.LengthSquared() + Radius * Radius));
            }
            return Rect.Center + direction * distance;
        }
    }
}
