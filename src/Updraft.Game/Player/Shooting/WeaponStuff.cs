using Updraft.Game.Core.Weapons;

namespace Updraft.Game.Player.Shooting;

/// <summary>A ranged weapon that is ready to fire: where its shots leave from, and the state of its trigger.</summary>
sealed class WeaponStuff(IRangeWeapon weapon, IReadOnlyList<Transform> muzzles)
{
    /// <summary>A released trigger is forgotten after this many times the weapon's raise delay.</summary>
    const float PercentForCancelShoot = 1.2f;

    float throwUpDelayTimer;
    float lastShootTime = float.NegativeInfinity;

    public IRangeWeapon Weapon => weapon;
    public IReadOnlyList<Transform> Muzzles => muzzles;
    public bool NeedShoot { get; set; }
    public float Scatter => ShootUtils.GetScatterValue(weapon, SinceLastShot);
    public bool HasCycled => SinceLastShot >= ShootUtils.GetAttackDelay(weapon);

    float SinceLastShot => MathF.Max(Clock.Now - lastShootTime, 0);

    /// <summary>Advances the trigger by a physics step. True once the weapon is raised and a shot is still wanted.</summary>
    public bool StepTrigger(bool isHeld)
    {
        NeedShoot |= isHeld;
        throwUpDelayTimer = NeedShoot ? throwUpDelayTimer + Clock.Delta : 0;
        if (!isHeld && throwUpDelayTimer > weapon.ThrowUpDelay * PercentForCancelShoot)
            NeedShoot = false;
        return NeedShoot && throwUpDelayTimer >= weapon.ThrowUpDelay;
    }

    public void NoteShot() => lastShootTime = Clock.Now;
}
