namespace Updraft.Game.Missions.Quests;

/// <summary>Marks the place, among a quest's tasks, where the quest is offered.</summary>
public sealed class QuestStartPointMark : Component;
