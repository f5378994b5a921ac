/*
 * Drives a PoliceManager with a simple curve and a single listed crime to check how points grow,
 * fade and turn into stars, and whom the stars send after the player. The constructor joins it to
 * a short road far away and to Patrol, the one officer, whose place the tests set by hand. The
 * player is a substitute that stands where Stay last put it. Changes of stars are collected in
 * announced, which starts empty for each test.
 */
using NSubstitute;
using Updraft.Content.Items;
using Updraft.Content.People;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Keys;
using Updraft.Game.Missions.Map;
using Updraft.Game.Player.Vitals;
using Updraft.Game.Tests.Support;
using Updraft.Game.World.AiCars;
using Updraft.Game.World.Police;
using Updraft.Game.World.Roads;
using Updraft.Game.World.Sectors;

namespace Updraft.Game.Tests.World.Police;

public sealed class PoliceTests : IDisposable
{
    const int Officer = 7, Civilian = 8;

    static readonly Vector3 FarAway = new(500, 0, 0);

    readonly TestGame game = new();
    readonly Patrol patrol = new();
    readonly GlobalContext context;
    readonly IPlayerManager player;
    readonly List<int> announced = [];

    /// <summary>
    /// The curve gives one star per 100 points up to five at 500, so 250 points make two stars.
    /// </summary>
    readonly PoliceManager police = new()
    {
        Settings = CityPolice.Settings with
        {
            CriminalCurve = Curve.Through((0, 0), (100, 1), (500, 5)),
            CriminalActions = [new(Criminal.KillNPC, CriminalPoints: 10, NearPolicemanMultiplier: 3, PolicemanMultiplier: 5)],
            CopSpawnByStarsPercentage = Curve.Linear(0, 0, 1, 1),
            OnFootShare = 1,
        },
    };

    public PoliceTests()
    {
        // The road is 6 m long and ends at its second point, which links to nothing; a car sent
        // along it must stop there.
        var roads = new RoadMap();
        roads.Add(new RoadPoint { Parking = false, Point = FarAway, LinkedPointIndexes = [1] });
        roads.Add(new RoadPoint { Point = FarAway + Vector3.Forward * 6 });
        context = game.Start(GameDatabases.Service(), new RoadManager { CarMap = roads, PedestrianMap = new() }, patrol, police);
        player = context.GetBean<IPlayerManager>();
        // Without this the substitute would report a health of zero.
        player.GetPlayerHP().Returns(100);
        police.AddListener<PoliceStarsChangeEvent>(change => announced.Add(change.CurrentStars));
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, Civilian, 41, 10)]
    [InlineData(0, Civilian, 39, 30)]
    [InlineData(20, Officer, 5, 101)]
    [InlineData(100, Officer, 5, 150)]
    [InlineData(490, Officer, 5, 500)]
    public void ACrimeWeighsByItsVictimAndItsWitnesses(int before, int victim, float officerDistance, int after)
    {
        // A killing costs 10 points, or 30 with an officer 39 m away, but not 41 m. An officer as
        // victim costs 50, not 150, so the two multipliers do not combine: 100 becomes 150. It
        // also gives at least the first star, so 20 becomes 101 rather than 70, and 490 stops at
        // 500.
        police.ChangeCriminalPoints(before);
        patrol.Position = Vector3.Right * officerDistance;
        police.PlayerCreateCriminal(Criminal.KillNPC, victim, Vector3.Zero);
        Assert.Equal(after, police.CurrentCriminalPoints());
    }

    [Theory]
    [InlineData(99, 97)]
    [InlineData(100, 100)]
    public void PointsAreForgivenOnlyBelowTheFirstStar(int points, int left)
    {
        police.ChangeCriminalPoints(points);
        game.Wait(11);
        Assert.Equal(left, police.CurrentCriminalPoints());
    }

    [Fact]
    public void OnlyAChangeOfStarsIsAnnouncedAndAFrozenRecordStaysClean()
    {
        police.ChangeCriminalPoints(250);
        // This sets the points rather than adding to them: the record falls from 250 to 10, which
        // takes both stars away and gives the second announcement.
        police.ChangeCriminalPoints(10);
        police.ToggleFreezeCriminalPoints(true);
        police.PlayerCreateCriminal(Criminal.KillNPC, Officer, FarAway);

        Assert.Equal([2, 0], announced);
        // The 10 points are gone and the killing added none, yet the search has moved to where it
        // happened.
        Assert.Equal((0, FarAway), (police.CurrentCriminalPoints(), police.SearchCriminalPosition()));
    }

    [Fact]
    public void APatrolIsSentInButDoesNotKeepTheSearchAliveAndComingBackRestartsTheEscape()
    {
        police.ChangeCriminalPoints(100);
        game.Wait(2);
        Assert.True(patrol.WasSent);

        patrol.Position = FarAway;
        // The officer now stands where the player hides, which must not prolong the search. An
        // escape takes about 30 seconds: 25 seconds are wiped out by one second back at the
        // origin, the next 29 are not enough, and two more are. Were the time added up across the
        // return, the star would be gone long before the check.
        Stay(FarAway, 25);
        Stay(Vector3.Zero, 1);
        Stay(FarAway, 29);
        Assert.Equal(1, police.CurrentCriminalStars());
        game.Wait(2);
        Assert.Equal(0, police.CurrentCriminalPoints());
    }

    [Fact]
    public void AGhostCarDrivesToTheDeadEndAndBecomesRealWithItsSector()
    {
        police.ChangeCriminalPoints(100);
        // The substitute reports no sector as active, so for these twelve seconds the car exists
        // only as an icon on the map.
        game.Wait(12);
        context.GetBean<IMapManager>().ReceivedWithAnyArgs().SetMapIcon(0, default, default, default);

        context.GetBean<ISectorManager>().IsInActiveSector(default).ReturnsForAnyArgs(true);
        game.Frames(2);
        // The dead end lies at z = 6, so z > 5 shows that the car had driven the road before it
        // became real.
        context.GetBean<ISmartCarManager>().Received(1).SpawnSmartCar(
            Arg.Any<string>(), Arg.Any<IReadOnlyList<string>>(), Arg.Is<Vector3>(place => place.Z > 5), Arg.Any<Quaternion>());
    }

    [Theory]
    [InlineData(1, PedestrianSpawnSetIds.CopDefault)]
    [InlineData(4, PedestrianSpawnSetIds.CopAlarm2)]
    public void ALevelWithoutPatrolsOfItsOwnKeepsThoseBelow(int stars, string set)
    {
        Assert.False(police.NeedSpawnPoliceCar(out _));
        police.ChangeCriminalPoints(stars * 100);
        Assert.True(police.NeedSpawnPolicePedestrian(out var officer));
        Assert.Contains(officer, PedestrianSpawnSets.All.Single(row => row.GetName() == set).SpawnNPC);
    }

    void Stay(Vector3 place, float seconds)
    {
        // Returns replaces the earlier answer, so the player stays at this place after the wait as
        // well, until the next call.
        player.GetPlayerPosition().Returns(place);
        game.Wait(seconds);
    }

    [Singleton]
    sealed class Patrol : Component, IPolicemanHolder
    {
        public Vector3 Position { get; set; }
        public bool WasSent { get; private set; }

        public void GetAlivePolicemansPositions(List<IDPosition> positions)
        {
            // The list belongs to the caller and may be used again, so it is emptied before the
            // one officer goes in.
            positions.Clear();
            positions.Add(new IDPosition(Officer, Position));
        }

        /// <summary>
        /// The assignment doubles as the result, so any id is accepted and reported as sent.
        /// </summary>
        public bool MakePolicemanActive(int id) => WasSent = true;

        public bool IsIDPoliceman(int id) => id == Officer;
    }
}
