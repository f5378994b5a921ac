/*
 * Answers true without looking at the car or its surroundings, and changes nothing.
 */
using Updraft.Game.World.Behaviours;

namespace Updraft.Game.World.AiCars.Behaviour.Decisions;

/// <summary>Leads on at once.</summary>
public sealed record AlwaysTrueDecision : IDecision<CarBehaviourController>
{
    public bool GetDecision(CarBehaviourController runner) => true;
}
