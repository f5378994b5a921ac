using Updraft.Engine.Physics;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Keys;
using Updraft.Game.Player.Experience;
using Updraft.Game.Player.Vitals;
using Updraft.Game.Vehicles.Model;
using Updraft.Game.World.Police;

namespace Updraft.Game.Vehicles.Ownership;

/// <summary>
/// An owner whose vehicles take shots, blows, collisions and explosions until they are wrecks, and who holds the player to
/// account for it.
/// </summary>
public abstract class DamageableVehicleManager<TVehicle> : VehicleManager<TVehicle>, IVehicleManager, IKickableManager
    where TVehicle : LiveVehicle
{
    [Inject] protected readonly IPlayerManager Player = null!;
    [Inject] readonly IPoliceManager policeManager = null!;
    [Inject] readonly IExpManager expManager = null!;

    /// <summary>What its error messages call one of its vehicles.</summary>
    protected virtual string Noun => "vehicle";

    /// <summary>The error logged for a hit on a vehicle that this owner does not have.</summary>
    protected virtual string UnknownHitMessage(int id) => $"Can not find {Noun} for hittable! ID:{id}";

    public virtual void Hit(int ownerID, int otherID, float damage, DamageType damageType, Vector3 hitPos, Vector3 hitDir)
    {
        if (Find(ownerID) is not { } vehicle)
        {
            Log.Error(UnknownHitMessage(ownerID));
            return;
        }

        if (!TryHitOccupant(vehicle, damage, damageType, hitPos, hitDir))
        {
            if (damageType == DamageType.Bullet)
                Services.ShowHit(VisualEffectType.HitSparks, hitPos, hitDir);
            vehicle.Damage(damage);
        }

        var isPlayersDoing = damage > 0 && otherID == Player.GetPlayerID();
        if (!WreckIfFinished(vehicle, isPlayersDoing) && isPlayersDoing)
            Report(Criminal.RangeHitCar, ownerID);
    }

    public void HitMelee(int ownerID, int otherID, float damage, Vector3 hitPosition, Vector3 hitDirection, DamageType damageType) =>
        Hit(ownerID, otherID, damage, damageType, hitPosition, hitDirection);

    public bool IsHitTargetLivelyAndNotDead(int targetID, Vector3 hitPos, Vector3 hitDir) =>
        Find(targetID)?.Crew.IsInLineOfFire(hitPos, hitDir) == true;

    public KickTargetType GetKickTargetType() => KickTargetType.Vehicle;

    public virtual void Kick(int id, float damage, float force, Vector3 kickPos, Vector3 kickDir)
    {
        if (!IsContainsID(id))
            return;

        Hit(id, Player.GetPlayerID(), damage, DamageType.Blunt, kickPos, kickDir);
        if (Find(id) is { } survivor)
            MakePhysical(survivor).ApplyForceAt(kickDir * force, kickPos, ForceKind.Impulse);
    }

    public void CollisionEnter(int ownerID, int otherID, Contact collision)
    {
        if (Find(ownerID) is not { } vehicle)
            return;

        if (VehicleUtils.NeedDropToRagdoll(collision, vehicle.Info, vehicle.Presenter))
            vehicle.Crew.DropAllNPCToRagdoll();

        vehicle.Damage(collision.Impulse.Length() / vehicle.Info.Mass);
        if (!WreckIfFinished(vehicle, Player.IsCarIDPlayer(otherID)))
            OnBumped(vehicle, collision);
    }

    public virtual void Explode(
        int id, int initiatorID, Vector3 closestPoint, Vector3 explosionDirection,
        float damage, DamageType damageType, float force, ForceKind applyForceMode)
    {
        var vehicle = Find(id) ?? throw new InvalidOperationException($"Can not find {Noun} for id '{id}!");
        vehicle.Damage(damage);
        if (!WreckIfFinished(vehicle, initiatorID == Player.GetPlayerID(), isCreditedFirst: true))
            Blast(vehicle, explosionDirection * force, applyForceMode);
    }

    /// <summary>Lets an occupant take a hit in the vehicle's place; see <see cref="VehicleCrew.TryHit"/>.</summary>
    protected virtual bool TryHitOccupant(TVehicle vehicle, float damage, DamageType damageType, Vector3 hitPos, Vector3 hitDir) =>
        false;

    /// <summary>Pushes a vehicle that has survived an explosion.</summary>
    protected virtual void Blast(TVehicle vehicle, Vector3 force, ForceKind kind) =>
        MakePhysical(vehicle).ApplyForce(force, ForceKind.Impulse);

    /// <summary>A vehicle has survived a collision.</summary>
    protected virtual void OnBumped(TVehicle vehicle, Contact collision)
    {
    }

    protected virtual void OnWrecked(int id)
    {
    }

    /// <summary>
    /// Blows up a vehicle whose health has run out, and tells whether it did. The player is credited once the wreck is down,
    /// so a police car shot or rammed to pieces counts as any other car; one that is blown up is credited while it is still
    /// owned, and counts as an attack on the police.
    /// </summary>
    protected bool WreckIfFinished(TVehicle vehicle, bool isPlayersDoing, bool isCreditedFirst = false)
    {
        if (!vehicle.IsFinished)
            return false;

        var id = vehicle.ID;
        if (isPlayersDoing && isCreditedFirst)
            CreditKill(id);

        Services.Wrecks.DestroyVehicle(Discard(vehicle));
        OnWrecked(id);

        if (isPlayersDoing && !isCreditedFirst)
            CreditKill(id);
        return true;
    }

    void CreditKill(int id)
    {
        Report(Criminal.KillCar, id);
        expManager.AddExperience(ExperienceGainEventType.DestroyVehicle);
    }

    void Report(Criminal crime, int id) => policeManager.PlayerCreateCriminal(crime, id, Player.GetPlayerPosition());
}
