namespace Updraft.Game.Core.Container;

/// <summary>Gathers the objects that hold a context's singletons, and registers their beans as it meets them.</summary>
static class SingletonHolders
{
    /// <returns>The holders in the order in which they are activated: presets, template instances, scanned roots.</returns>
    public static List<SceneObject> Gather(BaseVessorContext context, Action<SceneObject> onScanned)
    {
        List<SceneObject> holders =
        [
            .. context.SingletonBeanPresetObjects,
            .. context.SingletonBeanTemplates.Select(template => Instantiate(template, context.Transform)),
        ];
        context.SingletonContext.Add(context);

        foreach (var holder in holders)
        {
            if (holder.IsActiveSelf)
                Log.Error(ShouldBeInactive($"Singleton's {holder.Name}"));
            Register(holder, includeInactive: true);
        }

        foreach (var root in context.Object.Scene.Roots.Except([context.Object, .. holders]).Where(IsMarked).ToList())
        {
            holders.Add(root);
            Register(root, includeInactive: false);
            onScanned(root);
        }

        return holders;

        void Register(SceneObject holder, bool includeInactive)
        {
            foreach (var bean in holder.FindAllInChildren<IBean>(includeInactive))
                context.SingletonContext.Add(bean);
        }
    }

    /// <summary>Wired objects are authored inactive, so that they wake only after injection; an active one is reported.</summary>
    public static SceneObject Instantiate(Template template, Transform parent)
    {
        var instance = template.Instantiate(Vector3.Zero, Quaternion.Identity, parent);
        if (template.IsActive)
            Log.Error(ShouldBeInactive($"Template {template.Name}"));
        return instance;
    }

    static bool IsMarked(SceneObject root) =>
        root.Components.ToArray().Any(component => component.GetType().IsDefined(typeof(SingletonAttribute), inherit: false));

    static string ShouldBeInactive(string subject) =>
        $"{subject} .active should be set to false. Otherwise invokation order will be violated.";
}
