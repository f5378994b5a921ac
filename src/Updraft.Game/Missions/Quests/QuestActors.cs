using Updraft.Game.World.Npcs;
using Updraft.Game.World.Pedestrians;
using Updraft.Game.World.Sectors;

namespace Updraft.Game.Missions.Quests;

/// <summary>Keeps the people who give quests standing at their places, whether or not a quest runs.</summary>
public sealed class QuestActors : Component, IBean
{
    /// <summary>Nobody appears within this many metres of the player.</summary>
    const float SpawnActorDistanceThreshold = 20;

    [Inject] readonly IPedestrianManager pedestrianManager = null!;
    [Inject] readonly INPCManager npcManager = null!;
    [Inject] readonly ISectorManager sectorManager = null!;

    readonly Dictionary<int, int> idByIndex = [];

    /// <summary>Dialogs name their speakers by the index in this list.</summary>
    public IReadOnlyList<QuestActorSpawn> QuestActorSpawns { get; init; } = [];

    public Pose GetQuestActorPose(int index) => QuestActorSpawns[Checked(index)].Place;

    public bool IsQuestActorAllRight(int index) =>
        idByIndex.TryGetValue(Checked(index), out int id)
        && (pedestrianManager.IsContainsID(id) || (npcManager.IsContainsID(id) && npcManager.IsNPCAllRight(id)));

    public void RespawnMissing(Vector3 playerPosition)
    {
        for (int index = 0; index < QuestActorSpawns.Count; index++)
        {
            var (name, (position, rotation)) = QuestActorSpawns[index];
            bool isFarEnough = Vector3.Distance(position, playerPosition) > SpawnActorDistanceThreshold;
            if (isFarEnough && sectorManager.IsInActiveSector(position) && IsMissing(index))
                idByIndex[index] = pedestrianManager.SpawnGuardNPCOnPoint(name, position, rotation);
        }
    }

    bool IsMissing(int index) =>
        !idByIndex.TryGetValue(index, out int id) || !(pedestrianManager.IsContainsID(id) || npcManager.IsContainsID(id));

    int Checked(int index) => index >= 0 && index < QuestActorSpawns.Count
        ? index
        : throw new ArgumentOutOfRangeException(nameof(index), $"Worng npc actor index: '{index}'.");
}
