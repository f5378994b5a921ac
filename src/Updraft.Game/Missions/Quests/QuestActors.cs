using Updraft.Game.Core.Dialing;
using Updraft.Game.World.Explosions;
using Updraft.Game.World.Npcs;
using Updraft.Game.World.Pedestrians;
using Updraft.Game.World.Sectors;

namespace Updraft.Game.Missions.Quests;

/// <summary>Keeps the people who give quests standing at their places, whether or not a quest runs.</summary>
public sealed class QuestActors : Component, IBean
{
    /// <summary>Nobody appears within this many metres of the player.</summary>
    const float SpawnActorDistanceThreshold = 20;

    /// <summary>The room cleared around a place before its person appears there.</summary>
    const float StandingRoom = 1;

    [Inject] readonly IPedestrianManager pedestrianManager = null!;
    [Inject] readonly INPCManager npcManager = null!;
    [Inject] readonly ISectorManager sectorManager = null!;
    [Inject] readonly IUniversalDialer universalDialer = null!;

    readonly Dictionary<int, int> idByIndex = [];
    AreaCleaner? cleaner;

    /// <summary>Dialogs name their speakers by the index in this list.</summary>
    public IReadOnlyList<QuestActorSpawn> QuestActorSpawns { get; init; } = [];

    /// <summary>What is moved off a place before its person appears there: nothing, unless the city says what can be.</summary>
    public LayerMask ClearAreaMask { get; init; } = LayerMask.None;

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
            if (!isFarEnough || !sectorManager.IsInActiveSector(position) || !IsMissing(index))
                continue;

            // A car left on the place would be pressed into the ground by somebody that nothing can push.
            (cleaner ??= new AreaCleaner(universalDialer, ClearAreaMask)).Clear(position, StandingRoom);
            idByIndex[index] = pedestrianManager.SpawnGuardNPCOnPoint(name, position, rotation);
        }
    }

    bool IsMissing(int index) =>
        !idByIndex.TryGetValue(index, out int id) || !(pedestrianManager.IsContainsID(id) || npcManager.IsContainsID(id));

    int Checked(int index) => index >= 0 && index < QuestActorSpawns.Count
        ? index
        : throw new ArgumentOutOfRangeException(nameof(index), $"Worng npc actor index: '{index}'.");
}
