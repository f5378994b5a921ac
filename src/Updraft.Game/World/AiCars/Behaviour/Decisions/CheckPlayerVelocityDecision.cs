namespace Updraft.Game.World.AiCars.Behaviour.Decisions;

/// <summary>Measures the speed of the player, or of the player's vehicle.</summary>
public sealed record CheckPlayerVelocityDecision(OperationsFunc Operation, float Value) : CheckValueCarDecision(Operation, Value)
{
    protected override float GetCheckValue(CarBehaviourController runner) => runner.World.Player.GetPlayerVelocity();
}
