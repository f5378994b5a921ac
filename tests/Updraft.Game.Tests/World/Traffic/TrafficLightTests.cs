/*
 * Runs street intersections through their light cycle with a substituted sector manager. Load
 * wires the sectors, builds the lines, registers the intersection in a container and raises the
 * scene event. The tests then advance game time and read the lamps and colliders. The
 * activeSectors field is shared with the substitute's callbacks, so assigning it changes what the
 * manager sees from then on.
 */
using NSubstitute;
using Updraft.Engine.Physics;
using Updraft.Game.App.SceneLoading;
using Updraft.Game.Tests.Support;
using Updraft.Game.World.Sectors;
using Updraft.Game.World.TrafficLights;

namespace Updraft.Game.Tests.World.Traffic;

public sealed class TrafficLightTests : IDisposable
{
    /// <summary>
    /// Matches no line index, so a turn of None expects every line to be closed to cars.
    /// </summary>
    const int None = -1;

    /// <summary>The intersection stands in the one sector, and its queues reach into the other.</summary>
    const int Home = 55, Next = 56;

    readonly TestGame game = new();

    int[] activeSectors = [Home, Next];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(IntersectionType.Multi, 3, new[] { 1, 2, 0, 1 })]
    [InlineData(IntersectionType.Single, 1, new[] { None, 0, None, 0 })]
    public void LinesTakeTurnsWithTheirBarsAndLampsInStep(IntersectionType type, int lineCount, int[] turns)
    {
        var lights = Load(type, lineCount);
        foreach (var open in turns)
        {
            foreach (var (index, line) in lights.Lines.Index())
            {
                var (car, walker) = (line.CarLights[0], line.PedestriansLights[0]);
                // All six conditions hold for the open line and all six fail for the others, so
                // one lamp or bar out of step is enough to fail.
                Assert.All(
                    [car.GreenLight!.IsActive, !car.RedLight!.IsActive, !line.CarsColliders[0].Enabled,
                        walker.RedLight!.IsActive, !walker.GreenLight!.IsActive, line.PedestriansColliders[0].Enabled],
                    isSo => Assert.Equal(index == open, isSo));
            }
            game.Wait(35.1f);
        }
    }

    [Fact]
    public void LightsOutsideTheActiveSectorsHoldTheirStateAndResumeFromItWhenTheirSectorReturns()
    {
        var lights = Load(IntersectionType.Multi, 3);
        activeSectors = [Next];
        game.Wait(2 * 35.1f);
        Assert.False(lights.Lines[1].CarsColliders[0].Enabled);

        activeSectors = [Next, Home];
        game.Wait(35.1f);
        Assert.Equal([true, true, false], lights.Lines.Select(line => line.CarsColliders[0].Enabled));
    }

    static StreetSignalLine Line() => new()
    {
        CarsColliders = [new SceneObject("Bar").Add(new BoxCollider())],
        PedestriansColliders = [new SceneObject("Bar").Add(new BoxCollider())],
        CarLights = [new(new SceneObject("Red"), new SceneObject("Green"))],
        PedestriansLights = [new(new SceneObject("Red"), new SceneObject("Green"))],
    };

    StreetIntersection Load(IntersectionType type, int lineCount)
    {
        var context = game.Start(new StreetIntersectionManager());
        var sectors = context.GetBean<ISectorManager>();
        sectors.GetSector(Vector3.Zero).Returns(Home);
        // Next stays active in both tests, so this answer is true throughout, and only the list
        // filled below tells that Home has dropped out.
        sectors.IsInActiveSector(default).ReturnsForAnyArgs(_ => activeSectors.Contains(Next));
        sectors.WhenForAnyArgs(grid => grid.GetAllActiveSectors(null!)).Do(call =>
        {
            var active = call.Arg<List<int>>();
            active.Clear();
            active.AddRange(activeSectors);
        });

        var root = new SceneObject("Lights");
        var lights = root.Add(new StreetIntersection
        {
            Intersection = type,
            Lines = [.. Enumerable.Range(0, lineCount).Select(_ => Line())],
        });
        root.Add(new StreetIntersectionContainer { Intersections = [lights] });
        // Comes last because the lights must already be in their first turn when this returns: the
        // tests read them without waiting.
        game.Loader.Raise<LoadSceneEvent>();
        return lights;
    }
}
