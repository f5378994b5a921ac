namespace Updraft.Game.Core.Container;

/// <summary>The context of the scene being played; there is at most one. Its beans also see those of the global context.</summary>
public sealed class SceneContext : BaseVessorContext
{
    /// <summary>The scene to add when no global context runs yet, as when a developer starts the game in this scene.</summary>
    public string GlobalContextSceneName { get; init; } = "";

    /// <summary>The scene context, or none.</summary>
    public static SceneContext? Current { get; private set; }

    public static SceneContext Instance => Current ?? throw new VessorException("SceneContext is not initialized");

    protected override void OnWake()
    {
        if (Current is not null)
            throw new VessorException("Vessor Context duplication");

        Current = this;
        if (GlobalContext.Current is { } global)
            SetGlobalContext(global);
        else if (TryLoadGlobalScene())
            return;
        else if (IsDebug)
            Log.Info("Working without Global Vessor Context");
        InitBeans();
    }

    protected override void OnDestroy()
    {
        GlobalContext.Started -= OnGlobalContextStarted;
        if (Current == this)
            Current = null;
    }

    bool TryLoadGlobalScene()
    {
        if (GlobalContextSceneName == "")
            return false;

        Log.Warning($"Loading additive scene ({GlobalContextSceneName})");
        if (!Stage.CanLoad(GlobalContextSceneName))
            return false;

        // The scene's loaded notification would come too soon: its context starts only afterwards.
        GlobalContext.Started += OnGlobalContextStarted;
        Stage.Load(GlobalContextSceneName, LoadMode.Additive);
        return true;
    }

    void OnGlobalContextStarted()
    {
        GlobalContext.Started -= OnGlobalContextStarted;
        SetGlobalContext(GlobalContext.Instance);
        InitBeans();
        if (IsDebug)
        {
            Log.Warning($"Global context and additive scene ({GlobalContextSceneName}) was created by local context " +
                $"(on scene {Stage.Active.Name})\nThat shoudn't happen in properly executed project");
        }
    }
}
