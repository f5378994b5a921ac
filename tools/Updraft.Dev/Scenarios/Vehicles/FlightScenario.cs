/*
 * Flies the helicopter and the aeroplane on bare test rigs over a proving ground, without a player
 * at the controls. Each flight sets up a Controls callback that reads local variables; the script
 * then changes those variables and waits, and the rig feeds the new values to the flight model.
 * The checks read the rig's position, tilt and velocity. Within a flight, each manoeuvre starts
 * from the state the last one ended in, so the order and the waits belong together.
 */
using Updraft.Content.Vehicles;
using Updraft.Dev.Driving;
using Updraft.Game.Vehicles.Dynamics;
using Updraft.Game.Vehicles.Model;

namespace Updraft.Dev.Scenarios.Vehicles;

sealed class FlightScenario() : Scenario(
    "flight-models", "The helicopter hovers and turns, and the aeroplane takes off, banks and lands")
{
    protected override void Play(GameDriver game)
    {
        ProvingGround.Open(game);
        FlyHelicopter(game);
        FlyAeroplane(game);
    }

    static void FlyHelicopter(GameDriver game)
    {
        var rig = TestRig.Mount(
            VehicleCatalogue.All.OfType<HelicopterInfo>().Single(), VehiclePresenters.Helicopter, ProvingGround.Start);
        var helicopter = (HelicopterVehicleParent)rig.Driver;
        var (stick, view) = (Vector3.Zero, Vector3.Forward);
        // The lambda captures the variables themselves, so assigning stick or view later is enough
        // to steer. The last value is a point 14 m behind the helicopter along the view and 4 m
        // up.
        rig.Controls = () =>
            helicopter.SetInput(new(stick.X, stick.Y, stick.Z, rig.Transform.Position - view * 14 + Vector3.Up * 4));
        helicopter.UpdateMoveParameters(speedStat: 0.5f);
        helicopter.EngineOn = true;
        // WaitUntil gives back the elapsed seconds, so this measures the time from switching the
        // engine on until CanFly is true.
        game.ExpectNear(3.35f, game.WaitUntil(helicopter.CanFly), 0.1f, "the seconds of spinning up");
        game.Expect(rig.WorstTilt < 1, "it stands level on its skids");

        stick = Vector3.Up;
        game.Wait(2);
        stick = Vector3.Zero;
        // Five seconds without input let the climb die away before the hover is judged by its
        // speed.
        game.Wait(5);
        game.Expect(rig.Transform.Position.Y > 15 && rig.Body.Velocity.Length() < 0.3f, "it hovers");

        view = Rotations.Yaw(120) * Vector3.Forward;
        game.Wait(2.5f);
        game.Expect(Vectors.Angle(rig.Transform.Forward, view) < 5 && rig.Body.AngularVelocity.Length() < 0.1f,
            "it settles facing the view");

        stick = new Vector3(0, 1, 1);
        game.Wait(12);
        // Twelve seconds of full climb are meant to run into the ceiling, so the height must be
        // 118 to 122 m although the stick still asks for more.
        game.ExpectNear(120, rig.Transform.Position.Y, 2, "its ceiling");
        game.ExpectNear(20, rig.Tilt, 1, "its forward tilt");
        game.Expect(Vector3.Dot(rig.Body.Velocity, view) > 18, "it flies where it faces");

        helicopter.EngineOn = false;
        game.Wait(3);
        // Three seconds after the engine is cut some lift must remain, a force between 6 and 8,
        // yet too little to stop a fall faster than 8 m/s.
        game.Expect(rig.Body.Velocity.Y < -8 && helicopter.EngineForce is > 6 and < 8, "it falls while its rotor runs down");
        rig.Remove();
    }

    static void FlyAeroplane(GameDriver game)
    {
        var info = VehicleCatalogue.All.OfType<AircraftInfo>().Single();
        // A heading of 350 is the same as the -10 expected further down, since Heading gives a
        // signed angle there.
        var rig = TestRig.Mount(info, VehiclePresenters.Aircraft, new Pose(new(200, 0, 0), heading: 350));
        var plane = (AircraftVehicleParent)rig.Driver;
        var stick = Vector3.Zero;
        rig.Controls = () => plane.SetInput(stick.X, stick.Y, stick.Z);
        plane.SetMoveValues(info.MinSpeedLimit);
        game.Wait(1);
        game.Expect(rig.WorstTilt < 2 && rig.Body.Velocity.Length() < 0.05f, "it stands still without a jolt");

        stick = new Vector3(0, 1, 0);
        game.WaitUntil(() => rig.Speed > 18, patience: 5);
        game.ExpectNear(-10, rig.Transform.Forward.Heading(), 2, "its heading on the runway");
        // Changes the third value alone, so the throttle stays full while the aeroplane climbs.
        stick.Z = -1;
        game.WaitUntil(() => rig.Transform.Position.Y > 30, patience: 6);
        game.Expect(plane.Suspensions[0].TargetCompression < 0.3f, "its wheels fold");

        stick = new Vector3(1, 1, 0);
        game.WaitUntil(() => rig.Transform.Forward.Heading() > 80, patience: 4);
        // A right axis that points downwards means the right wing is low; -0.35 is a bank of about
        // 20 degrees.
        game.Expect(rig.Transform.Right.Y < -0.35f, "it banks into the turn");
        stick = Vector3.Zero;
        game.Wait(5);
        game.Expect(rig.Tilt < 2, "it levels itself");
        game.ExpectNear(plane.GetMaxForce() / 2, rig.Speed, 0.6f, "its speed with the throttle released");

        stick = new Vector3(0, 0, 1);
        game.WaitUntil(() => rig.Transform.Position.Y < 9, patience: 20);
        // Replaces the callback, so stick has no effect from here on. The second value brakes
        // until the speed is down to 1. The third presses the nose down while it points less than
        // about 5 degrees below the horizon and the aeroplane is above 1.5 m; lower than that it
        // is released for the touchdown.
        rig.Controls = () => plane.SetInput(
            0, rig.Speed > 1 ? -1 : 0, rig.Transform.Forward.Y > -0.08f && rig.Transform.Position.Y > 1.5f ? 0.3f : 0);
        game.WaitUntil(() => rig.Transform.Position.Y < 0.1f && rig.Body.Velocity.Length() < 0.1f && rig.Tilt < 2, patience: 20);
    }
}
