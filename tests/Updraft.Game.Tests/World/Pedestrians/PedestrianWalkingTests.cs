using NSubstitute;
using Updraft.Content;
using Updraft.Engine.Physics;
using Updraft.Game.Core.Keys;
using Updraft.Game.Tests.World.Npcs;
using Updraft.Game.World.Npcs;
using Updraft.Game.World.Pedestrians;
using Updraft.Game.World.Roads;

namespace Updraft.Game.Tests.World.Pedestrians;

public sealed class PedestrianWalkingTests
{
    static readonly Vector3 Goal = new(0, 0, 20);

    [Fact]
    public void AWalkerStopsAtAParkedCarGoesRoundItAndStaysAtTheEndOfTheWay()
    {
        using var street = new StreetRig();
        var settings = street.Bean<PedestrianManager>().Settings with { UsesRootMotion = false };
        var crowd = new Crowd(street.Bean<NPCServices>(), Substitute.For<IRoadManager>(), settings);
        var walker = crowd.Add(NpcIds.SimpleMan2, new Pose(Vector3.Zero, Quaternion.Identity), isGuard: false);
        walker.Controller.NextRoadPoint = new RoadPoint { Point = Goal };
        var car = new SceneObject("Car") { Layer = Layers.Vehicle };
        car.Transform.Position = new Vector3(0, 0.75f, 5);
        car.Add(new BoxCollider { Size = new(2, 1.5f, 4) });

        var (closest, stoodStill) = (float.MaxValue, 0f);
        for (var time = 0f; time < 40; time += Clock.Delta)
        {
            var before = walker.Position;
            street.Game.Frames(1);
            crowd.Walk();
            closest = MathF.Min(closest, Vector3.Distance(walker.Position, Goal));
            Assert.False(MathF.Abs(walker.Position.X) < 0.9f && walker.Position.Z is > 3 and < 7, $"walked into the car at {walker.Position}");
            stoodStill = walker.Position == before && closest < 1 ? stoodStill + Clock.Delta : 0;
        }

        Assert.InRange(closest, 0, 1);
        Assert.InRange(walker.Position.Y, -0.05f, 0.05f);
        Assert.False(walker.Controller.IsWalking);
        Assert.True(stoodStill > 5, "a walker at a dead end stands for good");
    }
}
