/*
 * Builds the submachine guns as lazily run chains of Workbench shapes and gun parts, with z = 0 at
 * the right palm. Something solid has to lie around z = 26 for the left hand to hold: a thick
 * barrel, a shroud, a fore-end or the body itself. Neighbouring parts meet or overlap along z, so
 * moving one usually means moving the next.
 */
using static Updraft.Content.Weapons.Models.Finish;

namespace Updraft.Content.Weapons.Models;

/// <summary>Short automatics. Each reaches the left hand, which is 26 cm ahead of the right.</summary>
static class SubmachineGunModels
{
    /// <summary>
    /// The polymer block is 0.1 wider than the yellow body and 0.1 taller at top and bottom, so it
    /// shows as a band around it.
    /// </summary>
    public static readonly WeaponModel Boxy = new(gun => gun
        .Grip(Polymer).Slab(Steel, 2.4f, (-3.4f, -6), (0.6f, -6), (-1, -16), (-5, -16))
        .Block(Paint(Palette.Yellow), 4.6f, (-8, 15), (4, 11)).Block(Polymer, 4.7f, (-5, -2), (3.9f, 11.1f))
        .EjectionPort(4.6f, 5, 8.6f).Sights(-7, 14, 11).Pin(Steel, 1, 2, 8, 11.6f)
        .WireStock(Steel)
        .Barrel(Polymer, 2.4f, (15, 33), 7).Pipe(Steel, 2.6f, (15, 17), 7));

    public static readonly WeaponModel Tubular = new(gun => gun
        .Grip(Walnut)
        .Pipe(Blued, 2.5f, (-9, 18), 7.4f).Block(Blued, 3.4f, (-4, 16), (3.6f, 7))
        .Pipe(Steel, 2.1f, (18, 34), 7.2f).Holes(5, 4.1f, (20.5f, 31.5f), 7.2f)
        .Magazine(Polymer, (11, 15), 20)
        .EjectionPort(4.8f, 9, 8).Sights(-6, 33, 9.3f)
        .WireStock(Blued)
        .Barrel(Blued, 1, (34, 40), 7.2f));

    /// <summary>
    /// The fore-end and the stock each spell out the same lightened navy; change both to keep them
    /// matching.
    /// </summary>
    public static readonly WeaponModel Tactical = new(gun => gun
        .Grip(Polymer)
        .Block(Blued, 4.2f, (-8, 19), (4, 10.6f)).Pipe(Blued, 1.2f, (18, 34), 10)
        .Slab(Paint(Palette.Navy.Lighter(0.2f)), 4.8f, (18, 3), (32, 4.4f), (32, 9.2f), (18, 9.2f))
        .Slots(4, 4.8f, (20, 29), (6.4f, 7.4f), 1.6f)
        .Magazine(Steel, (10.5f, 14.5f), 19, sweep: 6)
        .EjectionPort(4.2f, 11, 8.4f).ReflexSight(1, 10.6f).Post(34, 8)
        .SlidingStock(Paint(Palette.Navy.Lighter(0.2f)))
        .Barrel(Steel, 1.05f, (32, 40), 7));

    /// <summary>
    /// The polymer slab starts at y = -6, inside the white body's dip to -7, so its top is hidden.
    /// </summary>
    public static readonly WeaponModel Wedge = new(gun => gun
        .Grip(Polymer)
        .Slab(Paint(Palette.White), 4.6f, (-8, 4), (9, 4), (10, -7), (17, -7), (22, 2), (30, 2.6f), (32, 10.6f), (-8, 10.6f))
        .Slab(Polymer, 2.6f, (11, -6), (15, -6), (13, -16), (9, -16))
        .Block(Paint(Palette.Orange), 4.8f, (12, 28), (7.4f, 8.6f)).Slots(3, 4.6f, (12, 16), (-3, 3))
        .EjectionPort(4.6f, 5, 8).Rail((-6, 29), 10.6f).ReflexSight(6, 11.6f)
        .SlidingStock(Paint(Palette.White))
        .BrakedBarrel(Steel, 1, (30, 40), 6));

    /// <summary>
    /// The rings start at z = 20, 22 and so on to 32. Being 0.9 long, they leave gaps of 1.1 that
    /// show the thinner pipe inside.
    /// </summary>
    public static readonly WeaponModel Vintage = new(gun => gun
        .Grip(Walnut).Foregrip(Walnut, 27)
        .Block(Blued, 4.2f, (-8, 19), (4, 10)).Block(Blued, 2.4f, (18, 31), (4.4f, 6))
        .Drum(Steel, 7, 15.4f)
        .Repeat(7, (20, 32), z => gun.Pipe(Steel, 2, (z, z + 0.9f), 7.8f))
        .EjectionPort(4.2f, 11, 8).Sights(-6, 44, 9.4f).Pin(Brass, 1, 2, 7, 10.6f)
        .Stock(Walnut)
        .Pipe(Blued, 1.1f, (19, 41), 7.8f).Barrel(Brass, 1.6f, (40, 45), 7.8f));
}
