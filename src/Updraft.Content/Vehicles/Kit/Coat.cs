/*
 * Bundles colour, tint and surface into one value that Coachwork.With hands to a mesh builder, and
 * names the coats that vehicles share.
 */
using Updraft.Engine.Graphics;

namespace Updraft.Content.Vehicles.Kit;

/// <summary>The paint on a panel: a fixed colour, or one of the two that come with the vehicle's paint scheme.</summary>
readonly record struct Coat(Color Color, Tint Tint = Tint.None, Surface Surface = Surface.Glossy)
{
    public static readonly Coat Primary = new(Color.White, Tint.Primary);
    public static readonly Coat Secondary = new(Color.White, Tint.Secondary);
    public static readonly Coat Plastic = new(Palette.Charcoal, Surface: Surface.Plain);
    public static readonly Coat Shadow = new(Palette.Ink, Surface: Surface.Plain);
    public static readonly Coat Chrome = new(Palette.Chrome, Surface: Surface.Metal);
    public static readonly Coat Steel = new(Palette.Steel);
    public static readonly Coat Glass = new(Color.Hex(0x24435C, 0.5f), Surface: Surface.Metal);
    public static readonly Coat Headlamp = Lamp(Color.Hex(0xFFF8DC));
    /// <summary>
    /// Not made by Lamp, so it does not glow; BrakeLamp does, which sets the two apart.
    /// </summary>
    public static readonly Coat TailLamp = new(Color.Hex(0xA8141E));
    public static readonly Coat BrakeLamp = Lamp(Color.Hex(0xFF3B30));

    public static Coat Lamp(Color color) => new(color, Surface: Surface.Glow);

    /// <summary>
    /// Returns a copy that keeps tint and surface, so a darker Primary still carries the primary
    /// tint.
    /// </summary>
    public Coat Darker(float amount) => this with { Color = Color.Darker(amount) };
}
