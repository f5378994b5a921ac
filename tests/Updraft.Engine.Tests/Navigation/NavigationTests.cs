/*
 * Bakes walkable floors and obstacles into a navigation mesh, then checks the paths found on it
 * and an agent that steers along them. Most tests query one small coast whose expected corners can
 * be worked out by hand; another builds a town of random houses and checks properties of its paths
 * instead. The agent test ties both ends together: a destination waits until an area of the right
 * kind supplies a mesh, and the steering target then leads along the path.
 */
using Updraft.Engine.Hosting;
using Updraft.Engine.Navigation;

namespace Updraft.Engine.Tests.Navigation;

public sealed class NavigationTests
{
    /// <summary>
    /// The mesh keeps this far from walls and edges, hence the half metres in the expected points:
    /// a wall at 40 is passed at 39.5, one at 70 at 70.5, and a shore ending at 120 is walkable to
    /// 119.5.
    /// </summary>
    const float Radius = 0.5f;

    /// <summary>A shore with one building, a humped bridge to a second shore, and an islet that nothing leads to.</summary>
    static readonly NavMesh Coast = new NavMeshBaker(Radius)
        .AddWalkable(Floor(0, 0, 120, 120, 5))
        .AddWalkable(Floor(10, 10, 30, 30, 5.15f))
        .AddObstacle(Footprint(40, 40, 70, 80))
        .AddWalkable(Floor(100, 100, 140, 110, 5, 9))
        .AddWalkable(Floor(140, 100, 180, 110, 9, 5))
        .AddWalkable(Floor(180, 0, 260, 120, 5))
        .AddWalkable(Floor(20, 140, 40, 160, 5))
        .Bake();

    /// <summary>
    /// Each search replaces the contents, so a test can use the list again without clearing it.
    /// </summary>
    readonly List<Vector3> path = [];

    [Fact]
    public void APathIsStraightAcrossTilesAndKerbsAndBendsRoundABuilding()
    {
        Assert.Equal(PathKind.Complete, Coast.FindPath(new(20, 5, 20), new(115, 5, 7), path));
        // The start was asked for at height 5 but lies on the raised floor, so the path begins at
        // 5.15.
        AssertPath(new(20, 5.15f, 20), new(115, 5, 7));

        Coast.FindPath(new(30, 5, 50), new(80, 5, 50), path);
        AssertPath(new(30, 5, 50), new(39.5f, 5, 39.5f), new(70.5f, 5, 39.5f), new(80, 5, 50));
    }

    [Fact]
    public void APathTakesTheBridgeFromItsFootAndFollowsItsHeight()
    {
        // The ramp rises 0.1 m a metre and is already 6.5 high at x = 115, beside the start. The
        // path therefore has to go back to the foot near x = 100 before it climbs to 9 at the
        // crest.
        Assert.Equal(PathKind.Complete, Coast.FindPath(new(115, 5, 90), new(140, 0, 105), path));
        Assert.InRange(path[1].X, 100, 104.5f);
        Assert.Equal(9, path[^1].Y, 0.05f);

        Assert.Equal(PathKind.Complete, Coast.FindPath(new(90, 5, 105), new(250, 5, 10), path));
        Assert.All(path[1..^1], corner => Assert.InRange(corner.Z, 100, 110));
    }

    [Fact]
    public void AGoalOutOfReachGivesAPathToTheNearestPointInReach()
    {
        Assert.Equal(PathKind.Partial, Coast.FindPath(new(30, 5, 100), new(30, 5, 150), path));
        AssertPath(new(30, 5, 100), new(30, 5, 119.5f));

        // The point is inside the building, 3.5 m from the nearest walkable spot at 39.5: a reach
        // of 4 finds it and a reach of 3 does not.
        Assert.True(Coast.TryFindNearest(new(43, 5, 60), 4, out var nearest));
        Assert.Equal(39.5f, nearest.X, 0.01f);
        Assert.False(Coast.TryFindNearest(new(43, 5, 60), 3, out _));
        // Height counts as well: this point hangs 25 m above the shore.
        Assert.False(Coast.TryFindNearest(new(90, 30, 60), 10, out _));
    }

    [Fact]
    public void PathsThroughACrowdedTownNeverCutABuildingAndStayShort()
    {
        // The fixed seed gives the same town and the same trips on each run of a given runtime.
        var random = new Random(1);
        var baker = new NavMeshBaker(Radius).AddWalkable(Floor(0, 0, 400, 400, 0));
        var houses = new List<Bounds>();
        for (var i = 0; i < 400; i++)
        {
            // Whole and half metres put many walls exactly on tile borders.
            var min = new Vector3(i % 20 * 20 + random.Next(4, 22) / 2f, -1, i / 20 * 20 + random.Next(4, 22) / 2f);
            // Each house stays in its own 20 m cell, starting 2 to 10.5 m in and measuring 3 to 8
            // m. Neighbours are thus at least 22 - 18.5 = 3.5 m apart, wide enough for the agent,
            // so each trip can be completed.
            houses.Add(new Bounds(min, min + new Vector3(random.Next(3, 9), 2, random.Next(3, 9))));
            baker.AddObstacle(Footprint(min.X, min.Z, houses[^1].Max.X, houses[^1].Max.Z));
        }

        var town = baker.Bake();
        for (var i = 0; i < 200; i++)
        {
            Assert.Equal(PathKind.Complete, town.FindPath(Anywhere(), Anywhere(), path));
            var legs = path.Zip(path.Skip(1)).ToList();
            // Measured between the path's own ends, since a requested point may lie inside a
            // house. A detour may add a tenth plus 10 m.
            Assert.InRange(legs.Sum(leg => Vector3.Distance(leg.First, leg.Second)), 0, Vector3.Distance(path[0], path[^1]) * 1.1f + 10);
            var samples = legs.SelectMany(leg => Enumerable.Range(0, 40).Select(n => Vector3.Lerp(leg.First, leg.Second, n / 40f)));
            // A path may touch the line one radius from a wall, so the houses are grown by a
            // centimetre less to allow for rounding.
            Assert.DoesNotContain(samples, point => houses.Exists(house => house.Grown(Radius - 0.01f).Contains(point)));
        }

        Vector3 Anywhere() => new(random.Next(400), 0, random.Next(400));
    }

    [Fact]
    public void AnAgentWaitsForItsMeshAndThenSteersCornerByCorner()
    {
        using var game = new GameLoop();
        var agent = new SceneObject("Walker") { Transform = { Position = new(30, 5, 50) } }.Add(new NavAgent());
        // Set before there is any mesh, so the request has to be kept until one arrives.
        agent.SetDestination(new(80, 5, 50));
        // A mesh for another kind of traveller must not end the wait.
        new SceneObject("Roads").Add(new NavArea { Kind = NavKind.Cars, Mesh = Coast });
        Assert.True(agent.IsPathPending);

        new SceneObject("Pavements").Add(new NavArea { Kind = NavKind.People, Mesh = Coast });
        Assert.False(agent.IsPathPending);
        // Round the building: two slanted legs of √(9.5² + 10.5²) ≈ 14.16 and 31 along the wall.
        Assert.Equal(59.3f, agent.RemainingDistance, 0.1f);

        var strides = 0;
        for (; agent.RemainingDistance > 0.2f && strides < 1000; strides++)
        {
            agent.Transform.Position = Vectors.MoveTowards(agent.Transform.Position, agent.SteeringTarget, 0.1f);
            // Asking again for the same goal at each stride must not disturb the steering.
            agent.SetDestination(new(80, 5, 50));
        }

        // About 59.1 m at 0.1 m a stride makes 591; the cap of 1000 only ends a walk that gets
        // nowhere.
        Assert.InRange(strides, 580, 600);
    }

    /// <summary>
    /// Only the corners on the east edge take the second height, which turns a flat floor into a
    /// ramp.
    /// </summary>
    static Vector3[] Floor(float west, float south, float east, float north, float height, float? eastHeight = null) =>
        [.. Footprint(west, south, east, north).Select(corner => corner.AtHeight(corner.X == east ? eastHeight ?? height : height))];

    static Vector2[] Footprint(float west, float south, float east, float north) =>
        [new(west, south), new(east, south), new(east, north), new(west, north)];

    /// <summary>
    /// Also fails when the number of corners differs; each corner may be 2 cm off.
    /// </summary>
    void AssertPath(params Vector3[] expected) => Assert.Equal(expected, path, (a, b) => Vector3.Distance(a, b) < 0.02f);
}
