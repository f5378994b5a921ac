/*
 * Replaces the route with a single point 50 metres from the car's root, in the direction its nose
 * faces.
 */
using Updraft.Game.World.Behaviours;

namespace Updraft.Game.World.AiCars.Behaviour.Actions;

/// <summary>Drives straight ahead.</summary>
public sealed record FullThrottleAction : IAction<CarBehaviourController>
{
    /// <summary>How far ahead it aims, in metres.</summary>
    const float Horizon = 50;

    public void DoAction(CarBehaviourController runner)
    {
        var (car, route) = (runner.Vehicle, runner.World.Route);
        // Every car shares this list, so another's points may still be in it.
        route.Clear();
        route.Add(car.Root.Position + car.Nose.Forward * Horizon);
        car.Autopilot.SetWayPoints(route);
    }
}
