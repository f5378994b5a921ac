using Updraft.Game.World.Behaviours;

namespace Updraft.Game.World.AiCars.Behaviour.Decisions;

/// <summary>Whether more than so many seconds have passed since a wait was first asked about in this state.</summary>
public sealed record WaitTimeDecision(float WaitTime) : IDecision<CarBehaviourController>
{
    public bool GetDecision(CarBehaviourController runner) => runner.TimeWaited() > WaitTime;
}
