/*
 * Keeps a camera behind and above a vehicle. Each frame NextRotation picks a rotation, Propose
 * puts the probe at the posture wanted, and the probe then tells whether the view from there is
 * clear. A blocked view moves the camera past the obstacle, while a clear one eases it toward the
 * wanted place. Settle comes last, since the distance it records is where the next frame's easing
 * under look input starts. Propose must run before the probe is asked, or the answer would concern
 * an older posture.
 */
namespace Updraft.Game.Player.Cameras.Modes;

/// <summary>
/// Trails a vehicle. It swings behind it on entry, turns freely for the player, and returns behind the direction of travel soon
/// after the last input.
/// </summary>
public class ThirdPersonCarCameraBehaviour : SteeredCameraBehaviour
{
    const float MoveThreshold = 0.0001f;
    const float OnActivateRotatePeriod = 1;
    const float TimeBeforeAutoRotation = 1;

    static readonly CarCameraConfig defaultConfig = new("DefaultConfig");

    CarCameraConfig currentConfig = defaultConfig;
    Bounds? targetBounds;
    Vector3 lastTargetPos;
    float lastBackOffset;
    float activateTime;
    float lastInputTime;

    /// <summary>Its y raises the point looked at, and its z is the distance behind that.</summary>
    public required Vector3 CameraTargetOffset { get; init; }

    /// <summary>Metres a second from which the camera stops falling further behind.</summary>
    public float MaxSpeedForElongation { get; init; } = 5;

    public IReadOnlyList<CarCameraConfig> Configs { get; init; } = [];

    public Vector3 Offset => CameraTargetOffset + currentConfig.AdditionalOffset;

    /// <summary>
    /// A distance of zero would put the camera on the point looked at and make PastObstacle divide
    /// by zero, so 1 takes its place.
    /// </summary>
    float BackOffset => Scalar.NearlyEqual(Offset.Z, 0) ? 1 : Offset.Z;

    public override string GetName() => CameraBehaviourNames.ThirdPersonCarCameraName;

    public override void OnActivate(CameraBehaviourReferences references)
    {
        base.OnActivate(references);
        lastTargetPos = Vector3.Zero;
        activateTime = Clock.Now;
    }

    /// <summary>
    /// The box describes one vehicle. Without it, sight is tested from the point looked at until
    /// SetTargetBounds is called again.
    /// </summary>
    public override void OnDeactivate() => targetBounds = null;

    public override void SetNewTarget(Transform? target) => lastTargetPos = Vector3.Zero;

    public override void SetTargetBounds(Vector3 center, Vector3 bounds) => targetBounds = Bounds.Around(center, bounds);

    public override void SetConfig(string configName, bool onActivate) =>
        currentConfig = CameraConfigs.Named(Configs, static config => config.ConfigName, configName, defaultConfig);

    public override CameraPosture ProceedCameraPosture(
        Transform target, CameraPosture currentPosture, Vector2 input, bool useRawInput)
    {
        var travel = target.Position - lastTargetPos;
        lastTargetPos = target.Position;

        var lookAt = LookAtPoint(target);
        var candidate = Propose(lookAt, NextRotation(target, currentPosture, input, travel));
        // The nearest point is found in the target's own space, so the box turns with the vehicle.
        var checkPoint = targetBounds is { } box
            ? target.PointToWorld(box.ClosestPoint(target.PointToLocal(currentPosture.Position)))
            : lookAt;

        if (!Dummy.PostureIsClear(target, checkPoint, out float obstacleOffset))
            return Settle(PastObstacle(candidate, lookAt, obstacleOffset), lookAt);

        var posture = LookAngles.IsInput(input)
            ? AtEasedDistance(candidate, lookAt)
            : Trailing(candidate, currentPosture, travel);
        return Settle(posture, lookAt);
    }

    protected Vector3 LookAtPoint(Transform target) => target.Position + Vector3.Up * Offset.Y;

    /// <summary>Where the camera would like to be; the probe is put there.</summary>
    protected CameraPosture Propose(Vector3 lookAt, Quaternion rotation)
    {
        var candidate = CameraPosture.Behind(lookAt, rotation, BackOffset);
        Dummy.SetPosture(candidate);
        return candidate;
    }

    /// <summary>
    /// Covers the frame time's share of the remaining distance: from 4 toward 6 with a frame of
    /// 0.02 seconds gives 4.04.
    /// </summary>
    protected CameraPosture AtEasedDistance(CameraPosture candidate, Vector3 lookAt) =>
        CameraPosture.Behind(lookAt, candidate.Rotation, Scalar.Lerp(lastBackOffset, BackOffset, Clock.Delta));

    protected CameraPosture PastObstacle(CameraPosture candidate, Vector3 lookAt, float obstacleOffset)
    {
        var posture = candidate.Advanced(obstacleOffset);
        // Grows from 0 at full distance to 1 at the point looked at. With a BackOffset of 6 and
        // 1.5 left, it is 0.75, so the camera moves three quarters of HalfWidth along the normal.
        float squeeze = MathF.Max(1 - Vector3.Distance(posture.Position, lookAt) / BackOffset, 0);
        return posture.Moved(Dummy.GetLastCollisionNormal() * HalfWidth * squeeze);
    }

    protected CameraPosture Settle(CameraPosture posture, Vector3 lookAt)
    {
        posture = Dummy.KeptOutOfWalls(posture, lookAt);
        // Measured after the walls have had their say, so easing resumes from where the camera
        // really stood.
        lastBackOffset = Vector3.Distance(lookAt, posture.Position);
        return posture;
    }

    Quaternion NextRotation(Transform target, CameraPosture current, Vector2 input, Vector3 travel)
    {
        float sinceActivation = Clock.Now - activateTime;
        // The entry swing comes before the input check, so look input does not turn the camera
        // during it. The part rises from 0 toward 1, each time of the turn still left.
        if (sinceActivation < OnActivateRotatePeriod)
            return Swing(current.Rotation, Along(target.Forward, target), sinceActivation / OnActivateRotatePeriod);

        if (LookAngles.IsInput(input))
        {
            lastInputTime = Clock.Now;
            return RotationByInput(current, input);
        }

        // The threshold is compared with a squared length, so a step of 0.01 or less in a frame
        // counts as standing and gives no direction to swing to.
        if (Clock.Now - lastInputTime <= TimeBeforeAutoRotation || travel.LengthSquared() <= MoveThreshold)
            return current.Rotation;

        return Swing(current.Rotation, Along(travel.Normalized(), target), Clock.Delta);
    }

    Quaternion Along(Vector3 direction, Transform target) =>
        Rotations.Look(direction + currentConfig.AdditionalDefaultRotation, target.Up);

    /// <summary>Closes the gap the faster the wider it is, and the faster the vehicle goes.</summary>
    CameraPosture Trailing(CameraPosture candidate, CameraPosture current, Vector3 travel)
    {
        // A frame of no length counts as standing still, which avoids dividing by zero.
        float speed = Clock.UnscaledDelta > 0 ? travel.Length() / Clock.UnscaledDelta : 0;
        float gap = Vector3.Distance(current.Position, candidate.Position);
        // Neither factor drops below 1. At speed 10 with a maximum of 5, a gap of 2 and a frame of
        // 0.02 seconds, the part is 2 * 2 * 0.02 = 0.08.
        float part = MathF.Max(speed / MaxSpeedForElongation, 1) * MathF.Max(gap, 1) * Clock.Delta;
        return candidate with { Position = Vectors.Lerp(current.Position, candidate.Position, part) };
    }
}
