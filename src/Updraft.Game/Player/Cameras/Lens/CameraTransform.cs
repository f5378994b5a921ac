using Updraft.Engine.Graphics;

namespace Updraft.Game.Player.Cameras.Lens;

/// <summary>A blend between modes or targets: a ghost of the camera that catches up with it ever faster.</summary>
public sealed class CameraTransform(Camera camera)
{
    /// <summary>Seconds of smoothing at the start.</summary>
    const float TransitionSpeed = 0.1f;

    /// <summary>Seconds over which the smoothing dwindles to none.</summary>
    const float TransitionTimeMax = 1;
    const float FovSmoothTime = 0.05f;
    const float Epsylon = 0.1f;

    Vector3 pos = camera.Transform.Position;
    Quaternion rot = camera.Transform.Rotation;
    float fov = camera.FieldOfView;
    Vector3 posVel;
    Vector2 rotVel;
    float fovVel;
    float timeout;

    /// <summary>Pulls the camera back from where its mode has just put it. False once the blend is over.</summary>
    public bool Interpolate()
    {
        // Unscaled, for dialogs cut to their speaker while the game stands still.
        float delta = Clock.UnscaledDelta;
        float smoothTime = TransitionSpeed * (1 - Scalar.Clamp01(timeout / TransitionTimeMax));
        var (goal, goalAngles, angles) = (camera.Transform.Pose, camera.Transform.Euler, rot.ToEuler());

        pos = Smoothing.Follow(pos, goal.Position, ref posVel, smoothTime, delta);
        rot = Rotations.Euler(
            Smoothing.FollowAngle(angles.X, goalAngles.X, ref rotVel.X, smoothTime, delta),
            Smoothing.FollowAngle(angles.Y, goalAngles.Y, ref rotVel.Y, smoothTime, delta),
            0);
        fov = Smoothing.Follow(fov, camera.FieldOfView, ref fovVel, FovSmoothTime, delta);
        timeout += delta;

        bool isSettled = Vector3.DistanceSquared(goal.Position, pos) < Epsylon
            && Rotations.Angle(goal.Rotation, rot) < Epsylon
            && MathF.Abs(camera.FieldOfView - fov) < Epsylon;
        camera.Transform.Pose = new Pose(pos, rot);
        camera.FieldOfView = fov;
        return !isSettled || timeout < TransitionTimeMax;
    }
}
