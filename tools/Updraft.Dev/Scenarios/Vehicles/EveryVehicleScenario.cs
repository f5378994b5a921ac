/*
 * Puts every car and bike in the catalogue through the same test drive and reports its figures.
 * TestDrive runs a vehicle along the runway, through a hard turn on the apron and over a kerb at
 * the motel, then removes it before the next one starts. The helpers work on whatever the player
 * is driving, so they need StartDriving to have come first. A handler that runs every frame fails
 * the play as soon as a vehicle tips too far.
 */
using Updraft.Content.City.Plan;
using Updraft.Content.Vehicles;
using Updraft.Dev.Driving;
using Updraft.Engine.Input;
using Updraft.Game.Vehicles.Model;
using Updraft.Game.World.Police;
using Updraft.Game.World.Traffic;

namespace Updraft.Dev.Scenarios.Vehicles;

sealed class EveryVehicleScenario()
    : Scenario("every-vehicle", "Each car and bike: in, away, a hard turn, braking, a kerb, reversing, out")
{
    const float SprintTime = 12;

    /// <summary>The least that a vehicle's up axis may agree with the world's.</summary>
    const float Upright = 0.7f;

    static readonly Place Strip = Places.Runway.Offset(0, 30);

    protected override void Play(GameDriver game)
    {
        game.StartInCity();
        game.FreezeWantedLevel();
        game.Protect();
        // It stays attached for the whole play, so it must let the frames on foot between two
        // vehicles pass. The limit of 0.7 is a lean of about 45 degrees.
        game.EveryFrame += () => game.Expect(!game.IsDriving || game.Vehicle.Up.Y > Upright, "the vehicle to stay upright");

        // The content check proves that every declared vehicle is in the catalogue, so this is every car and bike there is.
        var vehicles = VehicleCatalogue.All.Where(info => info.Prototype is VehiclePrototype.Car or VehiclePrototype.Moto).ToList();
        game.Expect(vehicles.Count > 0, "cars and bikes in the catalogue");
        foreach (var info in vehicles)
            TestDrive(game, info);
    }

    static void TestDrive(GameDriver game, VehicleInfo info)
    {
        // Takes the part after the last slash, or the whole name if there is none, for messages
        // and the names of pictures.
        var name = info.VehicleName.Split('/')[^1];
        var car = game.StartDriving(info.VehicleName, Strip);

        var (toFifty, topSpeed) = Sprint(game);
        game.Expect(toFifty < 8, $"the {name} to pull away briskly");
        // With limits of 100 and 150 km/h, for example, a top speed between 80 and 155 would pass.
        game.Expect(topSpeed > info.MinSpeedLimit * 0.8f && topSpeed < info.MaxSpeedLimit + 5, $"the {name} to hold to its limits");
        var brakingDistance = game.Brake();
        game.Report($"{name,-20} 50 km/h in {toFifty:F1} s, top {topSpeed:F0} km/h, stops in {brakingDistance:F0} m");

        TurnHard(game, name);
        MountKerbAndBackOff(game, name);

        game.GetOut();
        game.Expect(game.Bean<ITrafficManager>().GetDistance(car.VehicleID, game.PlayerPosition, out var distance) && distance < 4,
            $"the {name} to stay where it was left");
        // The test ends at the motel, so without this the finished vehicles would pile up where
        // the next one mounts the kerb.
        game.Bean<ITrafficManager>().RemoveVehicleControl(car.VehicleID);
    }

    static (float ToFifty, float TopSpeed) Sprint(GameDriver game)
    {
        // Infinity stands for 50 km/h not reached, so a vehicle that is too slow fails the check
        // for pulling away without a case of its own.
        var (start, toFifty, topSpeed) = (Clock.Now, float.PositiveInfinity, 0f);
        // Ends after the sprint time or 120 m short of the runway's end, whichever comes first,
        // which leaves room to brake.
        while (Clock.Now - start < SprintTime && game.Vehicle.Position.Z < Places.RunwayEnd.Position.Z - 120)
        {
            game.NudgeTowards(Places.RunwayEnd.Position, float.PositiveInfinity);
            game.Frames(1);
            topSpeed = MathF.Max(topSpeed, game.ForwardSpeed * Motoring.KmhPerMetreASecond);
            // The top speed does not fall, so this holds in each frame after 50 km/h is reached;
            // Min keeps the first and smallest time.
            if (topSpeed >= 50)
                toFifty = MathF.Min(toFifty, Clock.Now - start);
        }
        game.LetGo();
        return (toFifty, topSpeed);
    }

    static void TurnHard(GameDriver game, string name)
    {
        var runUp = Places.Apron.Offset(0, -15);
        game.TeleportTo(runUp);
        game.WhileHolding([Key.W], () => game.WaitUntil(() => game.ForwardSpeed > 12));
        game.WhileHolding([Key.W, Key.D], () =>
        {
            game.Wait(0.6f);
            game.Shot(name);
            // A dot product of 0.2 means the nose has swung about 78 degrees away from the run-up.
            game.WaitUntil(() => Vector3.Dot(game.Vehicle.Forward, runUp.Forward) < 0.2f, 4, $"the {name} to turn in");
        });
        // The dot product is the same for a left turn. The sign of Z tells the two apart, which
        // ties the check to the way the run-up faces.
        game.Expect(game.Vehicle.Forward.Z < 0, $"the {name} to have turned right");
        game.Brake();
    }

    static void MountKerbAndBackOff(GameDriver game, string name)
    {
        var forecourt = Places.Motel;
        var road = Places.LaneNear(forecourt).Position;
        // Starts on the lane facing the forecourt, so the straight way there leads over the kerb.
        game.TeleportTo(road, (forecourt.Position - road).Heading());
        game.DriveTo(forecourt.Position, speed: 6, within: 6, patience: 10);
        game.Brake();

        var stop = game.Vehicle.Pose;
        game.Hold(1.5f, Key.S);
        // Measured in the frame of the pose where it stopped, where negative Z lies behind: it
        // must have backed more than 1 m.
        game.Expect(stop.PointToLocal(game.Vehicle.Position).Z < -1, $"the {name} to reverse");
        game.Brake();
    }
}
