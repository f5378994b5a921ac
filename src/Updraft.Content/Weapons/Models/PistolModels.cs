/*
 * Builds the one-handed guns, with the palm at the origin and the barrel along z. Each field wraps
 * a delegate that WeaponModel runs once, on first use; Service and SilencedService pass their
 * finishes to Squared, which makes the body they share. A Workbench keeps a single Muzzle and a
 * single Port, so a later Bore or Vent in a chain replaces the earlier one. WeaponModel.Template
 * turns those two points into child objects.
 */
using Updraft.Engine.Graphics;
using static Updraft.Content.Weapons.Models.Finish;

namespace Updraft.Content.Weapons.Models;

/// <summary>The guns for one hand.</summary>
static class PistolModels
{
    public static readonly WeaponModel Compact = new(gun => gun
        .Grip(Polymer, Walnut)
        .Block(Polymer, 2.9f, (-3, 11), (3.6f, 5.6f))
        .Slab(Steel, 3.2f, (-3.6f, 5.3f), (12.6f, 5.3f), (13, 8.4f), (-2.6f, 8.4f))
        .Slots(3, 3.2f, (-1.8f, 0.4f), (6, 7.7f), 0.4f)
        .Wire(Blued, 0.5f, (-3, 6.4f), (-4.6f, 7.8f))
        .EjectionPort(3.2f, 5, 7.5f).Sights(-2.2f, 12.4f, 8.4f)
        .Barrel(Blued, 0.95f, (12, 14.2f), 6.9f));

    public static readonly WeaponModel Service = new(gun => Squared(gun, Polymer, Blued));

    /// <summary>
    /// The silencer begins at z = 17, where the barrel from Squared ends, and keeps its height of
    /// 7. Move both together.
    /// </summary>
    public static readonly WeaponModel SilencedService = new(gun => Squared(gun, Desert, Blued).Barrel(Polymer, 1.8f, (17, 30), 7));

    public static readonly WeaponModel Automatic = new(gun => gun
        .Grip(Polymer, Paint(Palette.Teal))
        .Slab(Steel, 2.4f, (-3.4f, -6), (0.6f, -6), (-0.8f, -13), (-4.8f, -13))
        .Slab(Polymer, 3, (-3, 3.6f), (9, 3.6f), (10.5f, -2), (13, -2), (13.4f, 5.6f), (-3, 5.6f))
        .Block(Paint(Palette.Teal), 3.4f, (-4, 15), (5.3f, 8.8f))
        .Slots(3, 3.4f, (8.4f, 12.4f), (7, 8.2f), 1.2f)
        .EjectionPort(3.4f, 3, 7.6f).Sights(-3.4f, 14.4f, 8.8f)
        .BrakedBarrel(Steel, 1.05f, (14, 21.5f), 7));

    /// <summary>
    /// Vent and Bore set the two effect points directly, here 5 and 22.4 cm ahead of the palm. The
    /// dark mouth reaches z = 22.5, just past the brass, or it would be buried.
    /// </summary>
    public static readonly WeaponModel HandCannon = new(gun => gun
        .Grip(Steel, Polymer)
        .Slab(Chrome, 3.8f, (-4.8f, 4.4f), (9, 3.8f), (20, 4.6f), (21.5f, 7.4f), (7, 7.4f), (7, 9.8f), (-2.6f, 9.8f))
        .Block(Brass, 3.2f, (7, 22.4f), (7, 10))
        .Slots(5, 3.8f, (-1.8f, 2.2f), (6, 9), 0.4f).Slots(2, 3.2f, (18, 20), (8, 9.4f))
        .Wire(Brass, 0.55f, (-3.6f, 6.6f), (-5.8f, 8.6f))
        .Sights(-2, 21.6f, 9.8f).Vent(5, 9).Bore(1, 22.4f, 8.5f));

    /// <summary>
    /// The cylinder is 5.2 across and the frame only 2.4, so it bulges 1.4 on either side.
    /// </summary>
    public static readonly WeaponModel Revolver = new(gun => gun
        .Grip(Blued, Walnut).Pin(Walnut, 2.7f, 3.9f, -1.5f, -5.2f)
        .Slab(Steel, 2.4f, (-3, 3.6f), (10, 3.2f), (10, 10), (1.2f, 10), (-1.6f, 7.4f))
        .Pipe(Blued, 2.6f, (2.2f, 8.4f), 6.6f).Block(Hole, 5.1f, (4.4f, 8.5f), (6.2f, 7))
        .Block(Steel, 2, (10, 23), (5, 10.1f)).Slots(4, 2, (11.4f, 19.8f), (9.1f, 9.6f), 1.8f)
        .Wire(Blued, 0.55f, (-0.6f, 7.4f), (-2, 9.8f), (-3.8f, 10.2f))
        .Sights(1.6f, 22.6f, 10)
        .Barrel(Chrome, 1.35f, (10, 24), 7.7f));

    /// <summary>
    /// The balloon's lowest point is y = 16.6 - 4.4 = 12.2, inside the nozzle that ends at 12.8. It
    /// comes last because With returns the MeshBuilder, which ends the chain of Workbench calls.
    /// </summary>
    public static readonly WeaponModel Inflator = new(gun => gun
        .Grip(Paint(Palette.Red), Ivory)
        .Turned(Paint(Palette.Yellow), 7.6f, (-6, 0.8f), (-4.6f, 3), (-1, 4), (7, 4), (11, 2.4f))
        .Pipe(Paint(Palette.Cyan), 4.2f, (2, 4), 7.6f)
        .Turned(Paint(Palette.Red), 7.6f, (10, 2), (15, 2), (18.5f, 2.9f), (21, 4.8f), (21.8f, 4.8f)).Bore(3.8f, 21.8f, 7.6f)
        .Pin(Brass, 1.9f, 8.4f, -1, 7.6f).Pin(Ivory, 1.4f, 8.7f, -1, 7.6f)
        .Upright(Brass, (11, 1.3f), (12.8f, 0.9f))
        .With(Paint(Palette.Pink)).Ellipsoid(new(0, 16.6f, 0), new(3.7f, 4.4f, 3.7f)));

    /// <summary>
    /// The frame reaches y = 5.6 and the slide starts at 5.3; the overlap keeps a gap from showing
    /// between them. Returning the bench lets a caller add parts.
    /// </summary>
    static Workbench Squared(Workbench gun, Finish frame, Finish slide) => gun
        .Grip(frame).Block(slide, 3.5f, (-4.6f, 1.6f), (-7.2f, -6.2f))
        .Block(frame, 3, (-3.4f, 15.4f), (3.4f, 5.6f)).Slots(3, 3, (10, 13.4f), (3.6f, 4.4f), 0.5f)
        .Block(slide, 3.3f, (-3.8f, 16), (5.3f, 8.8f)).Slots(4, 3.3f, (-2.8f, 0.2f), (6, 8.1f), 0.4f)
        .EjectionPort(3.3f, 6, 7.8f).Sights(-3.2f, 15.4f, 8.8f)
        .Barrel(Steel, 0.95f, (15, 17), 7);
}
