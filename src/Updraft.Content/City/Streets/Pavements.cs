/*
 * Builds the raised slab of a block and sets furniture along its kerbs. Lay works in the block's
 * frame, where height 0 is the top of the pavement and the street lies one kerb below. Furnish
 * then takes each side that faces a street, moves the site into that side's frame, with X along
 * the kerb and Y inwards from it, and walks a row of spots. The index of a spot and its quarter
 * decide what FurnishSpot puts there.
 */
using Updraft.Content.City.Furniture;
using Updraft.Content.City.Kit;
using Updraft.Content.City.Plan;
using Updraft.Engine.Graphics;

namespace Updraft.Content.City.Streets;

/// <summary>The raised ground of a block: its kerb, its paving, and the furniture along every side that has a street.</summary>
public static class Pavements
{
    const float CornerRadius = 3;
    const float KerbWidth = 0.3f;

    /// <summary>The collider slopes out this far from the kerb, so feet and wheels ride up instead of catching.</summary>
    const float KerbSlope = 0.45f;

    /// <summary>Furniture keeps this far from a corner, where the crossings and signals are.</summary>
    const float CornerGap = 9;

    const float FurnitureLine = 0.7f;
    const float Spacing = 6.5f;

    public static void Lay(Site site, Block block)
    {
        var kerb = block.Kerb;
        float radius = block.IsRingedByStreets ? CornerRadius : 0;
        var edge = kerb.Rounded(radius, 3);
        // Taking the kerb's width off the radius, 3 - 0.3 = 2.7, keeps the kerb equally wide round
        // the corner. Max stops a square corner from getting a negative radius.
        var inner = kerb.Inset(KerbWidth).Rounded(MathF.Max(0, radius - KerbWidth), 3);
        var (color, surface) = PavingOf(block);

        // The last With stays in force on site.Ground, so the Band or Floor that follows is drawn
        // as paving, not as kerb.
        site.Ground.With(Palette.Cream.Darker(0.08f)).Extrude(edge, -Levels.Kerb, 0, LoftCaps.None)
            .Band(edge, inner, 0).With(color, surface);
        // A block ringed by streets is paved only from the kerb to its lot; others are floored
        // right across.
        if (block.IsRingedByStreets)
            site.Ground.Band(inner, block.Lot.Rounded(0, 3), 0);
        else
            site.Ground.Floor(inner, 0);
        site.Distant.With(color).Floor(kerb.Rounded(radius), -0.06f);

        var foot = kerb.Inset(-KerbSlope).Rounded(radius * 0.7f);
        // Three rings shape the collider: the top, the foot of the slope at street level, and a
        // copy lower down that gives the slab thickness.
        site.Floor([.. kerb.Rounded(radius * 0.7f).AtY(0), .. foot.AtY(-Levels.Kerb), .. foot.AtY(-0.6f)]);
    }

    public static void Furnish(Site site, Block block)
    {
        foreach (var side in Lot.Sides(block.Kerb).Where(FacesStreet))
        {
            using var _ = site.At(side);
            float reach = side.Width / 2 - CornerGap;
            foreach (var (index, spot) in Flat.Along(new(-reach, FurnitureLine), new(reach, FurnitureLine), Spacing).Index())
            {
                // Zoning and junctions are looked up by map position, but the spot is in the
                // side's frame. CornerGap clears only the ends of the side; this test also clears
                // spots by a junction partway along. Skipped spots still use up an index, so the
                // rhythm holds.
                var onMap = site.ToWorld(spot.AtHeight(0)).OnPlan();
                if (!IsAtJunction(onMap))
                    FurnishSpot(site, block.Quarter ?? Zoning.QuarterAt(onMap), index, spot);
            }
        }
    }

    /// <summary>
    /// The first match wins, so a pier or promenade keeps its own paving whatever its quarter. A
    /// block without a quarter gets the last entry.
    /// </summary>
    static (Color, Surface) PavingOf(Block block) => block switch
    {
        { Use: BlockUse.Pier } => (Palette.Wood.Lighter(0.15f), Surface.Planks),
        { Use: BlockUse.Promenade } => (Color.Lerp(Palette.Pavement, Palette.Peach, 0.3f), Surface.Paving),
        { Quarter: Quarter.Seafront } => (Color.Lerp(Palette.Cream, Palette.Peach, 0.4f), Surface.Paving),
        { Quarter: Quarter.Market } => (Color.Lerp(Palette.Pavement, Palette.Terracotta, 0.22f), Surface.Cobbles),
        { Quarter: Quarter.Docks } => (Palette.Concrete, Surface.Concrete),
        _ => (Palette.Pavement, Surface.Paving),
    };

    static bool FacesStreet(Lot side)
    {
        // A point 2 m outside the kerb, which must fall on the carriageway of a street that is no
        // bridge.
        var road = side.Front - Flat.Direction(side.Heading) * 2;
        return side.Width > 3 * CornerGap
            && CityPlan.Streets.Any(street => !street.IsBridge && street.Carriageway.Contains(road));
    }

    static bool IsAtJunction(Vector2 point) =>
        CityPlan.Junctions.Any(junction => Vector2.Distance(junction.Center, point) < Street.HalfWidth + CornerGap);

    /// <summary>Lamps and trees take turns along the kerb, with something smaller in between.</summary>
    static void FurnishSpot(Site site, Quarter quarter, int index, Vector2 spot)
    {
        // Indexes 0, 4 and 8 get lamps and odd ones may get a tree. A bus stop can come only at
        // index 2, so a side has one at most. Spots that end up with neither have a 70 % chance of
        // something small.
        if (index % 4 == 0)
        {
            site.Prop(quarter is Quarter.Downtown or Quarter.Docks or Quarter.Airfield
                ? Props.StreetLamp : Props.LanternPost, spot, 180);
        }
        else if (index % 2 == 1 && TreeOf(quarter, site.Luck) is { } species)
            StreetTree(site, species, spot);
        else if (index == 2 && quarter is not (Quarter.Docks or Quarter.Forest) && site.Luck.Chance(0.14f)
            && site.IsClear(spot, 3))
            BusStop(site, spot);
        else if (site.Luck.Chance(0.7f))
            site.Prop(SmallThingOf(quarter, site.Luck), spot);
    }

    /// <summary>
    /// A failed chance falls through to null, as does a quarter not listed, and the spot may then
    /// get a small thing instead.
    /// </summary>
    static Species? TreeOf(Quarter quarter, Luck luck) => quarter switch
    {
        Quarter.Seafront => Trees.Palm,
        Quarter.Market when luck.Chance(0.4f) => Trees.Cherry,
        Quarter.Suburbs when luck.Chance(0.45f) => luck.Pick(Trees.Linden, Trees.Maple),
        Quarter.OldTown when luck.Chance(0.45f) => Trees.Linden,
        Quarter.Downtown when luck.Chance(0.6f) => Trees.Linden,
        _ => null,
    };

    /// <summary>
    /// Repeated entries raise the odds: at the docks, two of the four picks are cones.
    /// </summary>
    static PropKind SmallThingOf(Quarter quarter, Luck luck) => quarter switch
    {
        Quarter.Docks => luck.Pick(Props.Barrel, Props.Cone, Props.Hydrant, Props.Cone),
        Quarter.Suburbs => luck.Pick(Props.Hydrant, Props.Bin, Props.PostBox),
        Quarter.Park or Quarter.Seafront or Quarter.Forest => luck.Pick(Props.Bench, Props.Bench, Props.Bin),
        _ => luck.Pick(Props.Bin, Props.Bin, Props.Hydrant, Props.Hydrant, Props.Bench, Props.NewsBox, Props.PostBox),
    };

    static void StreetTree(Site site, Species species, Vector2 spot)
    {
        // Moves the trunk to 0.95 m from the kerb's edge, so the 1.2 m square of soil starts at
        // 0.35 m, just behind the 0.3 m kerb. Soil is laid only if the tree was planted.
        spot.Y += 0.25f;
        if (site.Tree(species, spot, species == Trees.Palm ? 1.1f : 0.85f))
            site.Ground.With(Palette.Soil.Darker(0.15f)).Floor(Plot.Around(spot, 1.2f, 1.2f), Structures.Coat);
    }

    static void BusStop(Site site, Vector2 spot)
    {
        // Nearer the kerb than other furniture, or its back would stand in the way of the outer lane of walkers.
        using var _ = site.At(spot with { Y = spot.Y - 0.25f });
        // Its footprint, 3.8 by 0.1 m, is 0.38 square metres, just under the SmallestObstacle of
        // CityNavigation. A deeper back would count as an obstacle there.
        var back = new Plot(-1.9f, 0.6f, 1.9f, 0.7f);
        site.Solid(back, 0, 2.5f);
        site.Detail.With(Palette.Powder, Surface.Metal).Slab(back with { East = 0.6f }, 0.35f, 2.3f)
            .With(site.Luck.Pick(Ornaments.Brights), Surface.Glow).Slab(back with { West = 0.7f }, 0.35f, 2.3f)
            .With(Palette.Wood).Slab(new Plot(-1.6f, 0.2f, 0.4f, 0.6f), 0.42f, 0.5f)
            .With(Palette.Slate).BothSides(() => site.Detail.Post(new(1.95f, 0, 0.65f), 2.5f, 0.12f))
            .With(Palette.Teal).BevelledBox(new(0, 2.62f, 0.2f), new(4.4f, 0.36f, 1.6f), 0.06f);
        // The roof's front face is at 0.2 - 0.8 = -0.6, so the letters stand 3 cm before it.
        site.Write("BUS STOP", new(0, 2.62f, -0.63f), 0.18f, Palette.White);
    }
}
