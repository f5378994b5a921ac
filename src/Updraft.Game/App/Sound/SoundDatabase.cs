namespace Updraft.Game.App.Sound;

/// <summary>Every authored sound.</summary>
public sealed record SoundDatabase(IReadOnlyList<SoundGroup> Groups);
