namespace Fangfield.Engine;

/// <summary>Rotations in degrees. A positive yaw turns +z towards +x; a positive pitch looks down.</summary>
public static class QuaternionExtensions
{
    extension(Quaternion q)
    {
        /// <summary>Rolls about z, then pitches about x, then yaws about y.</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

        /// <summary>The upright rotation whose forward is <paramref name="direction"/>; none for zero.</summary>
        public static Quaternion LookAt(Vector3 direction) =>
            Quaternion.CreateFromYawPitchRoll(
                MathF.Atan2(direction.X, direction.Z),
                MathF.Atan2(-direction.Y, direction.XZ.Length()),
                0f
            );

        /// <summary>The inverse of <c>Euler</c>, each angle between -180 and 180.</summary>
        public Vector3 Angles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(q);
                float pitch = MathF.Asin(Math.Clamp(-m.M32, -1f, 1f));
                bool isVertical = MathF.Abs(m.M32) > 0.99999f;
                float yaw = isVertical ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
                float roll = isVertical ? 0f : MathF.Atan2(m.M12, m.M22);
                return new Vector3(pitch, yaw, roll) * Maths.RadToDeg;
            }
        }

        public Vector3 Rotate(Vector3 v) => Vector3.Transform(v, q);
    }
}
