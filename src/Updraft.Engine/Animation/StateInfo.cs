namespace Updraft.Engine.Animation;

/// <summary>The state that a layer is in, or is fading into. Its time counts lengths played, and goes on past 1.</summary>
public readonly record struct StateInfo(string? Name, string? Tag, float NormalizedTime);
