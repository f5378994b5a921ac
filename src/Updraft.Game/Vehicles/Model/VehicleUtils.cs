using Updraft.Engine.Physics;
using Updraft.Game.App.Effects;
using Updraft.Game.Core.Keys;
using Updraft.Game.Vehicles.Presenters;

namespace Updraft.Game.Vehicles.Model;

/// <summary>What every owner of vehicles does in the same way.</summary>
public static class VehicleUtils
{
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
}
