/*
 * Shapes the shoulder guns as static models, each one chain of calls on a Workbench. A chain
 * starts with the grip, adds a receiver with its underside near y = 4, then hangs stock, magazine
 * and sights on it and ends with the barrel, which also sets the bore. Neighbouring parts share or
 * overlap their end positions, so moving one usually means moving the next.
 */
using static Updraft.Content.Weapons.Models.Finish;

namespace Updraft.Content.Weapons.Models;

/// <summary>Shotguns and rifles, fired from the shoulder.</summary>
static class LongGunModels
{
    /// <summary>
    /// The tube under the barrel tops out at 6.9 and the barrel starts at 7.2, so they stay apart;
    /// the steel block near the front spans both. The brass bead is sunk 0.2 into the barrel.
    /// </summary>
    public static readonly WeaponModel PumpShotgun = new(gun => gun
        .Grip(Walnut).Stock(Walnut)
        .Slab(Blued, 4.2f, (-7.4f, 4), (17, 4), (17, 10.4f), (-3, 10.4f), (-7.4f, 9.4f))
        .Pipe(Blued, 1.3f, (17, 50), 5.6f).Block(Steel, 3.2f, (46, 48), (4, 10.4f))
        .Block(Walnut, 5, (20, 37), (2.8f, 7.8f)).Slots(6, 5, (22.5f, 34), (3.8f, 6.8f), 0.5f)
        .EjectionPort(4.2f, 10, 8).Pin(Brass, 0.6f, 1, 56, 10.6f)
        .Barrel(Steel, 1.5f, (17, 58), 8.7f));

    /// <summary>
    /// The four spare shells are blocks 6 wide through a receiver 4.4 wide, so each shows on both
    /// sides. The barrel starts at 40, inside the pierced sleeve that ends at 42.
    /// </summary>
    public static readonly WeaponModel CombatShotgun = new(gun => gun
        .Grip(Polymer).SlidingStock(Polymer)
        .Block(Blued, 4.4f, (-7.4f, 18), (4, 10.6f)).Rail((-4, 14), 10.6f)
        .Repeat(4, (-3, 3.6f), z =>
            gun.Block(Paint(Palette.Red), 6, (z, z + 1.7f), (5.6f, 10)).Block(Brass, 6, (z, z + 1.7f), (4.4f, 5.6f)))
        .Slab(Olive, 5, (18, 3), (36, 3.4f), (39, 8), (18, 8)).Pipe(Blued, 1.3f, (36, 48), 5.6f)
        .Pipe(Steel, 2, (18, 42), 9).Holes(7, 3.9f, (21, 39), 9.1f)
        .EjectionPort(4.4f, 12, 8).Post(47, 9)
        .BrakedBarrel(Blued, 1.35f, (40, 55), 9));

    /// <summary>
    /// One slab forms stock, receiver and fore-end, so no stock part is added. The drum reaches
    /// forward to 16 + 7.6 = 23.6, just short of the foregrip at 25.8.
    /// </summary>
    public static readonly WeaponModel DrumShotgun = new(gun => gun
        .Grip(Polymer).Foregrip(Polymer, 28)
        .Slab(Paint(Palette.Red), 5.2f, (-25, -1), (-20, -1), (-10, 4), (37, 4), (39, 11.6f), (-25, 11.6f))
        .Block(Polymer, 5.6f, (-27, -24.6f), (-1.4f, 12)).Slots(5, 5.2f, (22, 34), (7.4f, 10), 1.4f)
        .Drum(Steel, 7.6f, 16)
        .Wire(Polymer, 0.9f, (-6, 11), (-4, 15.4f), (14, 15.4f), (18, 11))
        .EjectionPort(5.2f, 10, 8.6f).Post(36, 11)
        .BrakedBarrel(Steel, 1.7f, (38, 49), 8));

    /// <summary>
    /// The wire slopes down from the upper wooden tube and ends at y = 7.4, inside the barrel,
    /// whose top is at 8.
    /// </summary>
    public static readonly WeaponModel WoodenRifle = new(gun => gun
        .Grip(Walnut).Stock(Ash)
        .Slab(Blued, 4, (-7.4f, 4), (20, 4), (20, 10.6f), (-4, 10.6f), (-7.4f, 8.8f))
        .Magazine(Paint(Palette.Terracotta), (10, 16.4f), 20, sweep: 9)
        .Block(Ash, 4.6f, (20, 35), (3.4f, 8)).Pipe(Ash, 1.8f, (21, 33), 9.6f).Wire(Blued, 0.9f, (33, 9.8f), (41, 9.8f), (44, 7.4f))
        .EjectionPort(4, 11, 8.6f).Sights(17, 52.4f, 10.6f).Post(51.5f, 7)
        .Barrel(Steel, 1, (35, 57), 7));

    /// <summary>
    /// The lower block is a well around the magazine: 1 longer at both ends and 3.6 wide against
    /// 2.6.
    /// </summary>
    public static readonly WeaponModel Carbine = new(gun => gun
        .Grip(Polymer).SlidingStock(Polymer)
        .Block(Blued, 4, (-7, 18), (4, 10.6f)).Block(Blued, 3.6f, (9, 17), (0.6f, 5))
        .Magazine(Steel, (10, 16), 17, sweep: 3.5f)
        .Wire(Blued, 0.9f, (-4, 10), (-3.4f, 14.2f), (11, 13.8f), (14, 10))
        .Pipe(Polymer, 2.8f, (18, 38), 7.4f).Holes(6, 5.5f, (21, 35), 7.4f)
        .EjectionPort(4, 10, 8.4f).Post(42, 8)
        .BrakedBarrel(Steel, 0.95f, (38, 55), 7.4f));

    /// <summary>
    /// The slots start 4 apart and are 2.6 long, leaving 1.4 between them. The scope stands on the
    /// rail's base at 11.6, and its lens clears the teeth, which end at 12.2.
    /// </summary>
    public static readonly WeaponModel BattleRifle = new(gun => gun
        .Grip(Polymer)
        .Slab(Desert, 4, (-7, 10.8f), (-7, 4.6f), (-17, 4), (-20, -1.5f), (-26, -1.5f), (-26, 10), (-20, 12), (-11, 12))
        .Block(Desert, 4.6f, (-7, 40), (5, 11)).Block(Polymer, 4.2f, (-5, 36), (3, 5.6f))
        .Slots(4, 4.6f, (23, 35), (7.6f, 8.8f), 2.6f)
        .Magazine(Blued, (10, 17.4f), 14, sweep: 1)
        .EjectionPort(4.6f, 10, 8.4f).Rail((-5, 38), 11).Scope((-2, 15), 11.6f, lens: 2.2f)
        .BrakedBarrel(Blued, 1.1f, (40, 58), 8));

    /// <summary>
    /// Vent is called directly because there is no ejection port. The scope's foot at 10.2 sinks
    /// into the round receiver, whose top is at 8.6 + 1.9 = 10.5.
    /// </summary>
    public static readonly WeaponModel SniperRifle = new(gun => gun
        .Grip(Olive)
        .Slab(Olive, 4.4f, (-26, -3), (-19, -3), (-14, 2), (-3, 4), (38, 3.4f), (41, 8), (-9, 8), (-11, 10.6f), (-26, 10.6f))
        .Block(Polymer, 4.8f, (-27.6f, -25.6f), (-3.4f, 11))
        .Pipe(Blued, 1.9f, (-7, 20), 8.6f).Pin(Chrome, 0.9f, 8, -2, 8.6f)
        .Magazine(Polymer, (10, 18), 6).Bipod(39, 4)
        .Vent(8, 9).Scope((-6, 24), 10.2f, lens: 3.1f)
        .BrakedBarrel(Steel, 1.15f, (20, 78), 8.6f));
}
