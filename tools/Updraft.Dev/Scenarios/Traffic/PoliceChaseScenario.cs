/*
 * Plays one chase from the first star to the crew's getting out. BlowUpCars comes first, to make
 * the player wanted before AlertAPatrol puts a police car behind him and waits for its siren. The
 * container it returns is what the later steps watch: RunForIt flees from it in a straight line,
 * and after the braking WatchThemGetOut sees its crew on foot and the empty car handed to the
 * traffic.
 */
using Updraft.Content.City.Plan;
using Updraft.Dev.Driving;
using Updraft.Game.Core.Keys;
using Updraft.Game.Missions.Map;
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

    /// <summary>The metres behind him at which a patrol stands: too far for its crew to go after him on foot.</summary>
    const float PatrolDistance = 55;

    protected override void Play(GameDriver game)
    {
        game.StartInCity();
        game.Protect();
        var police = game.Bean<IPoliceManager>();
        using var streets = new ClosedStreets(game);
        var start = Places.LaneNear(Places.Boardwalk);
        // The bay for the wrecks is sought 27.5 m behind the start, halfway to where the patrol
        // will stand.
        BlowUpCars(game, police, Places.ParkingNear(start.Offset(0, -PatrolDistance / 2)));

        game.StartDriving(VehicleIds.Bulwark, start);
        var pursuer = AlertAPatrol(game, start.Offset(0, -PatrolDistance));
        RunForIt(game);
        // The patrol starts 55 m behind, so it may fall back to 75 m during the run, and its crew
        // must not have begun to get out.
        game.Expect(!pursuer.Ejection.IsRunning && game.DistanceTo(pursuer.Root.Position) < PatrolDistance + 20,
            "the patrol to keep up with him");
        game.ShotFrom("siren-on", pursuer.Root.Position, pursuer.Root.DirectionToWorld(new(4, 2, 8)));

        game.Brake();
        game.WaitUntil(() => pursuer.Ejection.IsRunning, 30, "the patrol to catch up and open its doors");
        game.Expect(game.MapShows(MapIconType.PoliceCar), "the map to mark it");
        WatchThemGetOut(game, pursuer);
    }

    static CarContainer AlertAPatrol(GameDriver game, Place place)
    {
        var id = game.ProvideCar(VehicleIds.Police, place, NpcIds.Police1Weak, NpcIds.Police2Weak).VehicleID;
        // The car may have no AI container at first, so the pattern lets the wait go on until
        // there is one and its siren sounds.
        game.WaitUntil(() => game.AiCar(id) is { } car && HasSirenOn(car), 10, "the patrol to take up the chase");
        return game.AiCar(id)!;
    }

    static void WatchThemGetOut(GameDriver game, CarContainer stopped)
    {
        var cars = game.Bean<ISmartCarManager>();
        // The crew is fetched while the car still holds it, so that the same people can be looked
        // for on foot afterwards.
        cars.GetNPCInVehicle(stopped.ID, out var crew);
        game.Expect(stopped.Body.Velocity.Length() < 2, "it to have stopped");
        game.Expect(!cars.IsPlayerCanGetInVehicle(stopped.ID), "it to be nobody's to take while they get out");
        game.Wait(1);
        game.ShotFrom("stepping-out", stopped.Root.Position, stopped.Root.DirectionToWorld(new(-5, 2, 5)));

        var seconds = game.WaitUntil(() => crew.TrueForAll(game.Bean<INPCManager>().IsContainsID), 2, "the crew to be on foot");
        // The second waited above is not in this figure, so the crew is on foot about 2 s after
        // the doors were seen to open.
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
        // One wreck may not be enough for a star, so up to four cars are tried, and the first star
        // ends the loop.
        for (var wrecks = 0; wrecks < 4 && police.CurrentCriminalStars() == 0; wrecks++)
        {
            var car = game.ProvideCar(VehicleIds.Runabout, bay);
            // Lowered so that pistol fire destroys the car within the second allowed for it.
            car.CurrentHealth = 20;
            game.FireAt(() => bay.Position + Vector3.Up * 0.7f);
            game.WaitUntil(() => car.IsDead, 1, "the car to blow up");
            // The next car goes into the same bay, so without a star the wreck must be given its 6
            // s to vanish. With a star no other car follows, and 1 s is enough.
            game.Wait(police.CurrentCriminalStars() == 0 ? WreckTime : 1);
        }
        game.Expect(police.CurrentCriminalStars() > 0, "a star");
    }

    static void RunForIt(GameDriver game)
    {
        // Worked out once, before he moves, so that the aim does not turn with the car and his
        // course stays straight.
        var horizon = game.Vehicle.PointToWorld(Vector3.Forward * 200);
        // The loop's own step advances the frame, so the nudge is renewed in each one until the
        // time is up; LetGo then ends the steering.
        for (var end = Clock.Now + RunTime; Clock.Now < end; game.Frames(1))
            game.NudgeTowards(horizon, speed: 9);
        game.LetGo();
    }

    /// <summary>
    /// The siren is judged by the car's process sound: any value other than NoSound counts as on.
    /// </summary>
    static bool HasSirenOn(CarContainer car) => car.Status.SpecificProcessSoundID != VehicleStatus.NoSound;
}
