using Updraft.Game.World.Behaviours;

namespace Updraft.Game.World.AiCars.Behaviour.Actions;

/// <summary>Ends the loop that the crew started.</summary>
public sealed record StopSpecificCarProcessSound : IAction<CarBehaviourController>
{
    public void DoAction(CarBehaviourController runner) => runner.Vehicle.StopProcessSound();
}
