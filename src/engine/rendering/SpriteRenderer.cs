namespace Fangfield.Engine;

/// <summary>
/// A flat, unlit shape in its node's x-y plane, seen from both sides: a grid cell, an aiming marker, a status icon.
/// Turned by 90 degrees about x it lies on the ground, with its +y pointing forward.
/// </summary>
public sealed class SpriteRenderer : Renderer
{
    private const int CircleSegments = 48;
    private const int CornerSegments = 4;

    /// <summary>In metres, whatever the scale, and at most half the shorter side.</summary>
    private const float CornerRadius = 0.4f;

    public SpriteShape Shape { get; set; }
    public Sprite? Sprite { get; set; }
    public ParticleShape Picture { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>Width and height before the node's scale. For a fan, those of its whole disc.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The point of the shape that sits on the node, from (0, 0) at its bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>A fan's opening, in degrees.</summary>
    public float Angle { get; set; } = 90;

    /// <summary>The width of the rim in metres, whatever the scale.</summary>
    public float EdgeWidth { get; set; } = 0.14f;

    /// <summary>How opaque the inside is next to the rim.</summary>
    public float FillOpacity { get; set; } = 0.45f;

    public bool FacesCamera { get; set; }
    public int Order { get; set; } = DrawOrder.Ground;

    public override void Draw(RenderFrame frame)
    {
        var size = Size * Node.WorldScale.XY;
        var rotation = FacesCamera ? frame.View.Rotation : Node.Rotation;
        var (right, up) = (rotation.Rotate(Vector3.Right), rotation.Rotate(Vector3.Up));
        var offset = (new Vector2(0.5f) - Pivot) * size;
        var centre = Node.Position + right * offset.X + up * offset.Y;
        var patch = RenderFrame.Rectangle(centre, right * size.X / 2, up * size.Y / 2, Color) with
        {
            Shape = Shape == SpriteShape.Image ? Picture : ParticleShape.Square,
            Sprite = Shape == SpriteShape.Image ? Sprite : null,
            Order = Order,
        };

        if (Shape == SpriteShape.Image)
        {
            frame.Patches.Add(patch);
            return;
        }

        Span<Vector2> corners = stackalloc Vector2[CircleSegments + 2];
        corners = corners[..Trace(corners, Vector2.Abs(size) / 2)];
        for (var i = 0; i < corners.Length; i++)
        {
            var next = (i + 1) % corners.Length;
            var (inner, nextInner) = (Place(Inset(corners, i)), Place(Inset(corners, next)));
            frame.Patches.Add(patch with { A = Place(corners[i]), B = inner, C = nextInner, D = Place(corners[next]) });
            if (Shape == SpriteShape.Ring)
                continue;

            // Every shape can be filled from one point: a fan's apex, or else the middle.
            var hub = Shape == SpriteShape.Fan ? Place(Inset(corners, 0)) : centre;
            var fill = Color.WithAlpha(Color.A * FillOpacity);
            frame.Patches.Add(
                patch with
                {
                    A = inner,
                    B = hub,
                    C = hub,
                    D = nextInner,
                    StartColor = fill,
                    EndColor = fill,
                }
            );
        }

        Vector3 Place(Vector2 point) => centre + right * point.X + up * point.Y;
    }

    /// <summary>Writes the shape's corners, clockwise about its middle, and returns how many there are.</summary>
    private int Trace(Span<Vector2> corners, Vector2 half)
    {
        var count = 0;
        switch (Shape)
        {
            case SpriteShape.RoundedBox:
                var radius = MathF.Min(CornerRadius, MathF.Min(half.X, half.Y));
                for (var quarter = 0; quarter < 4; quarter++)
                {
                    var side = new Vector2(quarter < 2 ? 1 : -1, quarter is 0 or 3 ? 1 : -1);
                    for (var i = 0; i <= CornerSegments; i++)
                        corners[count++] =
                            (half - new Vector2(radius)) * side
                            + Heading(90f * (quarter + (float)i / CornerSegments)) * radius;
                }
                return count;
            case SpriteShape.Arrow:
                var shoulder = MathF.Max(half.Y - half.X * 1.2f, 0);
                ReadOnlySpan<Vector2> arrow =
                [
                    new(0, half.Y),
                    new(half.X, shoulder),
                    new(half.X, -half.Y),
                    -half,
                    new(-half.X, shoulder),
                ];
                arrow.CopyTo(corners);
                return arrow.Length;
            case SpriteShape.Fan:
                corners[count++] = Vector2.Zero;
                var segments = Math.Clamp((int)(CircleSegments * Angle / 360), 2, CircleSegments);
                for (var i = 0; i <= segments; i++)
                    corners[count++] = Heading(Angle * ((float)i / segments - 0.5f)) * half;
                return count;
            default:
                for (; count < CircleSegments; count++)
                    corners[count] = Heading(360f * count / CircleSegments) * half;
                return count;
        }
    }

    private Vector2 Inset(ReadOnlySpan<Vector2> corners, int index)
    {
        // Keeps the rim of a needle-sharp corner from running off along its mitre.
        const float ShortestMitre = 0.1f;
        var corner = corners[index];
        var before = Inward(corner - corners[(index + corners.Length - 1) % corners.Length]);
        var after = Inward(corners[(index + 1) % corners.Length] - corner);
        return corner + (before + after) * EdgeWidth / MathF.Max(1 + Vector2.Dot(before, after), ShortestMitre);
    }

    private static Vector2 Inward(Vector2 edge) => new Vector3(edge.Y, -edge.X, 0).Normalized.XY;

    private static Vector2 Heading(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.DegToRad);
        return new Vector2(sin, cos);
    }
}
