using Updraft.Content.Vehicles;
using Updraft.Game.Core.Keys;

namespace Updraft.Game.Tests.Vehicles.Dynamics;

public sealed class AircraftTests : IDisposable
{
    readonly Garage garage = new();

    public void Dispose() => garage.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void OnItsWheelsAboveTakeOffSpeedItSteersWithTheStickAndStaysLevel(float roll)
    {
        var presenter = garage.Show(VehiclePresenters.Aircraft, Garage.StatusOf(VehicleIds.Aircraft));
        var aircraft = presenter.GetAircraftVehicle();
        garage.Game.Wait(1);
        var body = presenter.PresenterBody;
        body.Velocity = body.Transform.Forward * aircraft.TakeoffSpeed * 2;
        var (heading, height) = (body.Transform.Forward, body.Transform.Position.Y);

        for (var end = Clock.Now + 1; Clock.Now < end; garage.Game.Wait(1 / 60f))
        {
            aircraft.SetInput(roll, 0.5f, 0);
            aircraft.FixedUpdateProcess();
        }

        var turned = Vectors.SignedAngle(heading, body.Transform.Forward, Vector3.Up);
        Assert.InRange(turned * roll, 10, 90);
        Assert.InRange(body.Transform.Position.Y - height, -0.3f, 0.3f);
        Assert.InRange(Vectors.Angle(body.Transform.Up, Vector3.Up), 0, 5);
    }
}
