using Updraft.Game.World.Behaviours;

namespace Updraft.Game.World.AiCars.Behaviour.Decisions;

/// <summary>Whether the autopilot has come to the end of its route, or has none.</summary>
public sealed record TargetWayPointReached : IDecision<CarBehaviourController>
{
    public bool GetDecision(CarBehaviourController runner) => runner.Vehicle.Autopilot.LastWaypointReached;
}
