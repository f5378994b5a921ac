using Updraft.Game.Vehicles.Model;
using Updraft.Game.World.Behaviours;

namespace Updraft.Game.World.AiCars.Behaviour.Actions;

/// <summary>Starts a loop such as a siren on the car, unless one is playing.</summary>
public sealed record PlaySpecificCarProcessSound(string Sound) : IAction<CarBehaviourController>
{
    public void DoAction(CarBehaviourController runner)
    {
        var car = runner.Vehicle;
        if (car.Status.SpecificProcessSoundID == VehicleStatus.NoSound)
            car.Status.SpecificProcessSoundID = runner.World.Sounds.Play(Sound, car.Root);
    }
}
