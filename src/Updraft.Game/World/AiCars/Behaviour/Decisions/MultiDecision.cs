using Updraft.Game.World.Behaviours;

namespace Updraft.Game.World.AiCars.Behaviour.Decisions;

/// <summary>Whether all of at least one decision agree. Each is asked whatever the others say, so each has its effect.</summary>
public sealed record MultiDecision(params IDecision<CarBehaviourController>[] Decisions) : IDecision<CarBehaviourController>
{
    public bool GetDecision(CarBehaviourController runner)
    {
        var allAgree = Decisions.Length > 0;
        foreach (var decision in Decisions)
            allAgree &= decision.GetDecision(runner);
        return allAgree;
    }
}
