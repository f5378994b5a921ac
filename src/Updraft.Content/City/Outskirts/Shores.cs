using Updraft.Content.City.Furniture;
using Updraft.Content.City.Kit;
using Updraft.Content.City.Plan;
using Updraft.Engine.Graphics;

namespace Updraft.Content.City.Outskirts;

/// <summary>The land itself: level tops, quay walls, sloping shores, slipways and the sea bed.</summary>
public static class Shores
{
    const float SlipwayFoot = 0.6f;
    const float BollardSpacing = 16;

    public static readonly Color Woodland = Color.Lerp(Palette.Grass, Palette.Pine, 0.3f);
    public static readonly Color Meadow = Color.Lerp(Palette.Grass, Palette.Sand, 0.14f);

    static readonly Color Sand = Color.Lerp(Palette.Beach, Palette.Peach, 0.15f).Darker(0.07f);
    static readonly Color QuayStone = Color.Lerp(Palette.Concrete, Palette.Sand, 0.3f);

    /// <summary>The colour of a shore at each height: dry sand, wet sand, and then the sea bed fading into the deep.</summary>
    static readonly (float Height, Color Color)[] Strand =
    [
        (Levels.Street, Sand), (Levels.Sea + 0.6f, Sand), (Levels.Sea, Sand.Darker(0.2f)),
        (Levels.Sea - 1.5f, Palette.Shallows.Lighter(0.3f)), (Levels.Sea - 4, Palette.Shallows), (Levels.SeaBed, Sea.BedColor),
    ];

    /// <summary>Works in world heights, on a site whose ground level is 0.</summary>
    public static void Raise(Site site, Landmass land)
    {
        if (land.ShoreRun == 0)
            Quay(site, land);
        else
            Shore(site, land);
    }

    public static void Slipway(Site site, Place slipway)
    {
        using var _ = site.At(slipway.Position.OnPlan(), slipway.Heading);
        float top = CityPlan.OnGround(slipway.Offset(0, -1).Position.OnPlan()).Y;
        Vector2[] side =
            [new(0, Levels.SeaBed), new(0, top), new(Coast.SlipwayLength, SlipwayFoot), new(Coast.SlipwayLength, Levels.SeaBed)];
        Vector3[][] rings = [side.AtX(-Coast.SlipwayWidth / 2), side.AtX(Coast.SlipwayWidth / 2)];
        site.Skyline(mesh => mesh.With(QuayStone, Surface.Cobbles).Loft(rings));
        site.Floor(rings.SelectMany(ring => ring));

        // Striped piles show a swimmer the way out.
        var piles = site.Shell;
        piles.BothSides(() => piles.With(Palette.White).Cylinder(new(3.3f, 0, 9), 0.25f, 6, 6)
            .With(Palette.Red).Cylinder(new(3.3f, 6, 9), 0.3f, 0.9f, 6));
        SeaLife.Grow(site, Plot.Around(new(0, Coast.SlipwayLength + 9), 26, 16));
    }

    static void Quay(Site site, Landmass land)
    {
        var plot = Plot.Spanning(land.Outline[0], land.Outline[2]);
        site.Floor(plot, Levels.SeaBed - 1, Levels.Street);

        // The town's own top is all streets and blocks, and its wall must not show through the bridge's tarmac.
        bool isTown = land == Coast.Town;
        foreach (var mesh in new[] { site.Ground, site.Distant })
        {
            mesh.With(QuayStone, Surface.Brick).Walls(plot, Levels.Sea + 0.5f, Levels.Street - (isTown ? Structures.Coat : 0))
                .With(Color.Lerp(QuayStone, Palette.Pine, 0.55f).Darker(0.2f), Surface.Brick)
                .Walls(plot, Levels.SeaBed, Levels.Sea + 0.5f);

            if (!isTown)
                mesh.With(Palette.Concrete, Surface.Concrete).Floor(plot, Levels.Street);
        }

        foreach (var spot in plot.Inset(0.7f).Corners.Edges()
            .SelectMany(edge => Flat.Along(edge.From, edge.To, BollardSpacing).Skip(1)))
        {
            var foot = CityPlan.OnGround(spot);
            bool isAtWater = Flat.Compass.Any(way => !Coast.IsAshore(spot + way * 2))
                && !Coast.BridgeDeck.Inset(-3).Contains(spot);
            if (isAtWater && Clearance.Allows(foot, 0))
            {
                site.Shell.With(Palette.Charcoal)
                    .Lathe(foot, [new(0.22f, 0), new(0.18f, 0.4f), new(0.32f, 0.5f), new(0.25f, 0.62f)], 6, LoftCaps.End);
            }
        }
    }

    static void Shore(Site site, Landmass land)
    {
        var (color, surface) = land.Terrain switch
        {
            Terrain.Sand => (Sand, Surface.Sand),
            Terrain.Woodland => (Woodland, Surface.Grass),
            _ => (Meadow, Surface.Grass),
        };
        Vector3[][] rings = [.. Strand.Select(band => land.Contour(band.Height).AtY(band.Height))];
        site.Floor([.. land.Outline.Select(corner => corner.AtHeight(Levels.Street)), .. rings[^1]]);
        foreach (var mesh in new[] { site.Ground, site.Distant })
        {
            // A little below its collider, so that streets can lie on it at their own height.
            using var _ = mesh.At(Vector3.UnitY * -2 * Structures.Coat);
            mesh.With(color, surface).Floor([.. land.Outline], Levels.Street).With(Color.White, Surface.Sand);
            mesh.Shade = point => Strand.MinBy(band => MathF.Abs(band.Height - point.Y)).Color;
            mesh.Loft(rings, LoftCaps.None);
        }
    }
}
