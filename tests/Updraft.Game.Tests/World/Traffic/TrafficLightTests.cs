using NSubstitute;
using Updraft.Engine.Physics;
using Updraft.Game.App.SceneLoading;
using Updraft.Game.Tests.Support;
using Updraft.Game.World.Sectors;
using Updraft.Game.World.TrafficLights;

namespace Updraft.Game.Tests.World.Traffic;

public sealed class TrafficLightTests : IDisposable
{
    const int None = -1;

    readonly TestGame game = new();

    /// <summary>The sectors west of this x are active.</summary>
    float activeUpTo = 100;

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
                Assert.All(
                    [car.GreenLight!.IsActive, !car.RedLight!.IsActive, !line.CarsColliders[0].Enabled,
                        walker.RedLight!.IsActive, !walker.GreenLight!.IsActive, line.PedestriansColliders[0].Enabled],
                    isSo => Assert.Equal(index == open, isSo));
            }
            game.Wait(35.1f);
        }
    }

    [Theory]
    [InlineData(-10, 2)]
    [InlineData(-20, 1)]
    public void LightsOutsideTheActiveSectorsChangeOnlyIfTheirQueueIsInside(float border, int open)
    {
        activeUpTo = border;
        var lights = Load(IntersectionType.Multi, 3);
        game.Wait(35.1f);
        Assert.False(lights.Lines[open].CarsColliders[0].Enabled);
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
        context.GetBean<ISectorManager>().IsInActiveSector(default).ReturnsForAnyArgs(call => call.Arg<Vector3>().X < activeUpTo);

        var root = new SceneObject("Lights");
        var lights = root.Add(new StreetIntersection
        {
            Intersection = type,
            Lines = [.. Enumerable.Range(0, lineCount).Select(_ => Line())],
            Reach = 15,
        });
        root.Add(new StreetIntersectionContainer { Intersections = [lights] });
        game.Loader.Raise<LoadSceneEvent>();
        return lights;
    }
}
