using Updraft.Game.World.Behaviours;

namespace Updraft.Game.World.AiCars.Behaviour.Actions;

/// <summary>Makes the living leave the car. Its state must last, or they stop halfway.</summary>
public sealed record EjectNPCFromCar : IAction<CarBehaviourController>
{
    public void DoAction(CarBehaviourController runner) => runner.Vehicle.Ejection.Proceed();
}
