using Updraft.Engine.Physics;
using Updraft.Game.Core.Dialing;
using Updraft.Game.World.Explosions;

namespace Updraft.Game.Core.Projectiles;

/// <summary>
/// A pooled body in flight. It does no damage itself: it tells its launcher what it touched, or that its time ran out.
/// </summary>
public class Projectile : Component
{
    const float OwnLifetime = -1;

    readonly List<Collider> passedThrough = [];
    IProjectileCollisionReceiver? receiver;
    float customAutoDestroyDelay = OwnLifetime;

    /// <summary>The seconds it flies when the launch gives no other time.</summary>
    public float AutoDestroyDelay { get; init; } = 15;

    public required Body ControlledRigidbody { get; init; }
    public required ExplosionType ExplosionType { get; init; }

    public float StartTime { get; private set; }
    public int OwnerID { get; private set; } = RuntimeIds.None;
    public float ImpactDamage { get; private set; }
    public DamageType DamageType { get; private set; }

    /// <summary>
    /// Starts the flight from where it stands. A time of 0 or less means its own <see cref="AutoDestroyDelay"/>.
    /// </summary>
    public virtual void Launch(
        IProjectileCollisionReceiver receiver, int ownerID, float impactDamage, DamageType damageType, float autoDestroyTime)
    {
        ControlledRigidbody.Velocity = Vector3.Zero;
        ControlledRigidbody.AngularVelocity = Vector3.Zero;
        this.receiver = receiver;
        StartTime = Clock.Now;
        OwnerID = ownerID;
        ImpactDamage = impactDamage;
        DamageType = damageType;
        customAutoDestroyDelay = autoDestroyTime;
    }

    /// <summary>Called by the launcher once per physics step.</summary>
    public virtual void ProceedOnFixedUpdate()
    {
        var lifetime = customAutoDestroyDelay > 0 ? customAutoDestroyDelay : AutoDestroyDelay;
        if (Clock.Now - StartTime < lifetime)
            return;

        customAutoDestroyDelay = OwnLifetime;
        ForceOnCollisionEnter(RuntimeIds.None, Transform.Position, Transform.Forward);
    }

    /// <summary>Lets this flight pass through the vehicle that fired it.</summary>
    public void PassThrough(SceneObject vehicle)
    {
        vehicle.CollectInChildren(passedThrough);
        SetIgnored(true);
    }

    public void SetPosition(Vector3 position) => Transform.Position = position;

    public void SetRotation(Quaternion rotation) => Transform.Rotation = rotation;

    /// <summary>Reports a hit at once, as if that body had been touched.</summary>
    public void ForceOnCollisionEnter(int id, Vector3 hitPosition, Vector3 hitDirection) =>
        receiver?.OnProjectileCollisionEnter(new ProjectileCollisionEnterResult(this, id, hitPosition, hitDirection));

    protected override void OnDisable()
    {
        SetIgnored(false);
        passedThrough.Clear();
    }

    protected override void OnContact(Contact contact)
    {
        var touch = contact.FirstPoint;
        ForceOnCollisionEnter(RuntimeIds.Of(contact.Other), touch.Position, -touch.Normal);
    }

    void SetIgnored(bool isIgnored)
    {
        foreach (var collider in passedThrough)
            Object.Get<Collider>().Ignore(collider, isIgnored);
    }
}
