using Updraft.Engine.Physics;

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

        if (root.Object.Find<Body>() is { IsKinematic: false } body)
            Steer(body, root.Rotation * (drive + push * deltaTime), footing);
        else if (drive + push != Vector3.Zero)
            root.LocalPosition += root.LocalRotation * (drive + push) * deltaTime;
    }

    /// <summary>As far as the feet are on the ground they replace the horizontal velocity. The fall is never touched.</summary>
    static void Steer(Body body, Vector3 added, float footing)
    {
        var velocity = body.Velocity;
        var steered = (velocity * (1 - MathF.Min(footing, 1)) + added) with { Y = velocity.Y };

        // An unchanged velocity is not written, so that a body at rest can sleep.
        if (steered != velocity)
            body.Velocity = steered;
    }
}
