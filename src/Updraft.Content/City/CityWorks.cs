/*
 * Lists the whole city as separate Work records, each with a name, a ground level and a delegate
 * that builds it on a site. Reading All joins five groups and creates the records, but nothing is
 * built until a caller invokes a record's Build. Blocks, landmasses and wild sectors become one
 * work apiece, while streets, junctions and walks are first gathered by tile.
 */
using Updraft.Content.City.Kit;
using Updraft.Content.City.Landmarks;
using Updraft.Content.City.Outskirts;
using Updraft.Content.City.Plan;
using Updraft.Content.City.Quarters;
using Updraft.Content.City.Streets;

namespace Updraft.Content.City;

/// <summary>Everything there is to build, divided into pieces small enough to be culled, and built, one by one.</summary>
static class CityWorks
{
    const float TileSize = 150;

    /// <summary>
    /// Cells takes whole counts, so the division is cut down and the tiles grow to fill the area: a
    /// side of 1000 would give 6 tiles each way, each about 167 wide.
    /// </summary>
    static readonly Plot[] Tiles = [.. CityGrid.Area.Cells((int)(CityGrid.Side / TileSize), (int)(CityGrid.Side / TileSize))];
    static readonly Vector2[] Sailing =
        [new(-545, -150), new(-560, 150), new(275, -190), new(200, 400), new(-150, -470), new(-520, -330)];

    /// <summary>
    /// Each read walks the plan again and makes new records, so hold on to one result if the works
    /// are to be compared or counted.
    /// </summary>
    public static IEnumerable<Work> All => [.. Land(), .. Blocks(), .. Streets(), .. Outskirts(), .. Wilds()];

    static IEnumerable<Work> Land() =>
    [
        new("Sea bed", 0, Sea.LayBed),
        .. Coast.Landmasses.Select(land => new Work("Land", 0, site => Shores.Raise(site, land))),
        .. Coast.Slipways.Select(slipway => new Work("Slipway", 0, site => Shores.Slipway(site, slipway))),
    ];

    static IEnumerable<Work> Blocks() => CityPlan.Blocks.Select(block => new Work(block.Use.ToString(), Levels.Pavement, site =>
    {
        Pavements.Lay(site, block);
        Pavements.Furnish(site, block);
        // A promenade has no arm in BuilderOf, so its furnishings come from here and the builder
        // call below does nothing for it.
        if (block.Use == BlockUse.Promenade)
            Promenades.Furnish(site, block);
        BuilderOf(block.Use)?.Invoke(site, block.Lot);
    }));

    /// <summary>
    /// A use without an arm yields null, and its block is then paved and furnished but left
    /// unbuilt. A new BlockUse gets no building until it has an arm here, with no error to say so.
    /// </summary>
    static Action<Site, Plot>? BuilderOf(BlockUse use) => use switch
    {
        BlockUse.Towers => Towers.Build,
        BlockUse.Plaza => SpirePlaza.Build,
        BlockUse.Hospital => Hospital.Build,
        BlockUse.CarPark => CarPark.Build,
        BlockUse.Tenements => Tenements.Build,
        BlockUse.TownHall => TownHall.Build,
        BlockUse.Courtyard => Courtyard.Build,
        BlockUse.Police => PoliceStation.Build,
        BlockUse.ShopHouses => ShopHouses.Build,
        BlockUse.MarketSquare => MarketSquare.Build,
        BlockUse.Houses => Houses.Build,
        BlockUse.Hotels => Hotels.Build,
        BlockUse.Warehouses => Warehouses.Build,
        BlockUse.GangYard => GangYard.Build,
        BlockUse.Park => Park.Build,
        BlockUse.Diner => Roadside.BuildDiner,
        BlockUse.Motel => Roadside.BuildMotel,
        _ => null,
    };

    static IEnumerable<Work> Streets() =>
    [
        .. ByTile("Streets", CityPlan.Streets, street => street.Middle, Carriageways.Lay),
        .. ByTile("Junctions", CityPlan.Junctions, junction => junction.Center, Carriageways.PaintJunction),
        .. ByTile("Walks", Footpaths.All, path => path.Points[0], Walks.Lay),
    ];

    static IEnumerable<Work> Outskirts() =>
    [
        new("Pier", Levels.Pavement, Pier.Build),
        new("Bridge", Levels.Street, Bridge.Build),
        new("Lighthouse", Levels.Street, site =>
        {
            Lighthouse.Build(site);
            // Passes the whole area where Wilds passes one sector, so the point is dressed in one
            // piece along with its lighthouse.
            Meadows.Plant(site, Coast.LighthousePoint, CityGrid.Area);
            Meadows.StrewRocks(site, Coast.LighthousePoint, CityGrid.Area);
        }),
        new("Container yard", Levels.Street, Docks.BuildYard),
        new("Cargo wharf", Levels.Street, Docks.BuildCargoWharf),
        new("Fish wharf", Levels.Street, Docks.BuildFishWharf),
        new("Marina", Levels.Street, Docks.BuildMarina),
        new("Base", Levels.Street, ArmyBase.Build),
        new("Runway", Levels.Street, Airfield.BuildRunway),
        new("Apron", Levels.Street, Airfield.BuildApron),
        new("Farm", Levels.Street, Meadows.BuildFarm),
        new("Hills", Levels.Street, Forest.BuildLandmarks),
        .. Sailing.Select(point => new Work("Yacht", Levels.Street, site => Docks.SailAt(site, point))),
        .. Grounds.Beach.Cells(1, 5).Select(stretch => new Work("Beach", Levels.Street, site => Beach.Build(site, stretch))),
    ];

    static IEnumerable<Work> Wilds() => CityGrid.Sectors.Select(sector => new Work("Wilds", Levels.Street, site =>
    {
        Forest.Plant(site, sector);
        Meadows.StrewRocks(site, Coast.Forest, sector);
        Meadows.Plant(site, Coast.SmallIsland, sector);
        Meadows.StrewRocks(site, Coast.SmallIsland, sector);
    }));

    /// <summary>
    /// Groups by the single point placeOf picks, so an item that crosses a tile border is built
    /// once, whole, in one tile. The first tile that contains the point wins. Items that lie in no
    /// tile share the default key and are still built, together. A tile without items makes no
    /// work.
    /// </summary>
    static IEnumerable<Work> ByTile<T>(string name, IEnumerable<T> items, Func<T, Vector2> placeOf, Action<Site, T> build) =>
        items.GroupBy(item => Array.Find(Tiles, tile => tile.Contains(placeOf(item))))
            .Select(group => new Work(name, Levels.Street, site => group.ToList().ForEach(item => build(site, item))));
}

/// <summary>One piece of the city to build, on a site whose ground lies at the given world height.</summary>
sealed record Work(string Name, float GroundLevel, Action<Site> Build);
