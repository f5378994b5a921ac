using Updraft.Game.App.Effects;
using Updraft.Game.Core.Weapons;

namespace Updraft.Game.Player.Shooting;

/// <summary>What a shot shows at the muzzle, on its way and where it misses. It reuses its requests.</summary>
public sealed class ShotEffects(IVFXManager effects, string dustHitEffectType)
{
    readonly ShotTracerVFXParameters tracer = new();
    readonly SimpleDirectedVFXParameters dust = new(dustHitEffectType);
    readonly ParentedVFXParameters riding = new();

    public void Tracer(IRangeWeapon weapon, Vector3 from, Vector3 to)
    {
        tracer.Set(weapon.TracerType);
        tracer.Set(from, (to - from).Normalized(), Vector3.Distance(from, to));
        effects.EmitEffect(tracer);
    }

    public void Miss(Vector3 from, Vector3 to)
    {
        dust.Set(to, (from - to).Normalized());
        effects.PlayEffect(dust);
    }

    public void MuzzleFire(IRangeWeapon weapon, Transform muzzle)
    {
        riding.Set(weapon.MuzzleFireType, muzzle);
        effects.PlayEffect(riding);
    }

    /// <summary>A spent shell, or a launcher's back blast.</summary>
    public void Secondary(IRangeWeapon weapon, Transform? point)
    {
        if (point is null)
            return;

        riding.Set(weapon.SubShootVFXType, point);
        if (weapon.WeaponType == WeaponType.Projectile)
            effects.PlayEffect(riding);
        else
            effects.EmitEffect(riding);
    }
}
