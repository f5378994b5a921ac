namespace Updraft.Content.Scenes;

/// <summary>
/// Collects the objects whose beans a scene's context will wire. They are inactive roots, which the context activates once
/// every bean on and below them has been injected and started.
/// </summary>
public sealed class SceneWiring
{
    readonly List<SceneObject> holders = [];
    readonly SceneObject services;

    public SceneWiring(Scene scene, string servicesName)
    {
        Scene = scene;
        services = Holder(servicesName);
    }

    public Scene Scene { get; }

    /// <summary>In the order they were made, which is the order in which their beans are registered.</summary>
    public IReadOnlyList<SceneObject> Holders => holders;

    /// <summary>A root of its own, for what moves, draws a canvas or carries a runtime id.</summary>
    public SceneObject Holder(string name)
    {
        var holder = Scene.Add(name, active: false);
        holders.Add(holder);
        return holder;
    }

    /// <summary>Puts a service on an object of its own, named after its class.</summary>
    public T Service<T>(T service) where T : Component => services.AddChild(service.GetType().Name).Add(service);
}
