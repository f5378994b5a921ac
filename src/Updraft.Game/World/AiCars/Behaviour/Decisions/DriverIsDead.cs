using Updraft.Game.World.Behaviours;

namespace Updraft.Game.World.AiCars.Behaviour.Decisions;

/// <summary>Also true when the driver's seat is empty.</summary>
public sealed record DriverIsDead : IDecision<CarBehaviourController>
{
    public bool GetDecision(CarBehaviourController runner) => !runner.Vehicle.HasDriver;
}
