/*
 * Builds the effects of a shot: the tracer, the muzzle fire, the ejected shell and the hits on
 * different materials. Most are short copies of the basic designs, handed to a recipe that fits
 * how they are placed. Spray serves the hits, which come from a point in a direction, while Riding
 * keeps shells and muzzle fire on an object. Only the tracer has a design of its own, made from
 * scratch.
 */
using Updraft.Engine.Particles;
using Updraft.Game.App.Effects;
using Updraft.Game.Core.Keys;
using static Updraft.Content.Effects.BasicParticles;
using static Updraft.Content.Effects.EffectRecipes;

namespace Updraft.Content.Effects;

/// <summary>What a shot shows at the muzzle, on its way and where it lands.</summary>
static class WeaponEffects
{
    static readonly Color Blood = Color.Hex(0xD92B3A);

    /// <summary>
    /// The first layer of a Spray or Riding sits on the root, is drawn lowest and picks the
    /// controller. In HitSparks the Burst of 12 makes it a CountPSController that emits 12, while
    /// the single shell of BulletShell gets a SimplePSController. Moving another layer to the front
    /// would therefore change more than the drawing order.
    /// </summary>
    public static BaseVFX[] Create() =>
    [
        Tracer(VisualEffectType.LightBulletTracer, new ParticleDesign
        {
            Picture = ParticlePictures.Drop,
            Colors = [Color.Hex(0xFFE98A)],
            Facing = ParticleFacing.Flight,
            Speed = 170,
            Size = 0.075f,
            Streak = 0.05f,
            Variety = 0,
        }),
        MuzzleFire(VisualEffectType.MuzzleFireBulletMedium, size: 0.42f),
        MuzzleFire(VisualEffectType.MuzzleFireBulletHeavy, size: 0.9f),
        Riding(VisualEffectType.BulletShell, Chips with
        {
            Picture = ParticlePictures.Strip, Tints = [Palette.Gold], Burst = 1,
            Size = 0.11f, Speed = 2.4f, Aim = Vector3.Up, Cone = 35,
            Lifetime = 0.75f, Variety = 0.15f,
        }),
        Spray(
            VisualEffectType.HitSparks,
            Sparks with { Burst = 12 },
            Halo with { Size = 0.7f, Lifetime = 0.1f },
            Flash with { Size = 0.35f }),
        Spray(
            VisualEffectType.DirectedSparks,
            Sparks with { Burst = 28, Cone = 32, Speed = 8, Lifetime = 0.5f, Radius = 0.25f },
            Halo with { Size = 1.2f, Lifetime = 0.14f }),
        Spray(
            VisualEffectType.HitDust,
            Smoke with { Burst = 5, Size = 0.22f, Speed = 2.2f, Cone = 28, Drag = 5, Lifetime = 0.7f, Variety = 0.5f },
            Chips with { Burst = 6, Size = 0.06f, Speed = 3.5f, Lifetime = 0.5f, Tints = [Palette.Concrete, Palette.Slate] }),
        Spray(
            VisualEffectType.HitBlood,
            Smoke with { Colors = Fading(Blood, 0.9f), Burst = 4, Size = 0.15f, Speed = 1.6f, Cone = 55, Drag = 7, Lifetime = 0.32f },
            Sparks with { Colors = Lasting(Blood), Burst = 7, Speed = 2.8f, Size = 0.045f, Streak = 0.03f }),
        Spray(
            VisualEffectType.RopeBreakEffect,
            Chips with
            {
                Picture = ParticlePictures.Strip, Tints = [Palette.Sand, Palette.Wood],
                Burst = 14, Size = 0.16f, Speed = 6, Cone = 20,
                Drag = 2.5f, Gravity = 5, Lifetime = 0.8f,
            },
            Smoke with { Colors = Fading(Palette.Cream, 0.7f), Burst = 3, Size = 0.18f, Speed = 1.5f, Cone = 40, Lifetime = 0.45f }),
    ];

    /// <summary>
    /// Sizes and speeds follow from size, while counts, cones and lifetimes stay fixed. At 0.42 the
    /// flame measures 0.294 and starts at 12.6, so in its 0.045 s it gets about 0.57 ahead; at 0.9
    /// it gets about 1.2. The smoke alone does not ride the emitter, so it hangs behind when the
    /// weapon moves on, and as the longest-lived layer it sets how long the effect lasts.
    /// </summary>
    static BaseVFX MuzzleFire(string id, float size) => Riding(
        id,
        Smoke with
        {
            Colors = Swelling(Palette.White, 0.3f),
            Burst = 2,
            Size = size * 0.35f,
            Speed = size * 4,
            Cone = 14,
            Lifetime = 0.5f,
        },
        Halo with { Size = size * 2, Lifetime = 0.08f, RidesEmitter = true },
        Flash with
        {
            Picture = ParticlePictures.Flame,
            Colors = [Palette.Yellow, Palette.Orange],
            Facing = ParticleFacing.Flight,
            Burst = 2,
            Size = size * 0.7f,
            Speed = size * 30,
            Cone = 7,
            Lifetime = 0.045f,
            RidesEmitter = true,
        },
        Flash with { Size = size, RidesEmitter = true });
}
