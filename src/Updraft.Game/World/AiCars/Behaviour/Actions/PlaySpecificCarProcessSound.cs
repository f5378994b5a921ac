using Updraft.Game.World.Behaviours;

namespace Updraft.Game.World.AiCars.Behaviour.Actions;

/// <summary>Starts a loop such as a siren on the car, unless one is playing.</summary>
public sealed record PlaySpecificCarProcessSound(string Sound) : IAction<CarBehaviourController>
{
    public void DoAction(CarBehaviourController runner) => runner.Vehicle.StartProcessSound(Sound);
}
