/*
 * Follows a destroyed vehicle through the life of its wreck: the blast, the hop, the rest on the
 * ground, the hold that a balloon has on it, and its removal. Most cases hand a status to
 * DestroyVehicle, let game time pass in the Garage, and then read the wreck's body or the calls
 * that the substituted managers received. The test of shapes destroys nothing: it compares the
 * colliders of two models through Lowest, which also sets the starting height for the machines
 * that hit the ground. xUnit builds the class anew for each case, so no wreck or recorded call
 * carries over.
 */
using NSubstitute;
using Updraft.Content.Balloons;
using Updraft.Content.City.Plan;
using Updraft.Content.Vehicles;
using Updraft.Engine.Physics;
using Updraft.Game.App.Sound;
using Updraft.Game.App.Tracking;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Keys;
using Updraft.Game.Vehicles.Wrecks;
using Updraft.Game.World.Balloons;
using Updraft.Game.World.Explosions;
using Updraft.Game.World.Sectors;

namespace Updraft.Game.Tests.Vehicles.Wrecks;

public sealed class WreckTests : IDisposable
{
    const int Id = Garage.VehicleId;

    /// <summary>The metres by which a wreck may reach past its vehicle's colliders, as a bike's does to its handlebars.</summary>
    const float Overhang = 0.1f;

    /// <summary>The metres that a wreck which lands at crash speed digs in for a step, before it is pushed out.</summary>
    const float Dig = 0.25f;

    /// <summary>Ways, as angles about its axes, that a vehicle lands in a crash: on a side, nose, tail or back, askew.</summary>
    static readonly Vector3[] Tumbles =
        [new(0, 0, 0), new(0, 0, 60), new(0, 0, -110), new(45, 0, 0), new(-45, 0, 0), new(25, 0, 70), new(180, 0, 0)];

    readonly Garage garage = new();
    readonly IAerostatManager balloons;

    public WreckTests()
    {
        balloons = garage.Bean<IAerostatManager>();
        // The template is instantiated once, here, so every registration under this id is answered
        // with the same balloon.
        balloons.RegisterAerostat(Id, garage.Wrecks).Returns(Balloon.Template.Instantiate());
        // A substitute answers false unless told otherwise, so without this every place would
        // count as outside the active sector.
        garage.Bean<ISectorManager>().IsInActiveSector(Arg.Any<Vector3>()).Returns(true);
    }

    public void Dispose() => garage.Dispose();

    [Theory]
    [InlineData(VehicleIds.Chopper, 0)]
    [InlineData(VehicleIds.Tank, 0)]
    [InlineData(VehicleIds.Police, 1)]
    public void AWreckExplodesHopsAndIsGoneAfterFiveSeconds(string kind, int policeCount)
    {
        // The police car is the only kind that should be tracked a second time; for the others
        // policeCount is 0, and Received(0) asserts that no such call was made.
        var status = Garage.StatusOf(kind, new(20, 0, 30));
        status.EngineSoundID = 3;

        var wreck = garage.Wrecks.DestroyVehicle(status).Object.Get<Body>();

        garage.Bean<ISoundManager>().Received(1).Stop(3);
        garage.Bean<IExplosionManager>().Received(1)
            .InitExplosion(RuntimeIds.None, ExplosionType.Car, new(20, 0, 30), Arg.Any<Collider[]>());
        garage.Bean<IGameplayTrackingManager>().Received(1).TrackEvent(TrackingId.VehicleDestroyed);
        garage.Bean<IGameplayTrackingManager>().Received(policeCount).TrackEvent(TrackingId.PoliceVehicleDestroyed);
        // Read before any frame has run, so this is the height at which the wreck starts and the
        // hop is measured from it.
        var floor = wreck.WorldCentreOfMass.Y;
        garage.Game.Wait(0.5f);
        Assert.InRange(wreck.WorldCentreOfMass.Y - floor, 0.8f, 3);
        // 0.5 + 4.3 = 4.8 seconds have now passed and the wreck must still be known; 0.4 more
        // makes 5.2, which sets the removal at five seconds, give or take 0.2.
        garage.Game.Wait(4.3f);
        Assert.True(garage.Wrecks.IsContainsID(Id));
        garage.Game.Wait(0.4f);
        // Both halves have to be false: the manager must have forgotten the id, and the wreck's
        // object must have been switched off as well.
        Assert.False(garage.Wrecks.IsContainsID(Id) || wreck.Object.IsActive);
    }

    /// <summary>The wreck takes the place of the vehicle as it was when it broke up, which is often against the ground.</summary>
    [Fact]
    public void NoWreckReachesLowerThanItsVehicleHoweverItLies()
    {
        // Faults are gathered over every model and tumble before the assert, so one run names all
        // the bad pairs. A vehicle reaching down to -0.50 whose wreck reaches -0.65 gives a depth
        // of 0.15, over the 0.1 allowed; a wreck that reaches less far gives a negative depth and
        // passes.
        string[] faults =
        [
            .. from info in VehicleCatalogue.All
               from tumble in Tumbles
               let depth = Lowest(info.Model, Rotations.Euler(tumble)) - Lowest(info.DestroyedModel, Rotations.Euler(tumble))
               where depth > Overhang
               select $"{info.VehicleName} lying at {tumble} is {depth:0.00} m deeper as a wreck",
        ];

        Assert.True(faults is [], string.Join('\n', faults));
    }

    /// <summary>It breaks up just as its lowest point touches the ground, going fast along it and a little down.</summary>
    [Theory]
    [InlineData(VehicleIds.Aircraft, 20, 40)]
    [InlineData(VehicleIds.Aircraft, 45, 0)]
    [InlineData(VehicleIds.HelicopterShark, -30, 0)]
    public void AMachineThatBreaksUpAsItHitsTheGroundLiesOnItNotInIt(string kind, float pitch, float roll)
    {
        var tumble = Rotations.Euler(pitch, 0, roll);
        var status = Garage.StatusOf(kind);
        status.LastWorldRotation = tumble;
        // Lowest is negative for a model that reaches below its origin, so Down times it points
        // up: at -1.2 the machine is set 1.2 m high, and its lowest point just touches height 0.
        status.LastWorldPosition = Vector3.Down * Lowest(status.Info.Model, tumble);
        status.LastVelocity = new Vector3(0, -3, 30);

        var wreck = garage.Wrecks.DestroyVehicle(status).Object.Get<DestroyedVehiclePresenter>();
        // Starting from 0 means that only depths below the ground are recorded; a wreck that stays
        // above it leaves this at 0.
        var deepest = 0f;
        for (var frame = 0; frame < 120; frame++)
        {
            // Measured before the frame is run, so the first look catches the wreck as it was
            // created, before physics could push it out.
            deepest = MathF.Min(deepest, wreck.GetAllColliders().Min(collider => collider.Bounds.Min.Y));
            garage.Game.Frames(1);
        }

        Assert.True(deepest > -Dig, $"The wreck went {-deepest:0.00} m into the ground.");
    }

    [Fact]
    public void AWreckThatSinksUnderTheWorldIsPutBackWhereItLayAtRest()
    {
        var wreck = garage.Wrecks.DestroyVehicle(Garage.StatusOf(VehicleIds.Sedan, new(20, 0, 30))).Object.Get<Body>();
        // Long enough to come to rest, yet short of the five seconds after which the wreck would
        // be removed.
        garage.Game.Wait(3);
        var lay = wreck.Transform.Position;

        wreck.Transform.Position = new(20, Levels.Underworld - 5, 30);
        garage.Game.Frames(2);

        Assert.True(Vector3.Distance(lay, wreck.Transform.Position) < 0.2f, $"At {wreck.Transform.Position}, having lain at {lay}.");
        // A wreck put back with the speed of its fall would pass the check of its place and then
        // be off again.
        Assert.True(wreck.Velocity.Length() < 1, $"Still moving at {wreck.Velocity}.");
    }

    [Fact]
    public void ABalloonKeepsAWreckUntilFiveSecondsAfterItBursts()
    {
        garage.Wrecks.DestroyVehicle(Garage.StatusOf(VehicleIds.Sedan));
        // Four seconds are used up before the balloon is tied on, and seven more pass on it. At
        // eleven seconds the wreck would be long gone if the count had gone on running.
        garage.Game.Wait(4);
        garage.Wrecks.AttachAerostat(Id, Vector3.Up);
        // A second dart on the same wreck must not fetch a second balloon, which the single
        // RegisterAerostat call at the end confirms.
        garage.Wrecks.AttachAerostat(Id, Vector3.Up);
        garage.Game.Wait(7);
        garage.Wrecks.BlowBallon(Id);

        // The count starts afresh at the burst: the wreck is there after 4.8 seconds and gone
        // after 5.2.
        garage.Game.Wait(4.8f);
        Assert.True(garage.Wrecks.IsContainsID(Id));
        garage.Game.Wait(0.4f);
        Assert.False(garage.Wrecks.IsContainsID(Id));
        balloons.Received(1).RegisterAerostat(Id, garage.Wrecks);
        balloons.Received(1).RemoveBallon(Arg.Any<Ballon>());
    }

    [Fact]
    public void AVehicleThatIsDestroyedInTheAirLosesItsBalloon()
    {
        var status = Garage.StatusOf(VehicleIds.Sedan, Vector3.Up * 10);
        status.AerostatController = new AerostatController();

        garage.Wrecks.DestroyVehicle(status);

        Assert.Null(status.AerostatController);
        balloons.Received(1).RemoveBallon(Arg.Any<Ballon>());
    }

    /// <summary>The height of the lowest point that a vehicle touches the ground with, lying so at the origin.</summary>
    static float Lowest(Template model, Quaternion tumble)
    {
        // Bounds belong to placed colliders, so the model has to be instantiated to be measured.
        // Triggers and query-only colliders are left out because they do not rest on the ground.
        // Min throws if no collider is left, so a model without a solid one fails the test instead
        // of passing unmeasured.
        var copy = model.Instantiate(Vector3.Zero, tumble);
        var lowest = copy.FindAllInChildren<Collider>()
            .Where(collider => collider is { IsTrigger: false, IsQueryOnly: false })
            .Min(collider => collider.Bounds.Min.Y);
        // Taken away at once, so that copies do not pile up in the scene while the catalogue is
        // being measured.
        copy.Destroy();
        return lowest;
    }
}
