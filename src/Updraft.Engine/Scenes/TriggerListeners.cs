/*
 * Add and Remove filter by the component's type, so one that overrides no trigger callback never
 * enters the list. Both use the same test, which needs reflection only the first time a type is
 * seen and then answers from a cache.
 */
using System.Reflection;
using System.Runtime.InteropServices;

namespace Updraft.Engine.Scenes;

/// <summary>The running components that override a trigger callback, in the order they began to run.</summary>
static class TriggerListeners
{
    static readonly string[] Callbacks =
        [nameof(Component.OnTriggerEnter), nameof(Component.OnTriggerStay), nameof(Component.OnTriggerExit)];

    static readonly Dictionary<Type, bool> Overrides = [];
    static readonly List<Component> Running = [];

    /// <summary>
    /// The span views the list's own storage, so don't hold it across an Add or Remove.
    /// </summary>
    public static ReadOnlySpan<Component> All => CollectionsMarshal.AsSpan(Running);

    public static void Add(Component component)
    {
        if (Listens(component.GetType()))
            Running.Add(component);
    }

    public static void Remove(Component component)
    {
        if (Listens(component.GetType()))
            Running.Remove(component);
    }

    static bool Listens(Type type)
    {
        if (!Overrides.TryGetValue(type, out var listens))
            Overrides[type] = listens = OverridesACallback(type);
        return listens;
    }

    /// <summary>
    /// GetMethod returns the most derived version, so a declaring type other than Component means
    /// an override.
    /// </summary>
    static bool OverridesACallback(Type type) => Callbacks.Any(callback =>
        type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, [typeof(Physics.Collider)])!.DeclaringType
        != typeof(Component));
}
