namespace Updraft.Game.App.Tracking;

/// <summary>The whole seconds that the player has spent in one control state, over all runs.</summary>
public readonly record struct ActorTrack(string ActorParam, int Time);
