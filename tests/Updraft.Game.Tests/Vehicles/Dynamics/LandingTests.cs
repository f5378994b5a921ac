using Updraft.Content.Vehicles;
using Updraft.Engine.Physics;
using Updraft.Game.Core.Keys;
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.Vehicles.Dynamics;

public sealed class LandingTests
{
    /// <summary>
    /// A tank let fall, nearly level, with its tracks running as they do under a driver. From the greatest height it meets the
    /// ground at the moment of a step that drives it a metre and a half in.
    /// </summary>
    [Theory]
    [InlineData(10)]
    [InlineData(40)]
    [InlineData(78.772f)]
    public void ATankThatFallsFromAHeightComesToRestOnTheGround(float height)
    {
        using var garage = new Garage();
        var presenter = garage.Show(VehiclePresenters.Tank, Garage.StatusOf(VehicleIds.Tank, new(0, height, 0)));
        presenter.Transform.Rotation = Rotations.Euler(-0.08f, 0, 0.1f);
        var tank = presenter.GetCarVehicle();
        Stepper.Run(() =>
        {
            tank.SetAccel(0);
            tank.FixedUpdateProcess();
        });

        garage.Game.Wait(MathF.Sqrt(2 * height / PhysicsWorld.Gravity.Length()) + 2);
        Assert.InRange(presenter.GetPosition().Y, -0.05f, 0.05f);
    }
}
