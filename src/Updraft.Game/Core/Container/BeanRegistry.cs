namespace Updraft.Game.Core.Container;

/// <summary>Beans in the order they were registered, each of them found under every type it answers to.</summary>
public sealed class BeanRegistry
{
    readonly MultiMap<Type, IBean> beansByType = [];
    readonly List<IBean> beans = [];

    public IReadOnlyList<IBean> Beans => beans;

    public IEnumerable<Type> Types => beansByType.Keys;

    /// <summary>The first bean registered under the type.</summary>
    public IBean? First(Type type) => beansByType.TryGetValue(type, out var bean) ? bean : null;

    public List<IBean> All(Type type) => beansByType.ValuesByKey(type);

    /// <summary>Registers the bean, unless it is here already.</summary>
    internal void Add(IBean bean)
    {
        if (beans.Contains(bean))
            return;

        beans.Add(bean);
        foreach (var type in BeanClass.Of(bean).RegistrationTypes)
            beansByType.Add(type, bean);
    }
}
