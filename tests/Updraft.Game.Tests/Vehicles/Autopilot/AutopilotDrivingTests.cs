using Updraft.Content;
using Updraft.Content.Characters;
using Updraft.Content.City.Plan;
using Updraft.Content.Vehicles;
using Updraft.Engine.Physics;
using Updraft.Game.Core.Keys;
using Updraft.Game.Tests.Support;
using Updraft.Game.Vehicles.Autopilot;
using Updraft.Game.Vehicles.Dynamics;
using Updraft.Game.Vehicles.Model;
using Updraft.Game.Vehicles.Presenters;

namespace Updraft.Game.Tests.Vehicles.Autopilot;

/// <summary>A real car under its autopilot on the flat yard, on ways as the streets give them.</summary>
public sealed class AutopilotDrivingTests : IDisposable
{
    /// <summary>The seconds without progress after which a car's crew gives up on it.</summary>
    const float WedgedTime = 30;

    readonly Garage garage = new();

    public void Dispose() => garage.Dispose();

    public static TheoryData<string, Vector3[]> SharpCorners => new()
    {
        // Right at a crossing: from the end of one lane to the start of the next.
        { VehicleIds.Sedan, [new(0, 0, 89), new(9.1f, 0, 98.1f), new(60, 0, 98.1f)] },
        { VehicleIds.Van, [new(0, 0, 89), new(9.1f, 0, 98.1f), new(60, 0, 98.1f)] },

        // A lane that forks off to the right and bends back.
        { VehicleIds.Sedan, [new(0, 0, 89), new(6, 0, 95), new(30, 0, 85), new(60, 0, 85)] },
        { VehicleIds.Van, [new(0, 0, 89), new(6, 0, 95), new(30, 0, 85), new(60, 0, 85)] },
    };

    [Theory]
    [MemberData(nameof(SharpCorners))]
    public void ACarSlowsInTimeForASharpCornerAndKeepsToItsLane(string vehicle, Vector3[] way)
    {
        var (presenter, autopilot) = Drive(vehicle);
        autopilot.SetWayPoints(way);
        float widest = 0;
        Stepper.Run(() =>
            widest = MathF.Max(widest, Deviation([Vector3.Zero, .. way], presenter.PresenterBody.Transform.Position)));

        garage.Game.Wait(30);
        Assert.True(autopilot.LastWaypointReached);
        Assert.InRange(widest, 0, Street.LaneOffset);
    }

    /// <summary>
    /// A wall on its left keeps it from turning left. It does not wait at the corner for the wall to go, which would hold up
    /// whatever came up behind it for as long: it drives on along the wall, and comes back to its way beyond it.
    /// </summary>
    [Fact]
    public void ACarThatCannotTurnForWhatIsAlongsideDrivesOnAlongIt()
    {
        const float wallEnd = 90;
        Wall(new(-2.5f, 0, 70), new(1, 0, 40));
        var (presenter, autopilot) = Drive(VehicleIds.Sedan);
        autopilot.SetWayPoints([new(0, 0, 60), new(-12, 0, 72), new(-60, 0, 72)]);
        float furthest = 0;
        Stepper.Run(() => furthest = MathF.Max(furthest, presenter.PresenterBody.Transform.Position.Z));

        garage.Game.Wait(40);
        Assert.True(furthest > wallEnd, $"it to drive on past the wall, not stop {furthest} m along");
        Assert.True(autopilot.LastWaypointReached, "it to come back to its way");
    }

    /// <summary>
    /// Posts that keep turning up at its front right corner would lead it across the street and over the far kerb, one
    /// swerve after another. It swerves out by about a lane, and no further.
    /// </summary>
    [Fact]
    public void ACarSwervesNoFurtherThanALaneOutOfItsWay()
    {
        for (var post = 0; post < 12; post++)
            Wall(new(1.2f - 1.3f * post, 0, 25 + 5 * post), new(0.6f, 0, 0.6f));
        var (presenter, autopilot) = Drive(VehicleIds.Sedan);
        autopilot.SetWayPoints([new(0, 0, 150)]);
        float leftmost = 0;
        Stepper.Run(() => leftmost = MathF.Min(leftmost, presenter.PresenterBody.Transform.Position.X));

        garage.Game.Wait(25);
        Assert.InRange(leftmost, -1.5f * Street.LaneOffset * 2, 0);
    }

    /// <summary>
    /// Somebody lying in the road is shoved aside, not driven round: a swerve for every body at a street fight would take it
    /// over the kerb. A post in the same place it swerves round.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 0.3f)]
    [InlineData(false, 0.6f, 3)]
    public void ACarDrivesOnThroughABodyInTheRoadButSwervesRoundAPost(bool isBody, float least, float most)
    {
        var inTheWay = new Vector3(0.7f, 0, 25);
        if (isBody)
            NpcModels.ById.Values.First().Ragdoll.Instantiate(inTheWay, Rotations.Euler(90, 0, 0));
        else
            Wall(inTheWay, new(0.6f, 0, 0.6f));
        var (presenter, autopilot) = Drive(VehicleIds.Sedan);
        autopilot.SetWayPoints([new(0, 0, 60)]);
        float widest = 0;
        Stepper.Run(() => widest = MathF.Max(widest, MathF.Abs(presenter.PresenterBody.Transform.Position.X)));

        garage.Game.Wait(15);
        Assert.True(autopilot.LastWaypointReached);
        Assert.InRange(widest, least, most);
    }

    /// <summary>In a blind alley it backs out and drives in again, time after time: it moves, yet gets nowhere.</summary>
    [Fact]
    public void ACarThatRocksInABlindAlleyIsStuckAndBacksOutAgainAndAgain()
    {
        Wall(new(-4, 0, 0), new(1, 0, 32));
        Wall(new(4, 0, 0), new(1, 0, 32));
        Wall(new(0, 0, 16), new(9, 0, 1));
        var (presenter, autopilot) = Drive(VehicleIds.Sedan);
        autopilot.SetWayPoints([new(0, 0, 40), new(0, 0, 80)]);
        float? wedged = null;
        var backings = 0;
        var backing = false;
        Stepper.Run(() =>
        {
            var isBacking = ForwardSpeed(presenter) < -0.5f;
            backings += isBacking && !backing ? 1 : 0;
            backing = isBacking;
            wedged ??= autopilot.TotalStackedTime > WedgedTime ? Clock.PhysicsTime : null;
        });

        garage.Game.Wait(40);
        Assert.True(backings >= 3, $"it to back out time after time, not {backings} times");
        Assert.InRange(wedged ?? float.PositiveInfinity, WedgedTime, 35);
    }

    /// <summary>As slow as in a queue, it never stands, and never comes to back out.</summary>
    [Fact]
    public void ACarThatCrawlsAlongItsWayIsNeverStuck()
    {
        var (presenter, autopilot) = Drive(VehicleIds.Sedan, cruise: 0.6f);
        autopilot.SetWayPoints([new(0, 0, 40)]);
        float longest = 0, backwards = 0;
        Stepper.Run(() =>
        {
            longest = MathF.Max(longest, autopilot.TotalStackedTime);
            backwards = MathF.Min(backwards, ForwardSpeed(presenter));
        });

        garage.Game.Wait(30);
        Assert.InRange(presenter.PresenterBody.Transform.Position.Z, 12, 20);
        Assert.InRange(backwards, -0.1f, 0);
        Assert.InRange(longest, 0, 3);
    }

    /// <summary>A car that the player left in the sea keeps no water drag once the autopilot has it, on its way or parked.</summary>
    [Theory, InlineData(true), InlineData(false)]
    public void TheAutopilotDrivesOnDryLandWhateverTheLastDriverLeft(bool hasWay)
    {
        var (presenter, autopilot) = Drive(VehicleIds.Sedan);
        if (hasWay)
            autopilot.SetWayPoints([new(0, 0, 60)]);
        var car = presenter.GetCarVehicle();
        car.VehicleEnv = VehicleEnvironment.Water;

        garage.Game.Wait(0.1f);
        Assert.Equal(VehicleEnvironment.None, car.VehicleEnv);
        Assert.Equal(car.Assist.DefaultDrag, presenter.PresenterBody.Drag);
    }

    static void Wall(Vector3 centre, Vector3 size) => new SceneObject("Wall") { Layer = Layers.Scenery }
        .Add(new BoxCollider { Size = size with { Y = 4 }, Centre = centre with { Y = 2 } });

    (ComplexCarPresenter Presenter, CarAutopilotController Autopilot) Drive(string vehicle, float? cruise = null)
    {
        var status = (CarStatus)Garage.StatusOf(vehicle);
        var info = cruise is { } speed ? status.CarInfo with { VelocityTrafficMax = speed / 2 } : status.CarInfo;
        var presenter = garage.Show(VehiclePresenters.ComplexCar, status);
        var autopilot = new CarAutopilotController(presenter, info);
        var car = presenter.GetCarVehicle();
        Stepper.Run(() =>
        {
            autopilot.FixedUpdateProcess();
            car.FixedUpdateProcess();
        });
        return (presenter, autopilot);
    }

    static float ForwardSpeed(ComplexCarPresenter presenter) =>
        presenter.PresenterBody.Transform.DirectionToLocal(presenter.PresenterBody.Velocity).Z;

    /// <summary>The metres from a place on the ground to the nearest point of a way.</summary>
    static float Deviation(Vector3[] way, Vector3 at) => way.Zip(way.Skip(1))
        .Min(leg => Flat.DistanceToSegment(at.OnPlan(), leg.First.OnPlan(), leg.Second.OnPlan()));
}
