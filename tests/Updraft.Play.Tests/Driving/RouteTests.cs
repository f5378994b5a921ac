using Updraft.Content.City.Landmarks;
using Updraft.Content.City.Plan;
using Updraft.Dev.Driving;
using Updraft.Engine.Mathematics;
using Updraft.Game.World.Roads;

namespace Updraft.Play.Tests.Driving;

public sealed class RouteTests
{
    /// <summary>The metres round a blocked spot that a route keeps clear of.</summary>
    const float BlockedReach = 12;

    /// <summary>
    /// Two streets of two-way road, 40 metres apart and joined at both ends. From the west end of the north one, the way to
    /// its east end is along it, unless it is blocked.
    /// </summary>
    sealed class TwoStreets : IRoadManager
    {
        const int Length = 5;
        const float North = 10, South = -30, Spacing = 20;

        readonly RoadPoint[] points =
        [
            .. Street(North, offset: 0),
            .. Street(South, offset: Length),
        ];

        public static Vector3 West => new(0, 0, North);

        public static Vector3 East => new((Length - 1) * Spacing, 0, North);

        public RoadPoint? GetRoadPoint(int index, RoadMapType type) => points[index];

        public int GetCountRoadPoints(RoadMapType type) => points.Length;

        /// <summary>Its ends are linked to the other street's, whose points follow or precede it by <see cref="Length"/>.</summary>
        static IEnumerable<RoadPoint> Street(float z, int offset) => Enumerable.Range(0, Length).Select(along => new RoadPoint
        {
            Point = new Vector3(along * Spacing, 0, z),
            LinkedPointIndexes =
            [
                .. new[] { along - 1, along + 1 }.Where(next => next is >= 0 and < Length).Select(next => next + offset),
                .. along is 0 or Length - 1 ? [(along + Length + offset) % (2 * Length)] : Array.Empty<int>(),
            ],
        });
    }

    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, -30)]
    public void GoesRoundASpotThatBlocksTheShortestWay(bool isBlocked, float streetTaken)
    {
        var blockage = new Vector3(40, 0, 10);
        var car = new Pose(TwoStreets.West - new Vector3(6, 0, 0), Quaternion.Identity);

        var route = RoadRoute.Between(new TwoStreets(), car, TwoStreets.East, blocked: isBlocked ? [blockage] : []);

        Assert.Equal(TwoStreets.East, route[^1]);
        Assert.All(route[1..^1], point => Assert.Equal(streetTaken, point.Z));
        if (isBlocked)
            Assert.All(route, point => Assert.True(Vector3.Distance(point, blockage) > BlockedReach, $"{point} is by the blockage"));
    }

    [Fact]
    public void OnlyThePlacesUpOnTheCarParkAreReachedByItsRamp()
    {
        Assert.True(RampRoute.LeadsTo(Places.HighRoof.Position));
        Assert.False(RampRoute.LeadsTo(Places.CarParkRamp.Position));
        Assert.False(RampRoute.LeadsTo(Places.HospitalRoof.Position));
    }

    /// <summary>
    /// The ramp climbs a quarter of the car park's height along each side, from the south-west corner round by the south-east:
    /// a vehicle goes on from the top of the flight that it is on, and one that comes at the foot from aside lines up first.
    /// </summary>
    [Theory]
    [InlineData("lined up at the foot", 0, 0, 0, 1)]
    [InlineData("beside the foot, off its line", 0, 6, 0, -1)]
    [InlineData("on the second flight", 1, 0.5f, 0.4f, 2)]
    [InlineData("on the last flight", 3, 0.5f, 0.9f, 0)]
    public void LeadsOnFromWhereAVehicleIsOnTheRamp(string where, int flight, float share, float rise, int firstLanding)
    {
        var landings = CarParkLot.Inset(CarPark.RampWidth / 2).Corners;
        var foot = Places.CarParkRamp;
        var position = flight == 0
            ? foot.Offset(share, 0).Position
            : Vector2.Lerp(landings[flight], landings[(flight + 1) % 4], share)
                .AtHeight(Levels.Pavement + (flight + rise) * Grounds.CarParkHeight / 4);

        var way = RampRoute.From(position, Places.HighRoof.Position);

        Assert.True(firstLanding < 0 ? IsRunUpTo(foot, way[0]) : Vector2.Distance(landings[firstLanding], way[0].OnPlan()) < 0.01f,
            $"{where}, the way sets off for {way[0]}");
        Assert.Equal(Places.HighRoof.Position.OnPlan(), way[^1].OnPlan());
    }

    /// <summary>Whether a point lies in line with the foot of the ramp, short of it, from where the first flight lies ahead.</summary>
    static bool IsRunUpTo(Place foot, Vector3 point)
    {
        var ahead = Flat.Direction(foot.Heading);
        var offset = point.OnPlan() - foot.Position.OnPlan();
        return MathF.Abs(Vector2.Dot(offset, ahead.Right())) < 0.01f && Vector2.Dot(offset, ahead) < -CarPark.RampWidth;
    }

    static Plot CarParkLot => CityPlan.BlockAt(Places.HighRoof.Position.OnPlan())!.Lot;
}
