using Updraft.Game.World.Behaviours;

namespace Updraft.Game.World.AiCars.Behaviour.Decisions;

/// <summary>Asks for a route to some road far from the player, if there is one.</summary>
public sealed record CreatePathRequestToRandomInactiveSector : IDecision<CarBehaviourController>
{
    public bool GetDecision(CarBehaviourController runner) =>
        runner.World.Traffic.GetRandomRoadPointInactiveSector() is { } road && runner.RequestPath(road.Point);
}
