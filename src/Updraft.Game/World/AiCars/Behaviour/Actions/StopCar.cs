using Updraft.Game.World.Behaviours;

namespace Updraft.Game.World.AiCars.Behaviour.Actions;

/// <summary>Forgets the route, whereupon the autopilot parks.</summary>
public sealed record StopCar : IAction<CarBehaviourController>
{
    public void DoAction(CarBehaviourController runner) => runner.Vehicle.Autopilot.StopMoveClearPath();
}
