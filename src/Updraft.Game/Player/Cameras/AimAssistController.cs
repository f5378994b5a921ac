using Updraft.Game.Core.Dialing;

namespace Updraft.Game.Player.Cameras;

/// <summary>
/// Keeps the crosshair on a person who walks by, and turns the view to one who is tapped. It rewrites the look input into the
/// exact turn rates that this takes.
/// </summary>
public sealed class AimAssistController(
    ICameraManager cameraManager, ICheckID npcManager, ICheckID pedestrianManager, Transform gameCamera)
{
    /// <summary>Degrees. A person who moves further than this at once is not followed.</summary>
    const float MaxAngleDiffForAssist = 2;
    const float LookToTapPointPeriod = 0.5f;

    /// <summary>What is left of the player's own sideways turning while the crosshair is on somebody.</summary>
    const float LockedTurnFactor = 0.4f;

    /// <summary>The slowed input above which the player is steering, and the lock does not pull against them.</summary>
    const float SteeringInput = 0.1f;

    Transform? lockTarget;
    int lockTargetID = RuntimeIds.None;
    Vector3 dirToLockTarget;
    int tapTargetID = RuntimeIds.None;
    Vector3 tapPoint;
    float tapTime;

    /// <summary>Locks on to whoever is under the crosshair, or lets go.</summary>
    public void ProcessCameraFocus()
    {
        var focus = cameraManager.GetCameraFocus();
        bool isLockable = IsLockable(focus.HittedId);
        if (!isLockable || IsStale(focus) || focus.HittedId != lockTargetID)
            BreakLocking();

        if (!isLockable || dirToLockTarget != Vector3.Zero)
            return;

        lockTargetID = focus.HittedId;
        lockTarget = focus.ObjectCollider!.Transform;
        dirToLockTarget = DirectionTo(lockTarget.Position);
    }

    public Vector2 GetCorrectedInput(Vector2 input, out bool needUseRawInput)
    {
        needUseRawInput = false;

        // No rate turns the view in no time.
        if (Clock.Delta == 0)
            return input;

        if (Clock.Now - tapTime > LookToTapPointPeriod)
            tapTargetID = RuntimeIds.None;

        if (tapTargetID != RuntimeIds.None)
        {
            input = TurnToTap();
            needUseRawInput = true;
        }

        if (lockTarget.IsAlive())
        {
            input.X *= LockedTurnFactor;
            float pull = FollowLock(lockTarget, isSteering: MathF.Abs(input.X) > SteeringInput);
            input.X += pull;
            needUseRawInput |= pull != 0;
        }

        return input;
    }

    public void ClickedOnScreen(Vector2 screenPoint)
    {
        if (tapTargetID != RuntimeIds.None)
            return;

        var tapped = cameraManager.CastCameraRayByScreenPoint(screenPoint);
        if (!IsLockable(tapped.HittedId))
            return;

        tapTargetID = tapped.HittedId;
        tapPoint = tapped.CastHit.Point;
        tapTime = Clock.Now;
    }

    public void BreakLocking()
    {
        lockTarget = null;
        lockTargetID = RuntimeIds.None;
        dirToLockTarget = Vector3.Zero;
    }

    /// <summary>
    /// A focus cast before the last step says where somebody was, not where they are; the lock starts again from where they
    /// are now rather than turning the view by a step that it missed.
    /// </summary>
    static bool IsStale(CameraRayResult focus) => Clock.SinceSceneLoad - focus.Time > Clock.Delta;

    static float AngleAbout(Vector3 axis, Vector3 from, Vector3 to) =>
        Vectors.SignedAngle(Vectors.ProjectOnPlane(from, axis), Vectors.ProjectOnPlane(to, axis), axis);

    /// <summary>A passer-by must not catch the view on its way to somebody who was tapped.</summary>
    bool IsLockable(int id) => id != RuntimeIds.None
        && (npcManager.IsContainsID(id)
            || (pedestrianManager.IsContainsID(id) && (tapTargetID == RuntimeIds.None || tapTargetID == id)));

    Vector3 DirectionTo(Vector3 point) => (point - gameCamera.Position).Normalized();

    /// <summary>The input that turns the view by that many degrees in this frame.</summary>
    float RateFor(float degrees) => degrees * Scalar.DegreesToRadians / (cameraManager.GetSpeedMultipler() * Clock.Delta);

    Vector2 TurnToTap()
    {
        var forward = gameCamera.Forward;
        var look = Vectors.Lerp(forward, DirectionTo(tapPoint), (Clock.Now - tapTime) / LookToTapPointPeriod);
        return new Vector2(RateFor(AngleAbout(gameCamera.Up, look, forward)), -RateFor(AngleAbout(gameCamera.Right, look, forward)));
    }

    /// <summary>Measured every frame, where the person is drawn, so that the view does not move in physics steps.</summary>
    float FollowLock(Transform person, bool isSteering)
    {
        if (dirToLockTarget == Vector3.Zero)
            return 0;

        var direction = DirectionTo(person.Position);
        float angle = AngleAbout(-gameCamera.Up, dirToLockTarget, direction);
        if (angle == 0 || MathF.Abs(angle) > MaxAngleDiffForAssist)
            return 0;

        dirToLockTarget = isSteering ? Vector3.Zero : direction;
        return isSteering ? 0 : RateFor(angle);
    }
}
