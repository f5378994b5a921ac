/*
 * Builds the melee weapons' meshes from overlapping Workbench shapes, in centimetres around the
 * palm. Each model field holds a delegate, which WeaponModel runs on a fresh Workbench when the
 * mesh is first needed. Number pairs change meaning with the call: a Slab corner is (z, y), an
 * Upright step is (y, radius), and a Block takes its z range before its y range. Nothing is cut
 * away, so a detail shows only where it is thicker than what it lies on. GreatSword and Sword both
 * get their shape from Sabre.
 */
using Updraft.Engine.Graphics;
using static Updraft.Content.Weapons.Models.Finish;

namespace Updraft.Content.Weapons.Models;

/// <summary>Blades and clubs. They rise from the hand along y, with the edge towards z.</summary>
static class MeleeModels
{
    static readonly Finish Skin = new(Palette.Peach);
    static readonly Finish Crust = new(Palette.Ochre);

    /// <summary>Only ever an icon.</summary>
    public static readonly WeaponModel Fist = new(hand => hand
        .Pipe(Paint(Palette.Teal), 3.7f, (-11, -7), 0).Turned(Skin, 0, (-7, 2.7f), (-5.5f, 2.5f), (-3.5f, 2.4f))
        .Slab(Skin, 5, (-6, -2.4f), (-6, 2.4f), (-2.5f, 4.3f), (3.4f, 4.3f), (3.4f, -4.3f), (-2.5f, -4.3f))
        .Repeat(4, (-3.3f, 3.3f), y =>
            hand.With(Skin).Capsule(new(-1, y, 4), new(3, y, 4), 1.3f).Capsule(new(3, y, 4), new(3.2f, y, 0.6f), 1.2f))
        .With(Skin).Capsule(new(2, 3.8f, -3), new(4.2f, 4.2f, 0), 1.5f).Capsule(new(4.2f, 4.2f, 0), new(4.8f, 1.2f, 2), 1.3f));

    /// <summary>
    /// The wrapping is nested by radius: at y = 3 the crust is 3.46, the red band 3.72 and the
    /// ivory band 3.9, so a thicker crust needs thicker bands. The cuts fall at y = 14, 23, 32, 41
    /// and 50.
    /// </summary>
    public static readonly WeaponModel Baguette = WeaponModel.Upright(loaf => loaf
        .Upright(Crust, (-13, 0.6f), (-10, 2.6f), (0, 3.4f), (30, 4), (52, 3.4f), (60, 2.4f), (63, 0.6f))
        .Upright(Paint(Palette.Red), (-6, 3.3f), (7, 3.9f)).Upright(Ivory, (-2, 3.6f), (3, 3.9f))
        .Repeat(5, (14, 50), y =>
            loaf.Builder.BothSides(() => loaf.With(Ivory).Capsule(new(2.7f, y - 2, -1.4f), new(2.7f, y + 3, 1.4f), 1.2f))));

    /// <summary>
    /// A slab 0.8 wide is chamfered by 0.36 from both faces, which thins the blade's rim to 0.08.
    /// </summary>
    public static readonly WeaponModel Bayonet = WeaponModel.Upright(knife => knife
        .Upright(Walnut, (-6, 1.5f), (0, 1.8f), (6, 1.4f)).Upright(Blued, (-8, 1.2f), (-7.4f, 1.9f), (-6, 1.9f))
        .Block(Blued, 2, (-3.6f, 3), (6, 7.2f)).Pin(Blued, 1.4f, 2, -4.2f, 6.6f).Pin(Hole, 0.8f, 2.1f, -4.2f, 6.6f)
        .Slab(Chrome, 0.8f, (-1.5f, 7), (1.7f, 7), (1.7f, 30), (-0.4f, 38), (-1.5f, 32))
        .Block(Blued, 0.9f, (-0.6f, 0.1f), (9, 28)));

    /// <summary>
    /// The teeth start at y = 9, 11, 13, 15 and 17. They run from z = -2.7 to -1.6, across the
    /// blade's back at -1.9, so they stand out by 0.8 and stay rooted in it.
    /// </summary>
    public static readonly WeaponModel CombatKnife = WeaponModel.Upright(knife => knife
        .Upright(Polymer, (-7, 1.9f), (-5, 1.5f), (0, 1.9f), (6, 1.5f))
        .Repeat(4, (-4, 3), y => knife.Upright(Paint(Palette.Orange), (y, 2), (y + 0.7f, 2)))
        .Block(Steel, 2.2f, (-3, 3.8f), (6, 7.2f))
        .Slab(Steel, 0.9f, (-1.9f, 7), (2.3f, 7), (2.7f, 19), (1.6f, 24), (-1.4f, 28.5f), (-0.9f, 23), (-1.9f, 20))
        .Repeat(5, (9, 17), y => knife.Block(Blued, 0.7f, (-2.7f, -1.6f), (y, y + 1))));

    public static readonly WeaponModel Cane = WeaponModel.Upright(cane => cane
        .Upright(Paint(Palette.Rust.Darker(0.2f)), (-8, 1), (66, 1.4f)).Upright(Brass, (-12, 1.1f), (-7, 1.3f))
        .Upright(Brass, (62, 1.8f), (66, 1.8f))
        .Wire(Ivory, 1.6f, (0, 65), (0, 71), (1.6f, 75), (5.5f, 77), (9.4f, 75), (11, 71), (11, 67)));

    public static readonly WeaponModel HockeyStick = WeaponModel.Upright(stick => stick
        .Slab(Paint(Palette.Blue), 2.2f, (-1.6f, -14), (1.6f, -14), (1.6f, 70), (4, 75), (23, 85), (22, 91), (18, 91), (0.4f, 80),
            (-1.6f, 74))
        .Slab(Ivory, 2.6f, (8, 76.6f), (18.6f, 82.2f), (15, 89.8f), (4.6f, 83.2f))
        .Block(Ivory, 2.6f, (-1.9f, 1.9f), (-15, 8))
        .Repeat(3, (42, 54), y => stick.Block(Paint(Palette.Red), 2.4f, (-1.75f, 1.75f), (y, y + 3))));

    /// <summary>
    /// The blued slab is wider than the chrome one, but its front stops short: at y = 32 it reaches
    /// z = 2.6 against 4.2. That leaves a bright strip along the edge.
    /// </summary>
    public static readonly WeaponModel Machete = WeaponModel.Upright(blade => blade
        .Slab(Paint(Palette.Green), 2.8f, (-1.8f, -8), (3.2f, -8), (1.7f, -4.6f), (1.7f, 4), (2.8f, 7), (-1.8f, 7))
        .Repeat(3, (-4.6f, 4), y => blade.Pin(Brass, 0.5f, 3, 0, y))
        .Slab(Chrome, 0.8f, (-1.7f, 7), (2.5f, 7), (4.2f, 32), (5.4f, 44), (3.6f, 51), (-2.4f, 56), (-1.7f, 40))
        .Slab(Blued, 1, (-1.8f, 7), (1.2f, 7), (2.6f, 32), (3.6f, 44), (2.2f, 49.6f), (-2.4f, 54), (-1.8f, 40))
        .Pin(Hole, 0.8f, 1.1f, 0, 47));

    public static readonly WeaponModel GreatSword =
        WeaponModel.Upright(sword => Sabre(sword, Paint(Palette.Violet), length: 98, breadth: 5.6f)
        .Block(Lit(Palette.Cyan), 1.1f, (-1.4f, -0.4f), (13, 50)));

    public static readonly WeaponModel Sword =
        WeaponModel.Upright(sword => Sabre(sword, Paint(Palette.Red), length: 78, breadth: 3.4f));

    public static readonly WeaponModel Pickaxe = WeaponModel.Upright(pick => pick
        .Upright(Ash, (-12, 2), (-8, 1.6f), (50, 1.8f), (64, 2.2f)).Upright(Polymer, (-7, 1.9f), (8, 1.9f))
        .Slab(Steel, 2.6f, (-21, 53), (-11, 56.4f), (0, 56.6f), (12, 56), (24, 50), (13, 60), (0, 62.6f), (-11, 60.6f),
            (-21, 55.4f))
        .Block(Paint(Palette.Red), 5, (-3.4f, 3.4f), (54.6f, 63.2f)));

    /// <summary>
    /// The turned steel shares the block's middle, y = 58, and runs 3.6 past both its ends to form
    /// the striking faces.
    /// </summary>
    public static readonly WeaponModel Sledgehammer = WeaponModel.Upright(hammer => hammer
        .Upright(Paint(Palette.Yellow), (-10, 1.7f), (62, 1.7f)).Upright(Polymer, (-13, 2.4f), (-10, 2), (14, 2))
        .Upright(Polymer, (47, 1.9f), (54, 2.6f))
        .Block(Blued, 8.4f, (-8, 8), (53.6f, 62.4f))
        .Turned(Steel, 58, (-11.6f, 3.6f), (-10.6f, 4.4f), (10.6f, 4.4f), (11.6f, 3.6f)));

    /// <summary>
    /// The length is the height of the tip above the palm; the blade itself starts at y = 8. Keep
    /// it above about 21, or the corner at length - 5 drops below the one at length * 0.76 and the
    /// outline folds back.
    /// </summary>
    static Workbench Sabre(Workbench sword, Finish wrap, float length, float breadth)
    {
        // Front and back corners shift by the same 0.2 and then 1.8, so the blade bends backwards
        // at a nearly constant breadth. For Sword these are -1.7 and 1.7, and the tip lies at z =
        // -7.1, y = 78.
        var (back, edge) = (-breadth / 2, breadth / 2);
        return sword
            .Upright(wrap, (-15, 1.7f), (7, 1.7f)).Repeat(6, (-12, 4), y => sword.Pin(Ivory, 0.75f, 3.5f, 0, y))
            .Upright(Brass, (-16.6f, 1.4f), (-15, 1.9f)).Upright(Brass, (7, breadth + 0.8f), (8.2f, breadth + 0.8f))
            .Block(Brass, 1.4f, (back - 0.2f, edge + 0.2f), (8, 11))
            .Slab(
                Chrome, 0.9f,
                (back, 8), (edge, 8), (edge - 0.2f, length * 0.5f), (edge - 1.8f, length * 0.76f), (edge - 4.4f, length - 5),
                (back - 5.4f, length), (back - 1.8f, length * 0.75f), (back - 0.2f, length * 0.5f));
    }
}
