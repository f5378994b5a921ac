namespace Updraft.Game.World.AiCars.Behaviour.Decisions;

/// <summary>Measures the share of its health that the car has left.</summary>
public sealed record CheckHealthDecision(OperationsFunc Operation, float Value) : CheckValueCarDecision(Operation, Value)
{
    protected override float GetCheckValue(CarBehaviourController runner) =>
        runner.Vehicle.Status.CurrentHealth / runner.Vehicle.Info.DefaultHealth;
}
