/*
 * Pairs a place with a turn and carries points between the pose's own space and the world.
 */
namespace Updraft.Engine.Mathematics;

/// <summary>A position with a rotation.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    /// <summary>
    /// Differs from default, whose quaternion is all zeros and no rotation.
    /// </summary>
    public static readonly Pose Identity = new(Vector3.Zero, Quaternion.Identity);

    /// <summary>An upright pose with a compass heading in degrees.</summary>
    public Pose(Vector3 position, float heading = 0f) : this(position, Rotations.Yaw(heading))
    {
    }

    public Vector3 Forward => Rotation * Vector3.Forward;

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 PointToWorld(Vector3 local) => Position + Rotation * local;

    /// <summary>
    /// Undoes PointToWorld in reverse order: the position comes off first, then the rotation.
    /// </summary>
    public Vector3 PointToLocal(Vector3 world) => Rotation.Inverse() * (world - Position);

    public static Pose Lerp(Pose from, Pose to, float t) =>
        new(Vectors.Lerp(from.Position, to.Position, t), Rotations.Lerp(from.Rotation, to.Rotation, t));
}
