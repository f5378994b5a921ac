namespace Updraft.Engine.Physics.Solver;

/// <summary>The sums on poses that carrying colliders on bodies needs.</summary>
static class Poses
{
    public static Pose LocalOf(Transform transform) => new(transform.LocalPosition, transform.LocalRotation);

    /// <summary>
    /// The pose of a transform as another sees it, in metres. From an ancestor it is built of local poses, so that it comes out
    /// the same to the last bit wherever in the world the two are.
    /// </summary>
    public static Pose Between(Transform frame, Transform transform)
    {
        if (!transform.IsWithin(frame))
            return new Pose(frame.Pose.PointToLocal(transform.Position), frame.Rotation.Inverse() * transform.Rotation);

        var pose = Pose.Identity;
        for (var link = transform; link != frame; link = link.Parent!)
            pose = LocalOf(link).Carry(pose with { Position = pose.Position * link.LocalScale });
        return pose with { Position = pose.Position * frame.Scale };
    }

    /// <summary>Turns a pose given in this frame into one in the frame's own space.</summary>
    public static Pose Carry(this Pose frame, Pose local) => new(frame.PointToWorld(local.Position), frame.Rotation * local.Rotation);

    /// <summary>The shortest turn from this pose to a rotation, as a world axis whose length is the angle in radians.</summary>
    public static Vector3 TurnTo(this Pose pose, Quaternion rotation)
    {
        var (axis, degrees) = (rotation * pose.Rotation.Inverse()).ToAxisAngle();
        return axis * (degrees * Scalar.DegreesToRadians);
    }
}
