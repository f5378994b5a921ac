using System.Reflection;
using System.Runtime.CompilerServices;

namespace Updraft.Engine.Scenes;

/// <summary>A component's place in each of the loop's lists, counted from 1; 0 means that it is not listed.</summary>
[InlineArray(3)]
struct CallbackSlots
{
    int first;
}

/// <summary>
/// The running components that override one callback, in the order they were enabled. Removal leaves a hole that is closed
/// before the next walk, so callbacks may add and remove freely; those added during a walk wait for the next.
/// </summary>
sealed class CallbackList(int slot, string callbackName, Action<Component> callback)
{
    readonly Dictionary<Type, bool> overrides = [];
    readonly List<Component?> items = [];
    bool hasHoles;

    public void AddIfOverridden(Component component)
    {
        if (!IsOverriddenBy(component.GetType()))
            return;

        items.Add(component);
        component.Slots[slot] = items.Count;
    }

    public void Remove(Component component)
    {
        ref var place = ref component.Slots[slot];
        if (place == 0)
            return;

        items[place - 1] = null;
        place = 0;
        hasHoles = true;
    }

    public void CallAll()
    {
        CloseHoles();
        for (int i = 0, count = items.Count; i < count; i++)
        {
            if (items[i] is { } component)
                Guarded.Run(callback, component);
        }
    }

    public void CloseHoles()
    {
        if (!hasHoles)
            return;

        hasHoles = false;
        items.RemoveAll(static component => component is null);
        for (var i = 0; i < items.Count; i++)
            items[i]!.Slots[slot] = i + 1;
    }

    bool IsOverriddenBy(Type type)
    {
        if (!overrides.TryGetValue(type, out var isOverridden))
        {
            var method = type.GetMethod(callbackName, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            overrides[type] = isOverridden = method!.DeclaringType != typeof(Component);
        }

        return isOverridden;
    }
}
