using Updraft.Engine.Physics;
using Updraft.Game.Player.Humanoids;

namespace Updraft.Game.Player.Presenters;

/// <summary>A trigger beside the player that remembers the last solid thing in it, until it is reset.</summary>
public sealed class PlayerCollisionSensor : Component
{
    public required CollisionSensorType SensorType { get; init; }

    public Collider? BlockedCollider { get; private set; }

    public void Reset() => BlockedCollider = null;

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.IsTrigger && !other.Transform.IsWithin(Transform.Parent!))
            BlockedCollider = other;
    }
}
