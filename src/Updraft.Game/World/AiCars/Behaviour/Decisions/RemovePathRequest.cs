using Updraft.Game.World.Behaviours;

namespace Updraft.Game.World.AiCars.Behaviour.Decisions;

/// <summary>Withdraws the car's request for a route, and tells whether it had one.</summary>
public record RemovePathRequest : IDecision<CarBehaviourController>
{
    public bool GetDecision(CarBehaviourController runner) => runner.World.Paths.RemovePathRequest(runner.Vehicle.ID);
}
