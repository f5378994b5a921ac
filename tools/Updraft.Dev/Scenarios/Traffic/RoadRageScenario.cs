/*
 * Stages five encounters in one city session: a bump on foot, a shot at a car, a shot at its
 * driver, a parked car shot to pieces and a head-on ramming. For four of them NextVictim calls a
 * car to a red light, and the scene is laid out around that light's stop line. The car is then
 * looked up by its ID, through TrafficCar while it belongs to the traffic and through AiCar once
 * its driver has taken fright.
 */
using Updraft.Content.City.Plan;
using Updraft.Dev.Driving;
using Updraft.Engine.Input;
using Updraft.Game.Core.Keys;
using Updraft.Game.Vehicles.Model;
using Updraft.Game.Vehicles.Presenters;
using Updraft.Game.World.Police;
using Updraft.Game.World.Traffic;

namespace Updraft.Dev.Scenarios.Traffic;

public sealed class RoadRageScenario() : Scenario(
    "road-rage", "Shoots at cars and their drivers, and rams one, to see them flee, stop or burn")
{
    protected override void Play(GameDriver game)
    {
        game.StartInCity();
        game.Protect();
        game.FreezeWantedLevel();
        game.Draw(WeaponIds.P20);
        using var streets = new ClosedStreets(game);
        NudgeACar(game, NextVictim(streets, Places.MarketGate));
        ScareADriver(game, NextVictim(streets, Places.Plaza));
        ShootADriver(game, NextVictim(streets, Places.TownHall));
        WreckAParkedCar(game);
        RamACar(game, NextVictim(streets, Places.Hospital));
    }

    static void ScareADriver(GameDriver game, Victim victim)
    {
        var (car, light) = victim;
        var start = car.Root.Position;
        game.TeleportTo(light.StopLine.Offset(4.5f, -6));
        game.AimAt(car.Root.PointToWorld(new(0, 0.6f, -1.6f)));
        game.PullTrigger();
        game.Wait(0.2f);
        var fleeing = game.AiCar(car.ID);
        game.Expect(fleeing is { HasDriver: true }, "the driver to take fright");
        game.Expect(car.Status.CurrentHealth < car.Info.DefaultHealth, "the car to take the shot");
        // The AI car carries on under the same ID. Its position is compared with the one noted
        // before the shot, so a swap that shifts the car by 0.3 m or more fails.
        game.Expect(Vector3.Distance(start, fleeing.Root.Position) < 0.3f, "it to change hands where it stands");
        game.Wait(2.5f);
        game.Shot("fleeing");

        // AiCar giving null for the ID is what counts as having got away, so the distance is then
        // taken from the last position kept in the car's status.
        var seconds = game.WaitUntil(() => game.AiCar(car.ID) is null, 90, "it to get away");
        game.Report($"It got {Vector3.Distance(start, car.Status.LastWorldPosition):0} m away in {seconds:0} s");
        game.Expect(Vector3.Distance(start, car.Status.LastWorldPosition) > 80, "it to be given up only far away");
    }

    static void ShootADriver(GameDriver game, Victim victim)
    {
        var (car, light) = victim;
        var driver = car.Crew[0]!;
        var seat = car.Seats[(int)SitPosition.Driver].SitPosition.Position;

        // So that one shot tells, before he can drive off.
        driver.CurrentHP = 10;
        // Six metres out on the car's left, turned a quarter right from the lane's heading to face
        // the window: beside a lane heading 0, he looks along 90.
        game.TeleportTo(new Place(car.Root.PointToWorld(new(-6, 0, 0.5f)), light.StopLine.Heading + 90));
        game.FireAt(() => seat + Vector3.Up * 0.65f);
        game.WaitUntil(() => driver.IsDead, 0.5f, "a shot through the window to kill the driver");
        // Health within 5 of full shows that the bullet met the driver and not the bodywork.
        game.ExpectNear(car.Info.DefaultHealth, car.Status.CurrentHealth, 5, "the health of a car whose driver took the shot");
        game.Wait(0.8f);
        game.Shot("dead-driver");
        game.WaitUntil(() => game.TrafficCar(car.ID) is { Parking: true }, 8, "the car to be left standing");
        // A dead driver's car counts as parked yet keeps its crew, unlike the parked cars that
        // TrafficScenario expects to be empty.
        game.Expect(game.TrafficCar(car.ID)!.Crew[0] == driver, "the body to stay in its seat");
    }

    static void WreckAParkedCar(GameDriver game)
    {
        var bay = Places.ParkingNear(Places.OrchardLane);
        game.TeleportTo(bay.Offset(0, -10));
        var car = game.ProvideCar(VehicleIds.Runabout, bay);
        ShootUntil(() => car.CurrentHealth < car.Info.DefaultHealth * 0.15f);
        game.Wait(1);
        game.Shot("on-fire");
        game.Expect(game.TrafficCar(car.VehicleID) is not null, "a parked car to stay with the traffic");
        ShootUntil(() => car.IsDead);
        game.Expect(car.IsDead && game.TrafficCar(car.VehicleID) is null, "it to blow up");

        // Tests before each shot and stops after 30, so that a car that takes no damage cannot
        // hold up the run; after the second burst the IsDead check catches that case.
        void ShootUntil(Func<bool> isEnough)
        {
            for (var shot = 0; shot < 30 && !isEnough(); shot++)
                game.FireAt(() => bay.Position + Vector3.Up * 0.7f);
        }
    }

    static void RamACar(GameDriver game, Victim victim)
    {
        var (car, light) = victim;
        var start = car.Root.Position;
        game.StartDriving(VehicleIds.Bulwark, light.StopLine.Offset(0, 26).Turned(180));
        game.WaitUntil(() => Ram(game, car), 8, "the cars to meet");
        game.LetGo();
        game.Wait(0.5f);
        game.Shot("rammed");
        game.WaitUntil(() => game.AiCar(car.ID) is not null, 15, "the driver to take fright");
        game.Report($"The car was knocked {Vector3.Distance(start, car.Status.LastWorldPosition):0.0} m");
    }

    /// <summary>
    /// A wait condition that also acts: each poll steers towards the car's present position, and
    /// the car turning physical is what counts as contact.
    /// </summary>
    static bool Ram(GameDriver game, TrafficCar car)
    {
        game.NudgeTowards(car.Root.Position, speed: 15);
        return car.IsPhysical;
    }

    /// <summary>Walks into a waiting car, which is shaken but stays in its lane.</summary>
    static void NudgeACar(GameDriver game, Victim victim)
    {
        var (car, light) = victim;
        var start = car.Root.Position;
        game.TeleportTo(new Place(car.Root.PointToWorld(Vector3.Right * 2.5f), light.StopLine.Heading - 90));
        game.Face(start);
        game.WhileHolding([Key.W], () => game.WaitUntil(() => car.IsPhysical, 3, "the car to feel the bump"));
        // Steps out of the lane, since a car holds for a player who stands in front of it and
        // would not drive on.
        game.TeleportTo(light.StopLine.Offset(5.5f, -5));
        game.WaitUntil(() => !car.IsPhysical, 8, "the car to settle");
        game.WaitUntil(() => Vector3.Distance(start, car.Root.Position) > 5, 90, "it to drive on");
        game.Expect(game.TrafficCar(car.ID) == car, "it to be part of the traffic still");
        game.Bean<ITrafficManager>().RemoveVehicleControl(car.ID);
    }

    static Victim NextVictim(ClosedStreets streets, Place near)
    {
        var light = streets.RedLightNear(near);
        return new(streets.CallCarTo(light, car => car.Info is { Prototype: VehiclePrototype.Car, Kindred: Kindred.None }), light);
    }

    /// <summary>A car that waits at a red light.</summary>
    sealed record Victim(TrafficCar Car, Approach Light);
}
