namespace Fangfield.Engine;

/// <summary>A tapering streak along the way that the node has just come. It starts empty whenever the node is shown.</summary>
public sealed class Trail : Renderer
{
    private const int Points = 7;

    private readonly PositionHistory _history = new();

    /// <summary>The streak's length, in game time.</summary>
    public float Seconds { get; set; } = 0.2f;

    /// <summary>At the head, in metres for a node of scale 1.</summary>
    public float Width { get; set; } = 0.2f;

    public Color Color { get; set; } = Color.White;

    /// <summary>Switched off, the streak stays where it is and dies away.</summary>
    public bool IsEmitting { get; set; } = true;

    public override void Draw(RenderFrame frame)
    {
        if (_history.Count < 2 || Seconds <= 0)
            return;
        double head = _history.EndTime,
            tail = Math.Max(_history.StartTime, Time.Now - Seconds);
        if (tail >= head)
            return;
        Span<RibbonPoint> points = stackalloc RibbonPoint[Points];
        for (int i = 0; i < Points; i++)
        {
            double time = double.Lerp(head, tail, (double)i / (Points - 1));
            float age = (float)(Time.Now - time) / Seconds;
            points[i] = new(
                _history.At(time),
                Width * Node.WorldScale.X * (1 - age),
                Color.Lerp(Color, Color.WithAlpha(0), age)
            );
        }
        if (IsEmitting)
            points[0] = points[0] with { Position = Node.Position };
        frame.Ribbon(points);
    }

    protected override void OnDisable() => _history.Clear();

    protected override void OnLateUpdate()
    {
        if (IsEmitting)
            _history.Record(Node.Position, Seconds);
    }
}
