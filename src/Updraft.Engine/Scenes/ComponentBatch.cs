namespace Updraft.Engine.Scenes;

/// <summary>
/// The components touched by one change of activity. Their callbacks may switch other objects, so batches nest on one
/// shared stack.
/// </summary>
readonly ref struct ComponentBatch()
{
    static readonly List<Component> Stack = [];

    readonly int start = Stack.Count;

    public void Add(ReadOnlySpan<Component> components) => Stack.AddRange(components);

    public void Reconcile()
    {
        for (var i = start; i < Stack.Count; i++)
            Stack[i].Reconcile();
    }

    public void Dispose() => Stack.RemoveRange(start, Stack.Count - start);
}
