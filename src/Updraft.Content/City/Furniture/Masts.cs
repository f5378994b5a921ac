/*
 * Builds tall machinery from the ground up: a braced lattice, a wind turbine and a floodlight. The
 * lattice is computed ring by ring from its width and height, while turbines share one blade mesh
 * and get a rotor each, with its own speed.
 */
using Updraft.Content.City.Kit;
using Updraft.Content.City.Plan;
using Updraft.Engine.Graphics;

namespace Updraft.Content.City.Furniture;

/// <summary>Tall thin machinery that stands on the origin.</summary>
public static class Masts
{
    const float TurbineHeight = 42;

    static readonly Mesh Blades = MeshBuilder.Model(mesh =>
    {
        // The hub comes first, then three blades 120 degrees apart. Each widens over 3.5 and thins
        // over 13, a reach of 16.5, which leaves 25.5 below the tips at a height of 42.
        mesh.With(Palette.White).Ellipsoid(Vector3.Zero, new(1, 1, 1.5f), 8);
        for (int blade = 0; blade < 3; blade++)
        {
            using (mesh.At(Vector3.Zero, roll: blade * 120))
            {
                mesh.Taper(Vector3.Zero, new(0.6f, 0.5f), new(1.7f, 0.3f), 3.5f)
                    .Taper(new(0, 3.5f, 0), new(1.7f, 0.3f), new(0.3f, 0.1f), 13);
            }
        }
    });

    /// <summary>A tapering red and white lattice with a lamp on top.</summary>
    public static void Lattice(Site site, float width, float height)
    {
        // A stage is about 6 tall and there are at least 3: a height of 42 gives 7, a height of 10
        // gives 3. The cast keeps the float division below from falling to zero.
        int stages = Math.Max(3, (int)(height / 6));
        Vector3[] Ring(int stage) =>
            Outline.Rectangle(new Vector2(float.Lerp(width, 0.5f, (float)stage / stages))).AtY(height * stage / stages);
        float thickness = 0.08f + width * 0.04f;
        for (int stage = 0; stage < stages; stage++)
        {
            var (low, high, color) = (Ring(stage), Ring(stage + 1), stage % 2 == 0 ? Palette.Red : Palette.White);
            // Each side gets a leg, a diagonal to the next corner and a bar along the top. The
            // modulo joins the fourth corner to the first.
            for (int leg = 0; leg < 4; leg++)
            {
                site.Skyline(mesh => mesh.With(color).Bar(low[leg], high[leg], thickness * 1.4f));
                site.Shell.Bar(low[leg], high[(leg + 1) % 4], thickness * 0.7f)
                    .Bar(high[leg], high[(leg + 1) % 4], thickness * 0.7f);
            }
        }

        site.Shell.With(Palette.Red, Surface.Glow).Sphere(new(0, height + 0.3f, 0), 0.45f, 6);
        // One plain tapered solid, from the bottom ring to the top one, stands for all the bars.
        site.Solid([.. Ring(0), .. Ring(stages)]);
    }

    public static void WindTurbine(Site site)
    {
        site.Mass([Outline.Circle(1.5f, 8).AtY(0), Outline.Circle(0.7f, 8).AtY(TurbineHeight)], Palette.White);
        site.Skyline(mesh => mesh.With(Palette.Teal).BevelledBox(new(0, TurbineHeight, 0.6f), new(2, 2, 5), 0.4f));
        site.Add(new Rotor(Blades, new(0, TurbineHeight, -2.6f), site.Luck.Range(42, 55)));
    }

    public static void Floodlight(Site site, Vector2 point, float heading)
    {
        const float Height = 13;
        using var _ = site.At(point, heading);
        site.Pillar(Vector2.Zero, 0.35f, Height, Palette.Steel);
        // The lamp reaches z = 0.3 and the housing stops at 0.25, so the glow shows on the +z
        // side.
        site.Shell.With(Palette.Slate).Box(new(0, Height, 0), new(2.6f, 0.9f, 0.5f))
            .With(Palette.LampGlow, Surface.Glow).Box(new(0, Height, 0.2f), new(2.3f, 0.6f, 0.2f));
    }
}
