namespace Updraft.Game.World.AiCars.Behaviour.Decisions;

/// <summary>Counts the wheels that touch the ground.</summary>
public sealed record CheckGroundedWheelsDecision(OperationsFunc Operation, float Value) : CheckValueCarDecision(Operation, Value)
{
    protected override float GetCheckValue(CarBehaviourController runner) => runner.Vehicle.Car.GroundedWheels;
}
