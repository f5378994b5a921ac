using Updraft.Game.Core.Keys;

namespace Updraft.Content.City.Plan;

/// <summary>Which quarter each part of the city belongs to, what it sounds like, and where strangers are unwelcome.</summary>
public static class Zoning
{
    const float DangerHeight = 30;

    /// <summary>Above this the streets can no longer be told apart by ear.</summary>
    const float EarshotHeight = 35;

    static readonly (Plot Area, Quarter Quarter)[] Areas =
    [
        .. CityPlan.Blocks.Where(block => block.Quarter is not null).Select(block => (block.Kerb, block.Quarter!.Value)),
        (new Plot(-470, -440, -406, 258), Quarter.Seafront),
        (new Plot(-418, 258, 100, 490), Quarter.Forest),
        (Grounds.DockApron, Quarter.Docks),
        (Grounds.Base, Quarter.Base),
        (Grounds.Apron, Quarter.Airfield),
    ];

    /// <summary>The quarter at the middle of each sector, by sector index. The sea goes with the nearest shore.</summary>
    public static readonly IReadOnlyList<Quarter> SectorQuarters =
        [.. CityGrid.Sectors.Select(sector => QuarterAt(sector.Center))];

    public static readonly Bounds GangTurf = Above(CityPlan.BlockAt(Places.GangYard.Position.OnPlan())!.Lot, DangerHeight);
    public static readonly Bounds MilitaryGround = Above(Grounds.Base, DangerHeight);

    /// <summary>Boxes with a sound of their own; the first that holds a position counts.</summary>
    public static readonly IReadOnlyList<(Bounds Box, string Sound)> AmbientZones =
    [
        (Bounds.Around(Vector3.UnitY * (EarshotHeight + 200), new Vector3(CityGrid.Side, 400, CityGrid.Side)),
            SoundType.FarCityAmbient),
        (Above(CityPlan.BlockAt(Footpaths.ParkCenter)!.Kerb, EarshotHeight), SoundType.CityPark1Ambient),
        (Above(Grounds.PierHead, EarshotHeight), SoundType.Ocean2Ambient),
    ];

    /// <summary>Outside the zones the nearest of these is heard: one in the middle of each sector.</summary>
    public static readonly IReadOnlyList<(Vector3 Position, string Sound)> AmbientPoints =
        [.. CityGrid.Sectors.Select(sector => (sector.Center.AtHeight(Levels.Street), SoundAt(sector.Center)))];

    public static Quarter QuarterAt(Vector2 point) => Areas.MinBy(area => area.Area.DistanceTo(point)).Quarter;

    static string SoundAt(Vector2 point)
    {
        if (!Coast.IsAshore(point))
            return SoundType.Ocean1Ambient;

        return QuarterAt(point) switch
        {
            Quarter.Downtown => SoundType.CityAmbient,
            Quarter.OldTown or Quarter.Market => SoundType.CityStreetAmbient,
            Quarter.Park or Quarter.Suburbs => SoundType.CityPark1Ambient,
            Quarter.Forest => SoundType.CityPark2Ambient,
            Quarter.Seafront => SoundType.BeachAmbient,
            Quarter.Docks => SoundType.Ocean2Ambient,
            _ => SoundType.FarCityAmbient,
        };
    }

    static Bounds Above(Plot plot, float height) =>
        Bounds.Around(plot.Center.AtHeight(Levels.Sea + height / 2), plot.Size.AtHeight(height));
}
