/*
 * Aims 50 metres beyond the nose and asks for a route to the nearest street within 20 metres of
 * that point.
 */
using Updraft.Engine.Navigation;
using Updraft.Game.World.Behaviours;

namespace Updraft.Game.World.AiCars.Behaviour.Decisions;

/// <summary>Asks for a route to some street ahead.</summary>
public sealed record CreatePathRequestToExitPoint : IDecision<CarBehaviourController>
{
    // In metres.
    const float MaxDistanceToExitPoint = 50;
    const float SearchPointRange = 20;

    public bool GetDecision(CarBehaviourController runner)
    {
        var ahead = runner.Vehicle.Nose.Position + runner.Vehicle.Nose.Forward * MaxDistanceToExitPoint;
        // Without such a street the bare point is the target. A car that already had a request
        // loses it and gets false.
        return runner.RequestPath(NavArea.TryFindNearest(NavKind.Cars, ahead, SearchPointRange, out var street) ? street : ahead);
    }
}
