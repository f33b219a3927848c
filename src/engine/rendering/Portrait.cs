namespace Fangfield.Engine;

/// <summary>A sprite that the host draws from a model when it is first shown, on a clear background.</summary>
public sealed record Portrait(string ModelName, PortraitFraming Framing = PortraitFraming.Full)
    : Sprite(ModelName, Framing == PortraitFraming.Cut ? new Vector2(512, 256) : new Vector2(256, 256))
{
    public const float FieldOfView = 22;

    /// <summary>The three-quarter view, from a little above, in which a model looks towards the left.</summary>
    public static readonly Quaternion Angle = Quaternion.Euler(12, 143, 0);

    public Material Material { get; init; } = Material.Plain;

    public void Describe(RenderFrame frame, Model model)
    {
        var pose = model.FindClip("Idle")?.PoseAt(0) ?? default;
        frame.Begin(ViewOf(model, pose), Sky.None).Model(model, Matrix4x4.Identity, Material, pose);
    }

    private Viewpoint ViewOf(Model model, PoseBlend pose)
    {
        var aspect = Size.X / Size.Y;
        var whole = Viewpoint.Framing(model.Outline(pose), Angle, FieldOfView, aspect, fill: 0.94f);
        if (Framing == PortraitFraming.Full)
            return whole;

        // Half the picture's height, in radii of the head; and how far its middle lies below the head's.
        var (reach, drop) = Framing == PortraitFraming.Square ? (1.35f, 0.15f) : (1.1f, 0.05f);
        var middle = model.FocusCentre - whole.Up * model.FocusRadius * drop;
        var distance = model.FocusRadius * reach / whole.HalfExtent.Y;
        return distance < whole.ToLocal(middle).Z ? whole with { Eye = middle - whole.Forward * distance } : whole;
    }
}
