using Updraft.Engine.Physics;
using Updraft.Game.App.Effects;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Pooling;
using Updraft.Game.Core.Utilities;
using Updraft.Game.Vehicles.Presenters;
using Updraft.Game.World.Npcs;
using Updraft.Game.World.Npcs.Presenters;

namespace Updraft.Game.Vehicles.Model;

/// <summary>What every owner of vehicles does in the same way.</summary>
public static class VehicleUtils
{
    /// <summary>Removes the vehicle from the world, or pushes it just outside the circle if a quest needs it.</summary>
    public static void ClearAreaFromVehicle(
        Vector3 circleWorldCenter, float radius, VehicleStatus status, IVehiclePresenter presenter, IVehicleManager owner)
    {
        if (status.RemovableInactiveSector)
        {
            owner.RemoveVehicleControl(status.VehicleID);
            return;
        }

        var size = status.Info.VehicleDimensions;
        var reach = MathF.Max(size.X, MathF.Max(size.Y, size.Z)) / 2;
        presenter.SetPosition(circleWorldCenter + PelkUtils.RandomPointOnCircleEdge(radius + reach));
    }

    /// <summary>
    /// Shows the smoke or fire that the health calls for. The request is the vehicle's own, and names what is showing.
    /// </summary>
    public static void ProcessDamageEffect(
        VehicleStatus status, ParentedVFXParameters vfxParameters, IVFXManager vfxManager, Transform particlePoint)
    {
        var effect = status.Info.DamageEffectParametrs?.GetEffectForHP(status.CurrentHealth, status.Info.DefaultHealth);
        if (effect is null || effect == vfxParameters.EffectType)
            return;

        StopDamageEffect(vfxParameters, vfxManager);
        vfxParameters.Set(effect, particlePoint);
        if (effect != VisualEffectType.None)
            vfxManager.PlayEffect(vfxParameters);
    }

    /// <summary>Ends the smoke or fire, before the presenter goes back to the pool.</summary>
    public static void StopDamageEffect(ParentedVFXParameters vfxParameters, IVFXManager vfxManager)
    {
        if (vfxParameters.EffectType == VisualEffectType.None)
            return;

        vfxManager.StopEffect(vfxParameters);
        vfxParameters.Set(VisualEffectType.None);
    }

    /// <summary>Whether the collision is hard enough to throw the occupants out.</summary>
    public static bool NeedDropToRagdoll(Contact collision, VehicleInfo vehicleInfo, IVehiclePresenter presenter)
    {
        var impulse = collision.Impulse.Length();
        return Exceeds(vehicleInfo.DropRagdollImpulseThreshold)
            || (Exceeds(vehicleInfo.DropRagdollWithTagImpulseThreshold) && presenter.IsDropRagdollCollider(collision.Own));

        bool Exceeds(float threshold) => threshold > 0 && impulse > threshold;
    }

    /// <summary>Hands every occupant to the people's manager as a ragdoll, and leaves the car empty.</summary>
    public static void DropAllNPCToRagdollInVehicle(
        ref SitNPC?[]? npcSits, CarStatus carStatus, IVehiclePresenter presenter, INPCManager npcManager,
        IPoolManager poolManager)
    {
        if (npcSits is null)
            return;

        for (var seat = 0; seat < npcSits.Length; seat++)
        {
            if (npcSits[seat] is not { } sit || carStatus.NpcStatus?[seat] is not { } occupant)
                continue;

            presenter.GetSeats()[seat].ToggleDamageCollider(false);
            var model = sit.Unseat(poolManager);
            occupant.NPCDieTime = Clock.Now;
            npcManager.TakeControllAboveNPC(model, occupant);
            npcManager.DropNPCToRagdoll(occupant.NPCID, Vector3.Zero);
            npcSits[seat] = null;
        }

        npcSits = null;
        carStatus.NpcStatus = null;
    }
}
