using Updraft.Game.Core.Dialing;

namespace Updraft.Game.Core.Projectiles;

/// <summary>A projectile that keeps the direction it was launched in, at a steady speed.</summary>
public sealed class Rocket : Projectile
{
    Vector3 direction;

    /// <summary>In metres per second.</summary>
    public float Speed { get; init; } = 30;

    public override void Launch(
        IProjectileCollisionReceiver receiver, int ownerID, float impactDamage, DamageType damageType, float autoDestroyTime)
    {
        base.Launch(receiver, ownerID, impactDamage, damageType, autoDestroyTime);
        direction = Transform.Forward;
    }

    public override void ProceedOnFixedUpdate()
    {
        base.ProceedOnFixedUpdate();
        ControlledRigidbody.MoveTo(Transform.Position + direction * (Clock.Delta * Speed));
    }
}
