/*
 * Models a flock of seven gulls as one shared mesh, which Circle hangs on a rotor at each place it
 * is asked for. The mesh is built on its back and the rotor's pitch of 90 sets it upright, so the
 * two angles must change together.
 */
using Updraft.Content.City.Kit;
using Updraft.Content.City.Plan;
using Updraft.Engine.Graphics;

namespace Updraft.Content.City.Furniture;

/// <summary>Gulls that glide in circles over the water.</summary>
public static class Gulls
{
    const int Birds = 7;
    const float DegreesPerSecond = 16;

    // A rotor turns about its z, so the flock is modelled on its back: -z is up.
    static readonly Mesh Flock = MeshBuilder.Model(mesh =>
    {
        // A fixed seed gives the same flock on each run.
        var luck = new Luck(Birds);
        using var onItsBack = mesh.At(Vector3.Zero, pitch: -90);
        for (int bird = 0; bird < Birds; bird++)
        {
            float bearing = luck.Heading();
            var position = (Flat.Direction(bearing) * luck.Range(12, 26)).AtHeight(luck.Range(-4, 4));
            // A quarter turn from its bearing points a bird along the circle rather than outwards.
            using (mesh.At(position, bearing - 90, roll: 14))
                Gull(mesh);
        }
    });

    public static void Circle(Site site, Vector3 center) =>
        site.Add(new Rotor(Flock, center, DegreesPerSecond) { Pitch = 90, IsSmall = true });

    static void Gull(MeshBuilder mesh)
    {
        var (front, back) = (new Vector3(0.55f, 0.2f, 0.25f), new Vector3(0.55f, 0.2f, -0.08f));
        mesh.With(Palette.White).Ellipsoid(Vector3.Zero, new(0.12f, 0.11f, 0.42f), 4).BothSides(() => mesh
            .Sheet(new(0, 0, 0.16f), front, back, new(0, 0, -0.14f))
            .With(Palette.Steel).Sheet(front, new(1.15f, 0.08f, -0.15f), back));
    }
}
