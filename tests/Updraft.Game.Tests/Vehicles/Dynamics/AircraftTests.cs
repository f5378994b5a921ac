/*
 * Holds the stick over on an aircraft at twice its take-off speed and measures how far its nose
 * turns. The garage supplies yard and aircraft, and an action run at each physics step feeds the
 * stick while the wait lets the steps pass. Disposing of the garage also fails the test on errors
 * the game recorded.
 */
using Updraft.Content.Vehicles;
using Updraft.Game.Core.Keys;
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.Vehicles.Dynamics;

public sealed class AircraftTests : IDisposable
{
    readonly Garage garage = new();

    public void Dispose() => garage.Dispose();

    /// <summary>On its wheels it steers at once; in the air it turns only as its bank builds up.</summary>
    [Theory]
    [InlineData(0, 1, 1, 10, 90)]
    [InlineData(0, -1, 1, 10, 90)]
    [InlineData(30, 1, 0.2f, 0, 3)]
    public void AboveTakeOffSpeedTheStickTurnsItOnTheGroundAtOnce(float height, float roll, float seconds, float least, float most)
    {
        var presenter = garage.Show(VehiclePresenters.Aircraft, Garage.StatusOf(VehicleIds.Aircraft, Vector3.Up * height));
        var aircraft = presenter.GetAircraftVehicle();
        var body = presenter.PresenterBody;
        // It settles on its wheels first, so that the start height is not read in mid-drop.
        if (height == 0)
            garage.Game.Wait(1);

        body.Velocity = body.Transform.Forward * aircraft.TakeoffSpeed * 2;
        var (heading, start) = (body.Transform.Forward, body.Transform.Position.Y);
        Stepper.Run(() =>
        {
            aircraft.SetInput(roll, 0.5f, 0);
            aircraft.FixedUpdateProcess();
        });
        garage.Game.Wait(seconds);

        var turned = Vectors.SignedAngle(heading, body.Transform.Forward, Vector3.Up);
        // Times the roll, left and right share one range: -40 degrees at a roll of -1 counts as
        // 40, and a turn the wrong way is negative and fails.
        Assert.InRange(turned * roll, least, most);
        if (height == 0)
        {
            Assert.InRange(body.Transform.Position.Y - start, -0.3f, 0.3f);
            Assert.InRange(Vectors.Angle(body.Transform.Up, Vector3.Up), 0, 5);
        }
    }
}
