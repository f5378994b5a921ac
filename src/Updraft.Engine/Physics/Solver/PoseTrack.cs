namespace Updraft.Engine.Physics.Solver;

/// <summary>The local poses of one transform before and after the last step.</summary>
sealed class PoseTrack(Transform transform)
{
    /// <summary>A longer move in one step, in metres, is a jump to a new place and is not blended.</summary>
    const float LongestMove = 4;

    // Between steps the game reads blended poses, so a small write, in metres or radians, is a nudge to the motion under way.
    // A greater one puts the object exactly there.
    const float LongestNudge = 0.5f;
    const float WidestNudge = 0.5f;

    Transform? parent;
    Pose before;
    Pose after;
    Pose shown;
    bool hasPast;

    public Transform Transform => transform;

    public void Restart() => hasPast = false;

    public void StartIfNew()
    {
        if (hasPast && parent == transform.Parent)
            return;

        (parent, hasPast) = (transform.Parent, true);
        before = after = shown = Poses.LocalOf(transform);
    }

    public void Record()
    {
        StartIfNew();
        after = shown = Poses.LocalOf(transform);
        if (Vector3.Distance(before.Position, after.Position) > LongestMove)
            before = after;
    }

    public void Show(float blend)
    {
        if (!hasPast || before == after)
            return;

        TakeInWrites();
        Write(before == after
            ? after
            : new Pose(Blend(before.Position, after.Position, blend), Blend(before.Rotation, after.Rotation, blend)));
    }

    public void Restore()
    {
        if (!hasPast)
            return;

        TakeInWrites();
        Write(after);
        before = after;
    }

    void TakeInWrites()
    {
        StartIfNew();
        var written = Poses.LocalOf(transform);
        if (written == shown)
            return;

        var shift = written.Position - shown.Position;
        if (before == after || shift.Length() > LongestNudge)
            before = after = written;
        else
            Nudge(shift, written.Rotation);
        shown = written;
    }

    void Nudge(Vector3 shift, Quaternion rotation)
    {
        var isTurnedOutright = before.Rotation == after.Rotation || shown.TurnTo(rotation).Length() > WidestNudge;
        var turn = rotation * shown.Rotation.Inverse();
        (before, after) = (Apply(before), Apply(after));

        Pose Apply(Pose pose) => new(pose.Position + shift, isTurnedOutright ? rotation : Quaternion.Normalize(turn * pose.Rotation));
    }

    void Write(Pose pose)
    {
        if (pose == shown)
            return;

        transform.SetLocalPose(pose.Position, pose.Rotation);
        shown = Poses.LocalOf(transform);
    }

    // The loop holds the blend to 0..1, and the standard form lands exactly on the pose before or after the step at its ends.
#pragma warning disable RS0030
    static Vector3 Blend(Vector3 from, Vector3 to, float blend) => Vector3.Lerp(from, to, blend);
#pragma warning restore RS0030

    static Quaternion Blend(Quaternion from, Quaternion to, float blend) => from == to ? to : Rotations.Lerp(from, to, blend);
}
