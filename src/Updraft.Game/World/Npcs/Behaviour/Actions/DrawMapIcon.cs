using Updraft.Game.Missions.Map;
using Updraft.Game.World.Behaviours;

namespace Updraft.Game.World.Npcs.Behaviour.Actions;

/// <summary>Shows the person on the map, by the given icon or else by their own.</summary>
public sealed record DrawMapIcon(MapIconType? MapIcon = null) : IAction<NPCBehaviourController>
{
    public void DoAction(NPCBehaviourController runner) =>
        runner.Controller.CurrentMapIcon = MapIcon ?? runner.Services.People.GetMapIconTypeForNPC(runner.ID);
}
