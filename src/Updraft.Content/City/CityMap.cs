/*
 * Paints a square picture of the city in layers: water, land, ground, trees and then buildings.
 * Each layer covers what lies beneath it, so the order of the calls in Paint, and of the loops
 * inside each step, decides what shows. Paint sets the scale once, and from there on all
 * coordinates and line widths are metres of the plan. Trees and buildings come from the shared
 * city model, so painting waits until that is built.
 */
using SkiaSharp;
using Updraft.Content.City.Kit;
using Updraft.Content.City.Landmarks;
using Updraft.Content.City.Plan;
using Updraft.Engine.Graphics;
using Updraft.Game.Missions.Map;

namespace Updraft.Content.City;

/// <summary>The map of the city, painted from its plan and from what was built. North is up.</summary>
public static class CityMap
{
    const int Pixels = 2048;

    // What counts as a building: so many metres across, and so many tall.
    const float SmallestBuilding = 3.5f;
    /// <summary>
    /// Measured from the pavement and not from the solid's own foot.
    /// </summary>
    const float LowestBuilding = 2.2f;

    /// <summary>
    /// In metres, and the same for each tree, whatever its real size.
    /// </summary>
    const float CrownRadius = 2.6f;
    const float DashLength = 5;

    static readonly Color Water = Color.Hex(0x4C9CC9);

    /// <summary>
    /// Serves both the rim of the coast and the pond in the park.
    /// </summary>
    static readonly Color Shallows = Color.Hex(0x6DBBD9);
    static readonly Color Paved = Color.Hex(0xD9D3C7);
    static readonly Color Road = Color.Hex(0x596273);
    static readonly Color Yard = Color.Hex(0xB9BAB8);
    static readonly Color Green = Color.Hex(0xA4CC7E);
    static readonly Color Wood = Color.Hex(0x77AD6C);
    static readonly Color Crown = Color.Hex(0x5E9E5A);
    static readonly Color Shade = Palette.Ink.WithAlpha(0.2f);

    /// <summary>
    /// Stays below the colours, because static fields are set in the order in which they are
    /// written and Paint needs them. The centre and size of the area tell the map which stretch of
    /// the world the picture covers.
    /// </summary>
    public static MapTexture Picture { get; } =
        new(Texture.Paint(Pixels, Pixels, Paint), CityGrid.Area.Center.AtHeight(0), CityGrid.Area.Size);

    static void Paint(SKCanvas canvas)
    {
        canvas.Clear(Water.ToSkia());
        // Points are scaled first and moved second, so the plan's origin lands at pixel (1024,
        // 1024). The negative scale turns Y round, as Skia counts downwards: a point half a side
        // to the north comes out at 1024 - 1024 = 0, the top edge.
        canvas.Translate(Pixels / 2f, Pixels / 2f);
        canvas.Scale(Pixels / CityGrid.Side, -Pixels / CityGrid.Side);
        PaintLand(canvas);
        PaintGround(canvas);
        PaintTrees(canvas);
        PaintBuildings(canvas);
    }

    static void PaintLand(SKCanvas canvas)
    {
        // Three passes over all the land, so that the shallows of one landmass cannot cover the
        // beach or ground of its neighbour. The line is centred on the contour, so about 13 of its
        // 26 metres stay visible on the seaward side once the beach is filled in.
        foreach (var land in Coast.Landmasses)
            Draw(canvas, land.Contour(Levels.Sea), Shallows, lineWidth: 26, closed: true);
        foreach (var land in Coast.Landmasses)
            Draw(canvas, land.Contour(Levels.Sea), Palette.Beach);
        foreach (var land in Coast.Landmasses)
            Draw(canvas, land.Outline, ColorOf(land.Terrain));
    }

    static void PaintGround(SKCanvas canvas)
    {
        foreach (var yard in Grounds.Yards)
            Draw(canvas, yard.Corners, yard == Grounds.Runway ? Road : Yard);
        Draw(canvas, [Grounds.Runway.At(0.5f, 0.05f), Grounds.Runway.At(0.5f, 0.95f)], Palette.White, lineWidth: 1.5f);

        // Widened by two metres on each side, so that the road runs on beneath the kerbs painted
        // later and no gap opens between them.
        foreach (var street in CityPlan.Streets)
            Draw(canvas, street.Carriageway.Inset(-2).Corners, Road);
        // A loop of its own, or the next street's surface would cover the dashes where the two
        // meet.
        foreach (var street in CityPlan.Streets)
            PaintCentreLine(canvas, street);
        foreach (var block in CityPlan.Blocks)
        {
            Draw(canvas, block.Kerb.Rounded(block.IsRingedByStreets ? 4 : 0, 3),
                block.Use == BlockUse.Pier ? Palette.Wood : Palette.Cream);
            // A block without a quarter, or not ringed by streets, keeps the plain fill from
            // above.
            if (block is { IsRingedByStreets: true, Quarter: { } quarter })
                Draw(canvas, block.Lot.Corners, GroundOf(quarter));
        }

        // Pond and paths come after the blocks, whose ground would otherwise hide them.
        Draw(canvas, Park.Pond, Shallows);
        foreach (var path in Footpaths.All.Where(path => path.Surface != PathSurface.Unmarked))
            Draw(canvas, path.Points, Palette.Beach, path.Width);
    }

    static void PaintCentreLine(SKCanvas canvas, Street street)
    {
        // Dashes and gaps are equally long, and a dash that would reach into the junction is
        // dropped whole. With a reach of 10, a street of 60 metres gets dashes at 10, 20, 30 and
        // 40; a very short street gets none.
        for (float along = Street.JunctionReach; along + DashLength < street.Length - Street.JunctionReach; along += 2 * DashLength)
            Draw(canvas, [street.At(along, 0), street.At(along + DashLength, 0)], Road.Lighter(0.4f), lineWidth: 0.7f);
    }

    static void PaintTrees(SKCanvas canvas)
    {
        using var shade = Shade.ToPaint();
        using var crown = Crown.ToPaint();
        foreach (var tree in CityModel.Shared.Parcels.SelectMany(parcel => parcel.Trees))
        {
            // To the south-east on the map, since Y points north.
            canvas.DrawCircle(tree.X + 0.7f, tree.Y - 0.7f, CrownRadius, shade);
            canvas.DrawCircle(tree.X, tree.Y, CrownRadius, crown);
        }
    }

    static void PaintBuildings(SKCanvas canvas)
    {
        var buildings = CityModel.Shared.Parcels.SelectMany(parcel => parcel.Obstacles).Where(IsBuilding).ToList();
        // All shadows go down before any building, so none falls on a neighbour's roof.
        foreach (var building in buildings)
            Draw(canvas, building.Footprint.Moved(new Vector2(1.2f, -1.2f)), Shade);
        foreach (var building in buildings)
        {
            // The first corner decides for the whole building, even if it straddles two quarters.
            var quarter = Zoning.QuarterAt(building.Footprint[0]);
            Draw(canvas, building.Footprint, ColorOf(quarter));
            Draw(canvas, building.Footprint, ColorOf(quarter).Darker(0.18f), lineWidth: 0.6f, closed: true);
        }
    }

    /// <summary>
    /// Leaves out whatever starts 1.5 metres or more above the pavement, however tall, and whatever
    /// is too low or too slim. The middle is the mean of the corners, so a footprint needs at least
    /// one: Aggregate throws on an empty one.
    /// </summary>
    static bool IsBuilding(Solid solid) =>
        solid.Bottom < Levels.Pavement + 1.5f && solid.Top > Levels.Pavement + LowestBuilding
        && solid.Footprint.Encloses(solid.Footprint.Aggregate(Vector2.Add) / solid.Footprint.Length, SmallestBuilding / 3);

    static Color GroundOf(Quarter quarter) =>
        quarter is Quarter.Park or Quarter.Suburbs ? Green : Color.Lerp(Paved, ColorOf(quarter), 0.2f);

    static Color ColorOf(Terrain terrain) => terrain switch
    {
        Terrain.Sand => Palette.Beach,
        Terrain.Woodland => Wood,
        Terrain.Meadow => Green,
        _ => Paved,
    };

    /// <summary>
    /// Park and Suburbs fall through to cream, which only their buildings show; GroundOf paints
    /// their ground green.
    /// </summary>
    static Color ColorOf(Quarter quarter) => quarter switch
    {
        Quarter.Downtown => Color.Hex(0x9DB9D6),
        Quarter.OldTown => Color.Hex(0xDDA68C),
        Quarter.Market => Color.Hex(0xE6BD73),
        Quarter.Seafront => Color.Hex(0xF2B9BF),
        Quarter.Docks => Color.Hex(0xA39B9E),
        Quarter.Forest => Wood.Darker(0.1f),
        Quarter.Base => Color.Hex(0x8E9A6B),
        _ => Palette.Cream,
    };

    /// <summary>Fills the shape, or with a line width traces it.</summary>
    static void Draw(SKCanvas canvas, IReadOnlyList<Vector2> points, Color color, float lineWidth = 0, bool closed = false)
    {
        using var builder = new SKPathBuilder();
        // Closing matters only to a traced line, which would lack its last side; Skia fills an
        // open shape as if it were closed.
        builder.AddPoly([.. points.Select(point => new SKPoint(point.X, point.Y))], closed);
        using var path = builder.Detach();
        using var paint = new SKPaint
        {
            Color = color.ToSkia(),
            IsAntialias = true,
            IsStroke = lineWidth > 0,
            StrokeWidth = lineWidth,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(path, paint);
    }
}
