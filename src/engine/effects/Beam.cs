namespace Fangfield.Engine;

/// <summary>A glowing line between two points in the node's space: straight, or jagged like lightning.</summary>
public sealed class Beam : Renderer
{
    private const int Points = 12;
    private const float FlickersPerSecond = 20;
    private const float CoreWidth = 0.35f;

    private double _startTime;

    public Vector3 From { get; set; }
    public Vector3 To { get; set; } = Vector3.Forward;
    public float Width { get; set; } = 0.2f;

    /// <summary>Of the glow around the white core.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>How far the line strays to the sides.</summary>
    public float Jaggedness { get; set; }

    /// <summary>It fades away within this long of being shown.</summary>
    public float Seconds { get; set; } = Emitter.Endless;

    public override void Draw(RenderFrame frame)
    {
        float strength = 1 - Ease.InCubic.At((float)(Time.Now - _startTime) / Seconds);
        if (strength <= 0)
            return;
        var dice = new EffectDice((int)(Time.Now * FlickersPerSecond), Node.ToWorld(To).GetHashCode());
        Span<RibbonPoint> points = stackalloc RibbonPoint[Points];
        for (int i = 0; i < Points; i++)
        {
            var stray = i is 0 or Points - 1 ? Vector3.Zero : dice.InCube() * Jaggedness;
            var position = Node.ToWorld(Vector3.Lerp(From, To, (float)i / (Points - 1)) + stray);
            points[i] = new(position, Width * Node.WorldScale.X, Color.WithAlpha(Color.A * strength));
        }
        frame.Ribbon(points);
        foreach (ref var point in points)
            point = point with { Width = point.Width * CoreWidth, Color = Color.White.WithAlpha(strength) };
        frame.Ribbon(points, additive: true);
    }

    protected override void OnEnable() => _startTime = Time.Now;
}
