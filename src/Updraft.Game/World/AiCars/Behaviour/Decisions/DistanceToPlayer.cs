using Updraft.Game.World.Behaviours;

namespace Updraft.Game.World.AiCars.Behaviour.Decisions;

/// <summary>Whether the player is nearer than so many metres.</summary>
public sealed record DistanceToPlayer(float Distance = 20) : IDecision<CarBehaviourController>
{
    public bool GetDecision(CarBehaviourController runner) =>
        Vector3.Distance(runner.Vehicle.Root.Position, runner.World.Player.GetPlayerPosition()) < Distance;
}
