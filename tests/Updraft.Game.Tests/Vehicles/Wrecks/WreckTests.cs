using NSubstitute;
using Updraft.Content.Balloons;
using Updraft.Content.City.Plan;
using Updraft.Engine.Physics;
using Updraft.Game.App.Sound;
using Updraft.Game.App.Tracking;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Keys;
using Updraft.Game.World.Balloons;
using Updraft.Game.World.Explosions;
using Updraft.Game.World.Sectors;

namespace Updraft.Game.Tests.Vehicles.Wrecks;

public sealed class WreckTests : IDisposable
{
    const int Id = Garage.VehicleId;

    readonly Garage garage = new();
    readonly IAerostatManager balloons;

    public WreckTests()
    {
        balloons = garage.Bean<IAerostatManager>();
        balloons.RegisterAerostat(Id, garage.Wrecks).Returns(Balloon.Template.Instantiate());
        garage.Bean<ISectorManager>().IsInActiveSector(Arg.Any<Vector3>()).Returns(true);
    }

    public void Dispose() => garage.Dispose();

    [Theory]
    [InlineData(VehicleIds.Chopper, 0)]
    [InlineData(VehicleIds.Tank, 0)]
    [InlineData(VehicleIds.Police, 1)]
    public void AWreckExplodesHopsAndIsGoneAfterFiveSeconds(string kind, int policeCount)
    {
        var status = Garage.StatusOf(kind, new(20, 0, 30));
        status.EngineSoundID = 3;

        var wreck = garage.Wrecks.DestroyVehicle(status).Object.Get<Body>();

        garage.Bean<ISoundManager>().Received(1).Stop(3);
        garage.Bean<IExplosionManager>().Received(1)
            .InitExplosion(RuntimeIds.None, ExplosionType.Car, new(20, 0, 30), Arg.Any<Collider[]>());
        garage.Bean<IGameplayTrackingManager>().Received(1).TrackEvent(TrackingId.VehicleDestroyed);
        garage.Bean<IGameplayTrackingManager>().Received(policeCount).TrackEvent(TrackingId.PoliceVehicleDestroyed);
        var floor = wreck.WorldCentreOfMass.Y;
        garage.Game.Wait(0.5f);
        Assert.InRange(wreck.WorldCentreOfMass.Y - floor, 0.8f, 3);
        garage.Game.Wait(4.3f);
        Assert.True(garage.Wrecks.IsContainsID(Id));
        garage.Game.Wait(0.4f);
        Assert.False(garage.Wrecks.IsContainsID(Id) || wreck.Object.IsActive);
    }

    [Fact]
    public void AWreckThatSinksUnderTheWorldIsPutBackWhereItLayAtRest()
    {
        var wreck = garage.Wrecks.DestroyVehicle(Garage.StatusOf(VehicleIds.Sedan, new(20, 0, 30))).Object.Get<Body>();
        garage.Game.Wait(3);
        var lay = wreck.Transform.Position;

        wreck.Transform.Position = new(20, Levels.Underworld - 5, 30);
        garage.Game.Frames(2);

        Assert.True(Vector3.Distance(lay, wreck.Transform.Position) < 0.2f, $"At {wreck.Transform.Position}, having lain at {lay}.");
        Assert.True(wreck.Velocity.Length() < 1, $"Still moving at {wreck.Velocity}.");
    }

    [Fact]
    public void ABalloonKeepsAWreckUntilFiveSecondsAfterItBursts()
    {
        garage.Wrecks.DestroyVehicle(Garage.StatusOf(VehicleIds.Sedan));
        garage.Game.Wait(4);
        garage.Wrecks.AttachAerostat(Id, Vector3.Up);
        garage.Wrecks.AttachAerostat(Id, Vector3.Up);
        garage.Game.Wait(7);
        garage.Wrecks.BlowBallon(Id);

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
}
