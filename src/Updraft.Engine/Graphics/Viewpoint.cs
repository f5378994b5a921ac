namespace Updraft.Engine.Graphics;

/// <summary>Where a camera stands and how it is turned.</summary>
public readonly record struct Viewpoint(Vector3 Position, Vector3 Right, Vector3 Up, Vector3 Forward);
