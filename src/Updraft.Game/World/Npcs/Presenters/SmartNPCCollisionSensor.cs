using Updraft.Engine.Physics;

namespace Updraft.Game.World.Npcs.Presenters;

/// <summary>A trigger ahead of a person that notices solid things other than the person.</summary>
public sealed class SmartNPCCollisionSensor : Component
{
    float blockedAt = float.MinValue;

    /// <summary>As of the last physics step, so the answer is the same however many frames are drawn until the next.</summary>
    public bool IsBlocked => Clock.PhysicsTime - blockedAt < Clock.Step / 2;

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.IsTrigger && other.Transform.Root != Transform.Root)
            blockedAt = Clock.PhysicsTime;
    }
}
