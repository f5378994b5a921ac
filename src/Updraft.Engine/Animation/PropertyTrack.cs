namespace Updraft.Engine.Animation;

/// <summary>The values that a clip gives one property, over seconds.</summary>
public sealed record PropertyTrack(AnimatedProperty Property, Curve Curve);
