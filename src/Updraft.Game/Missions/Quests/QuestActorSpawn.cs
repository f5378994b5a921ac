using Updraft.Game.Core.Keys;
using static Updraft.Game.Core.Keys.SelectiveStringTagsContainer;

namespace Updraft.Game.Missions.Quests;

/// <summary>Where somebody who gives quests stands.</summary>
public sealed record QuestActorSpawn([property: SelectiveString(nameof(NPC))] string NPCName, Pose Place);
