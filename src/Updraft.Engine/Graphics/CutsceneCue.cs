namespace Updraft.Engine.Graphics;

/// <summary>Switches a thing on or off at a moment of a cut-scene, in seconds from its start.</summary>
public readonly record struct CutsceneCue(float At, SceneObject Target, bool Active = true);
