/*
 * Builds the explosions from a shared set of layer designs and from copies with other colours or
 * sizes. Those that are scaled to a radius go through Blast, which gives the first three layers
 * the roles of wave, smoke and fire. The others go through Miniature, which shrinks the layers by
 * a fixed scale and plays them at a point. Create makes new effects at each call, while the
 * designs are static and shared.
 */
using Updraft.Engine.Particles;
using Updraft.Game.App.Effects;
using Updraft.Game.Core.Keys;
using static Updraft.Content.Effects.BasicParticles;
using static Updraft.Content.Effects.EffectRecipes;

namespace Updraft.Content.Effects;

/// <summary>Explosions, designed at a radius of <see cref="BlastRadius"/> and scaled to each.</summary>
static class ExplosionEffects
{
    static readonly ParticleDesign Shock = Wave with { Colors = Fading(WhiteHot, 0.6f), Size = 2.4f, Lifetime = 0.4f };

    /// <summary>
    /// The longest-lived layer of ExplosionFire: with its Variety a puff may last 2.4 * 1.35 = 3.24
    /// s, and Blast sets the lifetime of the whole effect by that.
    /// </summary>
    static readonly ParticleDesign Billows = Smoke with
    {
        Colors = Swelling(Color.Hex(0x77737A), 0.9f),
        Tints = [Color.White, Color.Hex(0xB0B0B0), Color.Hex(0x909090)],
        Burst = 12,
        Size = 1.7f,
        Speed = 6.5f,
        Aim = Vector3.Up,
        Cone = 80,
        Drag = 2.4f,
        Gravity = -4,
        Lifetime = 2.4f,
        Variety = 0.35f,
    };

    /// <summary>
    /// As the fire layer of a Blast, it also hands its Speed and Radius to the controller as the
    /// defaults for a radius of 5.
    /// </summary>
    static readonly ParticleDesign Fireball = Smoke with
    {
        Colors = [WhiteHot, Palette.Yellow, Palette.Orange, Color.Hex(0xE0481F), Soot.WithAlpha(0.7f), Soot.WithAlpha(0)],
        Tints = [Color.White, Color.White, Color.Hex(0xFFB090)],
        Burst = 20,
        Size = 1.3f,
        Growth = 2.3f,
        Speed = 11,
        Aim = Vector3.Up,
        Cone = 100,
        Radius = 0.8f,
        Drag = 5,
        Gravity = -6,
        Lifetime = 0.85f,
        Variety = 0.45f,
    };

    static readonly ParticleDesign Embers = Sparks with
    {
        Burst = 34,
        Size = 0.13f,
        Speed = 17,
        Aim = Vector3.Up,
        Cone = 85,
        Lifetime = 0.9f,
        Streak = 0.06f,
    };

    static readonly ParticleDesign Debris = Chips with
    {
        Tints = [Soot, Palette.Slate],
        Burst = 14,
        Size = 0.3f,
        Speed = 10,
        Aim = Vector3.Up,
        Lifetime = 1.4f,
    };

    static readonly ParticleDesign Blaze = Flash with { Size = 5, Growth = 1.6f, Lifetime = 0.11f };

    /// <summary>
    /// The order of a blast's arguments sets both role and depth. In ExplosionImpulse the Shock
    /// that faces the camera fills the place of the smoke and Embers that of the fire, so the 17 of
    /// Embers becomes the fire's default speed.
    /// </summary>
    public static BaseVFX[] Create() =>
    [
        Blast(VisualEffectType.ExplosionFire, Shock, Billows, Fireball, Debris, Embers, Halo with { Size = 13, Lifetime = 0.25f }, Blaze),
        Blast(
            VisualEffectType.ExplosionDust,
            Shock,
            Billows with { Colors = Swelling(Dust.Darker(0.15f), 0.8f), Tints = [], Gravity = -1.5f },
            Fireball with { Colors = Fading(Dust, 0.95f), Tints = [], Lifetime = 1.2f, Gravity = -1 },
            Debris with { Tints = [Palette.Soil, Palette.Concrete] }),
        Blast(
            VisualEffectType.ExplosionImpulse,
            Shock with { Colors = Fading(Electric) },
            Shock with { Colors = Fading(Color.White), Facing = ParticleFacing.Camera, Size = 1.3f, Lifetime = 0.35f },
            Embers with
            {
                Colors = [Color.White, Electric, Palette.Blue.WithAlpha(0)], Cone = 180, Gravity = 0, Drag = 4, Lifetime = 0.5f,
            },
            Halo with { Colors = Fading(Electric, 0.9f), Size = 8, Lifetime = 0.3f },
            Blaze with { Colors = Fading(Color.White), Size = 3 }),
        // A dart's burst has no radius to be scaled to.
        Miniature(
            VisualEffectType.AerostatProjectileExplosion,
            scale: 0.22f,
            Shock,
            Billows with { Colors = Fading(Palette.White, 0.8f),
                Tints = [], Burst = 7, Size = 1, Cone = 180, Drag = 5, Lifetime = 0.7f },
            Debris with
            {
                Picture = ParticlePictures.Strip, Tints = [Palette.Red, Palette.Yellow, Palette.Cyan, Palette.Pink, Palette.Lime],
                Burst = 90, Size = 0.36f, Speed = 15, Cone = 110, Drag = 3, Gravity = 4, Lifetime = 2,
            },
            Blaze with { Size = 2.5f }),
        Breakdown(VisualEffectType.DeathRobotExplosion, scale: 0.35f),
        Breakdown(VisualEffectType.DeathRobotHeadExplosion, scale: 0.16f),
    ];

    /// <summary>
    /// Billows comes first, so it sits on the root and its Burst of 12 becomes the controller's
    /// emit count.
    /// </summary>
    static BaseVFX Breakdown(string id, float scale) => Miniature(
        id, scale, Billows, Fireball, Debris with { Tints = [Palette.Steel] }, Embers with { Tints = [Electric] }, Blaze);

    /// <summary>
    /// Scales lengths and the rates measured in them, but not counts, angles, drag or lifetimes, so
    /// a burst keeps its timing at a smaller size. At 0.35 the Fireball's Size becomes 0.455, its
    /// Speed 3.85 and its Gravity -2.1.
    /// </summary>
    static BaseVFX Miniature(string id, float scale, params ParticleDesign[] layers) =>
        AtPoint(id, Array.ConvertAll(layers, design => design with
        {
            Size = design.Size * scale,
            Speed = design.Speed * scale,
            Radius = design.Radius * scale,
            Gravity = design.Gravity * scale,
        }));
}
