using Updraft.Game.World.Behaviours;

namespace Updraft.Game.World.AiCars.Behaviour.Decisions;

/// <summary>Whether the player is inside the area that the police are searching.</summary>
public sealed record PlayerInPoliceSearchRadius : IDecision<CarBehaviourController>
{
    public bool GetDecision(CarBehaviourController runner) => runner.World.Police.PlayerInSearchRadius();
}
