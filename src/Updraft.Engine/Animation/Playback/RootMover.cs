namespace Updraft.Engine.Animation.Playback;

/// <summary>Turns the travel of the playing clips into movement of the animator's object.</summary>
static class RootMover
{
    public static void Move(Transform root, ClipMix mix, float deltaTime)
    {
        var (drive, push, footing) = (Vector3.Zero, Vector3.Zero, 0f);
        foreach (ref var playing in mix.Clips)
        {
            var velocity = playing.Clip.Velocity * playing.Speed * playing.Weight;
            if (playing.IsMirrored)
                velocity.X = -velocity.X;

            if (playing.Clip.RootMotion == RootMotion.Drives)
                (drive, footing) = (drive + velocity, footing + playing.Weight);
            else if (playing.Clip.RootMotion == RootMotion.Pushes)
                push += velocity;
        }

        if (drive + push != Vector3.Zero)
            root.LocalPosition += root.LocalRotation * (drive + push) * deltaTime;
    }
}
