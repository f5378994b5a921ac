namespace Updraft.Game.Core.Pooling;

/// <summary>A pool to create at start-up, so that its first objects cost nothing in play.</summary>
public readonly record struct PreinitInfo(Template Template, int Count);
