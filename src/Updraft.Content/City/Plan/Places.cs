/*
 * Builds a table of named spots out of static field initialisers. Each place's initialiser calls
 * At, Arena or Roof, which all end in Register; that adds an entry under the field's own name to
 * the shared Named list and hands the place back for the field to keep. Ground heights come from
 * CityPlan, so initialising this class needs the street plan, and the plan's own initialisers must
 * not read Places. Two lookups then lead from a place to the nearest parking place or driving
 * lane.
 */
using System.Runtime.CompilerServices;

namespace Updraft.Content.City.Plan;

/// <summary>
/// The named spots of the city, so that nothing else holds coordinates. Each is kept clear for
/// <see cref="ClearRadius"/> metres of trees and furniture; those marked as arenas have much more room.
/// </summary>
public static class Places
{
    public const float ClearRadius = 3;
    /// <summary>
    /// Degrees clockwise from north, as Place.Heading takes them: 90 looks along +x and 180 along
    /// -z.
    /// </summary>
    const float North = 0, East = 90, South = 180, West = 270;

    /// <summary>
    /// Must stay above the places: static fields initialise in textual order and each place adds
    /// itself here as it is made, so further down the list would still be null. Entries keep the
    /// order of declaration.
    /// </summary>
    static readonly List<NamedPlace> Named = [];

    // Where the player appears.
    public static readonly Place Spawn = At(-204, 12, East);
    public static readonly Place Home = At(-274, 104, South);
    public static readonly Place Hospital = At(78, 36, South);
    public static readonly Place PoliceStation = At(-190, -80, North);
    /// <summary>Facing away from the gate, so that the first lessons lead ahead and the sprint back ends facing it.</summary>
    public static readonly Place TutorialYard = Arena(78, 132, North, 12);
    public static readonly Place TutorialGate = At(78, 104, South);
    public static readonly Place TutorialStreet = At(70, 100.85f, West);

    // Downtown.
    public static readonly Place Plaza = Arena(8, -50, West, 8);
    public static readonly Place SpireDoor = At(-10, -35, South);
    public static readonly Place BankCorner = At(-64, 4, East);
    public static readonly Place OfficeRow = At(-10, 20, South);
    public static readonly Place ExchangeSteps = At(-102, -80, North);
    /// <summary>
    /// The point first gets its ground height, then the roof height on top: pavement at 5.12 plus
    /// 21 gives y 26.12. Its x and z must stay over the hospital's block, or the sum starts from
    /// street level and ends a kerb too low.
    /// </summary>
    public static readonly Place HospitalRoof = Roof(78, 68, South, Grounds.HospitalHeight);
    public static readonly Place CarParkRamp = At(44, -134.5f, East);
    public static readonly Place HighRoof = Roof(78, -110, West, Grounds.CarParkHeight);
    public static readonly Place HighRoofEdge = Roof(78, -91, North, Grounds.CarParkHeight);

    // The old town.
    public static readonly Place TownHall = At(-102, 132, South);
    public static readonly Place TownSquare = Arena(-120, 118, East, 8);
    public static readonly Place PoliceYard = Arena(-190, -124, South, 9);
    public static readonly Place Bakery = At(-274, -140, South);
    public static readonly Place Laundry = At(-274, -232, North);
    public static readonly Place Barber = At(162, 104, South);
    public static readonly Place RecordShop = At(78, 180, South);
    public static readonly Place CornerCafe = At(-48, 134, West);

    // The market.
    public static readonly Place Market = Arena(-102, -194, North, 6);
    public static readonly Place Pagoda = At(-102, -184, South);
    public static readonly Place MarketGate = At(-102, -216, North);
    public static readonly Place NoodleBar = At(-190, -232, North);
    public static readonly Place TeaHouse = At(-10, -216, South);

    // The suburbs.
    public static readonly Place OrchardLane = At(-190, 180, South);
    public static readonly Place GardenCorner = At(-324, 180, East);
    public static readonly Place LastHouse = At(-358, 240, North);

    // The park.
    public static readonly Place Park = At(-232, -20, North);
    public static readonly Place ParkFountain = At(-221, 12, West);
    public static readonly Place ParkPond = At(-240, 40, West);
    public static readonly Place ParkLawn = Arena(-208, 34, East, 12);
    /// <summary>
    /// Stands 18 m east and 18 m south of Footpaths.ParkCenter, so heading 135, south-east, looks
    /// straight away from the fountain.
    /// </summary>
    public static readonly Place Bandstand = Arena(-214, -6, 135, 6);
    public static readonly Place Playground = At(-246, -4, 225);
    public static readonly Place ParkWestGate = At(-302, 12, East);

    // The seafront.
    public static readonly Place Boardwalk = At(-412, -110, North);
    public static readonly Place GrandHotel = At(-392, -30, West);
    public static readonly Place Beach = Arena(-444, -70, West, 12);
    public static readonly Place NorthBeach = Arena(-438, 120, West, 10);
    public static readonly Place Shoreline = At(-464, -90, West);
    public static readonly Place PierGate = At(-412, 12, West);
    public static readonly Place Pier = At(-480, 12, West);
    public static readonly Place PierEnd = Arena(-534, 12, West, 7);
    public static readonly Place Lighthouse = Arena(-368, -410, 215, 8);
    public static readonly Place PointMeadow = Arena(-290, -360, South, 16);
    public static readonly Place SouthQuay = At(-170, -313, East);

    // The docks.
    public static readonly Place Docks = Arena(100, -348, East, 14);
    public static readonly Place DockGate = At(120, -313, South);
    public static readonly Place GangYard = Arena(120, -264, North, 16);
    public static readonly Place GangYardGate = At(120, -232, South);
    public static readonly Place Warehouse = At(78, -216, North);
    public static readonly Place CargoWharf = Arena(187, -420, South, 8);
    public static readonly Place FishWharf = Arena(30, -420, South, 7);
    public static readonly Place Marina = At(217, 130, East);
    public static readonly Place EastQuay = At(217, -120, North);

    // The forest.
    public static readonly Place ForestGate = At(-316, 266, North);
    /// <summary>
    /// One forest trail ends at this point and the next begins there, and three meet at
    /// ForestCabin. Footpaths repeats both coordinates, so change them together, or ForestDrive
    /// will leave the trail. Smoothing a trail keeps its two ends fixed, so the paths still meet
    /// here exactly.
    /// </summary>
    public static readonly Place ForestCamp = Arena(-280, 420, East, 14);
    public static readonly Place ForestCabin = Arena(-56, 372, North, 10);
    public static readonly Place ForestClearing = Arena(-160, 300, North, 22);

    // The bridge and the small island.
    public static readonly Place BridgeWest = At(218, 4, East);
    public static readonly Place Bridge = At(277, 4, East);
    public static readonly Place BridgeEast = At(336, 20, West);
    public static readonly Place Diner = At(376, -8, North);
    public static readonly Place FuelStation = At(410, -44, North);
    public static readonly Place Motel = Arena(394, 40, South, 9);
    public static readonly Place AirfieldGate = At(436, -84, South);
    public static readonly Place Apron = Arena(430, -170, East, 24);
    public static readonly Place Hangar = Arena(402, -160, East, 8);
    public static readonly Place AirfieldHelipad = Arena(448, -212, North, 12);
    public static readonly Place Runway = Arena(505, -300, North, 14);
    public static readonly Place RunwayEnd = Arena(505, 170, South, 14);
    /// <summary>
    /// In the middle of Grounds.BaseDrive, which spans x 388 to 400. GuardPosts puts two sentries
    /// 13 m ahead of it, at z 119, just inside the base that begins at z 116.
    /// </summary>
    public static readonly Place BaseGate = At(394, 106, North);
    public static readonly Place ParadeGround = Arena(400, 180, South, 18);
    public static readonly Place TankYard = Arena(440, 150, West, 10);
    public static readonly Place Helipad = Arena(440, 240, South, 13);
    public static readonly Place Barracks = At(382, 215, East);
    public static readonly Place IslandCape = Arena(430, 312, North, 12);

    /// <summary>Where a sports car waits for the player, across the pavement from his home.</summary>
    public static Place Showpiece => ParkingNear(Home);

    /// <summary>
    /// Reading Named makes the initialisers run first, so callers see the full list. Showpiece is
    /// worked out on demand and never registered, so it is not in here.
    /// </summary>
    public static IReadOnlyList<NamedPlace> All => Named;

    /// <summary>The nearest parking place, facing with the traffic: where a car waits for someone at the place.</summary>
    public static Place ParkingNear(Place place) =>
        Parking.Places.MinBy(parking => Vector3.DistanceSquared(parking.Position, place.Position));

    /// <summary>The nearest spot in a driving lane between two junctions, facing with the traffic.</summary>
    public static Place LaneNear(Place place)
    {
        // Height is dropped to find the nearest point along each lane, but the spots are then
        // ranked by distance in all three dimensions.
        var point = place.Position.OnPlan();
        // Lanes holds each street once per direction, so the nearer side of the road decides which
        // way the result faces. The nearest point is clamped between LaneStart and LaneEnd, so a
        // place beyond a lane's end yields that end. On a tie the earlier lane wins.
        return CityPlan.Lanes
            .Select(lane => Place.OnGround(Flat.NearestOnSegment(point, lane.LaneStart, lane.LaneEnd), lane.Direction.Heading()))
            .MinBy(spot => Vector3.DistanceSquared(spot.Position, place.Position));
    }

    /// <summary>
    /// In a field initialiser CallerMemberName supplies the field's name, such as "Spawn". It has
    /// to be passed on explicitly, because Arena would otherwise receive "At" as its caller.
    /// </summary>
    static Place At(float x, float z, float heading, [CallerMemberName] string name = "") =>
        Arena(x, z, heading, ClearRadius, name);

    /// <summary>
    /// Takes no height: OnGround gives 5.12 over a block and 5 elsewhere, so a place moved across a
    /// kerb adjusts itself.
    /// </summary>
    static Place Arena(float x, float z, float heading, float radius, [CallerMemberName] string name = "") =>
        Register(name, Place.OnGround(new Vector2(x, z), heading), radius);

    /// <summary>
    /// Raised adds to the ground height under the point. Place.Offset treats whatever is above
    /// pavement height as a roof, so spots derived from these stay level instead of dropping to the
    /// street.
    /// </summary>
    static Place Roof(float x, float z, float heading, float height, [CallerMemberName] string name = "") =>
        Register(name, Place.OnGround(new Vector2(x, z), heading).Raised(height), ClearRadius);

    /// <summary>
    /// Returns the place unchanged so that one expression can both record it and initialise its
    /// field.
    /// </summary>
    static Place Register(string name, Place place, float radius)
    {
        // The name is that of the field, so entries cannot clash, and renaming a field also
        // changes the name found through All.
        Named.Add(new NamedPlace(name, place, radius));
        return place;
    }
}

/// <summary>An entry of <see cref="Places"/>, with the radius that is kept clear around it.</summary>
public sealed record NamedPlace(string Name, Place Place, float ClearRadius);
