/*
 * Shapes ammunition in two forms. Boxed draws a carton and calls the given action for each round
 * in it, so a box field describes one round, as pairs of height and radius from the round's own
 * foot. The flying models are drawn about the origin with their tips at positive z, so trails and
 * tails lie at negative z.
 */
using Updraft.Engine.Graphics;
using static Updraft.Content.Weapons.Models.Finish;

namespace Updraft.Content.Weapons.Models;

/// <summary>Ammunition as it is sold and found, standing on y = 0, and as it flies, pointing along z.</summary>
static class AmmoModels
{
    /// <summary>
    /// Must stay above the boxes: static fields are set in the order they are written, and Boxed
    /// reads this one while they are being set.
    /// </summary>
    static readonly ModelPortrait OnTheShelf = new() { Yaw = 112, Pitch = 18 };

    /// <summary>
    /// A round's foot is at y = 0.5 in a carton 8.4 high, so just the part above 7.9 shows: here
    /// 2.1 of brass and the copper tip.
    /// </summary>
    public static readonly WeaponModel PistolRounds = Boxed(Palette.Blue, round => round
        .Upright(Brass, (0, 1.8f), (10, 1.8f)).Upright(Copper, (10, 1.7f), (12, 1.4f), (13.4f, 0.4f)));

    public static readonly WeaponModel RifleRounds = Boxed(Palette.Green, round => round
        .Upright(Brass, (0, 1.6f), (12, 1.5f), (13.2f, 0.9f), (14.4f, 0.9f))
        .Upright(Copper, (14.4f, 0.9f), (16.4f, 0.7f), (18.4f, 0.1f)));

    /// <summary>
    /// Two points at the same height, as at 14.4, make a sharp step in the outline instead of a
    /// slope.
    /// </summary>
    public static readonly WeaponModel Shells = Boxed(Palette.Orange, round => round
        .Upright(Paint(Palette.Red), (0, 1.9f), (12, 1.9f)).Upright(Brass, (12, 1.95f), (14.4f, 1.95f), (14.4f, 2.1f), (15, 2.1f)));

    public static readonly WeaponModel Grenades = Boxed(Palette.Olive, round => round
        .Upright(Steel, (0, 2), (10.4f, 2)).Upright(Paint(Palette.Yellow), (10.4f, 2.05f), (12.4f, 2), (14, 1.3f), (14.6f, 0.3f)));

    public static readonly WeaponModel Rockets = Boxed(Palette.Slate, round => round
        .Upright(Olive, (0, 0.9f), (10, 0.9f), (13, 2.1f), (15, 2.1f), (19, 0.8f))
        .Upright(Paint(Palette.Red), (19, 0.8f), (21, 0.2f)));

    /// <summary>
    /// The widest round, with a radius of 2.2. Rounds stand 4.8 apart both ways, so a radius above
    /// 2.4 would run into its neighbours.
    /// </summary>
    public static readonly WeaponModel Balloons = Boxed(Palette.Cyan, round => round
        .Upright(Ivory, (0, 0.2f), (11, 0.2f))
        .Upright(Paint(Palette.Pink), (10, 0.6f), (10.8f, 0.3f), (12.6f, 1.7f), (14.6f, 2.2f), (16.2f, 1.6f), (17, 0.2f)));

    public static readonly WeaponModel FlyingGrenade = new(shell => shell
        .Pipe(Olive, 4, (-6, 1), 0).Turned(Paint(Palette.Yellow), 0, (1, 4.1f), (4, 3.6f), (6.4f, 2), (7, 0.4f)));

    public static readonly WeaponModel FlyingRocket = new(rocket => rocket
        .Turned(Olive, 0, (-34, 2.4f), (-16, 2.4f), (-8, 5.4f), (-2, 5.4f), (9, 1.8f))
        .Turned(Paint(Palette.Red), 0, (9, 1.8f), (13, 0.4f))
        .Slab(Steel, 0.6f, (-36, 8), (-26, 0), (-36, -8))
        .Turned(Lit(Palette.Yellow), 0, (-62, 0.2f), (-41, 4), (-34, 2)));

    /// <summary>
    /// The origin is near the head: 16 lies ahead of it and 110 behind, which makes the long
    /// glowing tail.
    /// </summary>
    public static readonly WeaponModel FlyingShell =
        new(shell => shell.Turned(Lit(Palette.LampGlow), 0, (-110, 0.5f), (-5, 6), (8, 4), (16, 0.4f)));

    public static readonly WeaponModel FlyingDart = new(dart => dart
        .Pipe(Ivory, 0.8f, (-16, 6), 0).Turned(Paint(Palette.Red), 0, (4, 1), (8, 3.4f))
        .With(Paint(Palette.Pink)).Ellipsoid(new(0, 0, -20), new(5, 5, 7)));

    /// <summary>An open carton with a label, and two rows of rounds standing in it.</summary>
    static WeaponModel Boxed(Color carton, Action<Workbench> round) => new(box =>
    {
        // Each layer is 0.2 wider than the one beneath, so it stands out by 0.1 on both sides and
        // its faces do not coincide with those below.
        box.Block(new Finish(carton), 10.4f, (-8, 8), (0, 8.4f))
            .Block(Ivory, 10.6f, (-5.4f, 5.4f), (2, 6.4f)).Block(new Finish(carton), 10.8f, (-3.8f, 3.8f), (3.6f, 4.8f));
        box.Builder.BothSides(() => box.Repeat(3, (-4.8f, 4.8f), z =>
        {
            // The shift holds until the using scope ends, so the round has to be drawn inside it.
            using (box.Builder.At(new Vector3(2.4f, 0.5f, z)))
                round(box);
        }));
    })
    { Portrait = OnTheShelf };
}
