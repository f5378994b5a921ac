namespace Updraft.Engine.Graphics;

/// <summary>One unbroken move of a cut-scene's camera, which keeps its eye on a point.</summary>
public readonly record struct CameraShot(Vector3 From, Vector3 To, Vector3 Subject, float Seconds);
