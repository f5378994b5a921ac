/*
 * Pairs a colour with a kind of surface, for use wherever a part is drawn. The named finishes are
 * fixed materials, while Paint and Lit give any colour a glossy or a glowing surface.
 */
using Updraft.Engine.Graphics;

namespace Updraft.Content.Weapons.Models;

/// <summary>What a part of a weapon is made of. Even the dark ones are light enough to show on a dark panel.</summary>
readonly record struct Finish(Color Color, Surface Surface = Surface.Plain)
{
    /// <summary>
    /// Holes are drawn, not cut: parts in this dark finish stand slightly proud of the surface
    /// around them, so one that ends flush or deeper would not show.
    /// </summary>
    public static readonly Finish Hole = new(Palette.Ink);
    public static readonly Finish Polymer = new(Color.Hex(0x535A6B));
    public static readonly Finish Blued = new(Color.Hex(0x727F97), Surface.Glossy);
    public static readonly Finish Steel = new(Color.Hex(0xA3ADBB), Surface.Glossy);
    public static readonly Finish Chrome = new(Palette.Chrome, Surface.Glossy);
    public static readonly Finish Brass = new(Palette.Gold, Surface.Glossy);
    public static readonly Finish Copper = new(Palette.Terracotta, Surface.Glossy);
    public static readonly Finish Walnut = new(Palette.Rust);
    public static readonly Finish Ash = new(Palette.Wood);
    public static readonly Finish Ivory = new(Palette.Cream);
    public static readonly Finish Desert = new(Color.Hex(0xCDB07E));
    public static readonly Finish Olive = new(Palette.Olive.Lighter(0.12f));

    public static Finish Paint(Color color) => new(color, Surface.Glossy);

    public static Finish Lit(Color color) => new(color, Surface.Glow);
}
