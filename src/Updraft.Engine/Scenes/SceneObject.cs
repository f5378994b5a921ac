using System.Runtime.InteropServices;

namespace Updraft.Engine.Scenes;

/// <summary>A named thing in a scene: a transform, with components that give it a look and a behaviour.</summary>
public sealed class SceneObject
{
    public const string NoTag = "Untagged";

    readonly List<Component> components = [];
    int layer;

    /// <summary>Makes an empty root object in the active scene, or in the scene whose recipe is running.</summary>
    public SceneObject(string name, bool active = true) : this(name, active, null, Stage.Destination)
    {
    }

    internal SceneObject(string name, bool active, Transform? parent, Scene sceneIfRoot)
    {
        Name = name;
        IsActiveSelf = active;
        layer = parent?.Object.layer ?? 0;
        Transform = new Transform(this);
        Transform.Attach(parent, sceneIfRoot);
        IsActive = ShouldBeActive;
    }

    public int Id { get; } = Stage.NextObjectId();

    public string Name { get; set; }

    public string Tag { get; set; } = NoTag;

    /// <summary>The layer, 0..31. A child made with <see cref="AddChild"/> starts on its parent's.</summary>
    public int Layer
    {
        get => layer;
        set
        {
            if (layer == value)
                return;

            layer = value;
            foreach (var component in Components)
                component.OnLayerChanged();
        }
    }

    public Transform Transform { get; }

    public SceneObject? Parent => Transform.Parent?.Object;

    public SceneObject Root => Transform.Root.Object;

    public Scene Scene => Root.RootScene;

    /// <summary>The object's own switch. It can be on under a parent that is off.</summary>
    public bool IsActiveSelf { get; private set; }

    /// <summary>Whether this object and all above it are switched on, in a running scene.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The components, in the order they were added.</summary>
    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    /// <summary>The scene that lists this object among its roots; meaningless on a child.</summary>
    internal Scene RootScene { get; set; } = null!;

    bool ShouldBeActive => IsActiveSelf && !IsDestroyed && (Parent?.IsActive ?? RootScene.IsLoaded);

    public void SetActive(bool active)
    {
        if (IsActiveSelf == active)
            return;

        IsActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Adds a component and returns it. On an active object it wakes at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.Reconcile();
        return component;
    }

    public SceneObject AddChild(string name, Vector3 position = default, Quaternion rotation = default, bool active = true)
    {
        var child = new SceneObject(name, active, Transform, Scene);
        child.Transform.SetLocalPose(position, rotation.Normalized());
        return child;
    }

    /// <summary>The first component that is a <typeparamref name="T"/>, which may be an interface; null if there is none.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in Components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The first component that is a <typeparamref name="T"/>, which must be there.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"'{this}' has no {typeof(T).Name}.");

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy() => Stage.DestroyLater(this);

    public void Destroy(float afterSeconds) => Scheduler.Add(new DelayedCall(afterSeconds, Destroy));

    /// <summary>The object's path from its root.</summary>
    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        SetActive(false);
        var doomed = this.SelfAndDescendants().ToArray();
        foreach (var component in doomed.SelectMany(item => item.components).ToArray())
            component.End();
        foreach (var item in doomed)
            (item.IsDestroyed, item.IsActive) = (true, false);

        RootScene = Scene;
        Transform.Detach();
    }

    internal void Remove(Component component) => components.Remove(component);

    internal void NotifyChildrenChanged()
    {
        foreach (var component in Components)
            component.OnChildrenChanged();
    }

    internal void NotifyReparented()
    {
        NotifyAncestryChanged();
        RefreshActivity();
    }

    /// <summary>Settles the whole subtree's flags first, so that no callback sees it half switched.</summary>
    internal void RefreshActivity()
    {
        if (IsActive == ShouldBeActive)
            return;

        using var affected = new ComponentBatch();
        SpreadActivity(affected);
        affected.Reconcile();
    }

    internal void SpreadActivity(ComponentBatch affected)
    {
        if (IsActive == ShouldBeActive)
            return;

        IsActive = !IsActive;
        affected.Add(Components);
        foreach (var child in Transform.Children)
            child.Object.SpreadActivity(affected);
    }

    void NotifyAncestryChanged()
    {
        foreach (var component in Components)
            component.OnAncestryChanged();
        foreach (var child in Transform.Children)
            child.Object.NotifyAncestryChanged();
    }
}
