/*
 * Models the hull, tower, barrel and brake lights, each once, when the class is first used. The
 * hull and brake lights are drawn in the tank's own frame, the tower from its turning ring and the
 * barrel from its pivot, and TankDesign sets them in place by the same measures. Static members
 * are initialised from top to bottom, so the coat and the positions must stay above the meshes
 * that read them. What is drawn within BothSides is given for the right side and mirrored to the
 * left.
 */
using Updraft.Content.Vehicles.Kit;
using Updraft.Engine.Graphics;

namespace Updraft.Content.Vehicles.Special;

/// <summary>The armour of the tank.</summary>
static class TankMeshes
{
    /// <summary>
    /// Measured from the barrel's pivot to the muzzle. TankDesign also places the firing point by
    /// it, so the mesh and the shots keep together.
    /// </summary>
    public const float BarrelLength = 3.3f;

    /// <summary>The middle of the hatch on the tower's floor, off to the left of the barrel.</summary>
    public static readonly Vector3 Hatch = new(-0.42f, 0, -0.25f);

    /// <summary>
    /// The other shades of armour are darkened from this one, and TankTracks uses it for the wheel
    /// rims and idlers, so a change here repaints the whole tank.
    /// </summary>
    public static readonly Coat Armour = new(Color.Hex(0x76854F), Surface: Surface.Plain);

    /// <summary>
    /// Shared by the plain lamp in Hull and the lit one in BrakeLights, which is 0.03 larger each
    /// way and so covers the plain one by 0.015 on every face.
    /// </summary>
    static readonly Vector3 TailLamp = new(1.25f, 1.32f, -2.94f);

    public static Mesh Hull { get; } = MeshBuilder.Model(hull =>
    {
        // The lower hull is a side outline, as z and y, drawn out to 0.98 on each side. The belts
        // begin at 1.3 - 0.3 = 1, which leaves a gap of 0.02.
        hull.With(Armour.Darker(0.25f))
            .ExtrudeX([new(-2.4f, 0.42f), new(-2.85f, 1.15f), new(2.95f, 1.15f), new(2.2f, 0.42f)], -0.98f, 0.98f);
        // The roof is 4.4 long and leans back by 0.6, so it runs from z -2.8 to 1.6. That gives a
        // long slope of 1.4 at the front and a steep one of 0.2 at the back.
        hull.With(Armour).Taper(new(0, 1.15f, 0), new(3.3f, 6), new(2.7f, 4.4f), 0.47f, lean: new(0, -0.6f));
        hull.With(Armour.Darker(0.15f)).Cylinder(new(0, 1.6f, -0.1f), 1, 0.1f)
            .Pad(new(-0.55f, 1.56f, 1.85f), new(0.6f, 0.14f, 0.5f), 0.1f);
        hull.BothSides(() =>
        {
            // Five skirt plates, 1.04 long and 1.08 apart, leave seams of 0.04. Their inner face
            // at 1.615 clears the belts, which end at 1.6. The remainder of a negative odd number
            // is -1, not 1, so the shade is chosen by comparing with zero.
            for (var plate = -2; plate <= 2; plate++)
                hull.With(Armour.Darker(plate % 2 == 0 ? 0.06f : 0.16f))
                    .Box(new(1.65f, 0.99f, plate * 1.08f), new(0.07f, 0.36f, 1.04f));
            // The slats lie 0.005 above the roof at 1.62, so that the two surfaces do not flicker
            // through each other.
            for (var slat = 0; slat < 4; slat++)
                hull.With(Coat.Plastic).Floor(new Vector3(0.6f, 1.625f, -1.85f - slat * 0.22f), new Vector2(0.9f, 0.13f));
            hull.With(Armour.Darker(0.3f)).Box(new(1.2f, 1.36f, 2.5f), new(0.36f, 0.22f, 0.3f));
            // The lamp's housing ends at 2.5 + 0.15 = 2.65, and the glass is set 0.005 in front of
            // it.
            hull.With(Coat.Headlamp).Decal(new(1.2f, 1.38f, 2.655f), 0.26f, 0.12f);
            hull.With(Coat.TailLamp).Box(TailLamp, new(0.24f, 0.1f, 0.1f));
            hull.With(Palette.Rust).Smoothed().Rod(new(0.1f, 1.42f, -3.05f), new(0.95f, 1.42f, -3.05f), 0.24f, sides: 10);
        });
    });

    public static Mesh Tower { get; } = MeshBuilder.Model(tower =>
    {
        Vector2[] half = [new(0.42f, 1.25f), new(1.12f, 0.55f), new(1.12f, -0.8f), new(0.8f, -1.5f)];
        // The right half runs from front to back. The left half is its mirror image in reverse
        // order, so the eight corners go once round without crossing.
        Vector2[] plan = [.. half, .. half.Reverse().Select(corner => corner with { X = -corner.X })];
        // Shrinks the plan towards the tower's axis and lifts it to a height. A share of 0.85
        // brings the corner at 1.12 in to 0.952.
        Vector3[] Ring(float share, float y) => plan.Select(corner => corner * share).ToArray().AtY(y);

        // The rings run from floor to roof and share the same corners in the same order, which
        // lets the loft join them. The tower is widest at 0.28, and its floor at 1.62 + 0.06 =
        // 1.68 sits just inside the hull's ring, whose top is at 1.7.
        tower.With(Armour).Loft([Ring(0.85f, 0.06f), Ring(1, 0.28f), Ring(0.8f, 0.78f)]);
        DrawHatch(tower);
        tower.With(Armour.Darker(0.2f)).Box(new(-0.42f, 0.85f, 0.62f), new(0.26f, 0.16f, 0.24f))
            .Box(new(0, 0.45f, -1.55f), new(1.3f, 0.36f, 0.4f));
        tower.With(Palette.Cyan, Surface.Metal).Decal(new(-0.42f, 0.87f, 0.745f), 0.2f, 0.08f);
        tower.With(Coat.Shadow).Rod(new(-0.6f, 0.78f, -1), new(-0.62f, 2, -1.15f), 0.014f, sides: 4);
        tower.BothSides(() =>
        {
            for (var tube = 0; tube < 3; tube++)
                tower.With(Coat.Plastic)
                    .Rod(new(0.95f, 0.5f, 0.45f - tube * 0.15f), new(1.15f, 0.72f, 0.6f - tube * 0.15f), 0.05f, sides: 5);
            // The marking lies flat on the sloping flank, which draws in from 1.12 to 0.896 over a
            // rise of 0.5, or about 24 degrees. Halfway up, the armour is at 1.008, so 1.02 keeps
            // the paint just outside it. The frame holds until the end of this lambda, so anything
            // drawn after it is placed on the flank too.
            using var flank = tower.At(new(1.02f, 0.53f, -0.35f), yaw: 90, pitch: -24);
            foreach (var x in new[] { 0, 0.22f })
                tower.With(Palette.Cream).Decal(new(x, 0, 0),
                    [new(-0.1f, 0), new(0.04f, 0.17f), new(0.16f, 0.17f), new(0.02f, 0), new(0.16f, -0.17f), new(0.04f, -0.17f)]);
        });
    });

    public static Mesh Barrel { get; } = MeshBuilder.Model(barrel =>
    {
        barrel.With(Armour.Darker(0.2f)).BevelledBox(new(0, 0, 0.2f), new(0.7f, 0.5f, 0.6f), 0.1f).Smoothed()
            .Rod(new(0, 0, 1.5f), new(0, 0, 2), 0.15f).Rod(new(0, 0, BarrelLength - 0.35f), new(0, 0, BarrelLength), 0.15f);
        // The tube stops 0.1 short of the full length, inside the thicker muzzle sleeve, so that
        // the two ends do not share a plane.
        barrel.With(Armour).Rod(Vector3.Zero, new(0, 0, BarrelLength - 0.1f), 0.125f, 0.095f);
        barrel.With(Coat.Shadow).Decal(new(0, 0, BarrelLength + 0.005f), Outline.Circle(0.09f, 8));
    });

    public static Mesh BrakeLights { get; } =
        MeshBuilder.Model(lit => lit.With(Coat.BrakeLamp).BothSides(() => lit.Box(TailLamp, new(0.27f, 0.13f, 0.13f))));

    /// <summary>Open and round, on the tower's top beside the barrel, so that the commander does not hide the gun from behind.</summary>
    static void DrawHatch(MeshBuilder tower)
    {
        // The frame lasts to the end of the method, so the heights below are measured from the
        // tower's floor, straight above the hatch's middle.
        using var hatch = tower.At(Hatch);
        tower.With(Armour.Darker(0.2f)).Cylinder(Vector3.Up * 0.78f, 0.4f, 0.2f, sides: 12);
        // A dark disc on top of the solid rim, which ends at 0.78 + 0.2 = 0.98, passes for the
        // opening.
        tower.With(Coat.Shadow).Cylinder(Vector3.Up * 0.98f, 0.32f, 0.01f, sides: 12);
        using (tower.Push())
            tower.With(Armour).Smoothed().Torus(Vector3.Up, 0.36f, 0.05f, sides: 12, sectionSides: 4);
        // The lid's frame starts at the back edge of the rim, whose radius is 0.4, so the pitch
        // tips the lid about that edge as a hinge would.
        using (tower.At(new(0, 1, -0.4f), pitch: 18))
            tower.With(Armour.Darker(0.1f)).Cylinder(Vector3.Back * 0.3f, 0.32f, 0.05f, sides: 12);
    }
}
