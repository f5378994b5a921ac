namespace Updraft.Engine.Scenes;

/// <summary>How to build a scene. The recipe adds its objects, and none of them wakes before it has returned.</summary>
public sealed record SceneRecipe(string Name, Action<Scene> Build);

/// <summary>A set of root objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    readonly List<SceneObject> roots = [];

    internal Scene(string name) => Name = name;

    public string Name { get; }

    /// <summary>True from the moment its objects wake until it is unloaded.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>The root objects, in the order they were added.</summary>
    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>Adds an empty root object.</summary>
    public SceneObject Add(string name, bool active = true) => new(name, active, parent: null, this);

    public override string ToString() => Name;

    internal void AddRoot(SceneObject root)
    {
        root.RootScene = this;
        roots.Add(root);
    }

    internal void RemoveRoot(SceneObject root)
    {
        // Roots that come and go are the recent ones.
        if (roots.LastIndexOf(root) is >= 0 and var index)
            roots.RemoveAt(index);
    }

    internal void Wake()
    {
        IsLoaded = true;
        using var affected = new ComponentBatch();
        foreach (var root in roots)
            root.SpreadActivity(affected);
        affected.Reconcile();
    }

    internal void Unload()
    {
        // Callbacks may add roots, or rescue one by moving it to another scene.
        while (roots.Count > 0)
            roots[0].DestroyNow();
        IsLoaded = false;
    }
}
