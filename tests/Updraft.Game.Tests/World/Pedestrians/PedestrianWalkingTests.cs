/*
 * Checks how pedestrians walk: round obstacles, out of the way of cars, and each at a pace of his
 * own. The tests drive a Crowd of their own instead of the one in PedestrianManager, from which
 * they take only the settings. Nothing else moves that crowd, so each turn of a loop runs one
 * frame of the game and then calls Walk. The tests with a moving car share Meeting, which sets up
 * walker and car, and they set the car's velocity anew before each step.
 */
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
        // The road manager is a bare substitute that was told of no roads, so the goal is a dead
        // end.
        var crowd = new Crowd(street.Bean<NPCServices>(), Substitute.For<IRoadManager>(), settings);
        var walker = crowd.Add(NpcIds.SimpleMan2, new Pose(Vector3.Zero, Quaternion.Identity), isGuard: false);
        walker.Controller.NextRoadPoint = new RoadPoint { Point = Goal };
        var car = new SceneObject("Car") { Layer = Layers.Vehicle };
        // The car fills x from -1 to 1 and z from 3 to 7, right across the straight way to the
        // goal. The check in the loop allows a tenth of a metre at its sides.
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
            // Counts only an unbroken stand near the goal. Any movement sets it back to zero, and
            // a pause in front of the car does not count, so the end value tells how long he has
            // stood there last.
            stoodStill = walker.Position == before && closest < 1 ? stoodStill + Clock.Delta : 0;
        }

        Assert.InRange(closest, 0, 1);
        Assert.InRange(walker.Position.Y, -0.05f, 0.05f);
        Assert.False(walker.Controller.IsWalking);
        Assert.True(stoodStill > 5, "a walker at a dead end stands for good");
    }

    /// <summary>A car drives down the walker's way at him, or a little to one side, or well clear of him.</summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(1.5f, true)]
    [InlineData(-1.5f, true)]
    [InlineData(6f, false)]
    public void AWalkerStepsOutOfThePathOfACarThatComesAtHimAndOnlyThen(float carToOneSide, bool stepsAside)
    {
        using var meeting = new Meeting(new Vector3(carToOneSide, 0.85f, 30), Quaternion.Identity);
        var (walker, car) = (meeting.Walker, meeting.Car);

        // NaN means that the car has not passed yet. It sorts below every number, so a car that
        // never passes fails the range check at the end.
        var (apartAsItPasses, furthestAside) = (float.NaN, 0f);
        for (var time = 0f; time < 6; time += Clock.Delta)
        {
            // Set in every frame, so that nothing slows the car or turns it aside.
            meeting.Body.Velocity = -Vector3.Normalize(Goal) * 8;
            meeting.Step();
            furthestAside = MathF.Max(furthestAside, MathF.Abs(walker.Position.X));
            if (float.IsNaN(apartAsItPasses) && car.Transform.Position.Z < walker.Position.Z)
                apartAsItPasses = MathF.Abs(car.Transform.Position.X - walker.Position.X);
        }

        if (stepsAside)
            Assert.InRange(apartAsItPasses, 2.5f, 5);
        else
            Assert.InRange(furthestAside, 0, 0.05f);
    }

    /// <summary>
    /// Somebody who stands at the end of his way, where nothing else would move him, still gets out of the way of a car that edges
    /// up to him, as one does whose driver waits for him to.
    /// </summary>
    [Fact]
    public void AWalkerWhoStandsStepsOutOfTheWayOfACarThatEdgesUpToHim()
    {
        const float Crawl = 0.8f;
        using var meeting = new Meeting(new Vector3(0, 0.85f, 10), Quaternion.Identity);
        var (walker, car) = (meeting.Walker, meeting.Car);
        // His goal is where he already stands, so only the car can make him move.
        walker.Controller.NextRoadPoint = new RoadPoint { Point = walker.Position };

        var apartAsItPasses = float.NaN;
        // At 0.8 metres a second the car needs 12.5 seconds for the 10 metres to him, so 15 are
        // enough.
        for (var time = 0f; time < 15 && float.IsNaN(apartAsItPasses); time += Clock.Delta)
        {
            meeting.Body.Velocity = -Vector3.UnitZ * Crawl;
            meeting.Step();
            if (car.Transform.Position.Z < walker.Position.Z)
                apartAsItPasses = MathF.Abs(car.Transform.Position.X - walker.Position.X);
        }

        Assert.InRange(apartAsItPasses, 2.5f, 5);
    }

    /// <summary>
    /// A car rounds a bend onto the walker's way: along the line that it drives at first it would pass him far off, and only
    /// at the end of the bend does it head at him, too late to get clear of it then.
    /// </summary>
    [Fact]
    public void AWalkerStepsOutOfThePathOfACarThatRoundsABendAtHim()
    {
        // With both at 8 the car turns by 1 radian a second and is through the quarter circle
        // after about 1.6 seconds, at z = 6 and heading for the walker.
        const float Speed = 8, Radius = 8;
        // A quarter of a circle from across the way, heading across it, to a point ahead of the walker, heading at him.
        using var meeting = new Meeting(new Vector3(-Radius, 0.85f, 6 + Radius), Rotations.Look(Vector3.UnitX));
        var (walker, car) = (meeting.Walker, meeting.Car);

        var closest = float.MaxValue;
        for (var time = 0f; time < 5; time += Clock.Delta)
        {
            (meeting.Body.Velocity, meeting.Body.AngularVelocity) = (car.Transform.Forward * Speed, Vector3.UnitY * (Speed / Radius));
            meeting.Step();
            closest = MathF.Min(closest, Vector3.Distance(car.Transform.Position.Flat(), walker.Position.Flat()));
        }

        // The corners of the car are about 2.24 metres from its middle, so 2.6 keeps him clear of
        // it whichever way it faces.
        Assert.InRange(closest, 2.6f, float.MaxValue);
    }

    [Fact]
    public void TwinsWhoSetOffAbreastEachKeepTheirOwnPaceAndSoonPart()
    {
        using var street = new StreetRig();
        var crowd = new Crowd(street.Bean<NPCServices>(), Substitute.For<IRoadManager>(), street.Bean<PedestrianManager>().Settings);
        var twins = Enumerable.Range(0, 6).Select(i =>
        {
            var walker = crowd.Add(NpcIds.SimpleMan2, new Pose(new Vector3(1.5f * i, 0, 0), Quaternion.Identity), isGuard: false);
            // Nobody should get to the end within 15 seconds, as that would take 4 metres a
            // second, and those who arrived would stand level again.
            walker.Controller.NextRoadPoint = new RoadPoint { Point = new Vector3(1.5f * i, 0, 60) };
            return walker;
        }).ToArray();

        for (var time = 0f; time < 15; time += Clock.Delta)
        {
            street.Game.Frames(1);
            crowd.Walk();
        }

        // Sorted, so that comparing neighbours is enough to find the closest two.
        float[] progress = [.. twins.Select(twin => twin.Position.Z).Order()];
        Assert.True(progress[0] > 5, "they are under way");
        for (var i = 1; i < progress.Length; i++)
            Assert.True(progress[i] - progress[i - 1] > 0.1f, $"two of them abreast at {progress[i]:F1} m: {string.Join(", ", progress)}");
        Assert.True(progress[^1] - progress[0] > 2, $"all of them within a stride: {string.Join(", ", progress)}");
    }

    [Fact]
    public void EveryOneOfAKindGetsAPaceOfHisOwnWhileOtherKindsMayShareOne()
    {
        using var street = new StreetRig();
        var settings = street.Bean<PedestrianManager>().Settings;
        var crowd = new Crowd(street.Bean<NPCServices>(), Substitute.For<IRoadManager>(), settings);
        var place = new Pose(Vector3.Zero, Quaternion.Identity);
        float PaceOf(PedestrianContainer walker) => walker.Presenter.Animator.GetFloat(PedestrianSettings.PaceParameter);

        float[] twins = [.. Enumerable.Range(0, 12).Select(_ => PaceOf(crowd.Add(NpcIds.SimpleMan2, place, isGuard: false))).Order()];
        float[] others = [.. Enumerable.Range(0, 12).Select(_ => PaceOf(crowd.Add(NpcIds.OldMan1, place, isGuard: false)))];

        Assert.All(twins.Concat(others), pace => Assert.InRange(pace, settings.Pace.MinValue, settings.Pace.MaxValue));
        // Twelve paces with such gaps need at least 11 × 0.02 = 0.22 between the slowest and the
        // fastest, so a narrower range in the settings cannot pass.
        var closest = twins.Zip(twins.Skip(1), (slower, faster) => faster - slower).Min();
        Assert.True(closest > 0.02f, $"two of a kind within {closest:F3} of each other's pace: {string.Join(", ", twins)}");
        Assert.Equal(others.Length, others.Distinct().Count());
        // The paces are compared exactly. A match shows that what one kind has taken is still free
        // for another.
        Assert.Contains(others, twins.Contains);
    }

    /// <summary>A walker setting off for the goal down a bare street, and a car that comes his way, free of gravity.</summary>
    sealed class Meeting : IDisposable
    {
        readonly StreetRig street = new();
        readonly Crowd crowd;

        public Meeting(Vector3 carAt, Quaternion carFacing)
        {
            // Without root motion his steps do not depend on the animation.
            var settings = street.Bean<PedestrianManager>().Settings with { UsesRootMotion = false };
            crowd = new Crowd(street.Bean<NPCServices>(), Substitute.For<IRoadManager>(), settings);
            Walker = crowd.Add(NpcIds.SimpleMan2, new Pose(Vector3.Zero, Rotations.Look(Goal)), isGuard: false);
            Walker.Controller.NextRoadPoint = new RoadPoint { Point = Goal };
            Car = new SceneObject("Car") { Layer = Layers.Vehicle };
            (Car.Transform.Position, Car.Transform.Rotation) = (carAt, carFacing);
            // With its middle at the height of 0.85 that the tests give it, the box ends 0.1 above
            // the floor and, free of gravity, never rubs on it.
            Car.Add(new BoxCollider { Size = new(2, 1.5f, 4) });
            Body = Car.Add(new Body { Mass = 1500, UsesGravity = false });
        }

        public PedestrianContainer Walker { get; }
        public SceneObject Car { get; }
        public Body Body { get; }

        /// <summary>
        /// The frame comes first, so that the walker decides by where the car is now.
        /// </summary>
        public void Step()
        {
            street.Game.Frames(1);
            crowd.Walk();
        }

        public void Dispose() => street.Dispose();
    }
}
