namespace Updraft.Game.World.AiCars.Behaviour.Decisions;

/// <summary>Measures how upright the car is: 1 on its wheels, 0 on its side and -1 on its roof.</summary>
public sealed record CheckUpDotVehicleDecision(OperationsFunc Operation, float Value) : CheckValueCarDecision(Operation, Value)
{
    protected override float GetCheckValue(CarBehaviourController runner) => runner.Vehicle.Root.Up.Y;
}
