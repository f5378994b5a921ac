using Updraft.Game.Core.Keys;
using Updraft.Game.Tests.Support;
using Updraft.Game.Tests.World.Traffic;
using Updraft.Game.World.AiCars;
using Updraft.Game.World.Balloons;

namespace Updraft.Game.Tests.World.Balloons;

/// <summary>A real car, tied to a balloon by a dart that hit it at a point given in halves of its size from its middle.</summary>
public sealed class LiftedCarTests : IDisposable
{
    /// <summary>The seconds after the dart within which the balloon has brought the car to its height.</summary>
    const float SettleTime = 12;

    readonly TrafficRig rig = new();
    readonly CarContainer car;

    public LiftedCarTests()
    {
        var id = rig.AiCars.SpawnSmartCarEmpty(VehicleIds.Sedan, new Vector3(-40, 0, -60), Quaternion.Identity);
        rig.AiCars.SetCarRemovableInactiveSector(id, false);
        rig.Wait(1);
        car = rig.AiCars.Cars.Single();
    }

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(1, 0.5f, 0)]
    [InlineData(0, 0.5f, -1)]
    [InlineData(1, -0.6f, 1)]
    public void ItHangsSteadyAndLevelAtItsHeightWhereverTheDartHit(float x, float y, float z)
    {
        var balloon = Tie(new Vector3(x, y, z));
        rig.Wait(0.3f);
        car.Body.AngularVelocity = new Vector3(3, 1, 2);
        rig.Wait(SettleTime);

        var hang = Hang.Watch(rig.Game, car.Root, seconds: 5);
        Assert.Equal(balloon.LiftHeight, hang.Level, 0.3f);
        Assert.InRange(hang.Bob, 0, 0.2f);
        Assert.InRange(hang.WorstTilt, 0, 2);
    }

    [Theory]
    [InlineData(1, 0.5f, 0, 0.5f)]
    [InlineData(1, 0.5f, 0, 2.5f)]
    [InlineData(0, 0.5f, -1, 1.5f)]
    [InlineData(1, -0.6f, 1, 3)]
    public void OneThatIsTowedSwingsFromItsKnotAndLandsOnItsWheelsWhenItsBalloonBursts(float x, float y, float z, float towed)
    {
        var balloon = Tie(new Vector3(x, y, z));
        rig.Wait(SettleTime);
        car.Status.AerostatController!.MoveToPoint(car.Root.Position + new Vector3(25, 2, 10));
        rig.Wait(towed);

        // The string pulls at the knot, which is off the middle, so the car swings as it goes.
        Assert.InRange(Hang.Watch(rig.Game, car.Root, seconds: 0.5f).WorstTilt, 5, 90);
        rig.Bean<IAerostatManager>().ForceBlow(car.ID);
        rig.Wait(5);
        Assert.InRange(Vectors.Angle(car.Root.Up, Vector3.Up), 0, 2);
    }

    Ballon Tie(Vector3 mark)
    {
        var size = car.Info.VehicleDimensions;
        rig.AiCars.AttachAerostat(car.ID, car.Root.PointToWorld((mark + Vector3.Up) * size / 2));
        return car.Status.AerostatController!.Ballon!;
    }
}
