namespace Updraft.Game.Core.Threading;

/// <summary>What a task on the worker thread may ask about the game that runs on beside it.</summary>
public sealed class ExecuteInfo
{
    volatile bool sceneChanged;

    /// <summary>Whether a scene has been unloaded since the running task started.</summary>
    public bool IsSceneChanged() => sceneChanged;

    internal void SetSceneChanged(bool value) => sceneChanged = value;
}
