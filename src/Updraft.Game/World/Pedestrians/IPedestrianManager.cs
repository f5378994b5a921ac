using Updraft.Game.Core.Container;
using Updraft.Game.Core.Dialing;
using Updraft.Game.World.Npcs;
using Updraft.Game.World.Npcs.Presenters;

namespace Updraft.Game.World.Pedestrians;

/// <summary>
/// Runs the crowd: walkers and standing guards. Whoever is touched by violence is handed to <see cref="INPCManager"/>.
/// </summary>
public interface IPedestrianManager : IBean, ICheckID
{
    /// <summary>Places somebody who stays where they are, and returns their id.</summary>
    int SpawnGuardNPCOnPoint(string npcName, Vector3 position, Quaternion rotation);

    /// <summary>Gives a pedestrian up, with the model left standing in the world. Null for somebody who is not one.</summary>
    NPCStatus? RemovePedestrianControl(int id, out SceneObject? npcModel);

    /// <summary>Clears the map and fills it with every living pedestrian, by id.</summary>
    void GetPresenters(Dictionary<int, INPCPresenter> presenters);

    /// <summary>Appends every pedestrian as a passive target.</summary>
    void FillNPCTargetsList(List<NPCTarget> targetsList);

    Transform? GetTargetTransform(int id);
}
