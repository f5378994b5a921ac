namespace Updraft.Engine.Audio;

/// <summary>A named balance of a mixer: decibels by group name, and 0 for every group that is left out.</summary>
public sealed record MixSnapshot(string Name, IReadOnlyDictionary<string, float> Levels);
