using Updraft.Game.World.Behaviours;

namespace Updraft.Game.World.AiCars.Behaviour.Decisions;

/// <summary>Whether the route that was asked for is ready. If so the autopilot starts on it, every time this is asked.</summary>
public record GetPathFromRequest : IDecision<CarBehaviourController>
{
    public bool GetDecision(CarBehaviourController runner)
    {
        var route = runner.World.Route;
        var isReady = runner.World.Paths.GetPointsFromPathRequest(runner.Vehicle.ID, route);
        if (isReady)
            runner.Vehicle.Autopilot.SetWayPoints(route);
        return isReady;
    }
}
