/*
 * Exercises path requests from creation to expiry against one baked street, 10 wide and 50 long.
 * The constructor bakes the street and puts it in the scene before starting the manager. Each test
 * then creates a request under id 1, lets game time pass, and polls for its points.
 */
using Updraft.Engine.Navigation;
using Updraft.Game.Tests.Support;
using Updraft.Game.World.AiCars;

namespace Updraft.Game.Tests.World.Traffic;

public sealed class PathfindTests : IDisposable
{
    static readonly Vector3 Start = new(5, 0, 5), Goal = new(5, 0, 45);

    readonly TestGame game = new();
    readonly PathfindManager paths = new();
    readonly List<Vector3> points = [];

    public PathfindTests()
    {
        var street = new NavMeshBaker(1).AddWalkable([new(0, 0, 0), new(0, 0, 50), new(10, 0, 50), new(10, 0, 0)]).Bake();
        new SceneObject("Street").Add(new NavArea { Kind = NavKind.Cars, Mesh = street });
        game.Start(paths);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void ARouteIsReadyLaterAndIsKeptForFiveSeconds()
    {
        Assert.True(paths.CreatePathRequest(1, Start, Goal));
        Assert.False(paths.GetPointsFromPathRequest(1, points));

        game.Wait(4.5f);
        Assert.True(paths.GetPointsFromPathRequest(1, points));
        Assert.Equal([Start, Goal], points, Vectors.NearlyEqual);

        // The successful read at 4.5 seconds buys no more time: at 5.5 the request is gone.
        game.Wait(1);
        Assert.False(paths.RemovePathRequest(1));
    }

    [Fact]
    public void AskingTwiceWithdrawsTheRequestAndItsRouteIsNeverGiven()
    {
        paths.CreatePathRequest(1, Start, Goal);
        Assert.False(paths.CreatePathRequest(1, Start, Goal));
        // The ends are swapped, so the order of the points shows which request was answered.
        Assert.True(paths.CreatePathRequest(1, Goal, Start));

        game.Wait(0.2f);
        Assert.True(paths.GetPointsFromPathRequest(1, points));
        Assert.Equal([Goal, Start], points, Vectors.NearlyEqual);
    }

    [Fact]
    public void ARequestFromFarOffTheStreetsNeverCompletesButLastsWhileItIsPolled()
    {
        // This start lies 15 outside the street, and 12 seconds pass, so only polling can keep the
        // request alive.
        paths.CreatePathRequest(1, Start + Vector3.UnitX * 20, Goal);
        for (var poll = 0; poll < 3; poll++)
        {
            game.Wait(4);
            Assert.False(paths.GetPointsFromPathRequest(1, points));
        }
        Assert.True(paths.RemovePathRequest(1));
    }
}
