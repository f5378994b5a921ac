using Updraft.Game.World.Behaviours;

namespace Updraft.Game.World.AiCars.Behaviour.Decisions;

/// <summary>Asks for a route to where the police believe the player to be.</summary>
public sealed record CreatePathRequestToCriminalPosition : IDecision<CarBehaviourController>
{
    public bool GetDecision(CarBehaviourController runner) => runner.RequestPath(runner.World.Police.SearchCriminalPosition());
}
