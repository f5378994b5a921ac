namespace Updraft.Game.App.Canvases;

/// <summary>The family of events about the menu over a paused game.</summary>
public abstract class PauseEvent : BaseEvent;

/// <summary>The menu has opened over the game.</summary>
public sealed class PauseActivateEvent : PauseEvent;

/// <summary>The menu has closed, and any setting may have changed.</summary>
public sealed class PauseDeactivateEvent : PauseEvent;

/// <summary>A <see cref="PauseEvent"/> carries nothing.</summary>
public readonly record struct PauseEventParametrs;
