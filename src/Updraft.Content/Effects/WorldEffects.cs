/*
 * Builds the effects of the surroundings, mostly from Exhaust, Arcs and Litter, which adapt the
 * basic designs once for several uses. The recipe decides how an effect lives. Stream makes
 * instances that run for a set time and may overlap, Spray moves one instance from place to place,
 * and Riding follows a machine. Within an effect the order of the layers matters, since the first
 * sits on the root and the later ones are drawn over it.
 */
using Updraft.Engine.Particles;
using Updraft.Game.App.Effects;
using Updraft.Game.Core.Keys;
using static Updraft.Content.Effects.BasicParticles;
using static Updraft.Content.Effects.EffectRecipes;

namespace Updraft.Content.Effects;

/// <summary>What broken props and burst balloons spill, what damaged machines give off, and a swimmer's wake.</summary>
static class WorldEffects
{
    /// <summary>
    /// Shared by the three layers of WaterStream so that they stop together. The effect outlives it
    /// until the last drops fade: 9 + 1.6 * 1.2 = 10.92 s, from the Sparks layer.
    /// </summary>
    const float HydrantSeconds = 9;

    static readonly Color Spume = Color.Hex(0xDDF3FF);

    /// <summary>
    /// Gives a Rate but no Duration, so how long it streams rests on the design's default. The
    /// copies bring their own Colors; without them the smoke would keep the dust colour of Smoke.
    /// </summary>
    static readonly ParticleDesign Exhaust = Smoke with
    {
        Rate = 9,
        Size = 0.35f,
        Growth = 3.2f,
        Speed = 1.3f,
        Aim = Vector3.Up,
        Cone = 18,
        Radius = 0.25f,
        Drag = 0.8f,
        Gravity = -1.2f,
        Lifetime = 1.5f,
    };

    /// <summary>
    /// Keeps the Lifetime of 0.35 and the Variety of 0.5 from Sparks unless a copy sets them.
    /// ElectricSparks raises the Lifetime to 0.55, so it needs 2.5 + 0.55 * 1.5 = 3.325 s to fade,
    /// while DamagedRobotSparks keeps the short one.
    /// </summary>
    static readonly ParticleDesign Arcs = Sparks with
    {
        Colors = [Color.White, Electric, Palette.Blue.WithAlpha(0)],
        Cone = 120,
        Speed = 4,
        Size = 0.07f,
    };

    /// <summary>
    /// Stays white like Chips, so a copy can colour its pieces by Tints alone; Papers sets none and
    /// keeps its pages white.
    /// </summary>
    static readonly ParticleDesign Litter = Chips with { Aim = Vector3.Up, Cone = 45, Radius = 0.25f, Speed = 5 };

    /// <summary>
    /// The Burst of the first layer picks the controller: 24 in ElectricSparks gives one that emits
    /// that count, while 0 in WaterStream gives the simple one and leaves the rings to Rate. Soot
    /// comes before the flames in VehicleFireAndSmoke so that the fire is drawn over it. The water
    /// jet starts at 9 against a gravity of 9.8, so without drag it would peak near 4.1 after 0.92
    /// s, shortly before its drops fade.
    /// </summary>
    public static BaseVFX[] Create() =>
    [
        Stream(
            VisualEffectType.WaterStream,
            Wave with
            {
                Colors = Fading(Spume, 0.5f), Burst = 0, Rate = 2.5f, Duration = HydrantSeconds, Size = 0.6f, Lifetime = 1.3f,
            },
            Smoke with
            {
                Colors = Fading(Spume, 0.75f), Rate = 42, Duration = HydrantSeconds,
                Size = 0.2f, Growth = 4, Speed = 9, Aim = Vector3.Up,
                Cone = 4, Drag = 0.2f, Gravity = 9.8f, Lifetime = 1.15f, Variety = 0.15f,
            },
            Sparks with
            {
                Colors = Lasting(Spume), Rate = 70, Duration = HydrantSeconds, Size = 0.07f, Speed = 9, Aim = Vector3.Up, Cone = 11,
                Drag = 0.2f, Lifetime = 1.6f, Variety = 0.2f,
            }),
        Stream(
            VisualEffectType.ElectricSparks,
            Arcs with { Burst = 24, Rate = 30, Duration = 2.5f, Lifetime = 0.55f },
            Halo with { Colors = Fading(Electric, 0.8f), Rate = 7, Duration = 2.5f, Size = 1.2f, Lifetime = 0.09f },
            Flash with { Colors = Fading(Color.White), Rate = 7, Duration = 2.5f, Size = 0.45f }),
        Spray(
            VisualEffectType.Garbage,
            Smoke with { Burst = 5, Size = 0.35f, Speed = 1.8f, Cone = 180, Lifetime = 0.8f },
            Litter with
            {
                Tints = [Palette.Olive, Palette.Soil, Palette.Cream, Palette.Yellow], Burst = 18, Size = 0.18f, Lifetime = 0.9f,
            },
            Litter with
            {
                Picture = ParticlePictures.Strip, Tints = [Palette.Red, Palette.Chrome, Palette.Green], Burst = 7, Size = 0.2f,
            }),
        Spray(
            VisualEffectType.Papers,
            Litter with
            {
                Picture = ParticlePictures.Page, Burst = 24, Size = 0.32f, Speed = 6, Drag = 2.6f,
                Gravity = 2.6f, Spin = 260, Lifetime = 2.6f,
            }),
        Spray(
            VisualEffectType.AerostatBurst,
            Litter with
            {
                Picture = ParticlePictures.Strip, Tints = [Palette.Red, Palette.Yellow, Palette.Cyan, Palette.Pink, Palette.Lime],
                Burst = 110, Size = 0.3f, Radius = 0.6f, Speed = 11, Cone = 180, Drag = 3.2f, Gravity = 4, Lifetime = 2.6f,
            },
            Wave with { Facing = ParticleFacing.Camera, Size = 1.6f, Growth = 3.5f, Lifetime = 0.22f },
            Flash with { Colors = Fading(Color.White), Size = 2.6f, Lifetime = 0.09f }),
        Spray(
            VisualEffectType.SwimWaterEffect,
            Wave with { Colors = Swelling(Palette.Foam, 0.7f), Burst = 0, Rate = 3.5f, Size = 0.6f, Growth = 5, Lifetime = 1.4f },
            Sparks with
            {
                Colors = Fading(Palette.Foam), Rate = 16, Aim = Vector3.Up, Cone = 45, Radius = 0.5f, Speed = 1.8f, Size = 0.06f,
            }),
        Riding(VisualEffectType.VehicleLightSmoke, Exhaust with { Colors = Swelling(Palette.White, 0.55f) }),
        Riding(VisualEffectType.VehicleMediumSmoke,
            Exhaust with { Colors = Swelling(Color.Hex(0x74747C), 0.8f), Rate = 12, Size = 0.45f }),
        Riding(
            VisualEffectType.VehicleFireAndSmoke,
            // Thin and quick to rise, because the driver's view trails through it.
            Exhaust with { Colors = Swelling(Soot, 0.6f), Rate = 13, Size = 0.45f, Speed = 3.2f, Lifetime = 1.2f },
            Exhaust with
            {
                Picture = ParticlePictures.Flame,
                Colors =
                [
                    Palette.Yellow.WithAlpha(0.6f), Palette.Yellow, Palette.Orange,
                    Palette.Red.WithAlpha(0.8f), Palette.Red.WithAlpha(0),
                ],
                Rate = 36, Size = 0.75f, Growth = 0.5f, Radius = 0.4f, Speed = 1.7f, Tilt = 14, Lifetime = 0.5f, RidesEmitter = true,
            },
            Sparks with { Rate = 7, Aim = Vector3.Up, Cone = 35, Speed = 3, Gravity = -1, Lifetime = 0.9f }),
        Riding(VisualEffectType.DamagedRobotSparks, Arcs with { Rate = 22, Radius = 0.3f }),
    ];
}
