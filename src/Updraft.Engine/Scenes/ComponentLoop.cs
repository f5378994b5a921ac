namespace Updraft.Engine.Scenes;

/// <summary>Delivers the recurring callbacks. Each pass first starts the components that were enabled since the last one.</summary>
static class ComponentLoop
{
    static readonly CallbackList Steps = new(0, nameof(Component.OnPhysicsStep), component => component.OnPhysicsStep());
    static readonly CallbackList Frames = new(1, nameof(Component.OnFrame), component => component.OnFrame());
    static readonly CallbackList LateFrames = new(2, nameof(Component.OnLateFrame), component => component.OnLateFrame());
    static readonly CallbackList[] Lists = [Steps, Frames, LateFrames];
    static readonly Queue<Component> Unstarted = [];

    public static void QueueStart(Component component) => Unstarted.Enqueue(component);

    public static void Enlist(Component component)
    {
        foreach (var list in Lists)
            list.AddIfOverridden(component);
    }

    public static void Delist(Component component)
    {
        foreach (var list in Lists)
            list.Remove(component);
    }

    public static void RunPhysicsStep() => Run(Steps);

    public static void RunFrame() => Run(Frames);

    public static void RunLateFrame() => Run(LateFrames);

    /// <summary>Lets go of what the lists still hold once every object has been destroyed.</summary>
    public static void Reset()
    {
        Unstarted.Clear();
        foreach (var list in Lists)
            list.CloseHoles();
    }

    static void Run(CallbackList list)
    {
        while (Unstarted.TryDequeue(out var component))
            component.StartOnce();
        list.CallAll();
    }
}
