namespace Updraft.Game.Core.Container;

/// <summary>
/// Lists the types whose beans must start before this one, in place of the types of its injected fields. An empty list
/// starts the bean right after those that depend on nothing.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class PostResolveDependencyAttribute(params Type[] dependencies) : Attribute
{
    public IReadOnlyList<Type> Dependencies { get; } = dependencies;
}
