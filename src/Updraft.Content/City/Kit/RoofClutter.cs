/*
 * Builds its meshes once, each standing on the origin, and stamps them onto roofs. FurnishRoof
 * divides the roof into cells, deals each item a cell of its own and moves the site's frame there,
 * so the meshes and the hut and tank helpers can treat y = 0 as the roof. Cells, turns and
 * fittings are drawn from the site's Luck, so changing the order of the draws changes what a seed
 * yields.
 */
using Updraft.Content.City.Plan;
using Updraft.Engine.Graphics;

namespace Updraft.Content.City.Kit;

/// <summary>What stands on flat roofs: tanks, stair huts, air handlers, aerials, panels and gardens.</summary>
public static class RoofClutter
{
    const float CellSize = 5;

    static readonly Mesh WaterTank = MeshBuilder.Model(mesh =>
    {
        foreach (var leg in Plot.Around(Vector2.Zero, 1.8f, 1.8f).Corners)
            mesh.With(Palette.Charcoal).Post(leg.AtHeight(0), 1.8f, 0.14f);
        // The barrel starts where the legs end and reaches 1.8 + 2.4 = 4.2, where the lid begins,
        // so these heights change together.
        mesh.With(Palette.Wood, Surface.Corrugated).Cylinder(new(0, 1.8f, 0), 1.5f, 2.4f, 8);
        mesh.With(Palette.Slate).Cone(new(0, 4.2f, 0), 1.7f, 1, sides: 8);
    });

    static readonly Mesh AirHandler = MeshBuilder.Model(mesh => mesh
        .With(Palette.Chrome, Surface.Corrugated).Block(Vector3.Zero, new(2.6f, 1.1f, 1.4f))
        .With(Palette.Charcoal).Disc(new(-0.62f, 1.14f, 0), 0.5f, 8).Disc(new(0.62f, 1.14f, 0), 0.5f, 8));

    static readonly Mesh Aerial = MeshBuilder.Model(mesh => mesh
        .With(Palette.Steel).Post(Vector3.Zero, 4.2f, 0.08f)
        .Bar(new(-0.9f, 3.9f, 0), new(0.9f, 3.9f, 0), 0.05f).Bar(new(-0.6f, 3.4f, 0), new(0.6f, 3.4f, 0), 0.05f));

    static readonly Mesh SolarPanels = MeshBuilder.Model(mesh => mesh
        .With(Palette.Navy, Surface.Glossy).Ramp(new(0, 0, -0.95f), new(3.6f, 0.7f, 1.5f))
        .Ramp(new(0, 0, 0.95f), new(3.6f, 0.7f, 1.5f)));

    static readonly Mesh Skylight = MeshBuilder.Model(mesh => mesh
        .With(Palette.White).Block(Vector3.Zero, new(2.8f, 0.3f, 2))
        .With(Palette.Glass, Surface.Metal).Taper(new(0, 0.3f, 0), new(2.6f, 1.8f), new(1.4f, 0), 0.7f));

    static readonly Mesh Garden = MeshBuilder.Model(mesh => mesh
        .With(Palette.Wood, Surface.Planks).Block(Vector3.Zero, new(3.4f, 0.45f, 1.5f))
        .With(Palette.Leaf).Blob(new(-0.8f, 0.8f, 0), new(0.9f, 0.7f, 0.7f), 3, sides: 5)
        .With(Palette.Grass).Blob(new(0.8f, 0.7f, 0), new(0.8f, 0.55f, 0.7f), 4, sides: 5));

    /// <summary>
    /// The air handler is listed twice, which gives it two chances in six.
    /// </summary>
    static readonly Mesh[] Fittings = [AirHandler, AirHandler, Aerial, SolarPanels, Skylight, Garden];

    /// <summary>Spreads a stair hut and a few fittings over a roof.</summary>
    public static void FurnishRoof(this Site site, Plot roof, float height, bool hasTank = false)
    {
        var area = roof.Inset(1.2f);
        Plot[] cells = [.. area.Cells(Math.Max(1, (int)(area.Width / CellSize)), Math.Max(1, (int)(area.Depth / CellSize)))];
        var nextCell = site.Luck.Deck(cells);
        // Never more items than cells, so the deck does not come round to a cell twice. An area of
        // 20 by 10 gives 4 by 2 cells and 3 + 8 / 4 = 5 items; a single cell gets the hut alone,
        // even with hasTank set.
        for (int item = 0; item < Math.Min(cells.Length, 3 + cells.Length / 4); item++)
        {
            using var _ = site.At(nextCell().Center.AtHeight(height), site.Luck.Pick(0f, 90f));
            if (item == 0)
                StairHut(site);
            else if (item == 1 && hasTank)
                Tank(site);
            else
                site.Detail.Add(site.Luck.Pick(Fittings));
        }
    }

    static void StairHut(Site site)
    {
        var hut = Plot.Around(Vector2.Zero, 2.6f, 3.2f);
        site.Mass(hut, 0, 2.4f, Palette.Cream.Darker(0.12f));
        // The door stands 0.04 in front of the south wall, because in the same plane the two would
        // flicker.
        site.Detail.With(Palette.Slate).Slab(hut.Inset(-0.15f), 2.4f, 2.55f).Panel(new(0, 0, hut.South - 0.04f), 1, 2);
    }

    static void Tank(Site site)
    {
        site.Shell.Add(WaterTank);
        // The mesh stops nothing by itself, so one box stands in for it, gaps between the legs
        // included.
        site.Solid(Plot.Around(Vector2.Zero, 2.4f, 2.4f), 0, 4.4f);
    }
}
