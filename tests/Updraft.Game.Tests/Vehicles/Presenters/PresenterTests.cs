/*
 * Checks presenters and their models through the garage's real pools: what reuse must clear, who
 * hears of a crash, and how a turret aims. Crash tests drive a van into a wall and look at the
 * owner found through the dialer, either a substitute or the small counting class at the end. The
 * turret test steps a tank, then saves its status and shows it again from the pool. Vehicles in
 * the garage share one id, which ties the reports to their owner.
 */
using NSubstitute;
using Updraft.Content;
using Updraft.Content.Vehicles;
using Updraft.Engine.Graphics;
using Updraft.Engine.Physics;
using Updraft.Game.Core.Container;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Keys;
using Updraft.Game.Tests.Support;
using Updraft.Game.Vehicles.Presenters.Models;

namespace Updraft.Game.Tests.Vehicles.Presenters;

public sealed class PresenterTests : IDisposable
{
    readonly Garage garage = new();

    public void Dispose() => garage.Dispose();

    [Fact]
    public void APooledModelKeepsNothingOfItsLastUse()
    {
        var first = garage.Show(VehiclePresenters.ComplexCar, Garage.StatusOf(VehicleIds.Sedan));
        var model = first.GetCarVehicle().Object.Get<CarModelHelper>();
        // Lights on and a door open are the traces that the next use must not show.
        first.GetBackLights().SetActivePart(true);
        first.GetSeats()[0].Open(withAnimation: false);
        garage.Game.Frames(3);
        garage.Pools.ReturnToPool(first.Object);

        var status = Garage.StatusOf(VehicleIds.Sedan);
        status.CurrentVehiclePalette = new(Palette.Red, Palette.Gold);
        var second = garage.Show(VehiclePresenters.SimpleCar, status);

        // Had the pool made a new model, the checks below would pass without proving anything, so
        // it must be the same one.
        Assert.Same(model.Vehicle, second.GetCarVehicle());
        Assert.Null(model.Vehicle.VehicleBody);
        Assert.Equal((true, false, false),
            (model.SimpleBody.IsActivePart(), model.ComplexBody.IsActivePart(), model.BackLights.IsActivePart()));
        Assert.Equal(0, Rotations.Angle(Quaternion.Identity, model.Seats[0].DoorJoint!.LocalRotation), 0.1f);
        Assert.Equal(Palette.Red, model.ColorizedParts[0].Overrides.GetColor(MaterialKey.PrimaryTint));
    }

    [Fact]
    public void AModelOfTheWrongKindIsRefused() =>
        Assert.Throws<InvalidOperationException>(() => garage.Show(VehiclePresenters.Tank, Garage.StatusOf(VehicleIds.Sedan)));

    [Fact]
    public void ACrashReachesTheOwnerOnceWithTheOtherBodysId()
    {
        // Gives the wall the id that the report must name as the other body.
        BuildWall().Add(new Identified(42));
        var car = garage.Show(VehiclePresenters.DummyCar, Garage.StatusOf(VehicleIds.Van));
        car.PresenterBody.Velocity = Vector3.Forward * 8;

        garage.Game.Wait(0.1f);

        // A substitute returns the same owner for the same id each time, so this reaches the one
        // that the car reported to.
        var reports = garage.Bean<IUniversalDialer>().Dial<ICollisionEnterManager>(Garage.VehicleId).ReceivedCalls();
        Assert.Single(reports, report => report.GetArguments() is [Garage.VehicleId, 42, _]);
    }

    [Fact]
    public void APooledPresenterReportsCrashesToTheSceneItNowServes()
    {
        var first = garage.Show(VehiclePresenters.DummyCar, Garage.StatusOf(VehicleIds.Van));
        // This first use belongs to the garage's own context; the presenter must not go on
        // reporting there once it is shown in another scene.
        garage.Pools.ReturnToPool(first.Object);
        var owner = new Owner();
        // This scene has a dialer and an owner of its own, so a crash counted by that owner came
        // through the scene and not through the garage's context.
        var scene = new SceneObject("Scene").Add(new SceneContext
        {
            SingletonBeanPresetObjects = [TestGame.Holder(new UniversalDialer(), owner)],
            IsTestContext = true,
        });
        garage.Game.Frames(1);

        BuildWall();
        var car = garage.Show(VehiclePresenters.DummyCar, Garage.StatusOf(VehicleIds.Van), scene);
        car.PresenterBody.Velocity = Vector3.Forward * 8;
        garage.Game.Wait(0.1f);

        // Confirms that the presenter really was reused.
        Assert.Same(first, car);
        Assert.Equal(1, owner.Crashes);
    }

    [Fact]
    public void TheTurretSettlesOnItsAimWithinItsLimitsAndKeepsItsPoseThroughAHandOver()
    {
        var status = Garage.StatusOf(VehicleIds.Tank, new(100, 0, 50), heading: 30);
        var tank = garage.Show(VehiclePresenters.Tank, status);
        var (gun, aims) = (tank.GetMainGun(), true);
        // The action reads the tank, gun and aims variables at each step, so after the hand-over
        // it works on the new tank without being registered again.
        Stepper.Run(() =>
        {
            tank.GetCarVehicle().SetAccel(0);
            tank.GetCarVehicle().FixedUpdateProcess();
            if (aims)
                gun.RotateTurret(Clock.Delta);
        });

        // The point lies 40 m down over 50 m, about 39 degrees below level, but the barrel stops
        // at -5. The heading is the world's: -90 although the tank stands at 30.
        gun.SetAimPoint(tank.GetPosition() + new Vector3(-50, -40, 0));
        garage.Game.Wait(2.5f);
        ExpectBarrel(heading: -90, rise: -5);

        gun.SetAimPoint(tank.GetPosition() + new Vector3(-50, 200, 0));
        // In half a second the barrel climbs 30 degrees, from -5 to 25. At that rate another
        // second would take it to 85, and the point lies at about 76, so 60 is its upper limit.
        garage.Game.Wait(0.5f);
        ExpectBarrel(heading: -90, rise: 25);
        garage.Game.Wait(1);
        ExpectBarrel(heading: -90, rise: 60);

        // With aiming off, the barrel can point the right way after the hand-over only if its pose
        // was restored from the status.
        aims = false;
        status.SaveData(tank);
        garage.Pools.ReturnToPool(tank.Object);
        tank = garage.Show(VehiclePresenters.Tank, status);
        gun = tank.GetMainGun();
        garage.Game.Wait(1);
        ExpectBarrel(heading: -90, rise: 60);
        Assert.Equal(0, gun.TurretLocalPosition.Length(), 0.02f);

        void ExpectBarrel(float heading, float rise)
        {
            var muzzle = gun.FireTransforms[0].Forward;
            Assert.Equal(heading, muzzle.Heading(), 3f);
            // The angle from straight up is turned into a rise above level: 30 degrees from up is
            // a rise of 60.
            Assert.Equal(rise, 90 - Vectors.Angle(muzzle, Vector3.Up), 2f);
        }
    }

    /// <summary>A wall just ahead of a vehicle shown at the origin.</summary>
    static SceneObject BuildWall()
    {
        // With a depth of 1 m its near face is at 2.5 m. At speed 8 a van covers 0.8 m in the
        // tenth of a second that the tests wait.
        var wall = new SceneObject("Wall") { Transform = { Position = new(0, 1, 3) } };
        wall.Add(new BoxCollider { Size = new(6, 4, 1) });
        return wall;
    }

    sealed class Owner : Component, ICollisionEnterManager
    {
        public int Crashes { get; private set; }

        /// <summary>
        /// Claims the garage's vehicle id, by which the dialer can pick it out as the owner.
        /// </summary>
        public bool IsContainsID(int id) => id == Garage.VehicleId;

        public void CollisionEnter(int ownerID, int otherID, Contact collision) => Crashes++;
    }
}
