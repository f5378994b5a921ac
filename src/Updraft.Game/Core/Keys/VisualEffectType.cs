/*
 * Gives visual effects constant string ids, grouped by cause, such as a hit, an explosion or
 * damage. Some ids contain spaces and the names leave them out, so the text has to be taken from
 * the constant and not rebuilt from its name.
 */
namespace Updraft.Game.Core.Keys;

/// <summary>The ids of all visual effects. <see cref="None"/> shows nothing.</summary>
public static class VisualEffectType
{
    public const string None = "None";
    /// <summary>
    /// The space in Shot tracer is part of the id, and the word order differs from the name: Bullet
    /// comes before Light.
    /// </summary>
    public const string LightBulletTracer = "Shot tracer/Bullet/Light";
    public const string MuzzleFireBulletMedium = "Muzzle fire/Bullet/Medium";
    public const string MuzzleFireBulletHeavy = "Muzzle fire/Bullet/Heavy";
    public const string BuffPlayerQuad = "Buff/Player/QuadDamage";
    public const string BuffPlayerAdrenaline = "Buff/Player/Adrenaline";
    public const string HitSparks = "Hit/Sparks";
    public const string HitDust = "Hit/Dust";
    public const string HitBlood = "Hit/Blood";
    public const string ExplosionImpulse = "Explosion/Impulse";
    public const string ExplosionDust = "Explosion/Dust";
    public const string DeathRobotExplosion = "Death/Robot/Explosion";
    public const string DeathRobotHeadExplosion = "Death/Robot/Head explosion";
    public const string DamagedRobotSparks = "Damaged/Robot/Sparks";
    public const string LevelUpPlayer = "LevelUp/Player";
    public const string SwimWaterEffect = "Other/Swim";
    public const string ExplosionFire = "Explosion/Fire";
    public const string DirectedSparks = "Hit/DirectedSparks";
    /// <summary>
    /// The first of three ids for a damaged vehicle, which go from light smoke through medium smoke
    /// to fire with smoke.
    /// </summary>
    public const string VehicleLightSmoke = "Damaged/Vehicle/LightSmoke";
    public const string VehicleMediumSmoke = "Damaged/Vehicle/MediumSmoke";
    public const string VehicleFireAndSmoke = "Damaged/Vehicle/FireAndSmoke";
    public const string ElectricSparks = "Environment/ElectricSparks";
    /// <summary>
    /// The same text as SoundType.WaterStream, whereas Environment/ElectricSparks differs from the
    /// sound's Environment/ElectricSpark by its last letter. An effect's id therefore cannot serve
    /// as the id of its sound.
    /// </summary>
    public const string WaterStream = "Environment/WaterStream";
    public const string Garbage = "Environment/Garbage";
    public const string Papers = "Environment/Papers";
    public const string RopeBreakEffect = "Other/RopeBreak";
    public const string AerostatProjectileExplosion = "Explosion/AerostatProjectileExplosion";
    public const string BulletShell = "Muzzle fire/Bullet/BulletShell";
    public const string TestTracer = "Test/Tracer";
    public const string TestMuzzleFire = "Test/Muzzle fire";
    public const string TestUIParticles = "Test/UI particles";
    public const string TestExplosion = "Test/Explosion";

    // A balloon that bursts, listed last so that the others keep their order.
    public const string AerostatBurst = "Other/AerostatBurst";
}
