using Updraft.Game.World.Behaviours;

namespace Updraft.Game.World.AiCars.Behaviour.Decisions;

/// <summary>Whether the player is wanted with more than so many stars.</summary>
public sealed record PoliceStarsGraterThan(int PoliceStars) : IDecision<CarBehaviourController>
{
    public bool GetDecision(CarBehaviourController runner) => runner.World.Police.CurrentCriminalStars() > PoliceStars;
}
