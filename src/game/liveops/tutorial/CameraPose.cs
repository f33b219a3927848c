/*
 * Holds a camera's view as a plain value, so that it can be stored, blended and put back. Of
 * copies the view from a camera, Between mixes two of them and ApplyTo writes the result to a
 * camera, which doesn't stay linked to the pose afterwards.
 */
namespace Fangfield.Game;

/// <summary>Where a camera stands, which way it looks and how wide.</summary>
public readonly record struct CameraPose(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public static CameraPose Of(Camera camera) => new(camera.Node.Position, camera.Node.Rotation, camera.FieldOfView);

    /// <summary>
    /// The direction is the difference of the two points, so they must not coincide.
    /// </summary>
    public static CameraPose Looking(Vector3 from, Vector3 at, float fieldOfView) =>
        new(from, Quaternion.LookAt(at - from), fieldOfView);

    /// <summary>A share outside 0 to 1 overshoots.</summary>
    public static CameraPose Between(CameraPose from, CameraPose to, float share) =>
        new(
            Vector3.Lerp(from.Position, to.Position, share),
            Quaternion.Slerp(from.Rotation, to.Rotation, share),
            float.Lerp(from.FieldOfView, to.FieldOfView, share)
        );

    public void ApplyTo(Camera camera) =>
        (camera.Node.Position, camera.Node.Rotation, camera.FieldOfView) = (Position, Rotation, FieldOfView);
}
