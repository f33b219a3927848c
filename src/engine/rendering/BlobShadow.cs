namespace Fangfield.Engine;

/// <summary>A round shadow that lies level at its node, however the node is tilted.</summary>
public sealed class BlobShadow : Renderer
{
    /// <summary>In metres, before the node's scale.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>Length along the node's forward over width: more than 1 under a long body.</summary>
    public float Stretch { get; set; } = 1;

    /// <summary>Lies on y = 0 whatever the node's height: the shadow of a missile or a flyer.</summary>
    public bool StaysOnGround { get; set; }

    public override void Draw(RenderFrame frame)
    {
        var radius = Radius * Node.WorldScale.X;
        var right = Node.Right.WithY(0).Normalized * radius;
        var forward = Vector3.Cross(right, Vector3.Up) * Stretch;
        frame.Shadow(StaysOnGround ? Node.Position.WithY(0) : Node.Position, right, forward);
    }
}
