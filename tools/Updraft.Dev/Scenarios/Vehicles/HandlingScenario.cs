/*
 * Puts every distinct car-type vehicle through a set of driving trials on a bare plain, failing on
 * bad behaviour and reporting the sprint and cornering figures. The ground has to be opened before
 * the first trial. Each trial mounts a fresh rig and removes it at the end, so speed, tilt and
 * position never carry over to the next. Within a trial the inputs given by Hold stay in force
 * through the waits that follow, until the next Hold replaces them.
 */
using Updraft.Content.Vehicles;
using Updraft.Dev.Driving;
using Updraft.Game.Vehicles.Dynamics;
using Updraft.Game.Vehicles.Model;

namespace Updraft.Dev.Scenarios.Vehicles;

sealed class HandlingScenario() : Scenario(
    "handling", "Everything on wheels or tracks pulls away, corners, stops, parks and rights itself")
{
    /// <summary>
    /// Turns km/h into m/s: 36 km/h times this is 10 m/s. The catalogue's speed limits are in km/h,
    /// the rig's speeds in m/s.
    /// </summary>
    const float Kmh = 1 / 3.6f;

    protected override void Play(GameDriver game)
    {
        ProvingGround.Open(game);
        // Vehicles that share both mass and top speed are tried once, through the first of them.
        foreach (var info in VehicleCatalogue.All.OfType<CarInfo>().DistinctBy(info => (info.Mass, info.MaxSpeedLimit)))
        {
            var figures = $"{Sprint(game, info)}; {Corner(game, info)}";
            game.Report($"{info.VehicleName.Split('/')[^1],-20}{figures}");
            TakeKerb(game, info);
            ParkOnSlope(game, info);
            RightItself(game, info);
        }
    }

    static TestRig Mount(CarInfo info, Pose pose) => TestRig.Mount(info, VehiclePresenters.ComplexCar, pose);

    static float CruisingSpeed(CarInfo info) => info.MinSpeedLimit * Kmh;

    static string Sprint(GameDriver game, CarInfo info)
    {
        var rig = Mount(info, ProvingGround.Start);
        rig.Hold(0);
        game.Wait(1);
        game.ExpectNear(0, rig.Transform.Position.Length(), 0.04f, $"{info.VehicleName} rests where it was put");

        rig.Hold(1);
        // In km/h, and never above 50: a vehicle whose lower limit is 40 is timed to 40 instead.
        var brisk = MathF.Min(50, info.MinSpeedLimit);
        var launch = game.WaitUntil(() => rig.Speed > brisk * Kmh, patience: 4.5f);
        // The second wait starts from the brisk speed, so the launch time is added: 3 s and then 9
        // s make 12 s from rest.
        var flatOut = launch + game.WaitUntil(() => rig.Speed > info.MaxSpeedLimit * Kmh, patience: 20);
        var gear = ((CarVehicleParent)rig.Driver).GetCurrentGear();
        game.Expect(gear >= info.GearSoundSettings.Length - 2, $"{info.VehicleName} has gone up through its gears");
        // The run began at the origin, so the bearing of the position is the drift off course: 1.5
        // degrees is about 8 m sideways after 300 m.
        game.ExpectNear(0, rig.Transform.Position.Heading(), 1.5f, $"{info.VehicleName} runs straight");

        // One hold serves both waits, since negative throttle applies the hand brake while the car
        // still rolls forward and reverses it after that.
        rig.Hold(-1);
        var stop = game.WaitUntil(() => rig.Speed < 0.5f, patience: 6);
        game.WaitUntil(() => rig.Speed < -4, patience: 3);
        rig.Hold(1);
        game.WaitUntil(() => rig.Speed > 4, patience: 5);
        game.Expect(rig.WorstTilt < 10, $"{info.VehicleName} keeps its wheels down in a straight line");
        rig.Remove();
        return $"{brisk} km/h in {launch:0.0} s, {info.MaxSpeedLimit} in {flatOut:0.0} s, stops in {stop:0.0} s";
    }

    static string Corner(GameDriver game, CarInfo info)
    {
        var rig = Mount(info, ProvingGround.Start);
        var speed = CruisingSpeed(info);
        rig.Hold(1);
        game.WaitUntil(() => rig.Speed > speed, patience: 12);
        rig.Hold(1, steering: 1, speed);
        game.Wait(3);
        // Radius is speed over yaw rate: 15 m/s at 0.5 rad/s makes 30 m. A left turn gives a
        // negative radius, which the next check rejects.
        var (radius, lean, slide) = (rig.Body.Velocity.Length() / rig.Body.AngularVelocity.Y, rig.Tilt, rig.Slide);
        game.Expect(radius > 0 && slide < 35, $"{info.VehicleName} turns right without spinning");
        if (info.Prototype == VehiclePrototype.Moto)
            game.Expect(rig.Transform.Right.Y < -0.2f, $"{info.VehicleName} leans into the turn");

        rig.Hold(1, steering: -1, speed);
        game.Wait(1);
        // Braking in mid-turn provokes a slide. Its angle is only reported; what is checked is
        // that the car runs straight again three seconds later.
        rig.Hold(-1, steering: -1);
        game.Wait(0.7f);
        var provoked = rig.Slide;
        rig.Hold(1, steering: 0, speed);
        game.Wait(3);
        game.Expect(rig.Slide < 3 && rig.Tilt < 3, $"{info.VehicleName} straightens up");

        // This limit is in m/s. Above it the throttle is merely released, so the car coasts down,
        // hence the long patience.
        rig.Hold(1, steering: 1, speedLimit: 10);
        game.WaitUntil(() => rig.Speed < 10.5f, patience: 20);
        game.Wait(2);
        var townRadius = rig.Body.Velocity.Length() / rig.Body.AngularVelocity.Y;
        game.Expect(townRadius < 13, $"{info.VehicleName} gets round a street corner");
        // The worst tilt covers the whole run since mounting, so the braking slide counts too.
        // Motorcycles are allowed far more because they lean to turn.
        game.Expect(rig.WorstTilt < (info.Prototype == VehiclePrototype.Moto ? 42 : 14), $"{info.VehicleName} does not tip");
        rig.Remove();
        return $"turns in {townRadius:0} m, at speed {radius:0} m leaning {lean:0} and sliding {slide:0} degrees, "
            + $"{provoked:0} on the brake";
    }

    static void TakeKerb(GameDriver game, CarInfo info)
    {
        var rig = Mount(info, ProvingGround.BeforeKerb);
        rig.Hold(1, steering: 0, speedLimit: 12);
        game.Wait(6);
        // The raised slab lies 0.15 m above the plain, so a height over 0.1 m shows that the car
        // is up on it and has not been stopped at its edge.
        game.Expect(rig.Transform.Position.Y > 0.1f && rig.Speed > 10 && rig.WorstTilt < 12, $"{info.VehicleName} takes a kerb");
        rig.Remove();
    }

    static void ParkOnSlope(GameDriver game, CarInfo info)
    {
        var rig = Mount(info, ProvingGround.OnSlope);
        // No throttle and no hand brake: the vehicle has to hold by itself, and must still pull
        // away uphill afterwards.
        rig.Hold(0);
        game.Wait(3);
        game.ExpectNear(0, Vector3.Distance(rig.Transform.Position, ProvingGround.OnSlope.Position), 0.15f,
            $"{info.VehicleName} holds on a slope");
        rig.Hold(1);
        game.WaitUntil(() => rig.Speed > 4, patience: 4);
        rig.Remove();
    }

    static void RightItself(GameDriver game, CarInfo info)
    {
        // Almost upside down, and lifted by its own height and a little more, because the body now
        // hangs below its origin.
        var rig = Mount(info, new Pose(Vector3.Up * (info.VehicleDimensions.Y + 0.3f), Rotations.Euler(0, 0, 175)));
        rig.Hold(0);
        // The spin has to die down as well, so rolling through upright does not count as having
        // righted itself.
        game.Expect(game.TryWaitUntil(() => rig.Tilt < 3 && rig.Body.AngularVelocity.Length() < 0.2f, patience: 10),
            $"{info.VehicleName} rights itself");
        rig.Remove();
    }
}
