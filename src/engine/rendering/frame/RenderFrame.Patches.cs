/*
 * Turns pictures, bands and shadows into four-cornered patches and appends them to the frame's
 * patch list. Flat shapes go through Rectangle, which fixes the corner order and a default depth
 * bias, and then replace only what differs; a ribbon builds its own patches, because its width and
 * colour can change from one end to the other. Billboards use the camera axes that Begin caches
 * and ribbons the eye of the current view, so Begin must have run for this view before either is
 * called.
 */
namespace Fangfield.Engine;

public sealed partial class RenderFrame
{
    /// <summary>Lifts what lies on y = 0 clear of the ground and of the thin layers of scenery on it.</summary>
    public const float GroundDepthBias = 0.25f;

    private static readonly Color ShadowColor = new(0.13f, 0.08f, 0.2f, 0.27f);

    /// <summary>A square picture, <paramref name="size"/> metres across, that faces the camera.</summary>
    public void Billboard(Vector3 position, float size, float rollRadians, Color color, ParticleShape shape)
    {
        var (sin, cos) = MathF.SinCos(rollRadians);
        // The two axes turn together and stay perpendicular: a quarter turn gives sin 1 and cos 0,
        // so halfRight lies along the camera's up and halfUp along minus its right.
        var halfRight = (_right * cos + _up * sin) * (size / 2);
        var halfUp = (_up * cos - _right * sin) * (size / 2);
        // The bias grows with the picture in place of Rectangle's fixed 0.25: a size of 2 gives 1.
        Patches.Add(
            Rectangle(position, halfRight, halfUp, color) with
            {
                Shape = shape,
                DepthBias = size / 2,
                Order = DrawOrder.Effect,
            }
        );
    }

    /// <summary>A picture in any plane, seen from both sides.</summary>
    public void Quad(Vector3 centre, Vector3 halfRight, Vector3 halfUp, Color color, ParticleShape shape) =>
        Patches.Add(Rectangle(centre, halfRight, halfUp, color) with { Shape = shape, Order = DrawOrder.Effect });

    /// <summary>A band through the points that keeps its flat side to the camera.</summary>
    public void Ribbon(ReadOnlySpan<RibbonPoint> points, bool additive = false)
    {
        if (points.Length < 2)
            return;

        // Neighbouring segments share the side at their common point, so the band stays joined
        // where it bends.
        var startSide = RibbonSide(points, 0);
        for (var i = 1; i < points.Length; i++)
        {
            var (start, end) = (points[i - 1], points[i]);
            var endSide = RibbonSide(points, i);
            Patches.Add(
                new Patch
                {
                    A = start.Position - startSide,
                    B = start.Position + startSide,
                    C = end.Position + endSide,
                    D = end.Position - endSide,
                    StartColor = start.Color,
                    EndColor = end.Color,
                    Shape = ParticleShape.Square,
                    Additive = additive,
                    DepthBias = GroundDepthBias,
                    Order = EffectOrder(additive),
                }
            );
            startSide = endSide;
        }
    }

    /// <summary>A round shadow that lies level at <paramref name="centre"/>.</summary>
    public void Shadow(Vector3 centre, float radius) => Shadow(centre, Vector3.UnitX * radius, Vector3.UnitZ * radius);

    public void Shadow(Vector3 centre, Vector3 halfWidth, Vector3 halfLength) =>
        Patches.Add(
            Rectangle(centre, halfWidth, halfLength, ShadowColor) with
            {
                Shape = ParticleShape.Disc,
                Order = DrawOrder.Shadow,
            }
        );

    /// <summary>The shadow that suits a model standing at <paramref name="transform"/>.</summary>
    public void Shadow(Model model, in Matrix4x4 transform)
    {
        const float ShareOfBounds = 0.42f;
        // The share is taken as a half-axis: a size of 2 along X gives 0.84, so the disc is 1.68
        // across before the transform scales it.
        var half = model.Size * ShareOfBounds;
        // Y = 0 is the model's own ground plane, so the shadow follows the transform's height.
        // TransformNormal leaves out the translation, which would otherwise be added to the
        // half-axes as well.
        Shadow(
            Vector3.Transform(model.Centre with { Y = 0 }, transform),
            Vector3.TransformNormal(Vector3.UnitX * half.X, transform),
            Vector3.TransformNormal(Vector3.UnitZ * half.Z, transform)
        );
    }

    /// <summary>
    /// The corners run round the edge, with A and B on the minus halfRight side and C and D
    /// opposite; Ribbon puts its start and end points in the same places.
    /// </summary>
    internal static Patch Rectangle(Vector3 centre, Vector3 halfRight, Vector3 halfUp, Color color) =>
        new()
        {
            A = centre - halfRight - halfUp,
            B = centre - halfRight + halfUp,
            C = centre + halfRight + halfUp,
            D = centre + halfRight - halfUp,
            StartColor = color,
            EndColor = color,
            DepthBias = GroundDepthBias,
        };

    private static int EffectOrder(bool additive) => additive ? DrawOrder.Glow : DrawOrder.Effect;

    private Vector3 RibbonSide(ReadOnlySpan<RibbonPoint> points, int index)
    {
        // Inner points take their direction from both neighbours, which evens out a bend. The
        // clamping leaves an end point with one: of three points, index 0 uses 1 minus 0, and
        // index 1 uses 2 minus 0.
        var along = points[Math.Min(index + 1, points.Length - 1)].Position - points[Math.Max(index - 1, 0)].Position;
        return Vector3.Cross(along, View.Eye - points[index].Position).Normalized * (points[index].Width / 2);
    }
}
