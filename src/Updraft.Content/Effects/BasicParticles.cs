/*
 * Holds the base colours and designs that the effect classes copy in with expressions and adapt,
 * and the helpers that build a colour's course over a particle's life. The designs leave some
 * values out, such as the Size of Smoke, for the copies to set. A copy shares the Colors array of
 * its base until it gets its own, so changing an array in place would change several designs.
 */
using Updraft.Engine.Particles;

namespace Updraft.Content.Effects;

/// <summary>The few kinds of particle that all effects are variations of.</summary>
static class BasicParticles
{
    public static readonly Color WhiteHot = Color.Hex(0xFFFBE0);
    public static readonly Color Electric = Color.Hex(0x7FDCFF);
    public static readonly Color Soot = Color.Hex(0x3B3A40);
    public static readonly Color Dust = Color.Hex(0xDCCFBA);

    /// <summary>
    /// Gravity is negative, so smoke drifts up; a copy that has to fall, such as the water of
    /// WaterStream, sets it positive.
    /// </summary>
    public static readonly ParticleDesign Smoke = new()
    {
        Picture = ParticlePictures.Puff,
        Colors = Fading(Dust, 0.8f),
        Growth = 2.5f,
        Drag = 3,
        Gravity = -0.6f,
        Tilt = 35,
        Spin = 25,
    };

    public static readonly ParticleDesign Sparks = new()
    {
        Picture = ParticlePictures.Drop,
        Colors = [WhiteHot, Palette.Yellow, Palette.Orange, Palette.Orange.WithAlpha(0)],
        Facing = ParticleFacing.Flight,
        Lifetime = 0.35f,
        Speed = 6,
        Size = 0.045f,
        Variety = 0.5f,
        Cone = 65,
        Gravity = 9,
        Drag = 1.5f,
    };

    public static readonly ParticleDesign Flash = new()
    {
        Picture = ParticlePictures.Flash,
        Colors = [WhiteHot, Palette.Yellow.WithAlpha(0.8f)],
        Burst = 1,
        Lifetime = 0.06f,
        Variety = 0.15f,
    };

    /// <summary>
    /// Takes Burst, Lifetime and Variety from Flash, so a change there reaches it too. Static
    /// fields are set in textual order, so it must stay below Flash.
    /// </summary>
    public static readonly ParticleDesign Halo =
        Flash with { Picture = ParticlePictures.Glow, Colors = Fading(Palette.Orange, 0.7f) };

    public static readonly ParticleDesign Chips = new()
    {
        Picture = ParticlePictures.Shard,
        Colors = Lasting(Color.White),
        Facing = ParticleFacing.Tumbling,
        Variety = 0.45f,
        Cone = 55,
        Gravity = 11,
        Spin = 600,
    };

    /// <summary>
    /// Burst is 1 for a single ring; copies that emit by Rate instead, such as RisingRings, set it
    /// to 0.
    /// </summary>
    public static readonly ParticleDesign Wave = new()
    {
        Picture = ParticlePictures.Ring,
        Colors = Fading(Color.White, 0.85f),
        Facing = ParticleFacing.Level,
        Burst = 1,
        Variety = 0,
        Growth = 6,
    };

    /// <summary>Thins out over its whole life.</summary>
    public static Color[] Fading(Color color, float opacity = 1) =>
        [color.WithAlpha(opacity), color.WithAlpha(opacity * 0.7f), color.WithAlpha(0)];

    /// <summary>Stays solid until near its end.</summary>
    public static Color[] Lasting(Color color) => [color, color, color, color, color, color.WithAlpha(0)];

    /// <summary>Comes in quickly and thins out slowly.</summary>
    public static Color[] Swelling(Color color, float opacity = 1) =>
        [.. new[] { 0, 1, 0.9f, 0.75f, 0.55f, 0.35f, 0.15f, 0 }.Select(share => color.WithAlpha(share * opacity))];
}
