namespace Updraft.Game.Core.Container;

/// <summary>
/// Starts a context's singletons in batches: first those that wait for nothing, then again and again those whose types
/// have all been provided by earlier batches. One provider of a type is enough, and types from outside the context count
/// as provided.
/// </summary>
static class BeanStarter
{
    /// <returns>The beans that never started because their injected fields form a loop.</returns>
    /// <exception cref="VessorException">Declared dependencies form a loop.</exception>
    public static List<IBean> PostResolve(IReadOnlyList<IBean> beans, BeanRegistry? globalBeans)
    {
        HashSet<Type> awaitedTypes = [.. beans.SelectMany(bean => BeanClass.Of(bean).RegistrationTypes)];
        List<IBean> batch = [.. beans.Where(bean => WaitsForNothing(bean, globalBeans))];
        List<IBean> waiting = [.. beans.Except(batch).OrderByDescending(DeclaresDependencies)];

        while (batch.Count > 0)
        {
            foreach (var bean in batch)
            {
                (bean as IPostResolved)?.PostResolved();
                awaitedTypes.ExceptWith(BeanClass.Of(bean).RegistrationTypes);
            }

            batch = waiting.FindAll(bean => !awaitedTypes.Overlaps(DependenciesOf(bean)));
            waiting.RemoveAll(batch.Contains);
        }

        if (waiting.FindAll(DeclaresDependencies) is { Count: > 0 } deadlocked)
            throw new VessorException(DescribeLoop(deadlocked, "Dependencies"));
        return waiting;
    }

    public static string DescribeLoop(IEnumerable<IBean> beans, string cause) =>
        $"Can not post resolve beans: [{string.Concat(beans.Select(bean => $"{bean}, "))}].\n{cause} loop found.";

    static bool WaitsForNothing(IBean bean, BeanRegistry? globalBeans) =>
        bean is not IPostResolved
        || globalBeans?.First(bean.GetType()) is not null
        || BeanClass.Of(bean) is { DeclaredDependencies: null, InjectedTypes.Count: 0 };

    static bool DeclaresDependencies(IBean bean) => BeanClass.Of(bean).DeclaredDependencies is not null;

    static IReadOnlyList<Type> DependenciesOf(IBean bean) =>
        BeanClass.Of(bean).DeclaredDependencies ?? BeanClass.Of(bean).InjectedTypes;
}
