using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Updraft.Engine.Physics;

/// <summary>A place where two colliders touch. The normal points at the receiver of the report.</summary>
public readonly record struct ContactPoint(Vector3 Position, Vector3 Normal);

/// <summary>The report that two colliders began to touch, as one of them sees it. It is a copy, and may be kept.</summary>
public readonly struct Contact
{
    public const int MaxPoints = 4;

    readonly PointBuffer points;
    readonly int pointCount;

    public Contact(Collider own, Collider other, Vector3 relativeVelocity, Vector3 impulse, params ReadOnlySpan<ContactPoint> points)
    {
        Own = own;
        Other = other;
        OwnBody = own.Body;
        OtherBody = other.Body;
        RelativeVelocity = relativeVelocity;
        Impulse = impulse;
        pointCount = Math.Min(points.Length, MaxPoints);
        points[..pointCount].CopyTo(this.points);
    }

    public Collider Own { get; }

    public Collider Other { get; }

    /// <summary>The body that the own collider belonged to at the time, if any.</summary>
    public Body? OwnBody { get; }

    /// <summary>The body that the other collider belonged to at the time, if any.</summary>
    public Body? OtherBody { get; }

    /// <summary>The other's velocity minus the receiver's, from before the collision slowed either.</summary>
    public Vector3 RelativeVelocity { get; }

    /// <summary>The total impulse on the receiver, in newton-seconds.</summary>
    public Vector3 Impulse { get; }

    /// <summary>Where the colliders touch; a report from the engine has at least one point.</summary>
    [UnscopedRef]
    public ReadOnlySpan<ContactPoint> Points => ((ReadOnlySpan<ContactPoint>)points)[..pointCount];

    public ContactPoint FirstPoint => points[0];

    public Vector3 AveragePosition
    {
        get
        {
            var sum = Vector3.Zero;
            foreach (var point in Points)
                sum += point.Position;
            return sum / Math.Max(pointCount, 1);
        }
    }

    /// <summary>The same contact as the other collider sees it.</summary>
    internal Contact Mirrored()
    {
        var mirrored = points;
        foreach (ref var point in mirrored)
            point = point with { Normal = -point.Normal };
        return new Contact(Other, Own, -RelativeVelocity, -Impulse, mirrored[..pointCount]);
    }

    [InlineArray(MaxPoints)]
    struct PointBuffer
    {
        ContactPoint first;
    }
}
