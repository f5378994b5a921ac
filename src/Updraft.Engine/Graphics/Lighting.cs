namespace Updraft.Engine.Graphics;

/// <summary>The light that one camera's picture is drawn in.</summary>
/// <param name="Direction">The way the sun's rays travel.</param>
public readonly record struct Lighting(Vector3 Direction, Color Sun, Color SkyFill, Color GroundFill, bool CastsShadows);
