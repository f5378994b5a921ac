/*
 * Gives the map the car's id with its root's position and rotation as they are at the moment of
 * the call.
 */
using Updraft.Game.Missions.Map;
using Updraft.Game.World.Behaviours;

namespace Updraft.Game.World.AiCars.Behaviour.Actions;

/// <summary>Marks the car on the map.</summary>
public sealed record DrawMapIcon(MapIconType MapIcon) : IAction<CarBehaviourController>
{
    public void DoAction(CarBehaviourController runner) =>
        runner.World.Map.SetMapIcon(runner.Vehicle.ID, MapIcon, runner.Vehicle.Root.Position, runner.Vehicle.Root.Rotation);
}
