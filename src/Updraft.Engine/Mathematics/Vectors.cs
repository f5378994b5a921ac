namespace Updraft.Engine.Mathematics;

/// <summary>
/// What the game needs of vectors beyond the standard ones, in a left-handed space: x right, y up, z forward.
/// Degenerate input gives zero, never NaN.
/// </summary>
public static class Vectors
{
    /// <summary>A vector shorter than this has no direction.</summary>
    public const float Tiny = 1e-5f;

    extension(Vector3)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;
    }

    public static Vector3 Normalized(this Vector3 vector)
    {
        var length = vector.Length();
        return length < Tiny ? Vector3.Zero : vector / length;
    }

    public static Vector2 Normalized(this Vector2 vector)
    {
        var length = vector.Length();
        return length < Tiny ? Vector2.Zero : vector / length;
    }

    /// <summary>The vector, shortened if it is longer than <paramref name="maxLength"/>.</summary>
    public static Vector3 LimitedTo(this Vector3 vector, float maxLength) =>
        vector.LengthSquared() > maxLength * maxLength ? vector.Normalized() * maxLength : vector;

    /// <inheritdoc cref="LimitedTo(Vector3, float)"/>
    public static Vector2 LimitedTo(this Vector2 vector, float maxLength) =>
        vector.LengthSquared() > maxLength * maxLength ? vector.Normalized() * maxLength : vector;

    /// <summary>The vector with no height.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0f };

    /// <summary>The place on the ground plan: x and z.</summary>
    public static Vector2 OnPlan(this Vector3 vector) => new(vector.X, vector.Z);

    /// <summary>A place on the ground plan, lifted to a height.</summary>
    public static Vector3 AtHeight(this Vector2 plan, float y) => new(plan.X, y, plan.Y);

    /// <summary>The compass heading of a direction in degrees: 0 along +z, 90 along +x.</summary>
    public static float Heading(this Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Scalar.RadiansToDegrees;

    public static bool IsFinite(this Vector3 vector) => float.IsFinite(vector.X + vector.Y + vector.Z);

    public static bool NearlyEqual(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < Tiny * Tiny;

    /// <summary>Blends two vectors, with <paramref name="t"/> held to 0..1.</summary>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Scalar.Clamp01(t);

    /// <inheritdoc cref="Lerp(Vector3, Vector3, float)"/>
    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * Scalar.Clamp01(t);

    /// <summary>Blends the direction along an arc and the length in a line.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        if (from.Length() < Tiny || to.Length() < Tiny)
            return Lerp(from, to, t);

        var turn = Rotations.Slerp(Quaternion.Identity, Rotations.FromTo(from, to), t);
        return turn * from.Normalized() * Scalar.Lerp(from.Length(), to.Length(), t);
    }

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep) =>
        Vector3.Distance(current, target) <= maxStep ? target : current + (target - current).Normalized() * maxStep;

    /// <summary>The part of a vector that lies along an axis.</summary>
    public static Vector3 Project(Vector3 vector, Vector3 axis)
    {
        var unit = axis.Normalized();
        return unit * Vector3.Dot(vector, unit);
    }

    public static Vector3 ProjectOnPlane(Vector3 vector, Vector3 normal) => vector - Project(vector, normal);

    /// <summary>The angle between two directions, 0..180 degrees.</summary>
    public static float Angle(Vector3 from, Vector3 to)
    {
        var (a, b) = (from.Normalized(), to.Normalized());
        var cosine = Vector3.Dot(a, b);
        var sine = Vector3.Cross(a, b).Length();
        return sine == 0f && cosine == 0f ? 0f : MathF.Atan2(sine, cosine) * Scalar.RadiansToDegrees;
    }

    /// <summary>The angle between two directions, negative when the turn is anticlockwise seen from the tip of the axis.</summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        Angle(from, to) * Scalar.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));

    /// <summary>Some unit vector at right angles to the given one.</summary>
    public static Vector3 AnyPerpendicular(Vector3 direction)
    {
        var other = MathF.Abs(direction.Y) > MathF.Abs(direction.Z) ? Vector3.UnitZ : Vector3.UnitY;
        return Vector3.Cross(other, direction).Normalized();
    }
}
