/*
 * Drives several vehicles in turn into a person standing in a lane, and checks that he falls,
 * loses health and does not stop the car. The speed is held by nudging the car from inside the
 * wait's own condition, which also watches the person's state. Each strike clears the NPCs and
 * puts a new person on the road, and ends with the player out of the vehicle, ready for the next.
 */
using Updraft.Content.City.Plan;
using Updraft.Dev.Driving;
using Updraft.Game.Core.Keys;
using Updraft.Game.World.Npcs;
using Updraft.Game.World.Pedestrians;
using Updraft.Game.World.Traffic;

namespace Updraft.Dev.Scenarios.People;

sealed class RunDownScenario() : Scenario(
    "run-down", "Drives into somebody who stands in the road, fast and at a crawl: he is knocked down and hurt, and the car rolls on")
{
    /// <summary>Metres of road between the car's start and the person.</summary>
    const float RunUp = 25;

    /// <summary>Metres of road beyond him, which the car must cover after the blow.</summary>
    const float RunOn = 6;

    /// <summary>The car and the speed in metres per second at which it strikes; a crawl once stopped a car as a post does.</summary>
    static readonly (string Car, float Speed)[] Strikes =
        [(VehicleIds.Sedan, 8), (VehicleIds.Sedan, 2), (VehicleIds.Bulwark, 1.5f), (VehicleIds.Chopper, 5)];

    protected override void Play(GameDriver game)
    {
        game.StartInCity();
        game.Protect();
        game.FreezeWantedLevel();
        using var streets = new ClosedStreets(game);
        foreach (var (car, speed) in Strikes)
            RunDown(game, car, speed);
    }

    static void RunDown(GameDriver game, string car, float speed)
    {
        game.Bean<INPCManager>().RemoveAllNotQuestActorNPC();
        var lane = Places.LaneNear(Places.Spawn);
        var vehicle = game.StartDriving(car, lane);
        var spot = lane.Offset(0, RunUp);
        var id = game.Bean<IPedestrianManager>().SpawnGuardNPCOnPoint(NpcIds.SimpleMan1, spot.Position, spot.Turned(90).Rotation);
        var beyond = spot.Offset(0, RunOn).Position;
        var isKnockedDown = false;
        // The patience is three times what the run-up takes at full speed: at 2 m/s that is 37.5
        // s, for a whole way of 31 m that needs 15.5 s.
        var seconds = game.WaitUntil(() =>
        {
            // The result is latched, because he may be up again or gone by the time the car has
            // passed. Until he is found as an NPC, the pattern is simply false.
            isKnockedDown |= game.Npc(id) is { CurrentState: NPCState.Ragdoll };
            // The target lies a further 25 m past the finish, so the car is still being driven on
            // when it crosses the line.
            game.NudgeTowards(beyond + lane.Rotation * Vector3.Forward * RunUp, speed);
            // Positive once the player is beyond the finishing plane, however far to the side the
            // blow has pushed the car.
            return Vector3.Dot(game.PlayerPosition - beyond, lane.Rotation * Vector3.Forward) > 0;
        }, RunUp / speed * 3, $"the {car} at {speed} m/s to drive through where the person stood");
        game.LetGo();
        game.Shot($"{car.Replace('/', '-')}-{speed}");

        var person = game.Npc(id);
        game.Report($"{car} at {speed} m/s: {RunUp + RunOn:0} m in {seconds:0.0} s, the person left with {person?.Status.CurrentHP:0} HP");
        game.Expect(isKnockedDown, $"the {car} at {speed} m/s to knock the person down");
        game.Expect(person!.Status.CurrentHP < person.Status.NPCInfo.MaxHealth, "him to be hurt");
        game.Brake();
        game.GetOut();
        game.Bean<ITrafficManager>().RemoveVehicleControl(vehicle.VehicleID);
    }
}
