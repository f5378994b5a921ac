using Updraft.Game.World.Behaviours;

namespace Updraft.Game.World.AiCars.Behaviour.Decisions;

/// <summary>Starts the autopilot on the quest's way points, every time it is asked. Always true.</summary>
public sealed record GetPathFromQuestManager : IDecision<CarBehaviourController>
{
    public bool GetDecision(CarBehaviourController runner)
    {
        runner.Vehicle.Autopilot.SetWayPoints(runner.World.Quests.GetQuestWayPoints());
        return true;
    }
}
