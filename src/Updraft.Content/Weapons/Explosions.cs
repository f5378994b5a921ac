using Updraft.Engine.Physics;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Keys;
using Updraft.Game.World.Explosions;

namespace Updraft.Content.Weapons;

/// <summary>The kinds of explosion. Their force is an impulse, so it throws a person far and only rocks a car.</summary>
public static class Explosions
{
    public static readonly ExplosionParametrs[] All =
    [
        Fiery(ExplosionType.Grenade, range: 6, damage: 320, impulse: 900),

        // Enough to set off a small car parked alongside, or any that is already smoking.
        Fiery(ExplosionType.Car, range: 6, damage: 600, impulse: 1000),
        Fiery(ExplosionType.NPCLauncherRocket, range: 4.5f, damage: 60, impulse: 600),

        // It must have no range: any blast would knock a person off the balloon that the dart has just tied on.
        new(ExplosionType.Aerostat, Range: 0, MaxDamage: 0, MaxForce: 0)
        {
            EffectType = VisualEffectType.AerostatProjectileExplosion,
            SoundType = SoundType.PlasticHit,
        },
    ];

    static ExplosionParametrs Fiery(ExplosionType type, float range, float damage, float impulse) =>
        new(type, range, damage, impulse)
        {
            ApplyForceMode = ForceKind.Impulse,
            DmgType = DamageType.Fire,
            EffectType = VisualEffectType.ExplosionFire,
            SoundType = SoundType.AttackExplosionFire,
        };
}
