namespace Updraft.Engine.Graphics;

/// <summary>Shows a rigid mesh. Renderers that share a mesh and a material are drawn together.</summary>
public sealed class MeshRenderer : Renderer, ITransformWatcher
{
    Mesh? mesh;

    /// <summary>
    /// Its box in the world while it is shown and has not moved since, or null. Every camera asks for the boxes of all that
    /// is shown, every frame, and most of the city stands still.
    /// </summary>
    Bounds? keptBounds;

    bool isWatching;

    public Mesh? Mesh
    {
        get => mesh;
        set => (mesh, keptBounds) = (value, null);
    }

    public override Bounds Bounds => isWatching ? keptBounds ??= BoundsNow() : BoundsNow();

    void ITransformWatcher.OnMoved(Transform source) => keptBounds = null;

    protected override void OnEnable()
    {
        Transform.Watch(this);
        (isWatching, keptBounds) = (true, null);
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Transform.Unwatch(this);
        isWatching = false;
    }

    Bounds BoundsNow() => (mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);
}
