namespace Plowtown.Engine.Space;

/// <summary>
/// Rotations in degrees. Space is left-handed (+x right, +y up, +z forward); Euler angles apply z, x, y.
/// </summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>The Euler angles of a rotation, each from 0 up to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        var pitch = MathF.Atan2(-m.M32, level);
        var (yaw, roll) = level > 1e-4f
            ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : (MathF.Atan2(-m.M13, m.M11), 0f);
        return new Vector3(Degrees(pitch), Degrees(yaw), Degrees(roll));

        static float Degrees(float radians) => (float.RadiansToDegrees(radians) + 360) % 360;
    }

    /// <summary>The same angle within (−180, 180].</summary>
    public static float Signed(float degrees) => degrees - 360 * MathF.Ceiling((degrees - 180) / 360);

    /// <summary>The rotation that faces <paramref name="forward"/>; the identity for a zero direction.</summary>
    public static Quaternion Look(Vector3 forward, Vector3? up = null)
    {
        var z = forward.Direction();
        if (z == Vector3.Zero)
        {
            return Quaternion.Identity;
        }

        var x = Vector3.Cross(up ?? Vector3.UnitY, z).Direction();
        if (x == Vector3.Zero)
        {
            x = MathF.Abs(z.X) < 0.9f
                ? (Vector3.UnitX - z * z.X).Direction()
                : Vector3.Cross(Vector3.UnitY, z).Direction();
        }

        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>Spherical interpolation with the fraction clamped to 0..1.</summary>
    public static Quaternion Blend(Quaternion from, Quaternion to, float fraction) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Math.Clamp(fraction, 0, 1)));

    /// <summary>The angle between two rotations; rotations that differ by rounding alone are 0 apart.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        var dot = MathF.Abs(Quaternion.Dot(a, b));
        return dot > 0.999999f ? 0 : float.RadiansToDegrees(2 * MathF.Acos(dot));
    }

    public static Quaternion TurnTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        var angle = Angle(from, to);
        return angle <= maxDegrees ? to : Blend(from, to, maxDegrees / angle);
    }

    public static Vector3 Apply(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
}
