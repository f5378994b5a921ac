/*
 * Follows two cars through one change of a traffic light: they queue at red, sit out a pause, hold
 * at green while the player blocks the lane, and leave once he steps aside. The first car's
 * resting position is the yardstick for most of these checks. JumpALight then takes the wheel at
 * another red light to show that it does not bind the player.
 */
using Updraft.Content.City.Plan;
using Updraft.Dev.Driving;
using Updraft.Engine.Input;
using Updraft.Game.Core.Keys;
using Updraft.Game.World.Traffic;

namespace Updraft.Dev.Scenarios.Traffic;

public sealed class TrafficLightsScenario() : Scenario(
    "traffic-lights", "Watches cars queue at red and leave at green, stands in their way, and jumps a light")
{
    protected override void Play(GameDriver game)
    {
        game.StartInCity();
        game.Protect();
        using var streets = new ClosedStreets(game);
        var light = streets.RedLightNear(Places.Plaza);
        var redLamp = ClosedStreets.RedLamp(light)!;
        // The calls run left to right, so the first car reaches the line ahead of the second.
        var (car, second) = (streets.CallCarTo(light), streets.CallCarTo(light));
        var stop = car.Root.Position;
        game.Expect(Vector3.Distance(NoseOf(car), light.StopLine.Position) < 1.5f, "the first car to stop at the line");
        // Measured from the second car's nose to the first one's middle, so half the first car's
        // length is included: behind a 4 m car, 5 m means a gap of 3 m.
        game.Expect(Vector3.Distance(NoseOf(second), stop) is > 2 and < 7, "the second to queue behind it");

        game.TeleportTo(light.StopLine.Offset(4.8f, -17));
        game.Face(light.StopLine.Heading - 12);
        game.Tap(Key.Escape);
        game.Wait(40);
        game.Tap(Key.Escape);
        game.Expect(redLamp.IsRunning, "the lights to stand still during a pause");
        game.Shot("queue-at-red");

        game.TeleportTo(light.StopLine.Offset(0, 0.4f).Turned(180));
        game.Face(light.StopLine.Heading + 170);
        game.WaitUntil(() => !redLamp.IsRunning, 75, "the light to turn green");
        game.Wait(5);
        game.Shot("in-the-way");
        game.Expect(Vector3.Distance(stop, car.Root.Position) < 0.1f, "the car to wait for the light, and then for the player");

        game.TeleportTo(light.StopLine.Offset(4.8f, -9));
        game.Face(light.StopLine.Heading - 15);
        game.WaitUntil(() => Vector3.Distance(stop, car.Root.Position) > 6, 8, "the car to leave at green");
        game.Shot("away-at-green");
        game.WaitUntil(() => second.Velocity > 0, 5, "the queue to follow");

        JumpALight(game);
    }

    static void JumpALight(GameDriver game)
    {
        var light = CityPlan.SignalledJunctions.SelectMany(junction => junction.Approaches)
            .OrderByDescending(light => game.DistanceTo(light.StopLine.Position))
            .First(light => ClosedStreets.RedLamp(light) is not null);
        game.StartDriving(VehicleIds.Sedan, light.StopLine.Offset(0, -6));
        game.Shot("at-the-wheel");
        game.WhileHolding([Key.W], () => game.WaitUntil(IsOverTheLine, 3, "nothing to bar the player's way"));

        // The dot product gives the metres past the line along the lane, whatever the sideways
        // drift. He starts at -6 and must pass 3, so he covers 9 m.
        bool IsOverTheLine() => Vector3.Dot(game.Vehicle.Position - light.StopLine.Position, light.StopLine.Forward) > 3;
    }

    static Vector3 NoseOf(TrafficCar car) => car.Root.PointToWorld(Vector3.Forward * car.Info.VehicleDimensions.Z / 2);
}
