namespace Updraft.Game.App.Canvases;

public abstract class PauseEvent : BaseEvent;

/// <summary>The menu has opened over the game.</summary>
public sealed class PauseActivateEvent : PauseEvent;

/// <summary>The menu has closed, and any setting may have changed.</summary>
public sealed class PauseDeactivateEvent : PauseEvent;

public readonly record struct PauseEventParametrs;
