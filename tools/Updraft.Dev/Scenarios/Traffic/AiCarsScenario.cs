/*
 * Tries three cases of crewed cars in one session: a car that follows a route, one that hunts the
 * player, and one whose crew leaves it when it is lifted. Send sets up the first two, and their
 * steps release the car through RemoveVehicleControl when done. The third takes an ordinary car of
 * the traffic, called to a red light in the ClosedStreets that last until Play ends. That car is
 * followed by its id, because it passes from the traffic to the AI and back.
 */
using Updraft.Content.City.Plan;
using Updraft.Dev.Driving;
using Updraft.Game.Core.Keys;
using Updraft.Game.Missions.Quests.Steering;
using Updraft.Game.Vehicles.Model;
using Updraft.Game.World.AiCars;
using Updraft.Game.World.Npcs;
using Updraft.Game.World.Police;
using Updraft.Game.World.Roads;

namespace Updraft.Dev.Scenarios.Traffic;

public sealed class AiCarsScenario() : Scenario(
    "ai-cars", "Sends a car along a route and another after the player, and lifts a third until its crew bails out")
{
    protected override void Play(GameDriver game)
    {
        game.StartInCity();
        game.Protect();
        game.FreezeWantedLevel();
        using var streets = new ClosedStreets(game);
        FollowARoute(game);
        HuntThePlayer(game);
        BailOut(game, streets);
    }

    static void FollowARoute(GameDriver game)
    {
        var start = Places.LaneNear(Places.Plaza);
        game.TeleportTo(Places.Plaza);
        var route = RoadRoute.Between(game.Bean<IRoadManager>(), new Pose(start.Position, start.Rotation), Places.MarketGate.Position);
        var car = Send(game, CarBehaviourType.QuestWayPointsCar, start, route);

        var seconds = game.WaitUntil(() => car.Autopilot.LastWaypointReached, 150, "the car to finish its route");
        // Reaching the last way point does not mean standing still, so the car gets 3 s to brake
        // before its speed and place are checked.
        game.Wait(3);
        game.Report($"{route.Count} way points took {seconds:0} s");
        game.Expect(Vector3.Distance(car.Root.Position, route[^1]) < 8 && car.Body.Velocity.Length() < 0.2f, "it to park at the end");
        // The player has stayed at the plaza while the car drove off, and still the AI must hold
        // the very same container.
        game.Expect(game.AiCar(car.ID) == car, "a car that a quest keeps never to be given up");
        game.Bean<ISmartCarManager>().RemoveVehicleControl(car.ID);
    }

    static void HuntThePlayer(GameDriver game)
    {
        game.TeleportTo(Places.ParkingNear(Places.BankCorner));
        // The null route also clears the way points that the step before left in QuestVehicles.
        var car = Send(game, CarBehaviourType.QuestChaseCar, Places.LaneNear(Places.Plaza), route: null);
        game.WaitUntil(() => game.DistanceTo(car.Root.Position) < 10, 90, "the car to find the player");
        game.Bean<ISmartCarManager>().RemoveVehicleControl(car.ID);
    }

    static void BailOut(GameDriver game, ClosedStreets streets)
    {
        var light = streets.RedLightNear(Places.TownHall);
        var victim = streets.CallCarTo(light, car => car.Info.Prototype == VehiclePrototype.Car);
        // Read while the crew is still aboard, since the driver's id is needed once he has left.
        // The roof is a fixed point in the world and does not rise with the car.
        var (id, driver, roof) = (victim.ID, victim.Crew[0]!.NPCID, victim.Root.PointToWorld(new(0, 0.9f, 0.5f)));
        game.TeleportTo(light.StopLine.Offset(0, 7).Turned(180));
        var balloon = game.TieBalloon(() => roof);
        game.Expect(game.AiCar(id) is not null, "the driver to take fright");
        game.Expect(!game.Bean<ISmartCarManager>().IsPlayerCanGetInVehicle(id), "the car to be out of reach");

        // The NPC manager knows the driver only once he is on foot, so finding his id there shows
        // that he is out.
        game.WaitUntil(() => game.Bean<INPCManager>().IsContainsID(driver), 2, "the driver to jump");
        game.Wait(0.2f);
        game.ShotFrom("bailing-out", game.FindVehicle(id)!.GetPosition(), light.StopLine.Rotation * new Vector3(-7, 1, 6));
        // While the traffic does not have the car, the comparison with null is false, so this wait
        // covers the handover as well as the climb.
        game.WaitUntil(() => game.TrafficCar(id)?.Root.Position.Y > Levels.Street + 8, 20, "the empty car to rise");
        game.Expect(game.Balloons.Single() == balloon, "there to be no second balloon");
        game.ShootDown(balloon);

        // It may land on its tail.
        game.WaitUntil(() => game.FindVehicle(id) is not { } car || car.GetPosition().Y < Levels.Street + 4.5f, 3, "the car to fall");
        game.Wait(2);
        game.ShotFrom("fallen", roof, light.StopLine.Rotation * new Vector3(-7, 3, 9));
    }

    /// <summary>Puts a crewed car on the road as a quest does.</summary>
    static CarContainer Send(GameDriver game, CarBehaviourType behaviour, Place start, IReadOnlyList<Vector3>? route)
    {
        var cars = game.Bean<ISmartCarManager>();
        // The route reaches the car through this shared property and not through a call, so it is
        // set before the behaviour is, and a later Send replaces it.
        game.Bean<QuestVehicles>().QuestWayPoints = route;
        var id = cars.SpawnSmartCar(VehicleIds.Brawler, [NpcIds.Boxer1], start.Position, start.Rotation);
        // Keeps the car from being given up when the player is far off, as he is while it follows
        // its route.
        cars.SetCarRemovableInactiveSector(id, false);
        cars.SetCarBehaviour(id, behaviour);
        game.Wait(0.5f);
        return game.AiCar(id)!;
    }
}
