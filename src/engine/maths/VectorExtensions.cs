namespace Fangfield.Engine;

/// <summary>Vectors in the engine's space: left-handed, y up, +z forward, metres.</summary>
public static class VectorExtensions
{
    private const float TinyLength = 1e-5f;

    extension(Vector3 v)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The direction of the vector; zero stays zero.</summary>
        public Vector3 Normalized => v.Length() is var length and > TinyLength ? v / length : Vector3.Zero;

        public Vector2 XY => new(v.X, v.Y);
        public Vector2 XZ => new(v.X, v.Z);

        public Vector3 WithX(float x) => new(x, v.Y, v.Z);

        public Vector3 WithY(float y) => new(v.X, y, v.Z);

        public Vector3 WithZ(float z) => new(v.X, v.Y, z);

        public Vector3 MoveTowards(Vector3 goal, float maxStep) =>
            Vector3.Distance(v, goal) <= maxStep ? goal : v + (goal - v).Normalized * maxStep;

        /// <summary>The unsigned angle to another vector; 0 when either is zero.</summary>
        public float AngleTo(Vector3 other)
        {
            float lengths = v.Length() * other.Length();
            return lengths < TinyLength
                ? 0f
                : MathF.Acos(Math.Clamp(Vector3.Dot(v, other) / lengths, -1f, 1f)) * Maths.RadToDeg;
        }
    }

    /// <summary>A canvas point as a node position.</summary>
    public static Vector3 ToVector3(this Vector2 v) => new(v, 0f);
}
