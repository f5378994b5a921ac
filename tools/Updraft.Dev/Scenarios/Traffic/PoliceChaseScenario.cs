using Updraft.Content.City.Plan;
using Updraft.Dev.Driving;
using Updraft.Game.Core.Keys;
using Updraft.Game.Vehicles.Model;
using Updraft.Game.World.AiCars;
using Updraft.Game.World.Npcs;
using Updraft.Game.World.Police;

namespace Updraft.Dev.Scenarios.Traffic;

public sealed class PoliceChaseScenario() : Scenario(
    "police-chase", "Earns stars by blowing up cars, is chased by a police car, and stops to see its crew get out")
{
    /// <summary>Seconds after which a wreck has gone.</summary>
    const float WreckTime = 6;

    const float RunTime = 10;

    protected override void Play(GameDriver game)
    {
        game.StartInCity();
        game.Protect();
        var police = game.Bean<IPoliceManager>();
        var bay = Places.ParkingNear(Places.Plaza);
        BlowUpCars(game, police, bay);

        game.StartDriving(VehicleIds.Bulwark, Places.LaneNear(bay.Offset(0, -40)));
        game.WaitUntil(() => NearestPursuer(game) is { } car && DistanceTo(game, car) < 45, 90, "a police car to come");
        var pursuer = NearestPursuer(game)!;
        game.ShotFrom("siren-on", pursuer.Root.Position, pursuer.Root.DirectionToWorld(new(4, 2, 8)));

        RunForIt(game);
        game.Expect(police.CurrentCriminalStars() > 0, "the police to keep up with him");

        game.WaitUntil(() => Dismounting(game) is not null, 60, "a police car to catch up and open its doors");
        var stopped = Dismounting(game)!;
        var cars = game.Bean<ISmartCarManager>();
        cars.GetNPCInVehicle(stopped.ID, out var crew);
        game.Expect(stopped.Body.Velocity.Length() < 2, "it to have stopped");
        game.Expect(!cars.IsPlayerCanGetInVehicle(stopped.ID), "it to be nobody's to take while they get out");
        game.Wait(1);
        game.ShotFrom("stepping-out", stopped.Root.Position, stopped.Root.DirectionToWorld(new(-5, 2, 5)));

        var seconds = game.WaitUntil(() => crew.TrueForAll(game.Bean<INPCManager>().IsContainsID), 2, "the crew to be on foot");
        game.ExpectNear(1, seconds, 0.2f);
        game.WaitUntil(() => game.TrafficCar(stopped.ID) is not null, 1, "the empty car to go to the traffic");
        game.Expect(!HasSirenOn(stopped), "its siren to be off");
        game.Wait(1.5f);
        game.Shot("surrounded");
    }

    static void BlowUpCars(GameDriver game, IPoliceManager police, Place bay)
    {
        game.TeleportTo(bay.Offset(0, -16));
        game.Draw(WeaponIds.P20);
        for (var wrecks = 0; wrecks < 4 && police.CurrentCriminalStars() == 0; wrecks++)
        {
            var car = game.ProvideCar(VehicleIds.Runabout, bay);
            car.CurrentHealth = 20;
            game.FireAt(() => bay.Position + Vector3.Up * 0.7f);
            game.WaitUntil(() => car.IsDead, 1, "the car to blow up");
            game.Wait(police.CurrentCriminalStars() == 0 ? WreckTime : 1);
        }
        game.Expect(police.CurrentCriminalStars() > 0, "a star");
    }

    /// <summary>Straight down the street, until he gives up and lets the car roll out, or they give up the chase by car.</summary>
    static void RunForIt(GameDriver game)
    {
        var horizon = game.Vehicle.PointToWorld(Vector3.Forward * 200);
        for (var end = Clock.Now + RunTime; Clock.Now < end && Dismounting(game) is null; game.Frames(1))
            game.NudgeTowards(horizon, speed: 9);
        game.LetGo();
    }

    static bool HasSirenOn(CarContainer car) => car.Status.SpecificProcessSoundID != VehicleStatus.NoSound;

    static float DistanceTo(GameDriver game, CarContainer car) => Vector3.Distance(car.Root.Position, game.PlayerPosition);

    static CarContainer? NearestPursuer(GameDriver game) => game.AiCars.Where(HasSirenOn).MinBy(car => DistanceTo(game, car));

    static CarContainer? Dismounting(GameDriver game) => game.AiCars.FirstOrDefault(
        car => car.Info.Kindred == Kindred.Police && car.Ejection.IsRunning);
}
