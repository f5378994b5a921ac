/*
 * Tries the places where vehicles leave the ground or the map: four vehicles over the airfield
 * ramp, a car up the car park and off its roof, and two aircraft at the edge of the world. The
 * stunts share one running city, so each ends by clearing up or moving on; Jump removes its
 * vehicle before the next one starts from the same run-up. Most checks compare speed, height or
 * health with a value taken earlier in the same stunt.
 */
using Updraft.Content;
using Updraft.Content.City.Landmarks;
using Updraft.Content.City.Plan;
using Updraft.Dev.Driving;
using Updraft.Engine.Input;
using Updraft.Game.Core.Keys;
using Updraft.Game.Vehicles.Presenters;
using Updraft.Game.World.Police;
using Updraft.Game.World.Traffic;

namespace Updraft.Dev.Scenarios.Vehicles;

sealed class StuntsScenario() : Scenario("stunts", "The airfield's jump, up the car park and off its roof, and the edge of the world")
{
    /// <summary>Sixty metres before the ramp on the apron.</summary>
    static readonly Place RunUp = Place.OnGround(Grounds.Apron.At(0.94f, 0.42f), 90).Offset(0, -60);

    protected override void Play(GameDriver game)
    {
        game.StartInCity(new GameOptions { Ads = AdFill.Rewarded });
        game.FreezeWantedLevel();
        game.Protect();
        foreach (var vehicle in (string[])[VehicleIds.Roadster, VehicleIds.Van, VehicleIds.Sport, VehicleIds.Chopper])
            Jump(game, vehicle);
        ClimbCarPark(game);
        FlyOutToSea(game);
    }

    static void Jump(GameDriver game, string vehicle)
    {
        var name = vehicle.Split('/')[^1];
        var car = game.StartDriving(vehicle, RunUp);
        var wheels = ((ICarPresenter)game.FindVehicle(car.VehicleID)!).GetCarVehicle();
        // The fastest speed seen before take-off. HasTakenOff raises it each time the wait polls
        // it, so it is only complete once that wait is over.
        var approachSpeed = 0f;
        game.Steer(1, 0);
        game.WaitUntil(HasTakenOff, 12, $"the {name} to take off");
        // After an approach at 20 m/s it must still do more than 14 in the air.
        game.Expect(game.IsDriving && game.ForwardSpeed > approachSpeed * 0.7f, $"the {name} to keep its speed up the ramp");
        game.LetGo();
        game.Wait(0.3f);
        game.Shot($"{name}-in-the-air");
        // The 0.3 s already spent waiting for the picture is part of the flight. Being thrown off
        // ends the wait too, so that the landing check below reports it.
        var flight = 0.3f + game.WaitUntil(() => wheels.GroundedWheels > 0 || !game.IsDriving, 5);
        game.Wait(0.4f);
        game.Report($"{name,-10} takes off at {approachSpeed:F0} m/s, flies {flight:F1} s, health {car.CurrentHealth:F0}");
        // An upward part over 0.8 allows a lean of up to about 37 degrees.
        game.Expect(game.IsDriving && game.Vehicle.Up.Y > 0.8f, $"the {name} to land on its wheels");
        game.Brake();
        game.GetOut();
        game.Bean<ITrafficManager>().RemoveVehicleControl(car.VehicleID);

        bool HasTakenOff()
        {
            approachSpeed = MathF.Max(approachSpeed, game.IsDriving ? game.ForwardSpeed : 0);
            // Wheels also leave the ground over a bump, so the vehicle must be two metres above
            // the run-up as well. Losing the driver ends the wait, and the check after it then
            // fails.
            return !game.IsDriving || (wheels.GroundedWheels == 0 && game.Vehicle.Position.Y > RunUp.Position.Y + 2);
        }
    }

    static void ClimbCarPark(GameDriver game)
    {
        // The lot without the strip of ramps round its edge. Points on it are given as fractions,
        // so 0.3 and 0.6 lie on the roof and 1.3 lies past its side.
        var roof = CityPlan.BlockAt(Places.HighRoof.Position.OnPlan())!.Lot.Inset(CarPark.RampWidth);
        game.StartDriving(VehicleIds.Sedan, Places.CarParkRamp);
        var way = RampRoute.From(game.Vehicle.Position, roof.At(0.3f, 0.5f).AtHeight(Places.HighRoof.Position.Y));
        game.DriveThrough([.. way, roof.At(0.6f, 0.5f).AtHeight(0)], speed: 10, within: 5, patience: 90);
        game.Shot("on-the-roof");
        game.ExpectNear(Places.HighRoof.Position.Y, game.Vehicle.Position.Y, 0.5f);

        // The goal is beyond the edge, so steering for it at speed takes the car over.
        game.DriveTo(roof.At(1.3f, 0.5f).AtHeight(0), speed: 30, patience: 10);
        game.Shot("off-the-roof");
        game.WaitUntil(() => game.VehicleBody.Velocity.Length() < 1, 30, "the car to come to rest");
        // Wherever it comes to rest, it must be neither sunk into the street nor still up at roof
        // height.
        game.Expect(game.Vehicle.Position.Y is > Levels.Street - 0.5f and < Levels.Street + Grounds.CarParkHeight);
        game.GetOut();
    }

    static void FlyOutToSea(GameDriver game)
    {
        var aircraft = game.TakePlacedVehicle(Places.Runway);
        game.WhileHolding([Key.Space], () => game.WaitUntil(() => game.ForwardSpeed > 15));
        game.PilotPast(Places.Runway.Offset(0, 250).Raised(100).Position);
        // Heads out past one side, the corner and the other side in turn, for up to 20 s each.
        // Running out of time is no failure here; the health check below decides.
        foreach (var beyond in (Vector2[])[Vector2.UnitX, Vector2.One, Vector2.UnitY])
            game.TryWaitUntil(() => game.NudgeAircraft((beyond * CityGrid.Side).AtHeight(100), throttle: 1) < 0, 20);
        game.Shot("at-the-edge");
        game.ExpectNear(aircraft.Info.DefaultHealth, aircraft.CurrentHealth, 1, "the aeroplane's health at the edge of the world");
        game.WhileHolding([Key.Space, Key.S], () => game.Wait(10));
        // The aeroplane settles above the nominal ceiling, but less than 25 m above it.
        game.Expect(game.Vehicle.Position.Y - Levels.FlightCeiling is > 0 and < 25, "it to level off at the ceiling");
        game.PilotPast(Places.Helipad.Raised(70).Position);
        // He leaves the aeroplane in mid-air over the helipad, and the teleport then sets him down
        // beside the helicopter.
        game.Tap(Key.E);
        game.TeleportTo(Places.Helipad.Offset(-8, 0));
        game.Wait(3);

        var helicopter = game.PlacedVehicleAt(Places.Helipad)!;
        game.GetIn(helicopter.VehicleID);
        var health = helicopter.CurrentHealth;
        game.FlyTo(Places.Helipad.Raised(40).Position);
        game.Face(90);
        game.Hold(15, Key.W);
        // Fifteen seconds due east must bring it to within 40 m of the eastern limit. Health is
        // compared exactly, so being stopped there may cost nothing.
        game.Expect(game.Vehicle.Position.X > CityGrid.Playable.East - 40 && helicopter.CurrentHealth == health,
            "the helicopter to stop short of the edge");
    }
}
