namespace Updraft.Engine.Mathematics;

/// <summary>
/// Rotations in degrees. Euler angles apply z, then x, then y; <c>a * b</c> applies b first, and <c>rotation * vector</c>
/// turns the vector. Degenerate input gives identity, never NaN.
/// </summary>
public static class Rotations
{
    const float StraightUpSine = 0.999999f;

    extension(Quaternion)
    {
        public static Vector3 operator *(Quaternion rotation, Vector3 vector)
        {
            var axis = rotation.AsVector4().AsVector3();
            var twice = 2f * Vector3.Cross(axis, vector);
            return vector + rotation.W * twice + Vector3.Cross(axis, twice);
        }
    }

    public static Quaternion Euler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
        y * Scalar.DegreesToRadians, x * Scalar.DegreesToRadians, z * Scalar.DegreesToRadians);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    /// <summary>A turn about the vertical: 90 takes forward into +x.</summary>
    public static Quaternion Yaw(float degrees) => Around(Vector3.Up, degrees);

    public static Quaternion Around(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Scalar.DegreesToRadians).Normalized();

    /// <summary>The rotation whose forward is the given direction, as upright as it can be.</summary>
    public static Quaternion Look(Vector3 forward) => Look(forward, Vector3.Up);

    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized();
        var x = Vector3.Cross(up.Normalized(), z).Normalized();
        if (x == Vector3.Zero)
            return FromTo(Vector3.Forward, z);

        var y = Vector3.Cross(z, x);
        var basis = new Matrix4x4(x.X, x.Y, x.Z, 0f, y.X, y.Y, y.Z, 0f, z.X, z.Y, z.Z, 0f, 0f, 0f, 0f, 1f);
        return Quaternion.CreateFromRotationMatrix(basis).Normalized();
    }

    /// <summary>The shortest turn that takes one direction into another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        var (a, b) = (from.Normalized(), to.Normalized());
        var cosine = Vector3.Dot(a, b);
        return cosine < -StraightUpSine
            ? Around(Vectors.AnyPerpendicular(a), 180f)
            : new Quaternion(Vector3.Cross(a, b), 1f + cosine).Normalized();
    }

    // These two are the safe blends that the ban points to: they hand the standard ones only unit rotations and a held t.
#pragma warning disable RS0030

    /// <summary>Blends two rotations along the shorter arc, with <paramref name="t"/> held to 0..1.</summary>
    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Slerp(from.Normalized(), to.Normalized(), Scalar.Clamp01(t)).Normalized();

    /// <summary>A cheaper blend than <see cref="Slerp"/>, slightly uneven in speed.</summary>
    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Lerp(from.Normalized(), to.Normalized(), Scalar.Clamp01(t));
#pragma warning restore RS0030

    public static Quaternion TurnTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        var angle = Angle(from, to);
        return angle <= maxDegrees || angle == 0f ? to : Slerp(from, to, maxDegrees / angle);
    }

    /// <summary>The angle between two rotations, 0..180 degrees.</summary>
    public static float Angle(Quaternion a, Quaternion b) => (a.Inverse() * b).ToAxisAngle().Degrees;

    public static Quaternion Normalized(this Quaternion rotation)
    {
        var length = rotation.Length();
        return length > Vectors.Tiny ? rotation * (1f / length) : Quaternion.Identity;
    }

    /// <summary>The opposite of a unit rotation.</summary>
    public static Quaternion Inverse(this Quaternion rotation) => Quaternion.Conjugate(rotation);

    /// <summary>The same rotation as one turn of 0..180 degrees about an axis.</summary>
    public static (Vector3 Axis, float Degrees) ToAxisAngle(this Quaternion rotation)
    {
        var axis = new Vector3(rotation.X, rotation.Y, rotation.Z) * Scalar.Sign(rotation.W);
        var sine = axis.Length();
        var degrees = 2f * MathF.Atan2(sine, MathF.Abs(rotation.W)) * Scalar.RadiansToDegrees;
        return (sine > 0f ? axis / sine : Vector3.Right, degrees);
    }

    /// <summary>The Euler angles, each in 0..360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation.Normalized());
        var pitch = MathF.Atan2(-m.M32, MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33));

        // Looking straight up or down, yaw and roll are the same turn; give it all to the yaw.
        var (yaw, roll) = MathF.Abs(m.M32) > StraightUpSine
            ? (MathF.Atan2(-m.M13, m.M11), 0f)
            : (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
        return new Vector3(FullCircle(pitch), FullCircle(yaw), FullCircle(roll));
    }

    static float FullCircle(float radians)
    {
        // Rounding noise just below zero must not read as 360.
        const float Noise = 1e-3f;
        var degrees = radians * Scalar.RadiansToDegrees;
        return degrees < -Noise ? degrees + 360f : MathF.Max(degrees, 0f);
    }
}
