using Updraft.Game.Core.Dialing;
using Updraft.Game.Missions.Map;
using Updraft.Game.World.Npcs.Presenters;

namespace Updraft.Game.World.Npcs;

/// <summary>Runs the people who have left the crowd: those who fight, flee, lie on the ground or hang from a balloon.</summary>
public interface INPCManager :
    IHitReceiverManager, IMeleeHitReceiverManager, IKickableManager, IExplodableManager, ICollisionEnterManager,
    IAerostatAttacherManager
{
    /// <summary>How many people it has, the dead included.</summary>
    int Count { get; }

    /// <summary>Creates a person and returns their id.</summary>
    int SpawnSmartNPC(string npcName, Vector3 position, Quaternion rotation);

    /// <summary>Takes over somebody from the pavement or a car seat, with the model as it stands.</summary>
    void TakeControllAboveNPC(SceneObject npcModel, NPCStatus status);

    /// <summary>Knocks somebody down, with an impulse on every limb.</summary>
    void DropNPCToRagdoll(int id, Vector3 kickForce);

    void RemoveAllNotQuestActorNPC();

    void SetNPCBehaviour(int idNPC, NPCBehaviourType behaviourType);
    void SetNPCRemovableInactiveSector(int idNPC, bool removableInactiveSector);
    void SetMapIconForNPC(int id, MapIconType iconType);
    MapIconType GetMapIconTypeForNPC(int id);

    /// <summary>Whether the person is alive and on their feet.</summary>
    bool IsNPCAllRight(int id);

    Transform? GetTargetTransform(int id);

    /// <summary>Clears the map and fills it with everybody alive, by id.</summary>
    void GetPresenters(Dictionary<int, INPCPresenter> presenters);

    /// <summary>The same, without those who hang from a balloon.</summary>
    void GetPresentersForFight(Dictionary<int, INPCPresenter> presenters);

    /// <summary>Whom the person would most like to attack, or the default value for nobody.</summary>
    NPCTarget GetBestTargetForNPC(int idNPC);
}
