namespace Engine;

/// <summary>The little that the standard library's numerics lack. Angles are in degrees.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Unlike <see cref="Math.Max(float, float)"/>, it gives 0 for NaN too.</summary>
    public static float AtLeastZero(float value) => value > 0 ? value : 0;

    /// <summary><paramref name="t"/> is clamped to [0, 1].</summary>
    public static float Lerp(float from, float to, float t) => float.Lerp(from, to, Clamp01(t));

    /// <summary>Where <paramref name="value"/> lies between the two, clamped to [0, 1]; 0 when they are equal.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Wraps into [0, <paramref name="length"/>).</summary>
    public static float Wrap(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped < length ? wrapped : 0;
    }

    public static Vector3 WrapAngles(Vector3 angles) => new(Wrap(angles.X, 360), Wrap(angles.Y, 360), Wrap(angles.Z, 360));

    /// <summary>Turns about z, then x, then y.</summary>
    public static Quaternion Rotation(Vector3 angles)
    {
        var radians = Vector3.DegreesToRadians(angles);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>The rotation that points z along <paramref name="direction"/> without rolling.</summary>
    public static Quaternion LookRotation(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, float.Hypot(direction.X, direction.Z)), 0);

    /// <summary>The inverse of <see cref="Rotation"/>, each angle in [0, 360).</summary>
    public static Vector3 ToAngles(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Atan2(-m.M32, float.Hypot(m.M31, m.M33));

        // Looking straight up or down, yaw and roll turn about the same axis: all of it counts as yaw.
        var radians = MathF.Abs(m.M32) < 0.999999f
            ? new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0);
        return WrapAngles(Vector3.RadiansToDegrees(radians));
    }

    extension(Vector2 vector)
    {
        /// <summary>Of length 1, or zero for a vector too short to have a direction.</summary>
        public Vector2 Normalized => vector.Length() > 1e-5f ? Vector2.Normalize(vector) : Vector2.Zero;

        public Vector3 WithZ(float z) => new(vector, z);
    }

    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>Of length 1, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() > 1e-5f ? Vector3.Normalize(vector) : Vector3.Zero;
    }
}
