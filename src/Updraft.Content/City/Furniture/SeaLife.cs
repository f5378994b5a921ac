using Updraft.Content.City.Kit;
using Updraft.Content.City.Plan;
using Updraft.Engine.Graphics;

namespace Updraft.Content.City.Furniture;

/// <summary>What a diver finds: kelp on the sea bed, and fish that circle over it.</summary>
public static class SeaLife
{
    const int Fishes = 14;
    const float DegreesPerSecond = 14;
    const float KelpSpacing = 4.5f;
    const int KelpJoints = 5;

    // A rotor turns about its z, so the shoal is modelled on its back: -z is up.
    static readonly Mesh Shoal = MeshBuilder.Model(mesh =>
    {
        var luck = new Luck(Fishes);
        using var onItsBack = mesh.At(Vector3.Zero, pitch: -90);
        for (var fish = 0; fish < Fishes; fish++)
        {
            var bearing = luck.Heading();
            using (mesh.At((Flat.Direction(bearing) * luck.Range(3, 7)).AtHeight(luck.Range(-1.2f, 1.2f)), bearing - 90))
                Fish(mesh, luck.Pick(Palette.Orange, Palette.Yellow, Palette.White));
        }
    });

    /// <summary>Works in world heights, on a site whose ground level is 0.</summary>
    public static void Grow(Site site, Plot bed)
    {
        foreach (var spot in site.Luck.Scatter(bed, KelpSpacing))
        {
            using (site.Clutter.At(spot.AtHeight(Levels.SeaBed), site.Luck.Heading()))
                Kelp(site.Clutter.With(site.Luck.Pick(Palette.Green, Palette.Grass, Palette.Ochre)), site.Luck.Range(2, 5));
        }

        var middle = bed.Center.AtHeight((Levels.SeaBed + Levels.Sea) / 2);
        site.Add(new Rotor(Shoal, middle, DegreesPerSecond) { Pitch = 90, IsSmall = true });
    }

    /// <summary>A ribbon that waves from side to side and tapers to its tip.</summary>
    static void Kelp(MeshBuilder mesh, float height)
    {
        Vector3 Edge(int joint, float side) =>
            new((joint % 2 - 0.5f) * 0.3f + side * 0.07f * (KelpJoints + 0.5f - joint), height * joint / KelpJoints, joint % 3 * 0.15f);

        for (var joint = 0; joint < KelpJoints; joint++)
            mesh.Sheet(Edge(joint, -1), Edge(joint + 1, -1), Edge(joint + 1, 1), Edge(joint, 1));
    }

    static void Fish(MeshBuilder mesh, Color color) => mesh.With(color, Surface.Glow)
        .Ellipsoid(Vector3.Zero, new(0.06f, 0.15f, 0.3f), 4)
        .Sheet(new(0, 0, -0.22f), new(0, 0.16f, -0.46f), new(0, -0.16f, -0.46f));
}
