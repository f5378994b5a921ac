using Updraft.Engine.Physics;

namespace Updraft.Game.Vehicles.Presenters;

/// <summary>A trigger box around a car that tells its autopilot when something solid is in the way.</summary>
public sealed class VehicleSensor : Component
{
    /// <summary>
    /// The kilograms below which a loose body is shoved aside rather than driven round: the limbs of somebody lying in the
    /// road, which would otherwise make a car swerve over the kerb. Somebody on his feet weighs as much as a whole person.
    /// </summary>
    const float LightestObstacle = 30;

    Vector3 startCenter;
    Vector3 startSize;

    public required BoxCollider Trigger { get; init; }

    /// <summary>Stays set until <see cref="ResetState"/>.</summary>
    public bool IsBlocked { get; set; }

    public void ResetState() => IsBlocked = false;

    public void SetActiveSensor(bool active) => Object.SetActive(active);

    public void SetStartCenterAndSize(Vector3 center, Vector3 size)
    {
        startCenter = center;
        startSize = size;
        ResetExpand();
    }

    /// <summary>Makes the box reach that many metres further forward.</summary>
    public void SetZExpand(float expand)
    {
        Trigger.Size = startSize + Vector3.Forward * expand;
        Trigger.Centre = startCenter + Vector3.Forward * (expand / 2);
    }

    public void ResetExpand() => SetZExpand(0);

    protected override void OnTriggerStay(Collider other) => IsBlocked |= !other.IsTrigger && !IsShovedAside(other);

    static bool IsShovedAside(Collider other) => other.Body is { IsKinematic: false, Mass: < LightestObstacle };
}
