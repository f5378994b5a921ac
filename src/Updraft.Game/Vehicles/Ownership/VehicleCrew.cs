using Updraft.Game.App.Tracking;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Pooling;
using Updraft.Game.Vehicles.Model;
using Updraft.Game.Vehicles.Presenters;
using Updraft.Game.World.Fractions;
using Updraft.Game.World.Npcs;
using Updraft.Game.World.Npcs.Presenters;

namespace Updraft.Game.Vehicles.Ownership;

/// <summary>The people seated in a vehicle: showing them, shots that find them, and letting them out.</summary>
public sealed class VehicleCrew(VehicleServices services, LiveVehicle vehicle)
{
    const int Nobody = -1;

    readonly SitNPC?[] npcSits = new SitNPC?[VehicleStatus.MaxSeats];

    /// <summary>People on their way out cannot be shot.</summary>
    public bool IsLeaving { get; private set; }

    public bool IsEmpty => Array.TrueForAll(npcSits, sit => sit is null);

    /// <summary>Whoever has that seat, alive or dead.</summary>
    public NPCStatus? this[int seat] => vehicle.Status.NpcStatus is { } people && seat < people.Length ? people[seat] : null;

    public TransportNPCPresenter? PresenterAt(int seat) => npcSits[seat]?.TransportNpcPresenter;

    public bool HasPolice(bool mustBeAlive)
    {
        for (var seat = 0; seat < npcSits.Length; seat++)
        {
            if (this[seat] is { NPCInfo.Fraction: FractionType.Police } officer && !(mustBeAlive && officer.IsDead))
                return true;
        }
        return false;
    }

    /// <summary>Whether a shot that struck the vehicle goes on to hit the nearest living occupant.</summary>
    public bool IsInLineOfFire(Vector3 hitPos, Vector3 hitDir) => SeatHit(hitPos, hitDir) != Nobody;

    /// <summary>Hurts the occupant in the line of fire. False when there is none, and the vehicle should take the hit.</summary>
    public bool TryHit(float damage, DamageType damageType, Vector3 hitPos, Vector3 hitDir)
    {
        var seat = damageType == DamageType.Collision ? Nobody : SeatHit(hitPos, hitDir);
        if (seat == Nobody)
            return false;

        if (damageType == DamageType.Bullet)
            services.ShowHit(VisualEffectType.HitBlood, hitPos, hitDir);

        var occupant = this[seat]!;
        occupant.CurrentHP -= damage;
        if (occupant.CurrentHP <= 0)
            Kill(seat, occupant);
        return true;
    }

    /// <summary>Starts one of the ways out in <see cref="SeatedAnimation"/>. The dead can only fall out.</summary>
    public void StartLeaving(int seat, string wayOut)
    {
        if (PresenterAt(seat) is not { } presenter)
            return;

        IsLeaving = true;
        vehicle.Seats[seat].Open(withAnimation: true);
        presenter.Animator.SetBool(SeatedAnimation.Mirror, seat != (int)SitPosition.Driver);
        presenter.Animator.SetTrigger(this[seat]!.IsDead ? SeatedAnimation.FallOut : wayOut);
    }

    /// <summary>Hands an occupant to the people's manager, standing at their door; or as a ragdoll, if dead.</summary>
    public void LetOut(int seat)
    {
        if (this[seat] is { IsDead: false } && PresenterAt(seat) is { } presenter)
        {
            presenter.Transform.Pose = vehicle.Seats[seat].OpenPosition.Pose;
            HandOver(seat);
        }
        else
        {
            ThrowOut(seat);
        }
    }

    /// <summary>Hands an occupant to the people's manager as a ragdoll, posed as they are.</summary>
    public void ThrowOut(int seat, Vector3 impulse = default)
    {
        if (this[seat] is not { } occupant)
            return;

        occupant.NPCDieTime = Clock.Now;
        HandOver(seat);
        services.People.DropNPCToRagdoll(occupant.NPCID, impulse);
    }

    public void DropAllNPCToRagdoll()
    {
        for (var seat = 0; seat < npcSits.Length; seat++)
            ThrowOut(seat);
    }

    /// <summary>Shows everybody whom the vehicle's status lists.</summary>
    internal void Seat()
    {
        for (var seat = 0; seat < npcSits.Length; seat++)
        {
            if (this[seat] is { } occupant)
                npcSits[seat] = Show(occupant, seat);
        }
    }

    /// <summary>Returns everybody to the pools. They stay listed in the status.</summary>
    internal void Hide()
    {
        foreach (var sit in npcSits)
        {
            if (sit is not null)
                services.Pools.ReturnToPool(sit.Unseat());
        }
        Array.Clear(npcSits);
        IsLeaving = false;
    }

    SitNPC Show(NPCStatus occupant, int seat)
    {
        var sit = vehicle.Seats[seat];
        sit.ToggleDamageCollider(true);

        var place = sit.SitPosition.Pose;
        var presenter = services.Pools.GetFromPool<TransportNPCPresenter>(services.NpcPresenterTemplate);
        var model = services.Pools.GetFromPool(occupant.NPCInfo.ModelTemplate, place.Position, place.Rotation);
        presenter.Transform.SetParent(vehicle.Root);
        presenter.Setup(services.Context, model, occupant.NPCID);

        presenter.Animator.Controller = vehicle.Info.GetInCarNPCAnimator(occupant.NPCInfo.NPCName);
        presenter.Animator.Restart();
        presenter.Animator.SetFloat(SeatedAnimation.IsDriver, seat == (int)SitPosition.Driver ? 1 : 0);
        if (occupant.IsDead)
            presenter.SetDeadStateInstant();
        return new SitNPC((SitPosition)seat, presenter);
    }

    int SeatHit(Vector3 hitPos, Vector3 hitDir)
    {
        if (IsLeaving)
            return Nobody;

        var nearest = Nobody;
        var least = float.MaxValue;
        for (var seat = 0; seat < npcSits.Length; seat++)
        {
            if (this[seat] is not { IsDead: false } || PresenterAt(seat) is not { } presenter)
                continue;

            var distance = Vector3.DistanceSquared(presenter.Transform.Position, hitPos);
            if (distance < least)
                (nearest, least) = (seat, distance);
        }
        return nearest != Nobody && vehicle.Seats[nearest].IsOccupantHit(hitPos, hitDir, out _) ? nearest : Nobody;
    }

    void Kill(int seat, NPCStatus occupant)
    {
        occupant.IsDead = true;
        occupant.NPCDieTime = Clock.Now;
        if (vehicle.Info.DropRagdollNPCIfDie)
            DropAllNPCToRagdoll();
        else
            PresenterAt(seat)!.ApplyDieTriggerOnAnimator();
        services.Tracking.TrackEvent(TrackingId.NPCKilledInVehicle);
    }

    void HandOver(int seat)
    {
        var occupant = this[seat]!;
        var model = npcSits[seat]!.Unseat();
        npcSits[seat] = null;
        vehicle.Seats[seat].ToggleDamageCollider(false);
        vehicle.Status.NpcStatus![seat] = null;
        if (IsEmpty)
        {
            vehicle.Status.NpcStatus = null;
            IsLeaving = false;
        }
        services.People.TakeControllAboveNPC(model, occupant);
    }
}
