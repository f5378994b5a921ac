namespace Updraft.Engine.UI;

/// <summary>Finds the components that a pointer event is for, and delivers it.</summary>
static class Handlers
{
    /// <summary>The first object, from <paramref name="start"/> upwards, with a running handler of the kind.</summary>
    public static SceneObject? Find<THandler>(SceneObject? start) where THandler : class
    {
        for (var transform = start?.Transform; transform is not null; transform = transform.Parent)
        {
            foreach (var component in transform.Object.Components)
            {
                if (component is THandler && component.IsRunning)
                    return transform.Object;
            }
        }

        return null;
    }

    public static void Tell<THandler>(SceneObject? target, Pointer pointer, Action<THandler, Pointer> tell) =>
        Tell<THandler, Pointer>(target, pointer, tell);

    /// <summary>Calls every running handler on an object. One that throws does not keep the event from the rest.</summary>
    public static void Tell<THandler, TArgument>(SceneObject? target, TArgument argument, Action<THandler, TArgument> tell)
    {
        // A button that closes its own screen must not rob the handlers after it, so the object's state is read only once.
        if (target is not { IsActive: true })
            return;

        foreach (var component in target.Components)
        {
            if (component is THandler handler && component.Enabled)
                Guarded.Run(static call => call.tell(call.handler, call.argument), (tell, handler, argument));
        }
    }
}
