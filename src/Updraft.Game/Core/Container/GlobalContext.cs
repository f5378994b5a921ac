namespace Updraft.Game.Core.Container;

/// <summary>The context of the run-wide services. It keeps itself and its singletons across every scene load.</summary>
public sealed class GlobalContext : BaseVessorContext
{
    /// <summary>Lets a scene context that woke first finish its own start-up.</summary>
    internal static event Action? Started;

    /// <summary>The running global context, or none.</summary>
    public static GlobalContext? Current { get; private set; }

    public static GlobalContext Instance => Current ?? throw new NotInitializedException("GlobalContext is not initialized");

    protected override void OnStart()
    {
        if (Current is not null)
        {
            Object.Destroy();
            return;
        }

        Current = this;
        foreach (var preset in SingletonBeanPresetObjects)
            Stage.Keep(preset);
        InitBeans();
        Stage.Keep(Object);
        Started?.Invoke();
    }

    protected override void OnDestroy()
    {
        if (Current == this)
            Current = null;
    }

    protected override void ScannedSingletonDestroyOnLoad(SceneObject holder) => Stage.Keep(holder);
}
