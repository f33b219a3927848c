namespace Fangfield.Content;

/// <summary>A corner of a shape's triangle while it is being built.</summary>
/// <param name="Spine">The point inside the shape that decides which joint of a chain carries this corner.</param>
/// <param name="Along">0 at the start of a tube, cone or lathe and 1 at its end; on a plate, 0 in the middle and 1 at the rim.</param>
public readonly record struct SurfacePoint(Vector3 Position, Vector3 Spine, float Along = 0, Vector3 Normal = default)
{
    public static SurfacePoint Lerp(SurfacePoint a, SurfacePoint b, float share) =>
        new(
            Vector3.Lerp(a.Position, b.Position, share),
            Vector3.Lerp(a.Spine, b.Spine, share),
            float.Lerp(a.Along, b.Along, share),
            Vector3.Lerp(a.Normal, b.Normal, share)
        );
}
