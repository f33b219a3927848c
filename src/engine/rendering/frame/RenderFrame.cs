/*
 * Gathers the models and patches that one camera is to draw. Begin stores the view, caches its
 * axes and half extent and empties both lists, so it must come before anything is added. Model
 * then drops what cannot be seen and appends the rest with its apparent size.
 */
namespace Fangfield.Engine;

/// <summary>All that one camera sees in one frame: renderers fill it and the host draws it. Reused from frame to frame.</summary>
public sealed partial class RenderFrame
{
    // Clips swing limbs and leap well outside the box of the idle pose.
    private const float CullingMargin = 1.25f;

    private Vector3 _right;
    private Vector3 _up;
    private Vector2 _halfExtent;

    public Viewpoint View { get; private set; }
    public Sky Sky { get; private set; }
    public List<ModelDraw> Models { get; } = [];
    public List<Patch> Patches { get; } = [];

    public RenderFrame Begin(Viewpoint view, Sky sky)
    {
        (View, Sky) = (view, sky);
        (_right, _up, _halfExtent) = (view.Right, view.Up, view.HalfExtent);
        Models.Clear();
        Patches.Clear();
        return this;
    }

    public void Model(Model model, in Matrix4x4 transform, Material material, PoseBlend pose = default)
    {
        var scale = LargestScale(transform);
        var size = model.Size;
        var centre = View.ToLocal(Vector3.Transform(model.Centre, transform));
        // A zero scale has to stop here, because the next step divides by it.
        if (scale <= 0 || material.Tint.A <= 0 || !Sees(centre, size.Length() * scale * CullingMargin))
            return;

        // The view's height at the model's distance, in the model's own units: a half extent of
        // 0.5, distance 10 and scale 2 give 5, so a longest side of 1 fills 0.2 of the view.
        var metresPerView = 2 * _halfExtent.Y * MathF.Max(centre.Length(), Viewpoint.NearPlane) / scale;
        var longestSide = MathF.Max(size.Y, MathF.Max(size.X, size.Z));
        Models.Add(new ModelDraw(model, transform, pose, material, longestSide / metresPerView, metresPerView));
    }

    private bool Sees(Vector3 localCentre, float radius)
    {
        // The view widens with depth, so its edge is taken at the sphere's far side: half extent
        // 0.5, depth 10 and radius 2 give a reach of 8.
        var reach = _halfExtent * (localCentre.Z + radius) + new Vector2(radius);
        return localCentre.Z > -radius && MathF.Abs(localCentre.X) < reach.X && MathF.Abs(localCentre.Y) < reach.Y;
    }

    /// <summary>
    /// The longest axis counts, so that uneven scaling cannot make the culling radius too small.
    /// </summary>
    private static float LargestScale(in Matrix4x4 transform) =>
        MathF.Sqrt(
            MathF.Max(transform.X.LengthSquared(), MathF.Max(transform.Y.LengthSquared(), transform.Z.LengthSquared()))
        );
}
