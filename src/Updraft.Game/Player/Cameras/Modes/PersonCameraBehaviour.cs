namespace Updraft.Game.Player.Cameras.Modes;

/// <summary>
/// Orbits a person as the player steers, swings behind them once they have moved for a while without look input, and comes in
/// toward their head wherever a wall leaves it no room.
/// </summary>
public abstract class PersonCameraBehaviour<TConfig> : SteeredCameraBehaviour
    where TConfig : PersonCameraConfig
{
    const float SmoothChangeDistancePeriod = 0.5f;

    /// <summary>The rate per second of the swing behind the target.</summary>
    const float RotationSpeed = 10;

    /// <summary>Seconds of movement without look input before the swing begins.</summary>
    const float RotateToTargetTimeOut = 3;

    /// <summary>Metres a second. A speed rather than a distance, so that slow walking is followed at any frame rate.</summary>
    const float StandingSpeed = 0.01f;

    /// <summary>
    /// Degrees a second. A person who turns faster than this is turning by the player's wish, and the swing waits for him to go
    /// straight for its whole pause again. Without this, a held side key turns him, the swing follows, the key then points further
    /// round, and he runs in circles with the view.
    /// </summary>
    const float TurningSpeed = 30;

    /// <summary>
    /// Metres from his feet beyond which the camera comes from another mode's view, as a car's, rather than from a cut to behind
    /// him, which starts it at his feet and leaves it behind him.
    /// </summary>
    const float HandOverDistance = 0.1f;

    /// <summary>Degrees between the headings that a camera handed over tries, each way round in turn.</summary>
    const float LookRoundStep = 30;

    /// <summary>The part of its way out that the camera must have for its view to count as clear.</summary>
    const float ClearViewPart = 0.9f;

    /// <summary>Metres above the feet of the lowest point that a camera handed over must see, so that it shows the whole body.</summary>
    const float LowestSeenHeight = 0.5f;

    readonly EasedReach shoulderReach = new();
    readonly EasedReach backReach = new();
    TConfig? currentConfig;
    Vector3 prevTargetPosition;
    float prevTargetHeading;
    Quaternion oldRotation = Quaternion.Identity;
    float rotationTimeOutTimer;
    float currentAdditionalDistance;
    float smoothChangeDistanceTimer;
    bool isHandedOver;

    /// <summary>What the camera stays out of, and never lets stand between itself and the person.</summary>
    public required LayerMask Obstacles { get; init; }

    /// <summary>Metres from the point looked at, before a configuration adds its own.</summary>
    public required float BaseDistance { get; init; }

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
        shoulderReach.Reset();
        backReach.Reset();
        isHandedOver = references.CameraManager.GetFollowTarget() is { } target &&
            Vector3.Distance(Dummy.GetPosture().Position, target.Position) > HandOverDistance;
    }

    public override void SetNewTarget(Transform? target) => prevTargetPosition = Vector3.Zero;

    public override void SetConfig(string configName, bool onActivate)
    {
        if (currentConfig?.ConfigType == configName)
            return;

        currentConfig = CameraConfigs.Named(Configs, static config => config.ConfigType, configName, DefaultConfig);
        smoothChangeDistanceTimer = 0;
        if (onActivate)
            currentAdditionalDistance = currentConfig.AdditionalDistance;
    }

    public override CameraPosture ProceedCameraPosture(
        Transform target, CameraPosture currentPosture, Vector2 input, bool useRawInput)
    {
        bool isMoving = Vector3.Distance(target.Position, prevTargetPosition) > StandingSpeed * Clock.Delta;
        bool isTurning = IsTurning(target);
        prevTargetPosition = target.Position;

        bool hasInput = LookAngles.IsInput(input);
        if (isHandedOver && !hasInput)
            oldRotation = Swing(oldRotation, ClearestHeading(target.Position, oldRotation), 1);

        isHandedOver = false;
        if (hasInput)
            oldRotation = RotationByInput(currentPosture, input, useRawInput);
        else if (isMoving && CurrentConfig.EnableAutoRotation && rotationTimeOutTimer >= RotateToTargetTimeOut)
            oldRotation = Swing(oldRotation, Rotations.Look(target.Forward + SwingBias, target.Up), Clock.Delta * RotationSpeed);

        if (hasInput || isTurning)
            rotationTimeOutTimer = 0;

        if (isMoving)
            rotationTimeOutTimer += Clock.Delta;

        return PlaceBehind(target.Position, oldRotation);
    }

    /// <summary>Whether the target turns about the vertical faster than a person who only sways.</summary>
    bool IsTurning(Transform target)
    {
        float heading = target.Forward.Heading();
        float turn = MathF.Abs(Scalar.AngleDifference(prevTargetHeading, heading));
        prevTargetHeading = heading;
        return prevTargetPosition != Vector3.Zero && turn > TurningSpeed * Clock.Delta;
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

    /// <summary>
    /// Stands off the shoulder as far as a wall at the side lets it, then back as far as a wall behind lets it. Brought in along
    /// its line to the head, the camera keeps the head where it was in the picture, only larger.
    /// </summary>
    CameraPosture PlaceBehind(Vector3 targetPosition, Quaternion rotation)
    {
        var (head, aside) = LookPoint(targetPosition, rotation);
        var shoulder = head + aside * shoulderReach.Follow(Dummy.RoomAlong(head, aside, shoulderReach.Part, Obstacles));
        var posture = CameraPosture.Behind(shoulder, rotation, Distance);

        Dummy.SetPosture(posture);
        return Dummy.PulledIn(posture, head, backReach.Follow(Dummy.RoomAlong(posture, head, backReach.Part, Obstacles)));
    }

    /// <summary>
    /// The heading nearest the given one from which the camera sees the target whole. A camera that comes to him from a car
    /// keeps the car's view, which may have the car's roof, a wall or a post right behind him, and drawn in to his head it would
    /// show nothing but his shoulders; it looks round him instead, or, with no clear side, takes the one with the most room.
    /// </summary>
    Quaternion ClearestHeading(Vector3 targetPosition, Quaternion rotation)
    {
        var (clearest, mostRoom) = (rotation, -1f);
        for (float turn = 0; turn <= 180; turn += LookRoundStep)
        {
            foreach (float side in turn is 0 or 180 ? [turn] : (ReadOnlySpan<float>)[turn, -turn])
            {
                var heading = Rotations.Yaw(side) * rotation;
                float room = ViewRoom(targetPosition, heading);
                if (room >= ClearViewPart)
                    return heading;
                if (room > mostRoom)
                    (clearest, mostRoom) = (heading, room);
            }
        }

        return clearest;
    }

    /// <summary>
    /// The part of its way out that the camera would have at once, counting a post or a passer-by as in the way: from his head,
    /// from the middle of the picture and from his legs, which something low, such as a car's roof, may hide.
    /// </summary>
    float ViewRoom(Vector3 targetPosition, Quaternion rotation)
    {
        var (head, aside) = LookPoint(targetPosition, rotation);
        var shoulder = head + aside * Dummy.RoomAlong(head, aside, 1, Obstacles).Open;
        var posture = CameraPosture.Behind(shoulder, rotation, Distance);
        float room = 1;
        foreach (var seen in (ReadOnlySpan<Vector3>)[head, shoulder, targetPosition + Vector3.Up * LowestSeenHeight])
            room = MathF.Min(room, Unhidden(Dummy.RoomAlong(posture, seen, 1, Obstacles)));

        return room;
    }

    static float Unhidden(CameraRoom room) => MathF.Min(room.Open, room.Passing ?? 1);

    /// <summary>The point looked at, and the way from it to the shoulder that the camera stands off.</summary>
    (Vector3 Head, Vector3 Aside) LookPoint(Vector3 targetPosition, Quaternion rotation)
    {
        var forward = (rotation * Vector3.Forward).Flat().Normalized();
        var right = Vector3.Cross(Vector3.Up, forward);
        return (targetPosition + CameraUtils.LevelOffset(LookAtOffset, right, forward), -right * LeftShift);
    }
}
