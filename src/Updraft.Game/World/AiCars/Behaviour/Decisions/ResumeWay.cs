using Updraft.Game.World.Behaviours;

namespace Updraft.Game.World.AiCars.Behaviour.Decisions;

/// <summary>Has the autopilot go on from where it is, with a fresh count of the time it gets nowhere. Always true.</summary>
public sealed record ResumeWay : IDecision<CarBehaviourController>
{
    public bool GetDecision(CarBehaviourController runner)
    {
        runner.Vehicle.Autopilot.ResumeWay();
        return true;
    }
}
