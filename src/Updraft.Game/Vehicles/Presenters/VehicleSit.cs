using Updraft.Game.Player.Humanoids;
using Updraft.Game.Player.Shooting;

namespace Updraft.Game.Vehicles.Presenters;

/// <summary>One seat and its door.</summary>
public sealed class VehicleSit : VehiclePart
{
    DoorState state = DoorState.Close;

    public SitPosition SitPositionEnum { get; init; }

    /// <summary>Where the seated person is placed.</summary>
    public required Transform SitPosition { get; init; }

    /// <summary>Where a person stands to open the door, and to get in or out.</summary>
    public required Transform OpenPosition { get; init; }

    public HumanoidIKFollowTargets HumanoidIKFollowTargets { get; init; } = new();

    /// <summary>The base of the cylinder that stands for the seated person when shots are tested.</summary>
    public required Transform DamageCheckSitPosition { get; init; }

    public required float DamageCheckCylinderRadius { get; init; }
    public required float DamageCheckCylinderHeight { get; init; }

    /// <summary>The hinge, turned about its own up axis. A motorbike has none.</summary>
    public Transform? DoorJoint { get; init; }

    /// <summary>In degrees.</summary>
    public float MaxOpenAngle { get; init; } = 75;

    /// <summary>Full swings per second; 0 for a door that never moves.</summary>
    public float SpeedOpen { get; init; } = 3;

    /// <summary>From the progress of a swing to the share of the angle.</summary>
    public Curve AnimationEasing { get; init; } = Curve.EaseInOut(0, 0, 1, 1);

    /// <summary>From 0 for closed to 1 for open.</summary>
    public float CurrentAnimationProgress { get; set; }

    /// <summary>A door that never moves is in nobody's way, so it always reads as open.</summary>
    public DoorState CurrentDoorState
    {
        get => SpeedOpen > 0 ? state : DoorState.Open;
        set => state = value;
    }

    public bool IsOpen() => CurrentDoorState == DoorState.Open;

    public void Open(bool withAnimation) =>
        state = withAnimation && state != DoorState.Open ? DoorState.OpenProcess : DoorState.Open;

    public void Close(bool withAnimation) =>
        state = withAnimation && state != DoorState.Close ? DoorState.CloseProcess : DoorState.Close;

    /// <summary>Swings the door; the presenter calls it every physics step.</summary>
    public void AnimationProcess(float deltaTime)
    {
        CurrentAnimationProgress = state switch
        {
            DoorState.Open => 1,
            DoorState.OpenProcess => CurrentAnimationProgress + SpeedOpen * deltaTime,
            DoorState.CloseProcess => CurrentAnimationProgress - SpeedOpen * deltaTime,
            _ => 0,
        };

        if (CurrentAnimationProgress > 1)
            state = DoorState.Open;
        else if (CurrentAnimationProgress < 0)
            state = DoorState.Close;

        DoorJoint?.LocalRotation = Rotations.Yaw(AnimationEasing.Evaluate(CurrentAnimationProgress) * MaxOpenAngle);
    }

    /// <summary>Lets shots find the occupant, or stops them.</summary>
    public void ToggleDamageCollider(bool value) => DamageCheckSitPosition.Object.SetActive(value);

    /// <summary>Whether a shot that struck the vehicle goes on to hit whoever sits here.</summary>
    public bool IsOccupantHit(Vector3 hitPoint, Vector3 hitDirection, out Vector3 hitPos) =>
        ShootUtils.CheckBodyAtPositionHitted(
            hitPoint, hitDirection, DamageCheckSitPosition, DamageCheckCylinderRadius, DamageCheckCylinderHeight, out hitPos);
}
