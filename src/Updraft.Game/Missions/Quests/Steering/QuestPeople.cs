using Updraft.Game.Missions.Map;
using Updraft.Game.World.Npcs;

namespace Updraft.Game.Missions.Quests.Steering;

/// <summary>The people whom the running quest holds. They show on the map, and survive far from the player until released.</summary>
public sealed class QuestPeople : Component, IBean
{
    [Inject] readonly INPCManager npcManager = null!;

    readonly List<int> held = [];
    readonly HashSet<int> dead = [];

    public IReadOnlyList<int> SpawnedQuestNPCIDs => held;

    public int SpawnQuestNPC(string npcName, Pose place, NPCBehaviourType behaviour)
    {
        int id = npcManager.SpawnSmartNPC(npcName, place.Position, place.Rotation);
        npcManager.SetNPCBehaviour(id, behaviour);
        npcManager.SetNPCRemovableInactiveSector(id, false);
        if (behaviour != NPCBehaviourType.QuestActor1)
            npcManager.SetMapIconForNPC(id, MapIconType.QuestSpawnedEnemyNPC);

        held.Add(id);
        return id;
    }

    public bool IsIDQuestNPC(int id) => held.Contains(id);

    /// <summary>Remembers a death, for a task that comes to ask only later.</summary>
    public void NoteDeath(int id)
    {
        if (IsIDQuestNPC(id))
            dead.Add(id);
    }

    /// <summary>Releases those who have died, and tells whether there were any.</summary>
    public bool ReleaseDead()
    {
        int[] ids = [.. dead];
        Array.ForEach(ids, ReleaseSpawnedQuestNPC);
        return ids.Length > 0;
    }

    public void ReleaseSpawnedQuestNPCs() => Array.ForEach([.. held], ReleaseSpawnedQuestNPC);

    /// <summary>The NPC runs off as an ordinary passer-by, and so leaves the map.</summary>
    public void ReleaseSpawnedQuestNPC(int id)
    {
        if (!held.Remove(id))
            return;

        dead.Remove(id);
        npcManager.SetNPCBehaviour(id, NPCBehaviourType.Running);
        npcManager.SetNPCRemovableInactiveSector(id, true);
        npcManager.SetMapIconForNPC(id, MapIconType.None);
    }
}
