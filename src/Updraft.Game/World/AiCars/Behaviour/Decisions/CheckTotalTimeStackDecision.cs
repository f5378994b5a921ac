namespace Updraft.Game.World.AiCars.Behaviour.Decisions;

/// <summary>Measures the seconds that the car has had somewhere to go and come no nearer to it.</summary>
public sealed record CheckTotalTimeStackDecision(OperationsFunc Operation, float Value) : CheckValueCarDecision(Operation, Value)
{
    protected override float GetCheckValue(CarBehaviourController runner) => runner.Vehicle.Autopilot.TotalStackedTime;
}
