using Updraft.Game.Core.Keys;
using Updraft.Game.World.Npcs;
using static Updraft.Game.Core.Keys.SelectiveStringTagsContainer;

namespace Updraft.Game.Missions.Quests.Tasks.Spawning;

/// <summary>Somebody whom a quest puts into the world.</summary>
public sealed record QwestNPCSpawn(
    [property: SelectiveString(nameof(NPC))] string NPCName, Pose SpawnPosition, NPCBehaviourType BehaviourType);
