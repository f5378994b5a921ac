using NSubstitute;
using Updraft.Content.Traffic;
using Updraft.Engine.Physics;
using Updraft.Game.App.QualityLevels;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Missions.Quests;
using Updraft.Game.Vehicles.Ownership;

namespace Updraft.Game.Tests.World.Traffic;

public sealed class TrafficTests
{
    [Fact]
    public void CarsAppearWithinRangeOfThePlayerAndApartFromEachOther()
    {
        using var rig = new TrafficRig();
        (float Metres, bool Appears)[] attempts =
            [(29.9f, false), (150.1f, false), (30, true), (150, true), (44.9f, false), (45, true)];

        Assert.Equal(attempts, attempts.Select(attempt => attempt with { Appears = rig.TrySpawn(attempt.Metres) is not null }));
    }

    /// <summary>Blast after blast in one street once filled it with frightened crews, until no seat could be shown.</summary>
    [Fact]
    public void ACarThatTookFrightKeepsItsPlaceAmongTheMovingCars()
    {
        using var rig = new TrafficRig(TrafficServices.Settings with { MaxMovedCarCount = 3 });
        rig.SpawnCrewed();
        var frightened = rig.TrySpawn(40)!;
        rig.TrySpawn(90);
        Assert.False(rig.Traffic.HasRoom(parking: false));

        rig.Traffic.Hit(frightened.ID, RuntimeIds.None, 1, DamageType.Bullet, frightened.Root.Position, Vector3.Forward);
        rig.Wait(0.2f);

        Assert.Equal((1, 2), (rig.Traffic.Cars.Count, rig.AiCars.Cars.Count));
        Assert.False(rig.Traffic.HasRoom(parking: false));
    }

    [Fact]
    public void ACarOnAPointThatLeadsNowhereFacesAsThePointDoesAndStands()
    {
        using var rig = new TrafficRig();
        var car = rig.TrySpawn(40, heading: 70)!;
        var start = car.Root.Position;

        rig.Wait(0.5f);

        Assert.Equal(70, car.Root.Forward.Heading(), 0.1f);
        Assert.Equal(start, car.Root.Position);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(10, 20)]
    public void OnlyTheWeakestOfTooManyParkedCarsBurnDown(float perSecond, float loss)
    {
        using var rig = new TrafficRig(TrafficServices.Settings with { ExcessCarDps = perSecond });
        rig.Bean<IQualityManager>().GetMaxParkingCarCount().Returns(1);
        rig.Traffic.Thin();
        float[] healths = [200, 5, 100];
        var cars = healths.Select((_, index) => rig.TrySpawn(30 + 20 * index, parking: true)!.Status).ToArray();
        foreach (var (car, health) in cars.Zip(healths))
            car.CurrentHealth = health;

        rig.Wait(2);
        rig.Traffic.Thin();

        Assert.Equal(200, cars[0].CurrentHealth);
        Assert.Equal(100 - loss, cars[2].CurrentHealth, 0.5f);
        Assert.Equal(loss == 0, rig.Traffic.IsContainsID(cars[1].VehicleID));
        rig.Bean<IQuestManager>().Received(loss == 0 ? 0 : 1).VehicleWasDestroy(cars[1].VehicleID);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACarThatSurvivesABlastIsHurtOnceAndPushedAndFleesIfItWasMoving(bool parking)
    {
        using var rig = new TrafficRig();
        var car = rig.TrySpawn(40, parking)!.Status;

        Blast(rig, car.VehicleID, damage: 50, force: 3 * car.Info.Mass);

        Assert.Equal(car.Info.DefaultHealth - 50, car.CurrentHealth);
        Assert.Equal((parking, !parking), (rig.Traffic.IsContainsID(car.VehicleID), rig.AiCars.IsContainsID(car.VehicleID)));
        rig.Wait(0.05f);
        LiveVehicle shown = parking ? rig.Traffic.Cars.Single() : rig.AiCars.Cars.Single();
        Assert.InRange(shown.Body.Velocity.Y, 2, 4);
    }

    [Fact]
    public void ALethalBlastLeavesNoCarToFlee()
    {
        using var rig = new TrafficRig();
        var car = rig.TrySpawn(40)!.Status;

        Blast(rig, car.VehicleID, car.CurrentHealth, force: 0);

        Assert.Empty(rig.Traffic.Cars);
        Assert.Empty(rig.AiCars.Cars);
        rig.Bean<IQuestManager>().Received(1).VehicleWasDestroy(car.VehicleID);
    }

    static void Blast(TrafficRig rig, int id, float damage, float force) =>
        rig.Traffic.Explode(id, RuntimeIds.None, default, Vector3.Up, damage, DamageType.Simple, force, ForceKind.Impulse);
}
