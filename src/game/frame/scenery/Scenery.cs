namespace Fangfield.Game;

/// <summary>A ground and the props on it. They are set out when it is first drawn, and the same way each time.</summary>
public abstract class Scenery : Renderer
{
    /// <summary>How far a prop and its shadow reach from its middle, as a share of its diagonal.</summary>
    private const float Reach = 0.6f;

    private static readonly Material GroundMaterial = new() { Outline = false };

    private readonly List<(Model Model, Matrix4x4 Transform, Material Material, bool HasShadow)> _props = [];

    public abstract Sky Sky { get; }

    public virtual WalkArea WalkArea => Battlefield.OpenArea;

    /// <summary>The name of the ground's model.</summary>
    protected abstract string Ground { get; }

    /// <summary>The light that colours the ground and every prop.</summary>
    protected Color Light
    {
        get;
        set
        {
            if (field != value)
                _props.Clear();
            field = value;
        }
    } = Color.White;

    public override void Draw(RenderFrame frame)
    {
        if (_props.Count == 0)
        {
            _props.Add((Models.Get(Ground), Node.Matrix, GroundMaterial with { Tint = Light }, false));
            SetOut();
        }
        var (view, halfExtent) = (frame.View, frame.View.HalfExtent);
        foreach (var (model, transform, material, hasShadow) in _props)
        {
            // Props hold still, so they can be culled far more tightly than the frame dares with bodies that leap.
            var centre = view.ToLocal(Vector3.Transform(model.Centre, transform));
            float radius = model.Size.Length() * transform.Y.Length() * Reach;
            if (
                MathF.Abs(centre.X) - radius > halfExtent.X * centre.Z
                || MathF.Abs(centre.Y) - radius > halfExtent.Y * centre.Z
            )
                continue;

            frame.Model(model, transform, material);
            if (hasShadow)
                frame.Shadow(model, transform);
        }
    }

    protected abstract void SetOut();

    /// <param name="yaw">Degrees to the right.</param>
    protected void Put(Prop prop, float x, float z, float yaw = 0f, float scale = 1f, float y = 0f)
    {
        var transform =
            Matrix4x4.CreateScale(prop.Scale * scale)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(0, yaw, 0))
            * Matrix4x4.CreateTranslation(x, y, z);
        var material = new Material
        {
            Team = prop.Rgb is { } rgb ? Color.Hex(rgb) : null,
            Tint = Light,
            Outline = prop.HasOutline,
        };
        _props.Add((Models.Get(prop.Model), transform * Node.Matrix, material, prop.HasShadow));
    }

    /// <summary>A model as one scenery uses it.</summary>
    /// <param name="Rgb">The colour of its leaves, stone or cloth, if not the model's own.</param>
    protected sealed record Prop(string Model, uint? Rgb = null, float Scale = 1f)
    {
        public bool HasShadow { get; init; } = true;

        public bool HasOutline { get; init; } = true;
    }
}
