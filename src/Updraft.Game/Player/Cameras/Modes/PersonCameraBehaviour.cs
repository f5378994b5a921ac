namespace Updraft.Game.Player.Cameras.Modes;

/// <summary>
/// Orbits a person as the player steers, swings behind them once they have moved for a while without look input, and comes
/// forward out of obstacles.
/// </summary>
public abstract class PersonCameraBehaviour<TConfig> : SteeredCameraBehaviour
    where TConfig : PersonCameraConfig
{
    const float SmoothChangeDistancePeriod = 0.5f;

    /// <summary>Metres a second. A speed rather than a distance, so that slow walking is followed at any frame rate.</summary>
    const float StandingSpeed = 0.01f;

    /// <summary>How far a squeezed camera may stand aside for each metre that it is behind.</summary>
    const float WidestShiftPerMetre = 0.45f;

    /// <summary>Metres behind the person, between which the camera climbs to its full rise.</summary>
    const float EnoughRoom = 1.3f, NoRoom = 0.6f;
    const float RiseOverHead = 0.55f;

    TConfig? currentConfig;
    Vector3 prevTargetPosition;
    Quaternion oldRotation = Quaternion.Identity;
    float rotationTimeOutTimer;
    float currentAdditionalDistance;
    float smoothChangeDistanceTimer;

    /// <summary>Metres from the point looked at, before a configuration adds its own.</summary>
    public required float BaseDistance { get; init; }

    /// <summary>The rate per second of the swing behind the target.</summary>
    public float RotationSpeed { get; init; } = 10;

    /// <summary>Seconds of movement without look input before the swing begins.</summary>
    public float RotateToTargetTimeOut { get; init; } = 3;

    public IReadOnlyList<TConfig> Configs { get; init; } = [];

    public float Distance => BaseDistance + currentAdditionalDistance;

    protected abstract TConfig DefaultConfig { get; }

    protected TConfig CurrentConfig => currentConfig ?? DefaultConfig;

    /// <summary>The point looked at, to the right of, above and beyond the target.</summary>
    protected abstract Vector3 LookAtOffset { get; }

    /// <summary>Metres by which the camera stands to the left of its line to that point.</summary>
    protected virtual float LeftShift => 0;

    /// <summary>Added to the target's forward direction to give the one that the camera swings to.</summary>
    protected virtual Vector3 SwingBias => Vector3.Zero;

    public override bool IsNeedAimAssist() => true;

    public override void OnActivate(CameraBehaviourReferences references)
    {
        base.OnActivate(references);
        oldRotation = Dummy.GetPosture().Rotation;
        prevTargetPosition = Vector3.Zero;
    }

    public override void SetNewTarget(Transform? target) => prevTargetPosition = Vector3.Zero;

    public override void SetConfig(string configName, bool onActivate)
    {
        var config = DefaultConfig;
        for (int i = Configs.Count - 1; i >= 0; i--)
        {
            if (Configs[i].ConfigType == configName)
                config = Configs[i];
        }

        if (ReferenceEquals(config, currentConfig))
            return;

        currentConfig = config;
        smoothChangeDistanceTimer = 0;
        if (onActivate)
            currentAdditionalDistance = config.AdditionalDistance;
    }

    public override CameraPosture ProceedCameraPosture(
        Transform target, CameraPosture currentPosture, Vector2 input, bool useRawInput)
    {
        bool isMoving = Vector3.Distance(target.Position, prevTargetPosition) > StandingSpeed * Clock.Delta;
        prevTargetPosition = target.Position;

        if (LookAngles.IsInput(input))
        {
            oldRotation = RotationByInput(currentPosture, input, useRawInput);
            rotationTimeOutTimer = 0;
        }
        else if (isMoving && CurrentConfig.EnableAutoRotation && rotationTimeOutTimer >= RotateToTargetTimeOut)
        {
            oldRotation = Swing(oldRotation, Rotations.Look(target.Forward + SwingBias, target.Up), Clock.Delta * RotationSpeed);
        }

        if (isMoving)
            rotationTimeOutTimer += Clock.Delta;

        return PlaceBehind(target.Position, oldRotation);
    }

    protected override void OnFrame()
    {
        float wanted = CurrentConfig.AdditionalDistance;
        if (currentAdditionalDistance == wanted)
            return;

        currentAdditionalDistance =
            Scalar.Lerp(currentAdditionalDistance, wanted, smoothChangeDistanceTimer / SmoothChangeDistancePeriod);
        smoothChangeDistanceTimer += Clock.Delta;
    }

    CameraPosture PlaceBehind(Vector3 targetPosition, Quaternion rotation)
    {
        var forward = (rotation * Vector3.Forward).Flat().Normalized();
        var right = Vector3.Cross(Vector3.Up, forward);
        var head = targetPosition + CameraUtils.LevelOffset(LookAtOffset, right, forward);
        var posture = CameraPosture.Behind(head, rotation, Distance).Moved(-right * LeftShift);

        Dummy.SetPosture(posture);
        return Dummy.PostureIsClear(head, out float obstacleOffset)
            ? Dummy.KeptOutOfWalls(posture, head)
            : PastObstacle(head, rotation, obstacleOffset);
    }

    /// <summary>
    /// Comes forward to the obstacle and sideways off it. The nearer that brings the camera, the less it may stand aside, or the
    /// person would slide out of the picture; with no room left at all it rises to look over their head, as far as a roof
    /// lets it.
    /// </summary>
    CameraPosture PastObstacle(Vector3 head, Quaternion rotation, float obstacleOffset)
    {
        var right = rotation * Vector3.Right;
        var distance = Distance - obstacleOffset;
        var shift = Vector3.Dot(Dummy.GetLastCollisionNormal(), right) * HalfWidth * obstacleOffset - LeftShift;
        var limit = MathF.Max(distance, 0) * WidestShiftPerMetre;
        var rise = Scalar.SmoothStep(RiseOverHead, 0, Scalar.InverseLerp(NoRoom, EnoughRoom, distance));
        var pivot = Dummy.KeptOutOfWalls(head, Vector3.Up * rise);
        var posture = CameraPosture.Behind(pivot, rotation, distance).Moved(right * Scalar.Clamp(shift, -limit, limit));
        return Dummy.KeptOutOfWalls(posture, pivot);
    }
}
