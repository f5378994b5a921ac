namespace Updraft.Game.App.SceneLoading;

/// <summary>The scene loader's events, which start and stop the per-scene work of every service.</summary>
public abstract class SceneEvent : BaseEvent;

/// <summary>A load has been accepted, and nothing has been unloaded for it yet.</summary>
public sealed class BeforeLoadSceneEvent : SceneEvent;

/// <summary>A scene's objects have woken.</summary>
public sealed class LoadSceneEvent : SceneEvent;

/// <summary>A scene's objects are gone. Listeners and tasks of the scene context are dropped with it.</summary>
public sealed class UnloadSceneEvent : SceneEvent;
