using Updraft.Game.Missions.Map;

namespace Updraft.Game.Missions.Quests;

/// <summary>A quest on offer, with the runtime id of its mark on the map.</summary>
public sealed record MapQuest(int Id, Quest QuestInstance, Vector3 Position, MapIconType MapIcon, QuestRewardMapInfo MapInfo);
