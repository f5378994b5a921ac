using System.Diagnostics.CodeAnalysis;

namespace Updraft.Engine.Scenes;

/// <summary>Searches of an object's tree. All of them start with the object itself and go depth first, in a stable order.</summary>
public static class Hierarchy
{
    /// <summary>False for null and for a destroyed object, which statics and caches may still hold.</summary>
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? item) => item is { IsDestroyed: false };

    /// <inheritdoc cref="IsAlive(SceneObject?)"/>
    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    /// <inheritdoc cref="IsAlive(SceneObject?)"/>
    public static bool IsAlive([NotNullWhen(true)] this Transform? transform) => transform is { Object.IsDestroyed: false };

    /// <summary>The object and everything below it, inactive or not.</summary>
    public static IEnumerable<SceneObject> SelfAndDescendants(this SceneObject item)
    {
        var ahead = new Stack<SceneObject>([item]);
        while (ahead.TryPop(out var next))
        {
            yield return next;
            for (var i = next.Transform.Children.Length - 1; i >= 0; i--)
                ahead.Push(next.Transform.Children[i].Object);
        }
    }

    /// <summary>The first object of that name anywhere below this one, inactive or not.</summary>
    public static SceneObject? FindChild(this SceneObject item, string name)
    {
        foreach (var child in item.Transform.Children)
        {
            if ((child.Object.Name == name ? child.Object : child.Object.FindChild(name)) is { } match)
                return match;
        }

        return null;
    }

    public static T? FindInParents<T>(this SceneObject item) where T : class => item.Find<T>() ?? item.Parent?.FindInParents<T>();

    /// <summary>The first match on the object or below it, leaving out branches that are switched off unless asked.</summary>
    public static T? FindInChildren<T>(this SceneObject item, bool includeInactive = false) where T : class
    {
        if (item.Find<T>() is { } own)
            return own;

        foreach (var child in item.Transform.Children)
        {
            if ((includeInactive || child.Object.IsActiveSelf) && child.Object.FindInChildren<T>(includeInactive) is { } match)
                return match;
        }

        return null;
    }

    /// <summary>Every match on the object and below it, leaving out branches that are switched off unless asked.</summary>
    public static List<T> FindAllInChildren<T>(this SceneObject item, bool includeInactive = false) where T : class
    {
        var matches = new List<T>();
        item.CollectInChildren(matches, includeInactive);
        return matches;
    }

    /// <summary>As <see cref="FindAllInChildren"/>, appending to the caller's list.</summary>
    public static void CollectInChildren<T>(this SceneObject item, List<T> matches, bool includeInactive = false) where T : class
    {
        foreach (var component in item.Components)
        {
            if (component is T match)
                matches.Add(match);
        }

        foreach (var child in item.Transform.Children)
        {
            if (includeInactive || child.Object.IsActiveSelf)
                child.Object.CollectInChildren(matches, includeInactive);
        }
    }

    /// <summary>Puts the object and everything below it on one layer.</summary>
    public static void SetLayerThroughout(this SceneObject item, int layer)
    {
        item.Layer = layer;
        foreach (var child in item.Transform.Children)
            child.Object.SetLayerThroughout(layer);
    }
}
