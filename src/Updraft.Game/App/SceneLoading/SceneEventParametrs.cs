namespace Updraft.Game.App.SceneLoading;

/// <summary>The scene that an event is about. Before a load there is only its database entry.</summary>
public readonly record struct SceneEventParametrs(Scene? Scene, SceneContainer SceneContainer, LoadMode LoadMode);
