/*
 * Supplies two fixed lists of camera poses for the city, one at street level and one from high up.
 * Each entry takes a place from the city plan, often shifted or turned, and passes through a
 * helper that makes a Sight of it: From keeps the heading of the place, while Above is given its
 * own. The lists are built once and not changed here; Sightseer.GoTo moves its cameras to one
 * entry at a time.
 */
using Updraft.Content.City.Plan;

namespace Updraft.Dev.Scenarios.City;

/// <summary>Where to stand and look. The pitch is in degrees below the horizon.</summary>
public sealed record Sight(string Name, Vector3 Eye, float Heading, float Pitch);

/// <summary>
/// The views by which the city is judged: every quarter and landmark from the ground, and the whole from the air.
/// </summary>
public static class Sights
{
    /// <summary>
    /// Added to the height of the place itself, and more than the 1.62 that the camera scenario
    /// takes for the player's head.
    /// </summary>
    const float EyeHeight = 2.2f;

    /// <summary>
    /// A minus sign looks up, since pitch counts downwards: the plaza at -20 tips the view 20
    /// degrees above the horizon. The high roof at 0 looks level, and an entry without a pitch gets
    /// -4.
    /// </summary>
    public static readonly IReadOnlyList<Sight> FromTheStreet =
    [
        From("spawn", Places.Spawn),
        From("downtown", Places.LaneNear(Places.BankCorner)),
        From("plaza", Places.Plaza.Offset(-26, -24).Turned(52), pitch: -20),
        From("hospital", Places.Hospital.Offset(14, 26).Turned(200), pitch: -10),
        From("car-park", Places.CarParkRamp.Offset(16, -12).Turned(-38), pitch: -12),
        From("high-roof", Places.HighRoof.Turned(35), pitch: 0),
        From("old-town", Places.Barber.Offset(30, 3).Turned(-102)),
        From("shops", Places.Bakery.Offset(28, 6).Turned(-108)),
        From("town-hall", Places.TownHall.Offset(12, 26).Turned(200), pitch: -12),
        From("police-station", Places.PoliceStation.Offset(-16, 12).Turned(140)),
        From("tutorial-yard", Places.TutorialGate.Offset(0, -3).Turned(185)),
        From("market-street", Places.NoodleBar.Offset(-30, 6).Turned(86)),
        From("market", Places.MarketGate.Offset(-5, -12).Turned(8), pitch: -10),
        From("suburbs", Places.OrchardLane.Offset(34, 6).Turned(-104)),
        From("park", Places.ParkWestGate.Offset(0, 26).Turned(-14)),
        From("seafront", Places.Boardwalk.Offset(2, 0).Turned(16)),
        From("beach", Places.Shoreline.Offset(-30, 6).Turned(100)),
        From("pier", Places.Pier.Offset(0, -20)),
        From("lighthouse", Places.Lighthouse.Offset(-2, -24), pitch: -10),
        From("warehouses", Places.Warehouse.Offset(-36, -8).Turned(78)),
        From("gang-yard", Places.GangYard.Offset(-2, -2).Turned(62)),
        From("docks", Places.Docks.Offset(14, -6).Turned(42), pitch: -8),
        From("marina", Places.Marina.Offset(-54, 2).Turned(72)),
        From("forest", Places.ForestCamp.Offset(0, -13).Turned(4)),
        From("bridge", Places.BridgeWest.Offset(-5, -6)),
        From("skyline", Places.BridgeEast.Offset(14, 4).Turned(-8)),
        From("diner", Places.FuelStation.Offset(24, -22).Turned(-48)),
        From("base", Places.BaseGate.Offset(-2, 14).Turned(14)),
        From("airfield", Places.Apron.Offset(6, 2).Turned(-140)),
        From("runway", Places.Runway.Offset(0, -16)),
    ];

    public static readonly IReadOnlyList<Sight> FromTheAir =
    [
        Above("from-the-south-west", Places.Lighthouse.Offset(0, 90), heading: 38, pitch: 14),
        Above("from-the-east", Places.Runway, heading: 295, pitch: 13),
        Above("from-the-north", Places.ForestCamp, heading: 152, pitch: 17),
        Above("over-the-market", Places.Laundry, heading: 62, pitch: 32),
        Above("over-the-small-island", Places.Marina, heading: 100, pitch: 26),
    ];

    static Sight From(string name, Place place, float pitch = -4) =>
        new(name, place.Raised(EyeHeight).Position, place.Heading, pitch);

    /// <summary>
    /// Only X and Z of the place count: its height gives way to the flight ceiling, and its heading
    /// is ignored for the one passed in. The pitches given above, 13 to 32, look down.
    /// </summary>
    static Sight Above(string name, Place place, float heading, float pitch) =>
        new(name, place.Position with { Y = Levels.FlightCeiling }, heading, pitch);
}
