namespace Updraft.Engine.Physics.Solver;

/// <summary>A position and a rotation, with no scale.</summary>
readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Identity => new(Vector3.Zero, Quaternion.Identity);

    public static Pose Of(Transform transform) => new(transform.Position, transform.Rotation);

    public static Pose LocalOf(Transform transform) => new(transform.LocalPosition, transform.LocalRotation);

    /// <summary>
    /// The pose of a transform as another sees it, in metres. From an ancestor it is built of local poses, so that it comes out
    /// the same to the last bit wherever in the world the two are.
    /// </summary>
    public static Pose Between(Transform frame, Transform transform)
    {
        var pose = Identity;
        var link = transform;
        for (; link is not null && link != frame; link = link.Parent)
            pose = LocalOf(link).Apply(pose with { Position = pose.Position * link.LocalScale });

        return link is null ? Of(frame).Inverse().Apply(Of(transform)) : pose with { Position = pose.Position * frame.WorldScale };
    }

    public Vector3 Apply(Vector3 point) => Position + Vector3.Transform(point, Rotation);

    public Pose Apply(Pose local) => new(Apply(local.Position), Rotation * local.Rotation);

    public Pose Inverse()
    {
        var undo = Quaternion.Conjugate(Rotation);
        return new Pose(Vector3.Transform(-Position, undo), undo);
    }

    /// <summary>The shortest turn from this rotation to another, as a world axis whose length is the angle in radians.</summary>
    public Vector3 TurnTo(Quaternion rotation)
    {
        var turn = rotation * Quaternion.Conjugate(Rotation);
        var axis = new Vector3(turn.X, turn.Y, turn.Z) * (turn.W < 0 ? -1 : 1);
        var sine = axis.Length();
        return sine < 1e-6f ? Vector3.Zero : axis * (2 * MathF.Atan2(sine, MathF.Abs(turn.W)) / sine);
    }
}
