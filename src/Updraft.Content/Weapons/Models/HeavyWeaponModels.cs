/*
 * Shapes the belt-fed, rotary and coil guns, the launchers and the guns of vehicles, as static
 * models built from GunParts and plain solids. Tube draws what the two shoulder launchers share,
 * and each then adds its own outline and Bore. Rings of barrels or chambers come from Repeat over
 * angles, which stops at five sixths of a turn because a sixth step would land on the first copy.
 */
using static Updraft.Content.Weapons.Models.Finish;

namespace Updraft.Content.Weapons.Models;

/// <summary>Machine guns and launchers.</summary>
static class HeavyWeaponModels
{
    /// <summary>
    /// High enough for a tube to pass over the receiver line at y = 4. The shoulder launchers and
    /// the pod measure their heights from it, so changing it moves their tubes, sights and bores
    /// together.
    /// </summary>
    const float TubeAxis = 13;

    /// <summary>
    /// The Repeat runs over heights, not z: five rounds a side, 1.6 apart and 1.5 thick, climb from
    /// the ammunition box to the receiver as a belt.
    /// </summary>
    public static readonly WeaponModel BeltFed = new(gun => gun
        .Grip(Polymer).Stock(Olive)
        .Block(Blued, 5.6f, (-8, 24), (4, 12)).Block(Steel, 6, (2, 20), (11, 13.2f))
        .Block(Olive, 10, (9.5f, 21), (-9, 3)).Block(Paint(Palette.Yellow), 10.2f, (11.5f, 19), (-4, -2.6f))
        .Repeat(5, (3.6f, 10), y => gun.Pipe(Brass, 0.75f, (11, 19), y, x: 3.5f).Pipe(Brass, 0.75f, (11, 19), y, x: -3.5f))
        .Block(Olive, 5, (24, 36), (3.4f, 7.6f)).Pipe(Polymer, 2.3f, (24, 48), 9.4f).Holes(7, 4.5f, (27, 45), 9.4f)
        .Wire(Steel, 0.7f, (28, 11), (27, 16), (19, 17)).Bipod(45, 6).Post(56, 10).Vent(8, 8)
        .BrakedBarrel(Steel, 1.2f, (48, 66), 9.4f));

    /// <summary>
    /// The six barrels circle y = 10 at a distance of 3.1. Bore is called once, on the axis between
    /// them, and not for each barrel.
    /// </summary>
    public static readonly WeaponModel Rotary = new(gun => gun
        .Grip(Polymer)
        .Turned(Paint(Palette.Orange), 10, (-14, 3.5f), (-11, 6), (18, 6), (22, 5))
        .Pipe(Polymer, 6.3f, (-4, 0), 10).Pipe(Polymer, 6.3f, (12, 16), 10)
        .Drum(Blued, 6.4f, 15.4f)
        .Wire(Polymer, 1, (-2, 15), (0, 21), (12, 21), (14, 15))
        .Repeat(6, (0, MathF.Tau * 5 / 6), angle =>
            gun.Pipe(Steel, 1.15f, (21, 68), 10 + 3.1f * MathF.Sin(angle), 3.1f * MathF.Cos(angle)))
        .Pipe(Polymer, 5, (22, 31), 10).Pipe(Blued, 4.9f, (46, 48), 10).Pipe(Blued, 4.9f, (61, 65), 10)
        .Vent(6, 10).Bore(1.2f, 68, 10));

    /// <summary>
    /// The rings are 2 long and start 5.5 apart, which leaves 3.5 of the glowing barrel bare
    /// between them.
    /// </summary>
    public static readonly WeaponModel Coil = new(gun => gun
        .Grip(Polymer)
        .Slab(Paint(Palette.White), 5.6f, (-26, -1), (-21, -1), (-10, 4), (18, 4), (22, 6), (22, 11), (14, 14), (-4, 14),
            (-9, 10.6f), (-26, 10.6f))
        .Block(Lit(Palette.Cyan), 5.8f, (-3, 13), (9.4f, 10.8f)).Pin(Polymer, 2.4f, 6, -17, 6)
        .Pin(Lit(Palette.Cyan), 1.4f, 6.3f, -17, 6)
        .Magazine(Paint(Palette.Violet), (10, 17), 9)
        .Slab(Paint(Palette.White), 4.4f, (20, 2.4f), (50, 3), (57, 5.6f), (20, 5.2f))
        .Slab(Paint(Palette.White), 4.4f, (16, 12), (57, 11.6f), (50, 14.2f), (16, 14.6f))
        .Repeat(5, (24, 46), z => gun.Pipe(Paint(Palette.Violet), 3.1f, (z, z + 2), 8.6f))
        .Barrel(Lit(Palette.Cyan), 1.6f, (21, 53), 8.6f));

    /// <summary>
    /// Cosine goes to the height here, so the first chamber is at the top, at 6 + 4.2 = 10.2,
    /// nearly in line with the barrel at 10. With sine, as in Rotary, no chamber would be at the
    /// top.
    /// </summary>
    public static readonly WeaponModel GrenadeLauncher = new(gun => gun
        .Grip(Polymer).Foregrip(Polymer, 28, top: 7).SlidingStock(Desert)
        .Slab(Desert, 4.4f, (-7, 4), (9, 4), (9, 13.6f), (-2, 13.6f), (-7, 10.4f))
        .Repeat(6, (0, MathF.Tau * 5 / 6), angle =>
            gun.Pipe(Olive, 2.5f, (9.5f, 22), 6 + 4.2f * MathF.Cos(angle), 4.2f * MathF.Sin(angle)))
        .Pipe(Blued, 6.9f, (8.6f, 10), 6).Pipe(Blued, 6.9f, (21.6f, 23), 6)
        .Block(Desert, 3.4f, (4, 26), (12.6f, 14.4f)).ReflexSight(10, 14.4f)
        .Pipe(Desert, 3.4f, (23, 34), 10).Barrel(Blued, 2.7f, (34, 45), 10));

    public static readonly WeaponModel RocketTube = new(gun => Tube(gun, Blued)
        .Pipe(Ash, 3.9f, (-26, -3), TubeAxis)
        .Turned(Steel, TubeAxis, (-50, 5.4f), (-38, 2.8f))
        .Post(26, TubeAxis + 2).Bore(2.2f, 32, TubeAxis))
    {
        // The warhead is a model of its own, drawn in the launcher's coordinates. Its rear at z =
        // 30 lies 2 inside the tube's mouth at 32, so the two must be moved together.
        Round = new(warhead => warhead
            .Turned(Olive, TubeAxis, (30, 2), (36, 2.2f), (42, 5.2f), (47, 5.2f), (58, 1.6f))
            .Pipe(Paint(Palette.Yellow), 5.3f, (43.5f, 45.5f), TubeAxis)
            .Turned(Paint(Palette.Red), TubeAxis, (58, 1.6f), (62, 0.2f))),
    };

    /// <summary>
    /// The olive sleeve, of radius 4.4, hides the tube of radius 2.9 and runs on to z = 50, which
    /// is why the bore is there and not at the tube's end. The scope's foot at 17 sinks 0.4 into
    /// the sleeve.
    /// </summary>
    public static readonly WeaponModel Bazooka = new(gun => Tube(gun, Polymer)
        .Turned(Olive, TubeAxis, (-50, 5.6f), (-44, 4.4f), (42, 4.4f), (46, 5.6f), (50, 5.6f))
        .Repeat(2, (-36, 34), z => gun.Pipe(Paint(Palette.Yellow), 4.6f, (z, z + 3), TubeAxis))
        .Scope((6, 22), TubeAxis + 4).Bore(4.6f, 50, TubeAxis));

    // The vehicles' guns have no grip: they show only as icons, laid out like the hand weapons.

    public static readonly WeaponModel TankCannon = new(gun => gun
        .Block(Olive, 16, (-24, 4), (-2, 16)).Block(Olive, 12, (4, 12), (1, 13))
        .Pipe(Olive, 3.4f, (12, 92), 7)
        .Turned(Olive, 7, (44, 3.4f), (47, 5.2f), (58, 5.2f), (61, 3.4f))
        .BrakedBarrel(Steel, 3.6f, (92, 104), 7)
        .Vent(-24, 7));

    public static readonly WeaponModel CoaxialGun = new(gun => gun
        .Slab(Olive, 8, (-14, 0), (14, 0), (20, 4), (20, 9), (-14, 9))
        .Block(Olive, 6, (-8, 6), (-9, 0)).Slots(3, 6, (-6, 2), (-7, -2))
        .Pipe(Blued, 2.6f, (20, 40), 5).Holes(5, 5.3f, (23, 37), 5)
        .BrakedBarrel(Steel, 1.1f, (40, 52), 5)
        .Vent(6, 5));

    /// <summary>
    /// The barrels lie 1.6 to each side of the middle, and the one bore sits between them.
    /// </summary>
    public static readonly WeaponModel DoorGun = new(gun => gun
        .Wire(Polymer, 0.9f, (-18, 0), (-18, 12)).Wire(Steel, 0.6f, (-18, 6), (-10, 6))
        .Block(Blued, 7, (-10, 18), (1, 11)).Magazine(Olive, (0, 10), 14)
        .Pipe(Steel, 1.2f, (18, 62), 8.2f, x: 1.6f).Pipe(Steel, 1.2f, (18, 62), 8.2f, x: -1.6f)
        .Block(Blued, 5.4f, (30, 33), (6, 10.4f)).Block(Blued, 5.4f, (50, 53), (6, 10.4f))
        .Sights(-6, 16, 11).Bore(1, 62, 8.2f).Vent(8, 6));

    /// <summary>
    /// The openings are dark discs that stand 0.2 out of the front face at z = 30. They reach 6 +
    /// 2.2 = 8.2 from the axis, within the face's radius of 10.
    /// </summary>
    public static readonly WeaponModel LaunchPod = new(gun => gun
        .Turned(Paint(Palette.Slate), TubeAxis, (-30, 6), (-26, 11), (26, 11), (30, 10))
        .Repeat(2, (-18, 18), z => gun.Pipe(Paint(Palette.Yellow), 11.2f, (z, z + 2.5f), TubeAxis))
        .Repeat(6, (0, MathF.Tau * 5 / 6), angle =>
            gun.Pipe(Finish.Hole, 2.2f, (29.6f, 30.2f), TubeAxis + 6 * MathF.Sin(angle), 6 * MathF.Cos(angle)))
        .Block(Polymer, 4, (-10, 10), (TubeAxis + 10, TubeAxis + 14))
        .Bore(2.2f, 30.2f, TubeAxis).Vent(-30, TubeAxis));

    /// <summary>
    /// Vent is fixed at z = -50, so the outline that a launcher adds has to end there, as both do.
    /// The block rises to 11 and the tube's underside is at 10.1, so they overlap.
    /// </summary>
    static Workbench Tube(Workbench gun, Finish finish) => gun
        .Grip(Walnut).Foregrip(Walnut, 20, top: 5)
        .Block(finish, 3.2f, (-3, 23), (4, TubeAxis - 2)).Pipe(finish, 2.9f, (-40, 32), TubeAxis)
        .Vent(-50, TubeAxis);
}
