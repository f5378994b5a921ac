namespace Updraft.Game.App.Sound.Ambient;

/// <summary>A background loop for wherever this is the nearest such point, and no box says otherwise.</summary>
public sealed record PointSound(string SoundString, Vector3 Position);
