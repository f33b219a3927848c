namespace Fangfield.Content;

/// <summary>How far a joint is from its rest: pitch, yaw and roll in degrees, a shift in metres and a growth in shares.</summary>
public readonly record struct JointMove(Xyz Turn, Xyz Shift, Xyz Growth)
{
    // Not zero, because a normal must survive the scaling.
    private const float SmallestScale = .001f;

    public JointMove Mirrored => new(Turn * (1, -1, -1), Shift * (-1, 1, 1), Growth);

    public JointMove Plus(JointMove other, double weight) =>
        new(Turn + other.Turn * weight, Shift + other.Shift * weight, Growth + other.Growth * weight);

    public Matrix4x4 About(Vector3 pivot) =>
        Matrix4x4.CreateTranslation(-pivot)
        * Matrix4x4.CreateScale(Vector3.Max(Vector3.One + Growth.Vector, new Vector3(SmallestScale)))
        * Xyz.Rotation(Turn.X, Turn.Y, Turn.Z)
        * Matrix4x4.CreateTranslation(pivot + Shift.Vector);
}
