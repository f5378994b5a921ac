/*
 * Builds the level-up and buff effects from rings and small pictures that rise around the player.
 * The level-up layers set a Duration wherever they set a Rate, so they run out by themselves. The
 * buffs share the recipe in Aura and differ in picture and colour.
 */
using Updraft.Engine.Particles;
using Updraft.Game.App.Effects;
using Updraft.Game.Core.Keys;
using static Updraft.Content.Effects.BasicParticles;
using static Updraft.Content.Effects.EffectRecipes;

namespace Updraft.Content.Effects;

/// <summary>What rises round the player on a new level or under a buff. They ride on the model's feet.</summary>
static class PlayerEffects
{
    static readonly ParticleDesign Motes = new()
    {
        Picture = ParticlePictures.Twinkle,
        Colors = Swelling(Color.White),
        Aim = Vector3.Up,
        Cone = 12,
        Radius = 0.75f,
        Speed = 2,
        Size = 0.24f,
        Spin = 120,
        RidesEmitter = true,
    };

    /// <summary>
    /// Burst is 0 to drop the single ring of Wave; the copies set a Rate and send up ring after
    /// ring.
    /// </summary>
    static readonly ParticleDesign RisingRings = Wave with
    {
        Burst = 0,
        Aim = Vector3.Up,
        Speed = 2.3f,
        Size = 1.9f,
        Growth = 0.65f,
        Lifetime = 0.95f,
        RidesEmitter = true,
    };

    /// <summary>
    /// Without tilt, spin or cone the arrowheads stay upright and climb in parallel.
    /// </summary>
    static readonly ParticleDesign Chevrons = Motes with { Picture = ParticlePictures.Chevron, Tilt = 0, Spin = 0, Cone = 0 };

    public static BaseVFX[] Create() =>
    [
        Riding(
            VisualEffectType.LevelUpPlayer,
            RisingRings with { Colors = Swelling(Palette.Yellow), Rate = 5, Duration = 0.9f },
            Wave with
            {
                Colors = Fading(Palette.Gold), Aim = Vector3.Up, Speed = 0.4f, Size = 0.9f, Lifetime = 0.7f, RidesEmitter = true,
            },
            Chevrons with { Tints = [Palette.Gold], Rate = 9, Duration = 1.1f, Size = 0.32f },
            Motes with { Tints = [Palette.Yellow, WhiteHot], Burst = 14, Rate = 30, Duration = 1.1f, Variety = 0.5f }),
        Aura(VisualEffectType.BuffPlayerQuad, Motes, Palette.Violet.Lighter(0.2f)),
        Aura(VisualEffectType.BuffPlayerAdrenaline, Chevrons, Palette.Lime),
    ];

    /// <summary>
    /// Sets Rate but no Duration, so the design's default decides how long it streams; if that is
    /// endless, Riding gives a lifetime of -1 and the aura lasts until it is stopped.
    /// </summary>
    static BaseVFX Aura(string id, ParticleDesign motes, Color color) => Riding(
        id,
        RisingRings with { Colors = Swelling(color, 0.7f), Rate = 1.6f, Size = 1.4f },
        motes with { Tints = [color], Rate = 14 });
}
