using Updraft.Content.City.Kit;
using Updraft.Content.City.Plan;
using Updraft.Engine.Graphics;

namespace Updraft.Content.City.Outskirts;

/// <summary>The sea's surface, with surf along every shore, and its bed.</summary>
public static class Sea
{
    /// <summary>Metres from the middle of the world to where the sea ends, lost in the haze.</summary>
    const float Reach = 2400;

    const float SurfLift = 0.03f;

    public static readonly Color BedColor = Palette.Sea.Darker(0.1f);

    static readonly Plot Expanse = Plot.Around(Vector2.Zero, 2 * Reach, 2 * Reach);

    /// <summary>The expanse less what lies wholly under land, where it would be drawn only to be covered.</summary>
    static readonly Plot[] OpenWater =
        [.. Cells().Where(cell => !cell.Cells(6, 6).SelectMany(part => part.Corners).All(Coast.IsAshore))];

    /// <summary>The colour of the surf by its distance from the waterline, in metres.</summary>
    static readonly (float Distance, Color Color)[] Surf =
    [
        (-0.5f, Palette.Foam.WithAlpha(0.9f)), (1.5f, Palette.Foam.WithAlpha(0.8f)),
        (3, Palette.Shallows.Lighter(0.3f).WithAlpha(0.5f)),
        (9, Palette.Shallows.WithAlpha(0.4f)), (26, Palette.Shallows.WithAlpha(0)),
    ];

    public static Mesh Topside() => MeshBuilder.Model(mesh =>
    {
        foreach (var cell in OpenWater)
            mesh.With(Palette.Sea.WithAlpha(0.72f)).Floor(cell, Levels.Sea);
        foreach (var land in Coast.Landmasses)
            AddSurf(mesh, land);
    });

    /// <summary>The surface as a diver sees it: a bright ceiling.</summary>
    public static Mesh Underside() =>
        MeshBuilder.Model(mesh => mesh.With(Palette.Shallows.WithAlpha(0.85f)).Floor(Expanse, Levels.Sea));

    /// <summary>Works in world heights, on a site whose ground level is 0.</summary>
    public static void LayBed(Site site)
    {
        site.Floor(CityGrid.Area, Levels.SeaBed - 10, Levels.SeaBed);
        foreach (var cell in OpenWater)
        {
            site.Ground.With(BedColor, Surface.Sand).Floor(cell, Levels.SeaBed);
            site.Distant.With(BedColor).Floor(cell, Levels.SeaBed);
        }
    }

    /// <summary>The sectors, with their lines carried on to the edge of the expanse so that no seam can open.</summary>
    static IEnumerable<Plot> Cells()
    {
        var inner = Enumerable.Range(0, CityGrid.SectorsPerSide + 1)
            .Select(line => CityGrid.Area.West + line * CityGrid.SectorSize);
        float[] lines = [-Reach, .. inner, Reach];
        return from x in lines.Legs() from z in lines.Legs() select new Plot(x.From, z.From, x.To, z.To);
    }

    static void AddSurf(MeshBuilder mesh, Landmass land)
    {
        var shore = land.Shore().ToList();
        float waterline = land.RunAt(Levels.Sea);
        int[][] rings =
        [
            .. Surf.Select(band => shore.Select(point => mesh.With(band.Color)
                .AddVertex((point.Top + point.Outward * (waterline + band.Distance))
                    .AtHeight(Levels.Sea + SurfLift), Vector3.UnitY)).ToArray()),
        ];
        foreach (var (inner, outer) in rings.Legs())
        {
            for (int corner = 0; corner < inner.Length; corner++)
            {
                int next = (corner + 1) % inner.Length;
                mesh.AddTriangle(inner[corner], inner[next], outer[next]);
                mesh.AddTriangle(inner[corner], outer[next], outer[corner]);
            }
        }
    }
}
