/*
 * Builds the big wheel in whatever frame the site holds when Build is called. The plinth and the
 * four leaning legs are fixed masses, while the wheel goes in as one Rotor that carries its
 * cabins. The wheel's mesh and the cabins take their places from the same ring of pivots, so
 * cabins hang exactly at the joints of the rim.
 */
using Updraft.Content.City.Furniture;
using Updraft.Content.City.Kit;
using Updraft.Content.City.Plan;
using Updraft.Engine.Graphics;

namespace Updraft.Content.City.Landmarks;

/// <summary>The big wheel, which turns about z.</summary>
public static class BigWheel
{
    const float Radius = 19;
    /// <summary>
    /// With a radius of 19 the lowest pivot passes at 23.5 - 19 = 4.5, and a cabin's lower cone,
    /// set 2.9 below its pivot, at 1.6. That clears the plinth, whose top is at 0.9.
    /// </summary>
    const float HubHeight = 23.5f;
    const float HalfWidth = 1.5f;
    const int Cabins = 16;
    const float DegreesPerSecond = 4;

    public static void Build(Site site)
    {
        site.Mass(Plot.Around(Vector2.Zero, 24, 9), 0, 0.9f, Palette.Coral, Surface.Planks);
        foreach (float z in new[] { -1f, 1f })
        {
            foreach (float x in new[] { -10f, 10f })
            {
                // The tops stand at z = ±2.2, outside the wheel's ±1.5 but within the axle's ±2.9,
                // so the axle runs through them.
                Vector3[][] leg =
                [
                    Plot.Around(new(x, z * 3.6f), 1, 1).Corners.AtY(0.9f),
                    Plot.Around(new(0, z * 2.2f), 0.8f, 0.7f).Corners.AtY(HubHeight),
                ];
                site.Mass(leg, Palette.Teal);
            }
        }

        var pivots = Outline.Circle(Radius, Cabins);
        Mesh[] cabins = [.. Ornaments.Brights.Select(Cabin)];
        site.Add(new Rotor(Wheel(pivots), new(0, HubHeight, 0), DegreesPerSecond)
        {
            Cabins = [.. pivots.AtZ(0).Select((pivot, index) => (cabins[index % cabins.Length], pivot))],
        });
    }

    static Mesh Wheel(Vector2[] pivots) => MeshBuilder.Model(mesh =>
    {
        mesh.With(Palette.Gold, Surface.Glossy).Rod(new(0, 0, -2.9f), new(0, 0, 2.9f), 1.3f);
        foreach (var (from, to) in pivots.Edges())
        {
            mesh.With(Palette.White).Bar(new(from, -HalfWidth), new(from, HalfWidth), 0.2f);
            foreach (float z in new[] { -HalfWidth, HalfWidth })
            {
                mesh.With(Palette.White).Bar(new(0, 0, z), new(from, z), 0.22f).Bar(new(from, z), new(to, z), 0.36f)
                    .With(Palette.Coral).Bar(new(from * 0.62f, z), new(to * 0.62f, z), 0.28f);
            }
        }
    });

    static Mesh Cabin(Color color) => MeshBuilder.Model(mesh => mesh
        .With(color, Surface.Glossy).Cone(new(0, -0.95f, 0), 1.3f, 0.7f, sides: 6).Cone(new(0, -2.9f, 0), 0.8f, 1, 1.2f, 6)
        .With(Palette.White).Post(new(0, -2, 0), 2, 0.14f));
}
