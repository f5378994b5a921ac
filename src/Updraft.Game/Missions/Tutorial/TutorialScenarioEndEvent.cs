using Updraft.Game.Core.Events;

namespace Updraft.Game.Missions.Tutorial;

/// <summary>A tutorial scenario came to its end.</summary>
public sealed class TutorialScenarioEndEvent : BaseEvent;

/// <summary>Empty: the event says it all.</summary>
public readonly record struct TutorialEventParametrs;
